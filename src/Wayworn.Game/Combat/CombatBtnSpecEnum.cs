namespace Wayworn.Game;

/// <summary>A weapon's special action; the player reads Bash, Guard and Parry.</summary>
public enum CombatBtnSpecEnum
{
    None,
    ShieldBash,
    Shield,
    Parry,
}
