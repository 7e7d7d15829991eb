namespace Wayworn.Game;

/// <summary>An enemy's hand as its duel opens, once it has drawn.</summary>
/// <param name="Spot">Which of the two.</param>
/// <param name="Grip">How the duel's rig holds it.</param>
/// <param name="Weapon">What it shows; none for a fist, nor for a hand that helps with a two-hander.</param>
/// <param name="HoldsShield">A shield lies over the hand that holds it, and any other weapon under it.</param>
/// <param name="Fanned">1 for a hand of a gear set that is turned away, which rests behind the body and in shadow.</param>
public readonly record struct HandAtRest(GearSpotEnum Spot, Grip Grip, WeaponModel? Weapon, bool HoldsShield, float Fanned)
{
    public bool IsBare => Weapon is null;
}
