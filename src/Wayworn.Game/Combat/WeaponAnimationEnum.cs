namespace Wayworn.Game;

/// <summary>The families of weapon animation.</summary>
public enum WeaponAnimationEnum
{
    onehand_basic,
    twohand_basic,
    shield_basic,
    short_basic,
    boss_yak,
    boss_vulture,
    boss_snake,
    boss_guardian,
}
