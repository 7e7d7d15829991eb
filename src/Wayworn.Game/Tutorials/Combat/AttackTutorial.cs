/*
 * Walks through numbered phases, one step a frame at most: 2, 4 and 6 wait for a full charge, 3, 5
 * and 7 for its release, and 8 for a short delay before the closing hint. The enemy's health is
 * checked after each step, outside the phases.
 */
namespace Wayworn.Game;

/// <summary>Three charged blows at an enemy that stands still. The lesson is over when the enemy falls.</summary>
public sealed class AttackTutorial : ChargeLesson
{
    private const int SecondCharge = 4;
    private const int AfterThirdBlow = 8;

    public static AttackTutorial tutorial = null!;

    public float waitTime_costShow = 0.75f;
    public required TutorialMessageManager costMsg;

    /// <summary>
    /// Keeps the cost hint to one showing per run, since AwaitCharge comes by in every frame of the
    /// second charge.
    /// </summary>
    private bool costMsgShown;

    public override void Rewind()
    {
        base.Rewind();
        costMsgShown = false;
    }

    protected override void OnFirstRun() => tutorial = this;

    protected override void OnFrame()
    {
        StepPhase();
        // Holds in any phase, so an enemy that falls before the third blow ends the lesson too.
        if (enemyScript.enemy.Exists() && enemyScript.enemy.curHealth <= 0)
        {
            Complete();
        }
    }

    private void StepPhase()
    {
        switch (tutorialPhase)
        {
            case 0 when Page == PageEnum.Combat:
                GoTo(1);
                break;
            case 1:
                ChooseSwordHand();
                Show(swordCmbBtn.Owner);
                GoTo(2);
                break;
            case 2 or SecondCharge or 6:
                AwaitCharge();
                break;
            case 3 or 5 or 7 when AwaitRelease():
                GoTo(tutorialPhase + 1);
                break;
            case AfterThirdBlow when HasWaited(waitTime_costShow):
                Show(handL, handR);
                finishMsg.initiateMessageList();
                FreeTheEnemy();
                GoTo(9);
                break;
        }
    }

    private void AwaitCharge()
    {
        // Only the hint follows the idle hand here; the fight runs on.
        chargeMsg.Hold(IsSwordIdle);
        if (tutorialPhase == SecondCharge && !costMsgShown && swordCmbBtn is { mouseHold: true, combatMode: CombatModeEnum.Charge })
        {
            costMsgShown = true;
            costMsg.initiateMessageList();
        }

        if (IsCharged)
        {
            GoTo(tutorialPhase + 1);
        }
    }

    private void Complete()
    {
        ScenarioFlags.activateFlag(ScenarioFlagEnum.Tutorial_Attack);
        costMsg.terminateMessageList();
        chargeMsg.terminateMessageList();
        finishMsg.terminateMessageList();
        // AwaitRelease may have stopped the fight over a charge held too long, so it is set
        // running again.
        Freeze(false, releaseMsg);
    }
}
