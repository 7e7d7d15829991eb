/*
 * Builds the last page before rebirth as one scrolling column of labels, with dice and emblems
 * placed over them at fixed offsets. The labels start empty and are filled by two display
 * components, while the dice and the shrine emblem read the current state through the functions
 * they are given.
 */
namespace Wayworn.Game;

/// <summary>The next life, set out in full before the player takes it.</summary>
public static class ConfirmationPageView
{
    private const float DieSize = 132f;

    private static readonly TextStyle Lines = TextStyles.Body with { LineSpacing = 1.42f };

    private static RebornDiceRoll Dice => RebornDiceRoll.rebornDiceRoll;

    public static SceneObject Build(MainScene scene)
    {
        SceneObject page = scene.AddNightPage("Afterlife confirmation", "The Next Life").WithKarma();
        // The window is a whole number of lines high, so that a long life is cut between two lines, not through one.
        SceneObject column = page.AddNightPanel("Prospects", NightKit.ContentTop, Screen.Height - NightKit.FootHeight)
            .AddChild("Scroll").Fill(72, 52, 36, 74).AsScrollList(0, night: true).Content;

        SceneObject birthplace = column.AddChild("Birthplace").AsText("", Lines, Palette.LightPaper).Owner;
        birthplace.AddChild("Shrine").At(585, 0, 170, 170).AsShrineEmblem(() => AfterLife.afterLife.selectedCluster);
        Label upbringing = column.AddChild("Upbringing").AsText("", Lines, Palette.LightPaper);
        // The getters are passed as functions, not values, so each die can notice a later change
        // of its face.
        AddDice(upbringing.Owner, [() => Dice.getDiceRoll_Health(), () => Dice.getDiceRoll_Stamina(), () => Dice.getDiceRoll_Wealth()]);
        Label stats = column.AddChild("Stats").AsText("", Lines, Palette.LightPaper);
        stats.Owner.AddChild("Traveller").At(520, -20, 300, 262).AsIcon("afterlife/lotus");
        // One component serves three labels: it sits on the birthplace label's own object and is
        // handed the other two.
        birthplace.Add(new rebornConfirmationCoreStatDisplay
        {
            t_dice = upbringing,
            t_2 = stats,
            HeadingFormat = "<b><color=#F0C868>{0}</color></b>",
        });
        column.AddChild("Shrines").AsText("", TextStyles.Small with { Italic = true }, Palette.FadedPaper).Owner.Add<rebornConfirmationUpgradeDisplay>();

        // Back names the recall page, but when there are no belongings transitionButton goes from
        // here to the dice page instead.
        page.AddFoot(backTo: PageEnum.ItemRecall).AddMainAction("Be reborn").Add<rebornBtn>();
        return page;
    }

    private static void AddDice(SceneObject upbringing, Func<int>[] faces)
    {
        // The dice stand edge to edge: at 132 wide, they begin at 464, 596 and 728, and the last
        // ends at 860.
        foreach ((int index, Func<int> face) in faces.Index())
        {
            upbringing.AddChild("Die").At(464 + index * DieSize, 24, DieSize, DieSize).AsDie(face);
        }
    }
}
