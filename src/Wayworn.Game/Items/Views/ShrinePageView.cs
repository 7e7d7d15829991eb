/*
 * Builds the shrine page with two panels: the menu, and a question that stays hidden until
 * asceticism is chosen. The Shrine component holds both panels and the buttons; the menu's second
 * button calls its AskAboutAsceticism, and the answer no calls its refreshVisual.
 */
namespace Wayworn.Game;

/// <summary>The shrine page: a stupa before the picture of the place, and what can be done there.</summary>
internal static class ShrinePageView
{
    public static SceneObject Build(SceneObject pages)
    {
        // The place is a function, so it is read when the backdrop asks and not while building,
        // when this page's Shrine has yet to be added.
        SceneObject page = pages.AddTownPage(
            "Shrine page", () => Shrine.shrine.Exists() ? Shrine.shrine.currentCity : City.CurrentPlace);
        page.AddChild("Stupa").Fill().AsPicture("trade/shrine");
        page.AddNamePlate("Shrine");

        SceneObject menu = page.AddMenuPanel();
        SceneObject meditate = menu.AddChild("Meditate")
            .AsMenuButton("trade/lamp", "Meditate", "Link with this shrine and save the game", ButtonStyle.Main);
        meditate.Add<Shrine_MeditateBtn>();
        SceneObject death = menu.AddChild("Hall of Asceticism")
            .AsMenuButton("trade/bowl", "Hall of Asceticism", "End this life, and turn its wealth to karma");
        // Made empty first because Shrine needs the panel, and filled last because its no button
        // needs the Shrine.
        SceneObject question = page.AddMenuPanel("Ascetic question").Inactive();
        Shrine shrine = page.Add(new Shrine
        {
            medBtn = meditate,
            DeathBtn = death,
            BackBtn = page.AddBottomBar().AddBackButton(),
            DefaultMenu = menu,
            AsceticConfirm = question,
        });
        death.Get<Button>()!.Clicked += shrine.AskAboutAsceticism;
        AddQuestion(question, shrine);
        return page;
    }

    private static void AddQuestion(SceneObject panel, Shrine shrine)
    {
        panel.Add(new Shrine_AsceticismText { tx = panel.AddChild("Question").AsText("", TextStyles.Body.Centered()) });
        (Button yes, Button no) = panel.AddAnswers("End this life", "Not yet");
        yes.Owner.Add<Shrine_Asceticism>();
        no.Clicked += shrine.refreshVisual;
    }
}
