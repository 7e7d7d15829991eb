namespace Wayworn.Game;

/// <summary>The overlays of the main scene: the pause veil, the input blocker, the fades, and the cover that it opens behind.</summary>
internal static class FadesView
{
    public static void Build(MainScene scene)
    {
        GameController hub = scene.Hub;
        SceneObject veil = scene.PauseVeil.AddChild("Veil").Fill();
        Image white = veil.AsFill(Color.White.WithAlpha(0));
        veil.Add(new PauseGreyScreen { img = white });
        veil.Add(new WindowedVeil(white, scene.Hints));
        hub.actionBlocker = scene.PauseVeil.AddChild("Action blocker").Fill().AsBlocker().Owner.Inactive();

        SceneObject fades = scene.Fades;
        hub.transitionImage = fades.Add(new ImagePageTransition { transitionTime = 0.7f, transitionBG = AddOverlay(fades, "Picture fade") });
        hub.transitionVideo = fades.Add(new videoPageTransition { transitionTime = 1, transitionBG = AddOverlay(fades, "Video fade") });
        hub.transitionChoiceWhite = AddChoiceFade(fades, isWhite: true);
        hub.transitionChoiceBlack = AddChoiceFade(fades, isWhite: false);
        hub.transitionCredit = fades.Add(new creditTransition { transitionTime = 3, transitionBG = AddOverlay(fades, "Credits fade") });
    }

    /// <summary>The cover lets the pointer through: it is never switched off, and the blocker guards the scene until it lifts.</summary>
    public static sceneStartTransition AddSceneCover(MainScene scene)
    {
        SceneObject cover = scene.Fades.AddChild("Scene cover").Fill();
        cover.AsFill(Palette.Night);
        return cover.Add(new sceneStartTransition { cgroup = cover.Add<AlphaGroup>(), speed = 2.5f });
    }

    private static choiceTransition AddChoiceFade(SceneObject fades, bool isWhite)
    {
        Image overlay = AddOverlay(fades, isWhite ? "White choice fade" : "Black choice fade");
        return fades.Add(new choiceTransition { isWhite = isWhite, transitionTime = 2.5f, transitionBG = overlay });
    }

    private static Image AddOverlay(SceneObject fades, string name)
    {
        return fades.AddChild(name).Fill().Inactive().AsBlocker();
    }
}
