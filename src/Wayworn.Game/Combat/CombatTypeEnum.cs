namespace Wayworn.Game;

/// <summary>The kinds of weapon.</summary>
public enum CombatTypeEnum
{
    Fist,
    OneHand,
    TwoHand,
    Short,
    Shield,
    DualWield,
}
