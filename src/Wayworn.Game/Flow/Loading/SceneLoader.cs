/*
 * Holds one request at a time: a routine waits, starts the music fade, then hands the scene name
 * to a LoadingScreen made from a template, which does the actual load and removes itself
 * afterwards.
 */
namespace Wayworn.Game;

/// <summary>Changes scene after a short pause, behind the loading screen, while the music fades away.</summary>
public sealed class SceneLoader : Component
{
    public const string name_mainScene = "Main";
    public const string name_menuScene = "Menu";
    public const string name_AsyncLoadingScreen = "AsyncLoadingScreen/PulsingSymbol";

    private const float Delay = 0.75f;
    private const float MusicFade = 3;

    public static SceneLoader loader = null!;

    private bool isPending;

    /// <summary>A request is ignored while another is pending.</summary>
    public void loadNewScene(string newSceneName)
    {
        if (!isPending)
        {
            StartRoutine(loadAfterDelay(newSceneName));
        }
    }

    public void loadMainScene()
    {
        loadNewScene(name_mainScene);
    }

    public void loadMenuScene()
    {
        loadNewScene(name_menuScene);
    }

    protected override void OnCreated()
    {
        // The newest loader wins: an earlier one is destroyed with its owner before the shared
        // reference moves here.
        if (loader.Exists() && loader != this)
        {
            loader.Owner.Destroy();
        }

        loader = this;
    }

    private IEnumerable<Wait> loadAfterDelay(string sceneToLoad)
    {
        isPending = true;
        yield return Wait.RealSeconds(Delay);
        AudioManager.manager.clearBgm(MusicFade);
        Templates.Make(name_AsyncLoadingScreen).Get<LoadingScreen>()!.Load(sceneToLoad);
        // Clears once the screen has taken over, not when the scene has loaded.
        isPending = false;
    }
}
