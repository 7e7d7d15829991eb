/*
 * Builds the page where a bought power is given to a shrine: the selected power on top, the list
 * of shrines in the middle and the power to be replaced below. The headings come from
 * PowerPageView, fed by one set of writers for the selected power and another for the old one. The
 * lower panel has two levels of choice: prompt or details, and within the details, old power or
 * empty notice.
 */
namespace Wayworn.Game;

/// <summary>The shrines that can hold the selected power, between that power and the one that it would replace.</summary>
public static class ShrineListPageView
{
    public static SceneObject Build(MainScene scene)
    {
        SceneObject page = scene.AddNightPage("Afterlife shrines", "Imbue a Shrine").WithKarma();
        SceneObject power = page.AddNightPanel("Selected power", NightKit.ContentTop, 644).AddChild("Details").Fill(Kit.PanelInset, 44, Kit.PanelInset, 36);
        PowerPageView.AddHeading(power, () => AfterLife.afterLife.selectedUpgrade, new upgradeNameDisplay(), new upgradeTypeDisplay());
        // This power gets a short effect text in place of AddLore's scrolling description, so its
        // name display is given no scroll view.
        power.AddChild("Effect").Fill(0, 120, 0, 0).AsReadout(new updrageDescriptionShort(), TextStyles.Body with { Size = 36, LineSpacing = 1.25f });

        ScrollView list = page.AddNightPanel("Linked shrines", 660, 1260).AddChild("List").Fill(44, 40, 36, 40).AsScrollList(10, night: true);
        list.Content.Tag = DataDictionary.getTagName(TagEnum.UpgradeClusterList);
        list.Content.Add<upgradeClusterPopulator>();

        SceneObject panel = page.AddNightPanel("Replaced power", 1276, Screen.Height - NightKit.FootHeight);
        SceneObject imbue = page.AddFoot(backTo: PageEnum.AfterLifeUpgrade).AddMainAction("Imbue", ButtonSound.None).Add<installBtn>().Owner;
        // The replaced power's details and the Imbue button are handed over as one group and the
        // prompt as its counterpart, because both depend on the choice of a shrine.
        page.Add(new upgradeClusterDescEmptyChecker
        {
            existObj = [AddReplacedPower(panel), imbue],
            nullObj = panel.AddChild("Prompt").Fill(90).AsText(
                "Choose a shrine to hold this power.\n\nMeditate at a shrine in life, and it will be listed here.",
                TextStyles.Body.Centered(), Palette.FadedPaper).Owner,
        });
        return page;
    }

    /// <summary>
    /// Returns only the details box, so the caller can switch everything about the replaced power
    /// as one object while the panel itself stays.
    /// </summary>
    private static SceneObject AddReplacedPower(SceneObject panel)
    {
        SceneObject details = panel.AddChild("Details").Fill(Kit.PanelInset, 36, Kit.PanelInset, 44);
        details.AddChild("Caption").Top(52).AsText("Replaces", TextStyles.Caption, NightKit.PaleGold);
        // Its description shows four whole lines, so that a longer one is cut between lines, not through letters.
        SceneObject old = details.AddChild("Power").Fill(0, 56, 0, 16);
        var name = new oldUpgradeNameDisplay { scroll_bar = PowerPageView.AddLore(old, new oldUpgradeDescriptionDisplay()) };
        PowerPageView.AddHeading(old, () => AfterLife.afterLife.PowerAtSelectedShrine, name, new oldUpgradeTypeDisplay());

        Label empty = details.AddChild("Empty").Fill(0, 56, 0, 40).AsText("Nothing. This shrine stands empty.", TextStyles.Body.Centered(), Palette.FadedPaper);
        // The notice and the old power share the same space, so each change sets both, and exactly
        // one is left active. Following from their parent keeps the watch off the objects that it
        // hides.
        details.Follow(() => AfterLife.afterLife.PowerAtSelectedShrine is null, isEmpty =>
        {
            empty.Owner.SetActive(isEmpty);
            old.SetActive(!isEmpty);
        });
        return details;
    }
}
