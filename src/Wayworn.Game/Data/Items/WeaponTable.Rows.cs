/*
 * Turns the weapon rows into CombatItem records and holds the values that a family shares. Rows
 * joins six tables: the first four give Stats, which Build completes with a kind and a discharge
 * time, while BeastWeapons and BossWeapons call Beast and Boss for each row and so arrive as
 * finished records. Every path ends in Build, which fetches the description and orders the
 * constructor's arguments. The models and animation sets are read while the tables are built, so
 * AssetReference.assetReference must be set first.
 */
using Kind = Wayworn.Game.CombatTypeEnum;

namespace Wayworn.Game;

// How a row becomes a record, with the values that a whole family shares.
internal static partial class WeaponTable
{
    private const WeaponMaterialEnum Flesh = WeaponMaterialEnum.Fist;
    /// <summary>
    /// Build marks ids from this one upwards as special. Boss row 622 lies below it and so is not
    /// special, though it is made by the same helper as the rest.
    /// </summary>
    private const int FirstBossWeapon = 700;

    private static AssetReference Assets => AssetReference.assetReference;

    /// <summary>
    /// The discharge time is set here for a whole table, so moving a row between the first four
    /// tables changes both its kind and that time. The fist is not in the result; NewFist makes it
    /// separately.
    /// </summary>
    public static CombatItem[] Rows() =>
    [
        .. OneHanded().Select(row => Build(row, Kind.OneHand, discharge: 1.3f)),
        .. Shorts().Select(row => Build(row, Kind.Short, discharge: 1.1f)),
        .. TwoHanded().Select(row => Build(row, Kind.TwoHand, discharge: 1.8f)),
        .. Shields().Select(row => Build(row, Kind.Shield, discharge: 1f)),
        .. BeastWeapons(),
        .. BossWeapons(),
    ];

    /// <summary>
    /// Makes a new record at each call, through the same Build as the tables. The id ItemIds.Fist
    /// makes it special despite lying outside the boss range.
    /// </summary>
    public static CombatItem NewFist()
    {
        var look = new Look(WeaponImpactTypeEnum.Fist, Flesh, Flesh, Assets.fist_general, Assets.weapon_fist_right);
        var row = new Stats(
            ItemIds.Fist, "Fist", Damage: 0.5f, Stamina: 22, Charge: 0.65f, Poise: 0, Bash(20, 8),
            Deals: 0.4f, Receives: 1.6f, Cost: 0, Weight: 0, look);
        return Build(row, Kind.Fist, discharge: 0.8f);
    }

    private static Special NoSpecial(float stamina, float recharge) => new(CombatBtnSpecEnum.None, stamina, recharge);

    private static Special Bash(float stamina, float recharge) => new(CombatBtnSpecEnum.ShieldBash, stamina, recharge);

    private static Special Guard(float stamina, float recharge) => new(CombatBtnSpecEnum.Shield, stamina, recharge);

    private static Special Parry(float stamina, float recharge) => new(CombatBtnSpecEnum.Parry, stamina, recharge);

    /// <summary>
    /// Fills in what the beast rows leave out: no poise, no special move, no cost and a multiplier
    /// of 0 for stamina damage received. They also share one model, impact and material.
    /// </summary>
    private static CombatItem Beast(
        int id, string name, Kind kind, float damage, float stamina, float charge, float discharge,
        float deals, int weight, DOTEntry? status = null)
    {
        // The animations follow the kind. In the beast table the last arm serves the Short rows,
        // such as Baboon Paw; a new kind would land there too.
        WeaponAnimationSet moves = kind switch
        {
            Kind.TwoHand => Assets.twoHand_basic,
            Kind.OneHand => Assets.oneHand_basic,
            _ => Assets.short_general,
        };
        var look = new Look(WeaponImpactTypeEnum.Slash, WeaponMaterialEnum.Wood, WeaponMaterialEnum.Wood, moves, Assets.weapon_2h_Greatsword);
        var special = new Special(CombatBtnSpecEnum.None, Stamina: 10, Recharge: 0, Discharge: 0);
        return Build(new(id, name, damage, stamina, charge, Poise: 0, special, deals, Receives: 0, Cost: 0, weight, look, status), kind, discharge);
    }

    private static CombatItem Boss(
        int id, string name, Kind kind, float damage, float stamina, float charge, float discharge, int poise,
        Special special, float deals, float receives, int weight, Look look, DOTEntry? status = null)
    {
        return Build(new(id, name, damage, stamina, charge, poise, special, deals, receives, Cost: 0, weight, look, status), kind, discharge);
    }

    /// <summary>
    /// Takes the kind and discharge time apart from the row, because four of the tables share them
    /// and the others set them for each row. A row without a status gives an empty list. An id
    /// without a description throws here and stops the whole table.
    /// </summary>
    private static CombatItem Build(Stats row, Kind kind, float discharge)
    {
        return new CombatItem(
            row.Id, isSpecial: row.Id is ItemIds.Fist or >= FirstBossWeapon, kind, row.Name, row.Poise,
            row.Look.Impact, row.Look.Offence, row.Look.Defence, row.Look.Moves,
            row.Special.Kind, row.Special.Stamina, row.Special.Recharge, row.Special.Discharge,
            row.Damage, row.Stamina, row.Charge, discharge, row.Deals, row.Receives, row.Cost, row.Weight,
            row.Status is null ? [] : [row.Status], ItemDescriptions.Of(row.Id), row.Look.Model);
    }

    /// <summary>
    /// The discharge of 1 applies to each special made by the four short helpers above; Beast
    /// overrides it with 0.
    /// </summary>
    private readonly record struct Special(CombatBtnSpecEnum Kind, float Stamina, float Recharge, float Discharge = 1f);

    private readonly record struct Look(
        WeaponImpactTypeEnum Impact, WeaponMaterialEnum Offence, WeaponMaterialEnum Defence, WeaponAnimationSet Moves, WeaponModel Model);

    private readonly record struct Stats(
        int Id, string Name, float Damage, float Stamina, float Charge, int Poise, Special Special,
        float Deals, float Receives, int Cost, int Weight, Look Look, DOTEntry? Status = null);
}
