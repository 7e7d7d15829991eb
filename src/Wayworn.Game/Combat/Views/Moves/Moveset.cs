namespace Wayworn.Game;

/// <summary>What one animation set looks like and how fast it is. The graph that plays it is the same for all.</summary>
/// <param name="Stance">How the weapon is carried.</param>
/// <param name="Strokes">The swings, by their number less one.</param>
/// <param name="Contact">Seconds from the release until a blow lands.</param>
/// <param name="End">Seconds from the release until the hand is free again.</param>
internal sealed record Moveset(Stance Stance, Stroke[] Strokes, float Contact, float End)
{
    /// <summary>Seconds until a guard or a parry stops blows.</summary>
    public float GuardDelay { get; init; } = 0.1f;

    public Stroke Bash { get; init; } = Stroke.Jab;

    public Action<worldSpaceWeaponScript> DrawSound { get; init; } = hand => hand.playDrawSound();

    public Action<worldSpaceWeaponScript> Blow { get; init; } = hand => hand.processSwingContact();

    /// <summary>A weapon's bash does no damage, but breaks a guard.</summary>
    public Action<worldSpaceWeaponScript> BashBlow { get; init; } = hand => hand.processSwingContactForceShieldBreakNoDmg();

    /// <summary>The first blow of a combo, which no guard bounces; without one, the combo is a single great blow.</summary>
    public Action<worldSpaceWeaponScript>? ComboOpener { get; init; } = hand => hand.processSwingContactIgnoreBoounce();

    public Action<worldSpaceWeaponScript> ComboFinisher { get; init; } = hand => hand.processSwingContact_1_5();
}
