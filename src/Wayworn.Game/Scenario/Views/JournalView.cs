namespace Wayworn.Game;

/// <summary>Builds the journal: a long sheet over the landscape in which the player stands.</summary>
public static class JournalView
{
    public static void Build(MainScene scene)
    {
        SceneObject page = scene.AddPage("Journal page").AsPaper();
        Image landscape = page.AddChild("Landscape").Fill().AsFill(Color.White);
        SceneObject sheet = page.AddChild("Sheet").Fill(32, Kit.TopBarHeight + 120, 32, Kit.BottomBarHeight + 28).AsPanel();
        sheet.AddChild("Title").Top(130, 44).AsTitle("Journal");
        ScrollView list = sheet.AddChild("Quests").Fill(72, 204, 36, Kit.PanelInset).AsScrollList();
        Label text = list.Content.AddChild("Text").AsText("", TextStyles.Body with { Size = 38, LineSpacing = 1.36f });
        Label blank = sheet.AddChild("Blank").Fill(120).AsText(
            "Nothing is asked of you just now.\nWalk on, and see who you meet.", TextStyles.Prose.Centered(), Palette.FadedInk);
        page.AddBottomBar().AddChild("Back").AsBackButton();

        page.Add(new objectivePage { text = text });
        page.Add(new JournalSheet { Landscape = landscape, List = list, Text = text, Blank = blank.Owner });
        scene.Hub.ObjectivePage = page;
    }
}
