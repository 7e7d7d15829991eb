namespace Wayworn.Game;

/// <summary>What the striking or guarding part of a weapon is made of.</summary>
public enum WeaponMaterialEnum
{
    Metal,
    Wood,
    Fist,
}
