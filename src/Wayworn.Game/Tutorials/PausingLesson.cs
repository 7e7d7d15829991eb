namespace Wayworn.Game;

/// <summary>The commonest kind of lesson: when its moment comes it waits a little, and stops the game for one list of hints.</summary>
public abstract class PausingLesson(ScenarioFlagEnum completion, float delay, InputBlock block) : Lesson
{
    private const int Watching = 0;
    private const int Waiting = 1;
    private const int Reading = 2;
    private const int Leaving = 3;
    private const int Done = 4;

    public required TutorialMessageManager messageMgr;
    public float waitTime_CombatScenarioTutorialBegin = delay;

    /// <summary>Whether the lesson's moment has come.</summary>
    protected abstract bool IsDue { get; }

    /// <summary>Whether the delay also passes while the game is paused.</summary>
    protected virtual bool WaitsInRealTime => false;

    /// <summary>What else the hints wait for once the delay is over.</summary>
    protected virtual bool MayStart => true;

    protected override void OnFrame()
    {
        switch (tutorialPhase)
        {
            case Watching when IsDue:
                GoTo(Waiting);
                BlockIf(InputBlock.FromTheTrigger);
                break;
            case Waiting when HasWaited(waitTime_CombatScenarioTutorialBegin, WaitsInRealTime) && MayStart:
                GoTo(Reading);
                Pause();
                BlockIf(InputBlock.FromTheHints);
                messageMgr.initiateMessageList();
                break;
            case Reading when messageMgr.HasBeenRead:
                GoTo(Leaving);
                Release();
                break;
            case Leaving when messageMgr.messageFinished():
                GoTo(Done);
                Finish();
                break;
        }
    }

    /// <summary>Once the player has read the hints, time and the pointer are theirs again, while the last panel fades.</summary>
    private void Release()
    {
        Resume();
        if (block != InputBlock.Never)
        {
            Hub.unblockAction();
        }
    }

    /// <summary>When the last panel has faded out.</summary>
    protected virtual void Finish()
    {
        ScenarioFlags.activateFlag(completion);
    }

    private void BlockIf(InputBlock moment)
    {
        if (block == moment)
        {
            Hub.blockAction();
        }
    }
}
