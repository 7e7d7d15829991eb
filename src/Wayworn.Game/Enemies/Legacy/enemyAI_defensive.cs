/*
 * Tunes enemyAI_regular_base for caution, mostly by leaving the guard and parry defaults in place.
 * A threatened shield hand therefore raises its guard from 30% stamina and holds it down to 10%,
 * and a parry may interrupt a charge below 0.4. Bashing stays off.
 */
namespace Wayworn.Game;

/// <summary>A hand that guards and parries whenever it can afford to.</summary>
public sealed class enemyAI_defensive : enemyAI_regular_base
{
    private static readonly HandAITuning Style = new()
    {
        weaponChargeDelay_Min = 0.5f,
        weaponChargeDelay_Max = 1,
        weaponReadyDelay_Min = 0.5f,
        weaponReadyDelay_Max = 0.7f,
        afterSwingDelay_Short_Min = 0.7f,
        afterSwingDelay_Short_Max = 1.2f,
        afterSwingDelay_OneHand_Min = 1,
        afterSwingDelay_OneHand_Max = 1.5f,
        afterSwingDelay_TwoHand_Min = 1.3f,
        afterSwingDelay_TwoHand_Max = 2,
        shieled_readyWaitTimeMax = 0.6f,
        shieled_blockWaitTimeMax = 0.6f,
        parry_afterParryWaitTimeMax = 0.7f,
        burstModeMinStamPercThreshold = -1,
        burstModeMaxStamPercThreshold = 2,
    };

    public override void reset() => reset(Style);
}
