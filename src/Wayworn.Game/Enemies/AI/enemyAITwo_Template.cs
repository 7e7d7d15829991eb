namespace Wayworn.Game;

/// <summary>One action's row in an AI profile: how likely it is, how long it is held, and the pause after it.</summary>
/// <param name="ActionChance">The weight in the draw; for a reaction, anything above 0 enables it.</param>
/// <param name="ActionWaitTime">Seconds held, for a one-handed weapon and for actions that ignore the weapon.</param>
/// <param name="ActionCoolDown">Seconds of pause afterwards, likewise.</param>
/// <param name="ActionWaitTime_short">Seconds held with a short weapon or a fist.</param>
/// <param name="ActionCoolDown_short">Seconds of pause with a short weapon or a fist.</param>
/// <param name="ActionWaitTime_TwoHand">Seconds held with a two-handed weapon.</param>
/// <param name="ActionCoolDown_TwoHand">Seconds of pause with a two-handed weapon.</param>
/// <param name="ActionParry_WillCounter">A parry is let go at once when it can become a counter.</param>
/// <param name="EmergencyDefensive_ChargeThreshold">The charge from which an attack counts as imminent.</param>
/// <param name="EmergencyDefensive_StaminaUsePercentageCheckThreshold">The share of a reaction's cost that must be in hand.</param>
public sealed record enemyAITwo_Template(
    float ActionChance,
    float ActionWaitTime,
    float ActionCoolDown,
    float ActionWaitTime_short,
    float ActionCoolDown_short,
    float ActionWaitTime_TwoHand,
    float ActionCoolDown_TwoHand,
    bool ActionParry_WillCounter = false,
    float EmergencyDefensive_ChargeThreshold = 1,
    float EmergencyDefensive_StaminaUsePercentageCheckThreshold = 1)
{
    /// <summary>A row for an action whose times don't depend on the weapon.</summary>
    public enemyAITwo_Template(float chance, float wait, float coolDown, float chargeThreshold = 1, float staminaShare = 1)
        : this(chance, wait, coolDown, 0, 0, 0, 0, false, chargeThreshold, staminaShare)
    {
    }
}
