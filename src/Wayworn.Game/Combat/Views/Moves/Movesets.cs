/*
 * Holds one table from a weapon's animation set to its Moveset: the stance, three strokes, the
 * times of contact and release, and whatever differs from the record's defaults. Callers look a
 * set up through All; EnemyFigure, for one, takes the resting grip of an equipped weapon from it.
 * That lookup indexes the table directly, so a set without an entry throws. TwoHanded and Shield
 * fill in what their kinds have in common, and an entry can still override it.
 */
using static Wayworn.Game.Stroke;

namespace Wayworn.Game;

/// <summary>The poses and times of every weapon animation set.</summary>
internal static class Movesets
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay above All, which reads
    /// its keys from it. The asset reference has to be filled by the time this class is first used,
    /// since the keys are read just once.
    /// </summary>
    private static readonly AssetReference Sets = AssetReference.assetReference;

    /// <summary>
    /// The entries use the indexer, so a key that appears twice raises no error: the later entry
    /// replaces the earlier one. A null key throws, and the whole class then fails to initialise.
    /// Entries state only their exceptions: the two parrying knives guard after 0.06 seconds
    /// instead of the default 0.1, and the shotel replaces the plain blow and both combo blows. The
    /// old world sword sets its combo opener to null, which makes its combo a single great blow.
    /// </summary>
    public static readonly IReadOnlyDictionary<WeaponAnimationSet, Moveset> All = new Dictionary<WeaponAnimationSet, Moveset>
    {
        [Sets.fist_general] = new(Stance.Fist, [Jab, Hook, Uppercut], 0.2f, 0.5f) { DrawSound = _ => worldSpaceWeaponScript.playClutchSound() },

        [Sets.oneHand_basic] = new(Stance.Blade, [Cut, Sweep, Backhand], 0.3f, 0.8f),
        [Sets.oneHand_general] = new(Stance.Blade, [Cut, Backhand, Thrust], 0.3f, 0.8f),
        [Sets.oneHand_slash] = new(Stance.Blade, [Cut, Backhand, Sweep], 0.3f, 0.78f),
        [Sets.oneHand_Heavy] = new(Stance.Club, [Chop, Sweep, Cut], 0.38f, 0.95f),
        [Sets.oneHand_HeavySlash] = new(Stance.Club, [Cut, Backhand, Chop], 0.34f, 0.88f),
        [Sets.oneHand_Rapier] = new(Stance.Point, [Thrust, Stab, Backhand], 0.25f, 0.66f) { DrawSound = _ => worldSpaceWeaponScript.playRapierDrawSound() },
        [Sets.oneHand_Katana] = new(Stance.Blade, [Cut, Rise, Sweep], 0.27f, 0.74f),
        [Sets.oneHand_Hasta] = new(Stance.Point, [Thrust, Stab, Sweep], 0.28f, 0.74f),
        [Sets.oneHand_Shotel] = new(Stance.Blade, [Sweep, Backhand, Cut], 0.32f, 0.82f)
        {
            Blow = hand => hand.processSwingShotel(),
            ComboOpener = hand => hand.processSwingShotel(),
            ComboFinisher = hand => hand.processSwingShotel_1_5(),
        },

        [Sets.twoHand_basic] = TwoHanded(Stance.Greatsword, [Cut, Sweep, Chop], 0.5f, 1.3f),
        [Sets.twoHand_halberd] = TwoHanded(Stance.Pole, [Cut, Sweep, Thrust], 0.48f, 1.25f),
        [Sets.twoHand_heavy_halberd] = TwoHanded(Stance.Pole, [Chop, Sweep, Cut], 0.56f, 1.42f),
        [Sets.twoHand_heavy_halberd_guardian] = TwoHanded(Stance.Pole, [Chop, Sweep, Cut], 0.62f, 1.5f),
        [Sets.twoHand_greatsword] = TwoHanded(Stance.Greatsword, [Cut, Backhand, Chop], 0.5f, 1.3f),
        [Sets.twoHand_greatsword_tachi] = TwoHanded(Stance.Greatsword, [Cut, Rise, Sweep], 0.44f, 1.16f),
        [Sets.twoHand_bo] = TwoHanded(Stance.Pole, [Sweep, Rise, Thrust], 0.38f, 1f),
        [Sets.twoHand_spear] = TwoHanded(Stance.Spear, [Thrust, Stab, Sweep], 0.42f, 1.12f),
        [Sets.twoHand_zhanmadao] = TwoHanded(Stance.Greatsword, [Sweep, Cut, Rise], 0.52f, 1.34f),
        [Sets.twoHand_oldWOrldSword] = TwoHanded(Stance.Greatsword, [Sweep, Chop, Cut], 0.62f, 1.55f) with
        {
            ComboOpener = null,
            ComboFinisher = hand => hand.processSwingContactOldWorldCharge(),
        },

        [Sets.short_basic] = new(Stance.Knife, [Cut, Thrust, Backhand], 0.2f, 0.5f),
        [Sets.short_general] = new(Stance.Knife, [Thrust, Cut, Stab], 0.2f, 0.5f),
        [Sets.short_slash] = new(Stance.Knife, [Cut, Backhand, Sweep], 0.2f, 0.5f),
        [Sets.short_emeici] = new(Stance.Knife, [Stab, Thrust, Hook], 0.18f, 0.44f),
        [Sets.short_katar] = new(Stance.Knife, [Thrust, Uppercut, Sweep], 0.2f, 0.48f),
        [Sets.short_chakram] = new(Stance.Knife, [Sweep, Backhand, Rise], 0.2f, 0.5f),
        [Sets.short_tonfa] = new(Stance.Knife, [Hook, Backhand, Jab], 0.22f, 0.54f),
        [Sets.short_tonfaBlade] = new(Stance.Knife, [Hook, Rise, Backhand], 0.21f, 0.52f),
        [Sets.short_specialParry] = new(Stance.Knife, [Thrust, Backhand, Stab], 0.2f, 0.52f) { GuardDelay = 0.06f },
        [Sets.short_tanto] = new(Stance.Knife, [Stab, Cut, Rise], 0.19f, 0.48f),
        [Sets.short_tantoParry] = new(Stance.Knife, [Cut, Rise, Thrust], 0.21f, 0.52f) { GuardDelay = 0.06f },
        [Sets.short_heavy] = new(Stance.Knife, [Chop, Cut, Backhand], 0.25f, 0.6f),
        [Sets.short_guardian] = new(Stance.Knife, [Cut, Sweep, Backhand], 0.3f, 0.7f) { Bash = Clash, BashBlow = GainPoise },

        [Sets.shield_basic] = Shield(0.3f, 0.7f, guardDelay: 0.1f),
        [Sets.shield_light] = Shield(0.24f, 0.56f, guardDelay: 0.07f),
        [Sets.shield_medium] = Shield(0.3f, 0.7f, guardDelay: 0.1f),
        [Sets.shield_heavy] = Shield(0.42f, 1f, guardDelay: 0.3f),
    };

    /// <summary>
    /// Stands in the place of a bash's blow for the guardian's short weapons, so their bash makes
    /// no contact with the opponent. The charge effect belongs to the hand that bashes, but the
    /// poise gain is a static call and does not depend on which hand it was.
    /// </summary>
    private static void GainPoise(worldSpaceWeaponScript hand)
    {
        hand.activateChargeEffect();
        worldSpaceWeaponScript.guardianPoiseGain();
    }

    private static Moveset TwoHanded(Stance stance, Stroke[] strokes, float contact, float end)
    {
        // Each stroke is converted into a new array, so entries can list the same one-handed
        // strokes as other weapons. The guard delay is 0.14 seconds against the default 0.1. An
        // entry that adds its own changes using with, as the old world sword does, keeps this
        // shove and this delay.
        return new Moveset(stance, [.. strokes.Select(stroke => stroke.InBothHands())], contact, end) { Bash = Shove, GuardDelay = 0.14f };
    }

    /// <summary>A shield's bash is a plain contact: it breaks guards by its kind, and powers give it damage.</summary>
    private static Moveset Shield(float contact, float end, float guardDelay)
    {
        // Strokes are found by swing number less one, so Ram is listed three times to give swings
        // 1, 2 and 3 an entry each, as other sets have. The guard delay has no default here and
        // each shield must state it: the light one guards after 0.07 seconds, the heavy one after
        // 0.3.
        return new Moveset(Stance.Shield, [Ram, Ram, Ram], contact, end)
        {
            Bash = Ram,
            BashBlow = hand => hand.processSwingContact(),
            GuardDelay = guardDelay,
        };
    }
}
