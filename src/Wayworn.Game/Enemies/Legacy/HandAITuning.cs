/*
 * Holds the numbers that enemyAI_regular_base reads when it decides for a hand, so that several
 * temperaments can share one set of rules. A style such as enemyAI_average builds one instance
 * with an object initializer and names just the values it changes; the rest keep the defaults
 * given here. The properties are init-only, so one static instance can serve both hands.
 */
namespace Wayworn.Game;

/// <summary>
/// The temperament of a per-hand AI. Delays and waits are seconds, stamina values are shares of the maximum, and tolerances are
/// shares of a charge; a share of 2, or of -1 and less, switches its rule off.
/// </summary>
public sealed record HandAITuning
{
    public float startDelayMin { get; init; } = 0.7f;
    public float startDelayMax { get; init; } = 2;
    public float weaponChargeDelay_Min { get; init; } = 0.2f;
    public float weaponChargeDelay_Max { get; init; } = 0.5f;
    public float weaponReadyDelay_Min { get; init; } = 0.3f;
    public float weaponReadyDelay_Max { get; init; } = 1;
    public float afterSwingDelay_Short_Min { get; init; } = 1;
    public float afterSwingDelay_Short_Max { get; init; } = 2;
    public float afterSwingDelay_OneHand_Min { get; init; } = 1.5f;
    public float afterSwingDelay_OneHand_Max { get; init; } = 3;
    public float afterSwingDelay_TwoHand_Min { get; init; } = 2.5f;
    public float afterSwingDelay_TwoHand_Max { get; init; } = 4;
    /// <summary>
    /// A shield goes up on spare stamina when the forecast for two seconds ahead, less this share
    /// of the maximum, exceeds two seconds of its cost. With a maximum of 100 and a forecast of 90,
    /// 20 is left, so the cost rate must be below 10.
    /// </summary>
    public float StamPerc_GuardOnNormal { get; init; } = 0.7f;
    public float StamPerc_GuardOnEmergency { get; init; } = 0.3f;
    public float StamPerc_GuardOffEmergency { get; init; } = 0.1f;
    public float StamPerc_GuardOffNormal { get; init; } = 0.3f;
    public float shieled_readyWaitTimeMin { get; init; } = 0.2f;
    public float shieled_readyWaitTimeMax { get; init; } = 0.7f;
    public float shieled_blockWaitTimeMin { get; init; } = 0.2f;
    public float shieled_blockWaitTimeMax { get; init; } = 0.7f;
    public bool canShieldBash { get; init; }
    public float shieled_afterBashWaitTimeMin { get; init; } = 0.3f;
    public float shieled_afterBashWaitTimeMax { get; init; } = 1;
    public float parry_immenentAttackChargeTolerance { get; init; } = 0.8f;
    /// <summary>
    /// Measured against the hand's own charge, unlike the tolerance above, which is measured
    /// against the player's.
    /// </summary>
    public float parry_maxChargeToleranceAllowForParry { get; init; } = 0.4f;
    public float parry_afterParryWaitTimeMin { get; init; } = 0.3f;
    public float parry_afterParryWaitTimeMax { get; init; } = 1;
    public float burstModeMinStamPercThreshold { get; init; } = 0.1f;
    public float burstModeMaxStamPercThreshold { get; init; } = 0.9f;
    public float shieldSwap_immenentAttackChargeTolerance { get; init; } = 0.8f;
    public float shieldSwap_maxChargeToleranceAllowForParry { get; init; } = 0.4f;
    public float shieldSwap_afterSwapWaitTimeMin { get; init; } = 0.3f;
    public float shieldSwap_afterSwapWaitTimeMax { get; init; } = 1;
}
