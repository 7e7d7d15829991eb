/*
 * Two paths meet in blockedCount: addBlockCount raises it for each blow on the guard and changes
 * the cost hints, while OnFrame moves the phases and reads it. Phase 2 waits for the shield to go
 * up, 3 for the blocks, and 4 and 5 for the closing hints to be read.
 */
namespace Wayworn.Game;

/// <summary>Three blows taken on the shield. The fight stands still whenever the player could hold it up and doesn't.</summary>
public sealed class ShieldBlockTutorial : DuelLesson
{
    private const int BlocksWanted = 3;

    public static ShieldBlockTutorial tutorial = null!;

    public float waitTime_CombatScenarioTutorialBegin = 3;
    public float waitTime_TutorialComplete = 1;
    public int blockedCount;
    public required SceneObject handR;
    public required SceneObject handL;
    public required TutorialMessageManager NotHeldMsg;
    public required TutorialMessageManager ImpactCostMsg;
    public required TutorialMessageManager DrainCostMsg;
    public required TutorialMessageManager CompleteMsg;

    private combatButtonScript shieldCmbBtn = null!;

    /// <summary>A blow has landed on the player's guard.</summary>
    public void addBlockCount()
    {
        if (!HearsHooks)
        {
            return;
        }

        // Counts first, then chooses: the first blow shows the impact hint, the second swaps it
        // for the drain hint, the third ends that one. A fourth matches no case and changes
        // nothing but the count.
        switch (++blockedCount)
        {
            case 1:
                ImpactCostMsg.initiateMessageList();
                break;
            case 2:
                Swap(ImpactCostMsg, DrainCostMsg);
                break;
            case BlocksWanted:
                DrainCostMsg.terminateMessageList();
                break;
        }
    }

    public override void Rewind()
    {
        base.Rewind();
        blockedCount = 0;
    }

    protected override void OnFirstRun() => tutorial = this;

    protected override void OnFrame()
    {
        switch (tutorialPhase)
        {
            case 0 when Page == PageEnum.Combat:
                Steer(EnemyAIEnum.Tutorial_AttackOnly);
                Hide(handR, handL);
                Hide(OtherBtn);
                GoTo(1);
                break;
            case 1 when HasWaited(waitTime_CombatScenarioTutorialBegin):
                // The left hand is taken only if it carries a shield; an empty one gives null and
                // falls to the right.
                shieldCmbBtn = (LeftHandItem?.combatType == CombatTypeEnum.Shield ? handL : handR).Get<combatButtonScript>()!;
                Show(shieldCmbBtn.Owner);
                GoTo(2);
                break;
            case 2:
                AwaitFirstHold();
                break;
            case 3:
                AwaitBlocks();
                break;
            // The delay alone is not enough: the drain hint must be finished as well, or the two
            // would overlap.
            case 4 when HasWaited(waitTime_TutorialComplete) && DrainCostMsg.messageFinished():
                CompleteMsg.initiateMessageList();
                GoTo(5);
                break;
            case 5 when CompleteMsg.messageFinished():
                GoTo(6);
                ScenarioFlags.activateFlag(ScenarioFlagEnum.Tutorial_ShieldBlock);
                break;
        }
    }

    /// <summary>A staggered hand cannot be held up, and would never recover in a pause.</summary>
    private void AwaitFirstHold()
    {
        Freeze(!shieldCmbBtn.mouseHold && shieldCmbBtn.getIsBtnAvailable(), NotHeldMsg);
        if (shieldCmbBtn.mouseHold)
        {
            // Starts the count afresh, so that three blows are needed from the first hold onwards.
            blockedCount = 0;
            GoTo(3);
        }
    }

    private void AwaitBlocks()
    {
        // Tested before the hold, so that a shield lowered right after the third blow cannot stop
        // the fight again. The return keeps the freeze below from undoing this one.
        if (blockedCount >= BlocksWanted)
        {
            Freeze(false, NotHeldMsg);
            Steer(EnemyAIEnum.Tutorial_IdleOnly);
            GoTo(4);
            return;
        }

        bool letGo = !shieldCmbBtn.getInputTouches() && shieldCmbBtn.getIsBtnAvailable();
        Freeze(letGo, NotHeldMsg);
        if (letGo)
        {
            // Keeps the hand in its stance while the fight stands still, though the button is up.
            shieldCmbBtn.skipThisFrame();
        }
    }
}
