/*
 * Creates the referee of the duel and builds the world scene, the pages and the fades around it,
 * storing them in the game's hub as it goes. The referee comes first because both the duel scene
 * and the duel page take it. The hub's transfer page is only read here, for the victory panel, so
 * it has to be set before Build is called.
 */
namespace Wayworn.Game;

/// <summary>Adds everything of a duel to the main scene, from the preparation page to the victory panel, and the player's figures.</summary>
public static class DuelViews
{
    public static void Build(MainScene scene)
    {
        GameController hub = scene.Hub;
        CombatScenarioScript referee = scene.Services.AddChild("Referee").Add<CombatScenarioScript>();
        // The assignment inside the argument stores the new world view in the hub and passes that
        // same object on; the page lines below work alike.
        DuelScene.Build(hub.worldSpaceCombat = scene.AddWorldView("Duel scene"), referee);
        DuelPageView.Build(hub.combatPage = scene.AddPage("Duel"), referee);
        PreparationPageView.Build(hub.combatPrepPage = scene.AddPage("Duel preparation"));
        StatPageView.Build(hub.statPage = scene.AddPage("Stats"));
        TopBarView.Build(scene.TopBar);
        hub.cmbTransition = EntryRig.Build(scene.Fades);
        hub.transitionCombat = AddEntryFade(scene.Fades);
        hub.transitionVictory = AddVictoryPanel(scene.Fades, hub.transferPage);
    }

    private static CombatPageTransition AddEntryFade(SceneObject layer)
    {
        SceneObject fade = layer.AddChild("Fade into the duel").Fill();
        // The black cover starts inactive while the object that holds the transition stays active.
        return fade.Add(new CombatPageTransition { transitionTime = 0.4f, transitionBG = fade.AddChild("Black").Fill().Inactive().AsBlocker() });
    }

    /// <summary>The panel that covers the change to the loot page; while it is up, the loot page is painted ahead.</summary>
    private static combatVictoryPanel AddVictoryPanel(SceneObject layer, SceneObject lootPage)
    {
        SceneObject panel = layer.AddChild("Victory").Fill();
        Image backdrop = panel.AddChild("Backdrop").Fill().Inactive().AsBlocker();
        // Painting ahead is tied to the backdrop and not to the panel, because the panel is active
        // from the start and the backdrop is not.
        backdrop.Owner.Add<PaintAhead>().Pages.Add(lootPage);
        SceneObject banner = panel.AddChild("Banner").Centered(Screen.Width, 300f, 0f, -330f).Inactive();
        Image ribbon = banner.AsPicture("duel/banner");
        Label text = banner.AsText("VICTORY", TextStyles.Title with { Size = 96f, LetterSpacing = 0.16f });
        // The victory script is given the text but not the ribbon, so the ribbon has to take its
        // alpha from the text to fade along with it.
        banner.Add(new AlphaFollower { Leader = text, Follower = ribbon });
        return panel.Add(new combatVictoryPanel
        {
            textTransitionTime = 1f,
            waitTime = 0.9f,
            bgTransitionTime = 0.4f,
            transitionBG = backdrop,
            VictoryText = text,
            text_endcolor = Palette.LightPaper,
            bg_midcolor = Palette.Ink.WithAlpha(0.3f),
            bg_endcolor = Palette.Ink,
        });
    }
}
