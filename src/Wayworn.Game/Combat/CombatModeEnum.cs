namespace Wayworn.Game;

/// <summary>The state of a hand, or of its special action.</summary>
public enum CombatModeEnum
{
    None,
    Charge,
    Ready,
    Recharge,
    Toggled,
    Ready2,
}
