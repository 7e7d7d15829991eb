namespace Wayworn.Game;

/// <summary>How a weapon lands, which picks its contact sounds.</summary>
public enum WeaponImpactTypeEnum
{
    Slash,
    Blunt,
    Stab,
    Fist,
}
