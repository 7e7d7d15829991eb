namespace Wayworn.Game;

/// <summary>
/// Teaches one thing: it watches the game, goes through numbered phases, and sets a story flag at the end. A flag toggle
/// above its object decides whether it runs at all.
/// </summary>
public abstract class Lesson : Component
{
    public int tutorialPhase;

    /// <summary>Whether the game has called for the lesson, which then waits for its moment.</summary>
    protected bool tutorialBegin;

    /// <summary>The seconds waited in this phase.</summary>
    protected float timer;

    /// <summary>Before the hand buttons, so that a lesson can tell one to ignore a release in the frame in which it comes.</summary>
    protected override int StepOrder => -10;

    protected static GameController Hub => GameController.controller;

    protected static PageEnum Page => Hub.currentPageState;

    protected static playerScript Player => playerScript.player;

    /// <summary>Whether a call from elsewhere in the game may move the lesson on.</summary>
    protected bool HearsHooks => Owner.IsActive && !ScenarioFlags.isFlagActivated(ScenarioFlagEnum.skipTutorial);

    /// <summary>Forgets all progress, because another game has been loaded into the scene.</summary>
    public virtual void Rewind()
    {
        GoTo(0);
        tutorialBegin = false;
    }

    protected static void Pause() => TimescaleManager.manager.pauseGame();

    protected static void Resume() => TimescaleManager.manager.unpauseGame();

    /// <summary>Stops time and the pointer, and starts a list that the player must read through.</summary>
    protected static void Interrupt(TutorialMessageManager hints)
    {
        Pause();
        Hub.blockAction();
        hints.initiateMessageList();
    }

    protected static void EndInterruption()
    {
        Resume();
        Hub.unblockAction();
    }

    protected static void Swap(TutorialMessageManager ending, TutorialMessageManager starting)
    {
        ending.terminateMessageList();
        starting.initiateMessageList();
    }

    protected static void Show(params ReadOnlySpan<SceneObject> objects) => objects.SetActive(true);

    protected static void Hide(params ReadOnlySpan<SceneObject> objects) => objects.SetActive(false);

    /// <summary>Starts the lesson over from its first phase, if it hears the game's calls; false if it does not.</summary>
    protected bool Arm()
    {
        if (!HearsHooks)
        {
            return false;
        }

        GoTo(0);
        tutorialBegin = true;
        return true;
    }

    protected void GoTo(int phase)
    {
        tutorialPhase = phase;
        timer = 0;
    }

    /// <summary>Counts this frame, and tells whether the phase has lasted longer than that.</summary>
    protected bool HasWaited(float seconds, bool realTime = false)
    {
        timer += realTime ? Time.UnscaledDelta : Time.Delta;
        return timer > seconds;
    }
}
