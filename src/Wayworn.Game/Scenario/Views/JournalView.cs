/*
 * Assembles the journal page from a sheet, a text label and a notice for an empty journal, then
 * hands it to the hub. The page starts hidden, and its text is written when it is enabled.
 */
namespace Wayworn.Game;

/// <summary>Builds the journal: a long sheet over the landscape in which the player stands.</summary>
public static class JournalView
{
    public static void Build(MainScene scene)
    {
        SceneObject page = scene.AddPage("Journal page");
        page.AsBlocker();
        var sheet = new LandscapeSheet(page.AddChild("View").Fill(0, Kit.TopBarHeight, 0, Kit.BottomBarHeight), heading: 204);
        sheet.Paper.AddChild("Title").Top(130, 44).AsTitle("Journal");
        Label text = sheet.List.Content.AddChild("Text").AsText("");
        Label blank = sheet.Paper.AddChild("Blank").Fill(120, 180, 120, 80).AsText(
            "Nothing is asked of you just now.\nWalk on, and see who you meet.", TextStyles.Prose.Centered(), Palette.FadedInk);
        page.AddBottomBar().AddChild("Back").AsBackButton();

        // The dresser colours and measures the text that objectivePage writes on being enabled, so
        // objectivePage has to come first.
        page.Add(new objectivePage { text = text });
        page.Add(new JournalDresser { Sheet = sheet, Text = text, Blank = blank.Owner });
        scene.Hub.ObjectivePage = page;
    }
}
