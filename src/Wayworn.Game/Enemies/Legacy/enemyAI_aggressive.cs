/*
 * Tunes enemyAI_regular_base for constant attack, with short rests after a swing. The share of -1
 * for a parry or a haft guard can never exceed the hand's charge, which stays between 0 and 1, so
 * neither begins. Bashing stays on, which gives a shield hand something to do against a defending
 * player.
 */
namespace Wayworn.Game;

/// <summary>A hand that never guards, and rests little.</summary>
public sealed class enemyAI_aggressive : enemyAI_regular_base
{
    private static readonly HandAITuning Style = new()
    {
        startDelayMin = 0.3f,
        startDelayMax = 1.5f,
        weaponReadyDelay_Min = 0.2f,
        weaponReadyDelay_Max = 0.7f,
        afterSwingDelay_Short_Min = 0.5f,
        afterSwingDelay_Short_Max = 1,
        afterSwingDelay_OneHand_Min = 0.7f,
        afterSwingDelay_OneHand_Max = 1.3f,
        afterSwingDelay_TwoHand_Min = 1,
        afterSwingDelay_TwoHand_Max = 1.5f,
        StamPerc_GuardOnNormal = 2,
        StamPerc_GuardOnEmergency = 2,
        StamPerc_GuardOffEmergency = -1,
        StamPerc_GuardOffNormal = -1,
        shieled_readyWaitTimeMin = 0,
        shieled_readyWaitTimeMax = 0,
        shieled_blockWaitTimeMin = 0,
        shieled_blockWaitTimeMax = 0,
        canShieldBash = true,
        parry_immenentAttackChargeTolerance = 0.9f,
        parry_maxChargeToleranceAllowForParry = -1,
        parry_afterParryWaitTimeMax = 0.7f,
        burstModeMinStamPercThreshold = -1,
        burstModeMaxStamPercThreshold = 2,
        shieldSwap_immenentAttackChargeTolerance = 2,
        shieldSwap_maxChargeToleranceAllowForParry = -1,
        shieldSwap_afterSwapWaitTimeMin = 0.2f,
        shieldSwap_afterSwapWaitTimeMax = 0.7f,
    };

    /// <summary>
    /// The base calls the version without arguments from OnFirstRun; this override is what brings
    /// the style in.
    /// </summary>
    public override void reset() => reset(Style);
}
