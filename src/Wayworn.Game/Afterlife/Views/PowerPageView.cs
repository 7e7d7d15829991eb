/*
 * Builds the page that lists the powers above a panel describing the selected one. The two halves
 * meet in AfterLife.afterLife.selectedUpgrade, which the description reads and which decides
 * whether the prompt shows. AddHeading and AddLore are public because the shrine page describes
 * powers in the same layout, with its own writers.
 */
namespace Wayworn.Game;

/// <summary>The powers on offer, above the description of the selected one.</summary>
public static class PowerPageView
{
    private const string Prompt = "Choose a power to read about it.\n\nA power acts only while it is imbued at a shrine, "
        + "and each shrine holds one. <b>E</b> marks those that are imbued.";

    public static SceneObject Build(MainScene scene)
    {
        SceneObject page = scene.AddNightPage("Afterlife powers", "Powers").WithKarma();
        ScrollView list = page.AddNightPanel("Powers on offer", NightKit.ContentTop, 1130).AddChild("List").Fill(44, 40, 36, 40)
            .AsScrollList(10, night: true);
        list.Content.Tag = DataDictionary.getTagName(TagEnum.UpgradeList);
        list.Content.Add<upgradeListPopulator>();
        AddDescription(page.AddNightPanel("Selected power", 1146, Screen.Height - NightKit.FootHeight));

        SceneObject foot = page.AddFoot(backTo: PageEnum.AfterLifeHome);
        // Both main actions fill the same part of the foot and would overlap if shown together, so
        // the switcher is handed both.
        foot.Add(new InstallBuyBtnSwitcher
        {
            buyBtnObj = foot.AddMainAction("Buy", ButtonSound.None).Add<buyUpgradeBtn>().Owner,
            InstallBtnObj = foot.AddMainAction("Imbue at a shrine")
                .Add(new transitionButton { destinationPageEnum = PageEnum.AfterLifeUpgradeCluster }).Owner,
        });
        return page;
    }

    /// <summary>A power's emblem, name and kind, across the top of a box.</summary>
    public static void AddHeading(SceneObject box, Func<Upgrade?> power, Component name, Component kind)
    {
        box.AddChild("Emblem").At(0, 0, 112, 112).AsPowerEmblem(power);
        box.AddChild("Name").At(136, 0, 760, 62).AsReadout(name, TextStyles.Heading);
        box.AddChild("Kind").At(136, 62, 260, 46).AsReadout(kind, TextStyles.Small, NightKit.PaleGold);
    }

    /// <summary>A power's whole description, scrolling under its heading.</summary>
    public static ScrollView AddLore(SceneObject box, Component writer)
    {
        // The top inset of 128 clears the 112-high emblem, and the negative right inset lets the
        // view reach 20 beyond its box.
        ScrollView view = box.AddChild("Description").Fill(0, 128, -20, 0).AsScrollList(night: true);
        view.Content.AddChild("Text").AsText("", TextStyles.Body with { Size = 36, LineSpacing = 1.3f }, Palette.LightPaper).Owner.Add(writer);
        return view;
    }

    private static void AddDescription(SceneObject panel)
    {
        SceneObject details = panel.AddChild("Details").Fill(Kit.PanelInset, 46, Kit.PanelInset, 44);
        // AddLore has to run first, because the name display is handed the scroll view that it
        // returns.
        var name = new upgradeNameDisplay { scroll_bar = AddLore(details, new upgradeDescriptionDisplay()) };
        AddHeading(details, () => AfterLife.afterLife.selectedUpgrade, name, new upgradeTypeDisplay());
        Label standing = details.AddChild("Standing").At(380, 62, 516, 46).AsFittedText("", TextStyles.Small.RightAligned(), NightKit.PaleGold);
        // The pair is watched, not the power alone: buying the selected power leaves the same
        // object selected, and only the bought flag shows that the text must change.
        details.Follow(
            () => (Power: AfterLife.afterLife.selectedUpgrade, AfterLife.afterLife.selectedUpgrade?.bought),
            selected => standing.Text = StandingOf(selected.Power));
        panel.Add(new showAcquireButtonIfUpgradeSelected { aquireBtn = details });

        Label prompt = panel.AddChild("Prompt").Fill(90).AsText(Prompt, TextStyles.Body.Centered(), Palette.FadedPaper);
        // Followed from the panel and not from the prompt, since the prompt is the object being
        // switched on and off.
        panel.Follow(() => AfterLife.afterLife.selectedUpgrade is null, prompt.Owner.SetActive);
    }

    /// <summary>
    /// The order of the arms matters. Null is dealt with first, so the later arms can read the
    /// power, and the shrine is looked up only for a power already bought. An unbought power with a
    /// cost of 300 gives "Costs 300 karma"; a bought one gives its shrine's name, or the last text
    /// when no shrine holds it.
    /// </summary>
    private static string StandingOf(Upgrade? power) => power switch
    {
        null => "",
        { bought: false } => $"Costs {power.cost} karma",
        _ when AfterLife.afterLife.getClusterAtUpgrade(power) is { } shrine => "At " + shrine.clusterName,
        _ => "Bought, not yet imbued",
    };
}
