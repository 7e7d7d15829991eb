/*
 * Checks which clips the shared asset table hands out for music and for combat. The combat rows
 * build a striking item and a guarding shield through Slasher, pass both to the lookup with the
 * outcome, and compare part of the clip's name with the row. A null recipe means that no clip may
 * come back.
 */
using static Wayworn.Game.CombatTypeEnum;
using Made = Wayworn.Game.WeaponMaterialEnum;

namespace Wayworn.Tests;

public sealed class AssetReferenceTests
{
    private static readonly AssetReference Assets = AssetReference.assetReference;

    [Fact]
    public void EveryMusicIdHasItsOwnPiece()
    {
        bgmInfo[] pieces = [.. Enum.GetValues<AR_BGM>().Select(Assets.getBgmInfo)];
        // Ids that share a clip count once here, so the number has to rise with each id that gets
        // a clip of its own.
        Assert.Equal(28, pieces.DistinctBy(piece => piece.clip).Count());
    }

    /// <summary>
    /// Outcome words are searched for one by one, so their order is free and an empty string sets
    /// no flag. In "blocked parried" the block wins over the parry. "parried skip" silences a
    /// two-handed weapon, while a short one still sounds its parry.
    /// </summary>
    [Theory]
    [InlineData(OneHand, Made.Metal, Made.Metal, "", "contact_slash_1h")]
    [InlineData(OneHand, Made.Metal, Made.Metal, "skip", null)]
    [InlineData(Shield, Made.Metal, Made.Metal, "", null)]
    [InlineData(Short, Made.Metal, Made.Metal, "parried skip", "parry")]
    [InlineData(TwoHand, Made.Metal, Made.Metal, "parried", "contact_slash_2h")]
    [InlineData(TwoHand, Made.Metal, Made.Metal, "parried skip", null)]
    [InlineData(OneHand, Made.Metal, Made.Metal, "blocked parried", "block_metal")]
    [InlineData(OneHand, Made.Wood, Made.Metal, "blocked", "block_wood")]
    [InlineData(Fist, Made.Fist, Made.Wood, "blocked", "block_fist")]
    [InlineData(TwoHand, Made.Metal, Made.Wood, "blocked broken", "shield_break")]
    [InlineData(OneHand, Made.Metal, Made.Wood, "parried broken", "parry_break_wood")]
    [InlineData(OneHand, Made.Wood, Made.Fist, "parried broken", "parry_break_metal")]
    public void ABlowSoundsByItsOutcomeAndMaterials(CombatTypeEnum kind, Made blow, Made guard, string outcome, string? recipe)
    {
        AudioClip? clip = Assets.getSFX_Combat_Contact(
            Slasher(kind, blow),
            outcome.Contains("parried"),
            outcome.Contains("blocked"),
            Slasher(Shield, guard),
            outcome.Contains("broken"),
            outcome.Contains("skip"));
        // A name such as "sounds/parry#1" splits into three parts, of which the middle one,
        // "parry", is compared; anything after a '#' is ignored. A null clip stays null and
        // matches the silent rows.
        Assert.Equal(recipe, clip?.Name.Split('/', '#')[1]);
    }

    /// <summary>
    /// No constructor or field initialiser runs, so every field not set here keeps its zero or
    /// null. The material goes into both offence and defence, which lets the same helper make the
    /// blow and the guard.
    /// </summary>
    private static CombatItem Slasher(CombatTypeEnum kind, Made material)
    {
        // Only these four fields decide a sound.
        var item = (CombatItem)System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(typeof(CombatItem));
        (item.combatType, item.weapon_ImpactType) = (kind, WeaponImpactTypeEnum.Slash);
        (item.weapon_Mat_Offence, item.weapon_Mat_Defence) = (material, material);
        return item;
    }
}
