/*
 * Runs from the first hold (phase 2) through the parries (3) to the counter (4), then closes after
 * a short wait. Blows are counted from outside through addBlockCount, and OnFrame reads the count.
 * Phases 2 to 4 may each leave the fight paused, so each must lift the pause on its way out or
 * pass it on knowingly, as 3 does to 4.
 */
namespace Wayworn.Game;

/// <summary>Two parries and a counter. The fight stands still whenever the player could hold the parry and doesn't.</summary>
public sealed class ParryTutorial : DuelLesson
{
    private const int ParriesWanted = 2;

    public static ParryTutorial tutorial = null!;

    public float waitTime_CombatScenarioTutorialBegin = 3;
    public float waitTime_TutorialComplete = 1;
    public int blockedCount;
    public required SceneObject handSpecR;
    public required SceneObject handSpecL;
    public required TutorialMessageManager notHeldMsg;
    public required TutorialMessageManager costMsg;
    public required TutorialMessageManager impactCostMsg;
    public required TutorialMessageManager impactLetGoMsg;
    public required TutorialMessageManager impactCDMsg;

    private combatButtonSpecScript parryCmbBtn = null!;
    private bool costImpactShown;

    /// <summary>The player has parried a blow.</summary>
    public void addBlockCount()
    {
        // A parry reported while the lesson is not listening leaves the count alone.
        if (HearsHooks)
        {
            blockedCount++;
        }
    }

    public override void Rewind()
    {
        base.Rewind();
        blockedCount = 0;
        costImpactShown = false;
    }

    protected override void OnFirstRun() => tutorial = this;

    protected override void OnFrame()
    {
        switch (tutorialPhase)
        {
            case 0 when IsFightOn:
                Steer(EnemyAIEnum.Tutorial_AttackOnly);
                Hide(handSpecR, handSpecL);
                GoTo(1);
                break;
            case 1 when HasWaited(waitTime_CombatScenarioTutorialBegin):
                // With no item on the left, or one without a parry, the right hand is taken.
                parryCmbBtn = (LeftHandItem?.specType == CombatBtnSpecEnum.Parry ? handSpecL : handSpecR).Get<combatButtonSpecScript>()!;
                Show(parryCmbBtn.Owner);
                GoTo(2);
                break;
            case 2:
                AwaitFirstHold();
                break;
            case 3:
                AwaitParries();
                break;
            case 4:
                AwaitCounter();
                break;
            case 5 when HasWaited(waitTime_TutorialComplete):
                impactCDMsg.initiateMessageList();
                GoTo(6);
                ScenarioFlags.activateFlag(ScenarioFlagEnum.Tutorial_Parry);
                break;
        }
    }

    /// <summary>A staggered hand cannot parry, and would never recover in a pause.</summary>
    private void AwaitFirstHold()
    {
        Freeze(!parryCmbBtn.mouseHold && parryCmbBtn.getIsBtnAvailable(), notHeldMsg);
        if (parryCmbBtn.mouseHold)
        {
            // Parries from before the first hold do not count towards the two wanted.
            blockedCount = 0;
            costMsg.initiateMessageList();
            GoTo(3);
        }
    }

    private void AwaitParries()
    {
        FreezeHand(!parryCmbBtn.getInputTouches() && parryCmbBtn.getIsBtnAvailable(), notHeldMsg);
        // The flag makes the swap happen once, though the count stays at 1 or more from here on.
        if (blockedCount >= 1 && !costImpactShown)
        {
            costImpactShown = true;
            Swap(costMsg, impactCostMsg);
        }

        // Both must be true in the same frame. With two parries but no counter open the lesson
        // stays here, and a third parry that opens one will do.
        if (blockedCount >= ParriesWanted && parryCmbBtn.cmbBtn.worldSpaceWeapon.canCounter)
        {
            Steer(EnemyAIEnum.Tutorial_IdleOnly);
            // This pause carries over into the next phase, which keeps it up while the button is
            // held and lifts it on release.
            Pause();
            parryCmbBtn.skipThisFrame();
            // FreezeHand may have raised this hint earlier in the same frame, and the next phase
            // does not touch it.
            notHeldMsg.terminateMessageList();
            impactCostMsg.terminateMessageList();
            GoTo(4);
        }
    }

    private void AwaitCounter()
    {
        bool held = parryCmbBtn.getInputTouches();
        // Must run on the frame of release too, since that call resumes the fight and takes the
        // hint down.
        FreezeHand(held, impactLetGoMsg);
        if (!held)
        {
            GoTo(5);
        }
    }

    /// <summary>While the fight is frozen the hand keeps its stance, whatever the button does.</summary>
    private void FreezeHand(bool frozen, TutorialMessageManager hint)
    {
        Freeze(frozen, hint);
        if (frozen)
        {
            parryCmbBtn.skipThisFrame();
        }
    }
}
