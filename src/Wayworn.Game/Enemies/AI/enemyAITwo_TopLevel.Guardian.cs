using static Wayworn.Game.EnemyAIActionEnum;

namespace Wayworn.Game;

public sealed partial class enemyAITwo_TopLevel
{
    private const float GuardianComboHealth = 75;

    /// <summary>All three pairs of arms are attacking together, so this set acts even when it is not the current one.</summary>
    public bool performGuardianCombo;

    /// <summary>The guardian turns to its next gear set as soon as its hands are still.</summary>
    public bool swapCurSet;

    /// <summary>That turn must wait for a stagger which the actors have not shown yet.</summary>
    public bool swapCurSet_waitForStagger;
    public bool swapCurSet_seenStaggerYet;

    private bool guardianComboWaitTimeReady;
    private bool guardianComboBashPerformed;

    private static bool IsGuardian => Enemy.et.EnemyAIEnum == EnemyAIEnum.Boss_Guardian;

    /// <summary>A stagger breaks the guardian's combo, and every set gets back what it had spent on its charge.</summary>
    public void onStaggerMisc()
    {
        if (!performGuardianCombo)
        {
            return;
        }

        performGuardianCombo = false;
        CancelCharge(aiHand_Left, leftAvailable);
        CancelCharge(aiHand_Right, rightAvailable);
        initializeActionAvailability();
        curAction = None;
    }

    private static void CancelCharge(enemyAITwo_Hand hand, bool available)
    {
        if (available && hand.combatMode is CombatModeEnum.Charge or CombatModeEnum.Ready)
        {
            Enemy.refundStamina(hand);
            hand.curItem.chargeProgress = 0;
        }
    }

    private static bool IsBusy(enemyAITwo_Hand hand, bool available)
    {
        return available && (hand.worldSpaceWeapon.swing || hand.worldSpaceWeapon.isInStagger);
    }

    private void ResetGuardian()
    {
        ClearRotation();
        performGuardianCombo = false;
        guardianComboWaitTimeReady = false;
    }

    private void ClearRotation()
    {
        swapCurSet = false;
        swapCurSet_waitForStagger = false;
        swapCurSet_seenStaggerYet = false;
    }

    /// <summary>Hurt and out of poise, the guardian opens its combo whenever its paired blades are to the fore.</summary>
    private void StartComboIfCornered()
    {
        if (performGuardianCombo || !IsGuardian || Enemy.curArmor > 0 || Enemy.curHealth >= GuardianComboHealth
            || rightItem.combatType != CombatTypeEnum.Short)
        {
            return;
        }

        for (var set = GearSetEnum.MID; set <= GearSetEnum.RIGHT; set++)
        {
            enemyAITwo_TopLevel arms = Referee.getAITopLevel(set);
            arms.curAction = None;
            arms.performGuardianCombo = true;
            arms.guardianComboWaitTimeReady = false;
            arms.guardianComboBashPerformed = false;
        }
    }

    /// <summary>The blades ring together at full stamina; each set then attacks after a delay of its own.</summary>
    private EnemyAIActionEnum NextComboAction()
    {
        bool leads = rightItem.combatType == CombatTypeEnum.Short;
        if (!guardianComboWaitTimeReady && (leads ? Stamina >= MaxStamina : guardianComboBashPerformed))
        {
            guardianComboWaitTimeReady = true;
            seActionWaitTime(rightItem.combatType switch
            {
                CombatTypeEnum.Short => DataDictionary.guardianComboShortDelay,
                CombatTypeEnum.OneHand => DataDictionary.guardianComboOneHandDelay,
                _ => DataDictionary.guardianComboTwoHandDelay,
            });
            if (leads)
            {
                RingBlades();
            }
        }

        if (!guardianComboWaitTimeReady || !isWaitTimeCompeleted())
        {
            return None;
        }

        return leads ? Attack_DualWield : Attack_Single;
    }

    private void RingBlades()
    {
        aiHand_Left.worldSpaceWeapon.initiateGuardianPoiseGain();
        aiHand_Right.worldSpaceWeapon.initiateGuardianPoiseGain();
        for (var set = GearSetEnum.MID; set <= GearSetEnum.RIGHT; set++)
        {
            Referee.getAITopLevel(set).guardianComboBashPerformed = true;
        }
    }

    private void RotateWhenStill()
    {
        bool busy = IsBusy(aiHand_Left, leftAvailable) || IsBusy(aiHand_Right, rightAvailable);
        swapCurSet_seenStaggerYet |= swapCurSet_waitForStagger && busy;
        if (!busy && !IsExhausted && (!swapCurSet_waitForStagger || swapCurSet_seenStaggerYet))
        {
            swapCurGearset();
        }
    }

    private void swapCurGearset()
    {
        ClearRotation();
        Enemy.setCurGearset(Enemy.curGearset switch
        {
            GearSetEnum.MID => GearSetEnum.LEFT,
            GearSetEnum.LEFT => GearSetEnum.RIGHT,
            _ => GearSetEnum.MID,
        });
    }
}
