namespace Wayworn.Game;

/// <summary>Where the game begins, for every host.</summary>
public static class WaywornGame
{
    public const string Title = "Wayworn";

    /// <summary>Makes the scenes known and opens the first.</summary>
    public static void Start()
    {
        RegisterScenes();
        Stage.Load(SceneLoader.name_menuScene);

        // The window is still hidden, so it opens at its saved size and doesn't jump a second later.
        SettingManager.manager.applyResolutionScaler();
    }

    /// <summary>Makes the scenes, and the templates that serve both, known to the engine.</summary>
    public static void RegisterScenes()
    {
        Stage.RegisterScene(SceneLoader.name_menuScene, MenuScene.Build);
        Stage.RegisterScene(SceneLoader.name_mainScene, MainScene.Build);
        Templates.Register(SceneLoader.name_AsyncLoadingScreen, LoadingScreenView.Build);
    }
}
