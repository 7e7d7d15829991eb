/*
 * Tunes enemyAI_regular_base for a hand that attacks at a moderate pace and defends in between. A
 * shield goes up when stamina is to spare, not because a blow is coming, since the emergency share
 * of 2 turns that rule off. Once up, it stays up under threat however low stamina falls, and comes
 * down below the default 30% when the threat has passed. A parry needs the hand's own charge to be
 * under 0.35.
 */
namespace Wayworn.Game;

/// <summary>A hand that mixes attack and defence.</summary>
public sealed class enemyAI_average : enemyAI_regular_base
{
    private static readonly HandAITuning Style = new()
    {
        startDelayMin = 0.3f,
        startDelayMax = 1.5f,
        weaponChargeDelay_Min = 0.4f,
        weaponChargeDelay_Max = 1,
        weaponReadyDelay_Min = 0.4f,
        afterSwingDelay_Short_Min = 0.6f,
        afterSwingDelay_Short_Max = 1,
        afterSwingDelay_OneHand_Min = 0.8f,
        afterSwingDelay_OneHand_Max = 1.5f,
        afterSwingDelay_TwoHand_Min = 1.2f,
        afterSwingDelay_TwoHand_Max = 2,
        StamPerc_GuardOnNormal = 0.5f,
        StamPerc_GuardOnEmergency = 2,
        StamPerc_GuardOffEmergency = -1,
        shieled_readyWaitTimeMin = 0.4f,
        shieled_readyWaitTimeMax = 1,
        shieled_blockWaitTimeMin = 0.5f,
        shieled_blockWaitTimeMax = 1,
        canShieldBash = true,
        shieled_afterBashWaitTimeMin = 1,
        shieled_afterBashWaitTimeMax = 1.5f,
        parry_immenentAttackChargeTolerance = 0.9f,
        parry_maxChargeToleranceAllowForParry = 0.35f,
        parry_afterParryWaitTimeMin = 0.7f,
        parry_afterParryWaitTimeMax = 1.5f,
        burstModeMinStamPercThreshold = -2,
        burstModeMaxStamPercThreshold = 2,
        shieldSwap_maxChargeToleranceAllowForParry = 0.3f,
        shieldSwap_afterSwapWaitTimeMin = 0.4f,
        shieldSwap_afterSwapWaitTimeMax = 0.9f,
    };

    public override void reset() => reset(Style);
}
