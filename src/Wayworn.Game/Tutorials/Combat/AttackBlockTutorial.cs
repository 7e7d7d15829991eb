namespace Wayworn.Game;

/// <summary>Charging behind a raised shield. The fight runs only while both of the player's hands are busy.</summary>
public sealed class AttackBlockTutorial : ChargeLesson
{
    /// <summary>With a charge this far along the player has understood, and the enemy lets up.</summary>
    private const float EarnestCharge = 0.3f;

    public float waitTime_CombatScenarioTutorialBegin = 3;

    /// <summary>From the full charge, not from the blow, to the closing hint.</summary>
    public float waitTime_costShow = 1.75f;

    private bool IsShieldIdle => swordCmbBtn.OtherHand is { mouseHold: false, combatMode: not CombatModeEnum.Recharge } shield
        && shield.getIsBtnAvailable();

    protected override void OnFrame()
    {
        switch (tutorialPhase)
        {
            case 0 when IsFightOn:
                Steer(EnemyAIEnum.Tutorial_DualAttackOnly);
                Hide(handR, handL);
                Hide(OtherBtn);
                GoTo(1);
                break;
            case 1 when HasWaited(waitTime_CombatScenarioTutorialBegin):
                Show(handL, handR);
                ChooseSwordHand();
                GoTo(2);
                break;
            case 2:
                AwaitCharge();
                break;
            case 3 when AwaitRelease():
                tutorialPhase = 4;
                break;
            case 4 when HasWaited(waitTime_costShow):
                Pause();
                finishMsg.initiateMessageList();
                GoTo(5);
                break;
            case 5 when finishMsg.messageFinished():
                Resume();
                FreeTheEnemy();
                GoTo(6);
                ScenarioFlags.activateFlag(ScenarioFlagEnum.Tutorial_AttackAndBlock);
                break;
        }
    }

    private void AwaitCharge()
    {
        // A shield lowered in the very frame of the full charge must not leave the fight stopped and the hint up.
        Freeze(!IsCharged && (IsShieldIdle || IsSwordIdle), chargeMsg);
        if (swordCmbBtn.curItem.chargeProgress > EarnestCharge)
        {
            Steer(EnemyAIEnum.Tutorial_IdleOnly);
        }

        if (IsCharged)
        {
            GoTo(3);
        }
    }
}
