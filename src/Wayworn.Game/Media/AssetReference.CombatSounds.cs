/*
 * Chooses the clip for each moment of a weapon's use: drawing, swinging, whirling, throwing,
 * raising a parry or guard, and landing a blow. The public methods look at the item's combat type,
 * materials or animation set to find a group of clips, and getrandomClip then picks from that
 * group; the parry and guard activations have a single clip each and return it directly. Most
 * choices that have no sound end in NoSuchSound, which logs an error and gives null, so callers
 * must be ready for null.
 */
namespace Wayworn.Game;

// Which sound a weapon makes.
public sealed partial class AssetReference
{
    public AudioClip? getSFX_Swing(CombatItem item) => item.combatType switch
    {
        CombatTypeEnum.Fist => getrandomClip(sfx_Combat_Swing_Fist),
        CombatTypeEnum.OneHand => getrandomClip(sfx_Combat_Swing_1h),
        CombatTypeEnum.TwoHand => getrandomClip(sfx_Combat_Swing_2h),
        CombatTypeEnum.Short => getrandomClip(sfx_Combat_Swing_s),
        CombatTypeEnum.Shield => getrandomClip(sfx_Combat_Swing_shield),
        _ => NoSuchSound(),
    };

    public AudioClip? getSFX_SwingThrow() => getrandomClip(sfx_Combat_Swing_Throw);

    public AudioClip? getSFX_DrawThrow() => getrandomClip(sfx_Combat_Draw_Throw);

    /// <summary>
    /// Shares two groups among the five combat types: fist, one-handed and short weapons sound
    /// light, two-handed weapons and shields medium.
    /// </summary>
    public AudioClip? getSFX_Whirl(CombatItem item) => item.combatType switch
    {
        CombatTypeEnum.Fist or CombatTypeEnum.OneHand or CombatTypeEnum.Short => getrandomClip(sfx_Combat_whirl_light),
        CombatTypeEnum.TwoHand or CombatTypeEnum.Shield => getrandomClip(sfx_Combat_whirl_medium),
        _ => NoSuchSound(),
    };

    /// <summary>
    /// Goes by the offensive material, whereas the parry goes by the defensive one, so an item with
    /// two materials can draw as metal and parry as wood.
    /// </summary>
    public AudioClip? getSFX_Draw(CombatItem item)
    {
        switch (item.weapon_Mat_Offence)
        {
            case WeaponMaterialEnum.Metal:
                // Length matters only for metal; a short wooden weapon draws with the same sounds
                // as a long one.
                return getrandomClip(item.combatType == CombatTypeEnum.Short ? sfx_Combat_Draw_MetalShort : sfx_Combat_Draw_Metal);
            case WeaponMaterialEnum.Wood:
                return getrandomClip(sfx_Combat_Draw_Wood);
            case WeaponMaterialEnum.Fist:
                Log.Error("NEED TO IMPLEMENT");
                return getrandomClip(sfx_Combat_Draw_Wood);
            default:
                return NoSuchSound();
        }
    }

    /// <summary>
    /// Only wood and metal have a clip here; a Fist material logs an error and gives null.
    /// </summary>
    public AudioClip? getSFX_ParryActivate(CombatItem item) => item.weapon_Mat_Defence switch
    {
        WeaponMaterialEnum.Wood => sfx_Combat_ParryActivate_Wood,
        WeaponMaterialEnum.Metal => sfx_Combat_ParryActivate_Metal,
        _ => NoSuchSound(),
    };

    /// <summary>
    /// Tells shields apart by their animation set, not by combat type or material. The result is
    /// never chosen by NoSuchSound: anything unrecognised gets the medium clip.
    /// </summary>
    public AudioClip getSFX_GuardPreActivate(CombatItem item)
    {
        if (item.animationSet == shield_light)
        {
            return sfx_Combat_GuardPreActivate_light;
        }

        if (item.animationSet == shield_heavy)
        {
            return sfx_Combat_GuardPreActivate_heavy;
        }

        // Medium is tested only to decide whether to log, since both outcomes return the same clip
        // below.
        if (item.animationSet != shield_medium)
        {
            Log.Info("NOT SHIELD");
        }

        return sfx_Combat_GuardPreActivate_medium;
    }

    /// <summary>The sound of a blow landing. A two-handed weapon always sounds as a plain hit, unless it breaks the guard.</summary>
    public AudioClip? getSFX_Combat_Contact(
        CombatItem attacker, bool gotParried, bool gotBlocked, CombatItem? defender, bool guardBroken, bool skipRegularContact = false)
    {
        // Null when there is no defender's item, and the choices below then treat the guard as
        // metal.
        var guard = defender?.weapon_Mat_Defence;
        // A broken guard outranks everything after it, including the two-handed rule and
        // skipRegularContact. Without a parry it gives the shield break, whatever gotBlocked says.
        if (guardBroken)
        {
            var parryBreak = guard == WeaponMaterialEnum.Wood ? sfx_Combat_ParryBreak_Wood : sfx_Combat_ParryBreak_Metal;
            return gotParried ? parryBreak : sfx_Combat_ShieldBreak;
        }

        // With skipRegularContact, a two-handed blow that was blocked but broke nothing returns
        // null, just as an unguarded hit does.
        if ((!gotParried && !gotBlocked) || attacker.combatType == CombatTypeEnum.TwoHand)
        {
            return skipRegularContact ? null : getrandomClip(HitSounds(attacker));
        }

        // A block wins if both flags are set. For example, a metal blow on a wooden guard takes
        // the wood sounds, and a metal blow on a metal guard the metal ones.
        return getrandomClip(gotBlocked ? BlockSounds(attacker.weapon_Mat_Offence, guard) : sfx_Combat_Parry);
    }

    private static AudioClip? NoSuchSound()
    {
        Log.Error("NOT SUPPOSED TO BE HERE");
        return null;
    }

    /// <summary>
    /// A fist ignores the impact type. A pair that is not listed, such as a shield that slashes,
    /// passes null on to getrandomClip without logging here.
    /// </summary>
    private AudioClip[]? HitSounds(CombatItem weapon) => (weapon.combatType, weapon.weapon_ImpactType) switch
    {
        (CombatTypeEnum.Fist, _) => sfx_Combat_Contact_Fist_Fist,
        (CombatTypeEnum.OneHand, WeaponImpactTypeEnum.Slash) => sfx_Combat_Contact_Slash_1h,
        (CombatTypeEnum.OneHand, WeaponImpactTypeEnum.Blunt) => sfx_Combat_Contact_Blunt_1h,
        (CombatTypeEnum.OneHand, WeaponImpactTypeEnum.Stab) => sfx_Combat_Contact_Stab_1h,
        (CombatTypeEnum.TwoHand, WeaponImpactTypeEnum.Slash) => sfx_Combat_Contact_Slash_2h,
        (CombatTypeEnum.TwoHand, WeaponImpactTypeEnum.Blunt) => sfx_Combat_Contact_Blunt_2h,
        (CombatTypeEnum.TwoHand, WeaponImpactTypeEnum.Stab) => sfx_Combat_Contact_Stab_2h,
        (CombatTypeEnum.Short, WeaponImpactTypeEnum.Slash) => sfx_Combat_Contact_Slash_S,
        (CombatTypeEnum.Short, WeaponImpactTypeEnum.Blunt) => sfx_Combat_Contact_Blunt_S,
        (CombatTypeEnum.Short, WeaponImpactTypeEnum.Stab) => sfx_Combat_Contact_Stab_S,
        (CombatTypeEnum.Shield, WeaponImpactTypeEnum.Blunt) => sfx_Combat_Contact_Blunt_Shield,
        _ => null,
    };

    /// <summary>The softer of the two materials decides.</summary>
    private AudioClip[] BlockSounds(WeaponMaterialEnum blow, WeaponMaterialEnum? guard) => (blow, guard) switch
    {
        (WeaponMaterialEnum.Fist, _) or (_, WeaponMaterialEnum.Fist) => sfx_Combat_Block_Fist,
        (WeaponMaterialEnum.Wood, _) or (_, WeaponMaterialEnum.Wood) => sfx_Combat_Block_Wood,
        _ => sfx_Combat_Block_Metal,
    };
}
