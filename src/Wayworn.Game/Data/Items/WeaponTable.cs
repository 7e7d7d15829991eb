/*
 * Lists the numbers of every weapon and shield, which the other half of the class turns into
 * CombatItem records when its Rows method runs. The first four tables hold plain Stats, and Rows
 * gives each table one kind and one discharge time. The beast and boss tables call a helper
 * instead, so their rows carry a kind and discharge time of their own. Arguments go by position,
 * and whole numbers fit the float columns, so a swapped pair can compile unnoticed. A new row also
 * needs a text that ItemDescriptions.Of can find by its id.
 */
using static Wayworn.Game.ItemEffects;
using static Wayworn.Game.WeaponImpactTypeEnum;
using static Wayworn.Game.WeaponMaterialEnum;
using Kind = Wayworn.Game.CombatTypeEnum;

namespace Wayworn.Game;

/// <summary>The rows of the weapons and shields. Times are in seconds, and stamina costs are for each second.</summary>
internal static partial class WeaponTable
{
    // The next four tables: id, name, damage, stamina, charge time, poise, special(stamina, recharge time),
    // stamina damage dealt ×, stamina damage received ×, cost, weight, look, status(chance, time, rate).
    private static Stats[] OneHanded() =>
    [
        new(100, "Bamboo cane", 1.4f, 18, 1.1f, 0, Parry(6, 8), 0.8f, 1.2f, 25, 3, new(Slash, Wood, Wood, Assets.oneHand_slash, Assets.weapon_1h_BambooStick)),
        new(101, "Unkempt sword", 1.6f, 19, 1.2f, 0, Parry(8, 10), 1, 1.1f, 30, 4, new(Slash, Metal, Metal, Assets.oneHand_general, Assets.weapon_1h_UnkeptSword), Bleed(0.15f, 8, 3)),
        new(102, "Hatchet", 2.5f, 23, 1.4f, 0, NoSpecial(1, 1), 1.6f, 1, 30, 6, new(Slash, Metal, Metal, Assets.oneHand_HeavySlash, Assets.weapon_1h_Hatchet), Bleed(0.1f, 8, 3)),
        new(110, "Short sword", 1.8f, 21, 1.1f, 0, Parry(7, 7.5f), 0.8f, 1.2f, 105, 4, new(Slash, Metal, Metal, Assets.oneHand_general, Assets.weapon_1h_ShortSword), Poison(0.15f, 4, 0.25f)),
        new(111, "Iron sword", 2, 22, 1.2f, 0, Parry(8.5f, 9.5f), 1, 1.1f, 105, 5, new(Slash, Metal, Metal, Assets.oneHand_general, Assets.weapon_1h_IronSword), Bleed(0.2f, 9, 3)),
        new(112, "Ono", 3, 25, 1.4f, 0, NoSpecial(1, 1), 1.7f, 1, 115, 6, new(Slash, Metal, Metal, Assets.oneHand_HeavySlash, Assets.weapon_1h_Ono), Bleed(0.15f, 9, 3)),
        new(120, "Hasta", 2, 24, 1, 0, NoSpecial(7.5f, 7), 0.8f, 1.15f, 200, 5, new(Stab, Metal, Metal, Assets.oneHand_Hasta, Assets.weapon_1h_Javelin)),
        new(121, "Broadsword", 2.5f, 26, 1.2f, 0, Parry(9, 8), 1, 1.05f, 210, 6, new(Slash, Metal, Metal, Assets.oneHand_general, Assets.weapon_1h_BroadSword), Bleed(0.2f, 10, 4)),
        new(122, "Chui", 3.6f, 29, 1.4f, 0, NoSpecial(1, 1), 1.7f, 1, 215, 7, new(Blunt, Metal, Metal, Assets.oneHand_Heavy, Assets.weapon_1h_Chui)),
        new(123, "Battle axe", 3.5f, 28, 1.4f, 0, NoSpecial(1, 1), 1.7f, 1, 215, 8, new(Slash, Metal, Metal, Assets.oneHand_HeavySlash, Assets.weapon_1h_BattleAxe), Bleed(0.15f, 10, 4)),
        new(130, "Rapier", 2.3f, 29, 0.9f, 0, Parry(7.5f, 6), 0.7f, 1.15f, 330, 4, new(Stab, Metal, Metal, Assets.oneHand_Rapier, Assets.weapon_1h_Rapier)),
        new(131, "Jian", 2.9f, 27, 1.2f, 0, Parry(9, 8), 1, 1.05f, 300, 6, new(Slash, Metal, Metal, Assets.oneHand_general, Assets.weapon_1h_Jian), Bleed(0.25f, 11, 4)),
        new(132, "Dao", 3, 28, 1.25f, 0, Parry(9, 8), 1.1f, 1.05f, 300, 6, new(Slash, Metal, Metal, Assets.oneHand_slash, Assets.weapon_1h_Dao), Bleed(0.25f, 11, 6)),
        new(133, "Iron whip", 2.8f, 27, 1.2f, 0, Parry(10, 10), 1.7f, 1, 345, 6, new(Blunt, Metal, Metal, Assets.oneHand_HeavySlash, Assets.weapon_1h_HardWhip)),
        new(134, "Mace", 4, 35, 1.4f, 1, NoSpecial(1, 1), 1.7f, 1, 360, 9, new(Blunt, Metal, Metal, Assets.oneHand_Heavy, Assets.weapon_1h_Mace)),
        new(135, "Morningstar", 3.7f, 35, 1.4f, 1, NoSpecial(1, 1), 1.7f, 1, 360, 8, new(Blunt, Metal, Metal, Assets.oneHand_Heavy, Assets.weapon_1h_Morningstar), Bleed(0.25f, 12, 6)),
        new(140, "Spear blade", 2.9f, 29, 1, 0, Parry(7.5f, 6), 0.7f, 1.1f, 570, 5, new(Stab, Metal, Metal, Assets.oneHand_Hasta, Assets.weapon_1h_ShortSpear)),
        new(141, "Dadao", 3.6f, 29, 1.25f, 0, Parry(9.5f, 7.5f), 1.1f, 1, 540, 7, new(Slash, Metal, Metal, Assets.oneHand_slash, Assets.weapon_1h_DaDao), Bleed(0.25f, 11, 6)),
        new(142, "Ninjato", 3.5f, 29, 1.2f, 0, Parry(9.5f, 7.5f), 1, 1, 600, 6, new(Slash, Metal, Metal, Assets.oneHand_Katana, Assets.weapon_1h_AssasinsBlade), Poison(0.25f, 4, 0.4f)),
        new(143, "Shotel", 3, 26, 1.2f, 0, NoSpecial(1, 1), 0.7f, 1, 750, 7, new(Slash, Metal, Metal, Assets.oneHand_Shotel, Assets.weapon_1h_Shotel)),
        new(144, "Sledgehammer", 4.7f, 36, 1.4f, 1, NoSpecial(1, 1), 1.7f, 1, 660, 10, new(Blunt, Metal, Metal, Assets.oneHand_Heavy, Assets.weapon_1h_SledgeHammer)),
        new(150, "Royal rapier", 3.1f, 29, 0.9f, 0, Parry(7.5f, 5), 0.7f, 1.1f, 1050, 6, new(Stab, Metal, Metal, Assets.oneHand_Rapier, Assets.weapon_1h_RoyalRapier), Poison(0.35f, 6, 0.4f)),
        new(151, "Daito", 4.2f, 29, 1.2f, 0, Parry(10, 7), 1, 1, 1155, 7, new(Slash, Metal, Metal, Assets.oneHand_Katana, Assets.weapon_1h_Daito), Bleed(0.3f, 12, 6)),
        new(152, "Macuahuitl", 4.1f, 29, 1.25f, 0, Parry(10, 8), 1.5f, 1, 1225, 8, new(Blunt, Wood, Wood, Assets.oneHand_general, Assets.weapon_1h_Macuahuitl), Bleed(0.35f, 16, 4)),
        new(153, "Old-World sword", 4, 26, 1.1f, 0, Parry(10, 6), 1, 1, 2000, 5, new(Slash, Metal, Metal, Assets.oneHand_Katana, Assets.weapon_1h_OldWorldSword), Bleed(0.2f, 11, 5)),
        new(154, "Stone hammer", 5.5f, 38, 1.5f, 1, NoSpecial(1, 1), 1.7f, 1, 1225, 15, new(Blunt, Metal, Metal, Assets.oneHand_Heavy, Assets.weapon_1h_StoneClub)),
    ];

    /// <summary>
    /// Rows builds these as Kind.Short with a discharge time of 1.1 seconds. Handplow, for example,
    /// deals 0.75 damage and charges in 0.7 seconds; its Parry(8, 8) costs 8 stamina and recharges
    /// in 8 seconds. Its Poison(0.3f, 4, 0.25f) has a 30% chance, and 4 seconds at 0.25 take 1
    /// health in all. A row that ends after its look, such as BlackJack, has no status. Iron fist
    /// and Tiger claw use the fist animations and bash where the other rows parry, yet they count
    /// as Short because the table decides the kind, not the look.
    /// </summary>
    private static Stats[] Shorts() =>
    [
        new(200, "Handplow", 0.75f, 23, 0.7f, 0, Parry(8, 8), 0.7f, 1.55f, 25, 3, new(Slash, Metal, Wood, Assets.short_slash, Assets.weapon_s_Handplow), Poison(0.3f, 4, 0.25f)),
        new(201, "Broken sword", 0.8f, 24, 0.7f, 0, Parry(6, 8), 0.7f, 1.5f, 30, 2, new(Slash, Metal, Metal, Assets.short_general, Assets.weapon_s_BrokenSword), Bleed(0.4f, 8, 3)),
        new(210, "Iron dagger", 0.95f, 25, 0.7f, 0, Parry(8, 7), 0.7f, 1.55f, 90, 2, new(Stab, Metal, Metal, Assets.short_general, Assets.weapon_s_IronDagger), Poison(0.35f, 5, 0.3f)),
        new(211, "Sickle", 1, 26, 0.7f, 0, Parry(7, 7), 0.7f, 1.5f, 100, 3, new(Slash, Metal, Metal, Assets.short_slash, Assets.weapon_s_Sickle), Bleed(0.45f, 8, 4)),
        new(212, "BlackJack", 1.3f, 28, 0.9f, 0, Parry(9, 9), 1.4f, 1.3f, 100, 4, new(Blunt, Wood, Wood, Assets.short_heavy, Assets.weapon_s_Baton)),
        new(220, "Steel dagger", 1.1f, 26, 0.7f, 0, Parry(9, 6.5f), 0.75f, 1.5f, 180, 3, new(Stab, Metal, Metal, Assets.short_general, Assets.weapon_s_SteelDagger), Poison(0.4f, 6, 0.35f)),
        new(221, "Kama", 1.3f, 28, 0.7f, 0, Parry(8, 6.5f), 0.75f, 1.45f, 200, 3, new(Slash, Metal, Metal, Assets.short_slash, Assets.weapon_s_Kama), Bleed(0.5f, 9, 6)),
        new(222, "Parrying dagger", 1.4f, 28, 0.8f, 0, Parry(5, 5), 0.7f, 1.1f, 210, 3, new(Slash, Metal, Metal, Assets.short_specialParry, Assets.weapon_s_ParryDagger)),
        new(230, "Assassin's dagger", 1.35f, 29, 0.7f, 0, Parry(10, 6), 0.75f, 1.45f, 300, 3, new(Stab, Metal, Metal, Assets.short_general, Assets.weapon_s_AssasinsDagger), Poison(0.45f, 7, 0.4f)),
        new(231, "Hook blade", 1.5f, 30, 0.7f, 0, Parry(9, 6), 0.75f, 1.4f, 315, 4, new(Slash, Metal, Metal, Assets.short_slash, Assets.weapon_s_HookBlade), Bleed(0.55f, 9, 6.5f)),
        new(232, "Dai kunai", 1.1f, 33, 0.6f, 0, Parry(8, 6), 0.75f, 1.4f, 330, 2, new(Stab, Metal, Metal, Assets.short_tanto, Assets.weapon_s_Kunai), Poison(0.5f, 12, 0.2f)),
        new(233, "Jitte", 1.6f, 30, 0.8f, 0, Parry(6, 5), 0.75f, 1.1f, 330, 3, new(Blunt, Metal, Metal, Assets.short_specialParry, Assets.weapon_s_Jitte)),
        new(234, "Iron fist", 0.9f, 35, 0.5f, 0, Bash(20, 10), 0.5f, 1.4f, 390, 2, new(Stab, Metal, Metal, Assets.fist_general, Assets.weapon_s_FistBlade), Bleed(0.3f, 10, 6)),
        new(240, "Chakram", 1.45f, 31, 0.7f, 0, Parry(10, 5.5f), 0.8f, 1.45f, 510, 2, new(Slash, Metal, Metal, Assets.short_chakram, Assets.weapon_s_Chakram), Poison(0.5f, 9, 0.45f)),
        new(241, "Tanto", 1.8f, 32, 0.7f, 0, Parry(8, 6), 0.8f, 1.4f, 525, 3, new(Slash, Metal, Metal, Assets.short_tanto, Assets.weapon_s_Tanto), Bleed(0.6f, 11, 7)),
        new(242, "Sai", 1.85f, 33, 0.8f, 0, Parry(6, 3.5f), 0.7f, 1.05f, 570, 3, new(Stab, Metal, Metal, Assets.short_specialParry, Assets.weapon_s_Sai), Bleed(0.5f, 13, 5)),
        new(243, "Tonfa", 2.1f, 30, 0.9f, 0, Parry(7, 4.5f), 1.45f, 1.4f, 585, 4, new(Blunt, Wood, Wood, Assets.short_tonfa, Assets.weapon_s_Tonfa)),
        new(244, "Tiger claw", 1.1f, 40, 0.5f, 0, Bash(25, 10), 0.5f, 1.4f, 750, 2, new(Slash, Metal, Metal, Assets.fist_general, Assets.weapon_s_TigerClaw), Bleed(0.35f, 12, 6)),
        new(250, "Emeici", 0.75f, 33, 0.7f, 0, Parry(10, 5), 0.7f, 1.4f, 980, 2, new(Stab, Metal, Metal, Assets.short_emeici, Assets.weapon_s_Emeici), Poison(0.4f, 15, 0.45f)),
        new(251, "Tonfa blade", 1.8f, 30, 0.8f, 0, Parry(8, 4.5f), 0.85f, 1.4f, 1035, 4, new(Slash, Metal, Metal, Assets.short_tonfaBlade, Assets.weapon_s_TonfaBlade), Bleed(0.5f, 10, 7)),
        new(252, "Katar", 2, 35, 0.7f, 0, Parry(10, 5.5f), 0.85f, 1.35f, 1050, 4, new(Slash, Metal, Metal, Assets.short_katar, Assets.weapon_s_Katar), Bleed(0.65f, 12, 8)),
        new(253, "War club", 3.2f, 26, 1.1f, 1, Parry(12, 9), 1.5f, 1.3f, 1155, 5, new(Blunt, Metal, Wood, Assets.short_heavy, Assets.weapon_s_Warclub)),
        new(254, "Wakizashi", 2.1f, 35, 0.8f, 0, Parry(7, 3), 0.75f, 1, 1155, 4, new(Slash, Metal, Metal, Assets.short_tantoParry, Assets.weapon_s_Wakizashi), Bleed(0.4f, 15, 6)),
        new(255, "Toxic Fang", 1, 30, 0.8f, 0, Parry(8, 5), 0.75f, 1.45f, 1500, 2, new(Slash, Metal, Metal, Assets.short_slash, Assets.weapon_s_VenomousFang), Poison(0.3f, 5, 0.9f)),
    ];

    /// <summary>
    /// Rows builds these as Kind.TwoHand with a discharge time of 1.8 seconds, so the rows differ
    /// in charge time alone, from 1.2 for Bo to 2.5 for Old-World greatsword. The special varies by
    /// row: each Guard here recharges in 4 seconds and only its stamina cost changes. NoSpecial(1,
    /// 1) in the last row still passes a cost and a recharge time of 1, but with the kind None. The
    /// multiplier for stamina damage received works downwards: at Guandao's 0.9, a loss of 20
    /// becomes 18, while at Infantry spear's 1.35 it becomes 27.
    /// </summary>
    private static Stats[] TwoHanded() =>
    [
        new(300, "Rusted glaive", 3.4f, 28, 1.6f, 1, Guard(8, 4), 1.7f, 1.2f, 65, 8, new(Slash, Metal, Metal, Assets.twoHand_halberd, Assets.weapon_2h_RustedHalberd)),
        new(310, "Infantry spear", 4, 37, 1.4f, 0, Bash(25, 9), 1.7f, 1.35f, 200, 9, new(Stab, Metal, Wood, Assets.twoHand_spear, Assets.weapon_2h_InfantrySpear)),
        new(311, "Halberd", 5, 36, 1.8f, 1, Guard(10, 4), 2, 1.2f, 260, 10, new(Slash, Metal, Metal, Assets.twoHand_halberd, Assets.weapon_2h_Halberd)),
        new(312, "Poleaxe", 6.4f, 34, 2.1f, 1, Guard(10, 4), 2.5f, 1.05f, 260, 13, new(Slash, Metal, Metal, Assets.twoHand_heavy_halberd, Assets.weapon_2h_Polearm)),
        new(320, "Bastardsword", 4.8f, 41, 1.4f, 1, Parry(8, 9), 1.7f, 1.2f, 380, 9, new(Slash, Metal, Metal, Assets.twoHand_greatsword, Assets.weapon_2h_Bastardsword), Bleed(0.25f, 10, 4)),
        new(321, "Ji", 6.3f, 41, 1.8f, 1, Bash(25, 8), 2, 1.15f, 420, 12, new(Slash, Metal, Metal, Assets.twoHand_halberd, Assets.weapon_2h_Ji)),
        new(322, "Greataxe", 7.8f, 36, 2.1f, 2, Guard(12, 4), 2.5f, 1, 420, 15, new(Slash, Metal, Metal, Assets.twoHand_heavy_halberd, Assets.weapon_2h_DoubleAxe)),
        new(330, "Naginata", 5.5f, 43, 1.4f, 1, Bash(30, 7), 1.7f, 1.3f, 680, 10, new(Slash, Metal, Wood, Assets.twoHand_halberd, Assets.weapon_2h_Naginata), Poison(0.3f, 6, 0.3f)),
        new(331, "Greatsword", 6.5f, 45, 1.6f, 1, Parry(10, 8), 2, 1.15f, 740, 12, new(Slash, Metal, Metal, Assets.twoHand_greatsword, Assets.weapon_2h_Greatsword)),
        new(332, "Zweihander", 8, 44, 2, 2, Guard(14, 4), 2.2f, 1, 700, 14, new(Slash, Metal, Metal, Assets.twoHand_greatsword, Assets.weapon_2h_Zweihander)),
        new(333, "Tetsubo", 9, 41, 2.2f, 2, Guard(14, 4), 2.5f, 1, 800, 17, new(Blunt, Wood, Wood, Assets.twoHand_greatsword, Assets.weapon_2h_Tetsubo), Bleed(0.35f, 11, 4)),
        new(340, "Swordspear", 6.5f, 46, 1.4f, 1, Bash(35, 6), 1.7f, 1.25f, 1000, 11, new(Stab, Metal, Metal, Assets.twoHand_spear, Assets.weapon_2h_Spearblade), Bleed(0.3f, 13, 4)),
        new(341, "Tachi", 7.5f, 47, 1.6f, 2, Parry(6, 8), 2, 1.1f, 1080, 11, new(Slash, Metal, Metal, Assets.twoHand_greatsword_tachi, Assets.weapon_2h_Tachi), Bleed(0.4f, 12, 5)),
        new(342, "Kanabo", 9.2f, 46, 2, 3, Guard(16, 4), 2.2f, 1, 1100, 15, new(Blunt, Wood, Wood, Assets.twoHand_greatsword, Assets.weapon_2h_Kanabo)),
        new(343, "Monk's spade", 10.5f, 43, 2.2f, 3, Guard(16, 4), 2.5f, 1, 1100, 18, new(Slash, Metal, Metal, Assets.twoHand_heavy_halberd, Assets.weapon_2h_MonksSpade)),
        new(350, "Bo", 6, 50, 1.2f, 1, Parry(10, 6), 1, 1.15f, 1600, 7, new(Blunt, Wood, Wood, Assets.twoHand_bo, Assets.weapon_2h_Bo)),
        new(351, "Ironwood bo", 7.5f, 50, 1.4f, 2, Parry(10, 6), 1.2f, 1.1f, 1680, 9, new(Blunt, Wood, Wood, Assets.twoHand_bo, Assets.weapon_2h_IronWoodBo)),
        new(352, "Eku", 8.3f, 47, 1.6f, 2, Parry(12, 7), 2.4f, 1, 2000, 12, new(Blunt, Wood, Wood, Assets.twoHand_greatsword, Assets.weapon_2h_Eku)),
        new(353, "Zhanmadao", 9.8f, 49, 1.8f, 3, Parry(14, 7), 2, 1, 2200, 16, new(Slash, Metal, Metal, Assets.twoHand_zhanmadao, Assets.weapon_2h_ZhanmaDao), Bleed(0.2f, 13, 6)),
        new(354, "Guandao", 11.5f, 48, 2.1f, 4, Guard(20, 4), 2.2f, 0.9f, 2400, 20, new(Slash, Metal, Metal, Assets.twoHand_heavy_halberd, Assets.weapon_2h_Guandao)),
        new(355, "Old-World greatsword", 15, 65, 2.5f, 5, NoSpecial(1, 1), 2.5f, 1, 2800, 30, new(Slash, Metal, Metal, Assets.twoHand_oldWOrldSword, Assets.weapon_2h_OldWorldSword)),
    ];

    /// <summary>
    /// Rows builds these as Kind.Shield with a discharge time of 1 second. The animation set goes
    /// with a pattern in the numbers: rows with shield_heavy charge in 8 seconds, have no special
    /// and take less than the full stamina damage, while the light and medium ones bash and have a
    /// multiplier of 1 or more. Tower shield's 0.8 turns a loss of 20 stamina into 16; Buckler's
    /// 1.6 turns it into 32. Zero damage is a valid entry, used by four of the heavy shields, but
    /// Spiked tower has 6 damage and a bleed. Keep a new row in line with its animation set.
    /// </summary>
    private static Stats[] Shields() =>
    [
        new(400, "Plank shield", 3, 10, 3, 0, Bash(20, 8), 1.5f, 1.35f, 30, 5, new(Blunt, Wood, Wood, Assets.shield_medium, Assets.weapon_sh_PlankShield)),
        new(410, "Buckler", 2.5f, 7, 3, 0, Bash(18, 6), 1, 1.6f, 125, 3, new(Blunt, Metal, Metal, Assets.shield_light, Assets.weapon_sh_SmallIronShield)),
        new(411, "Wooden parma", 3.7f, 12, 5, 0, Bash(22, 8), 1.5f, 1.25f, 175, 6, new(Blunt, Wood, Wood, Assets.shield_medium, Assets.weapon_sh_WoodRoundShield)),
        new(420, "Targe", 3.7f, 8, 3, 0, Bash(19, 6), 1.05f, 1.5f, 200, 3, new(Blunt, Metal, Metal, Assets.shield_light, Assets.weapon_sh_Buckler)),
        new(421, "Heater shield", 4.7f, 14, 5, 0, Bash(24, 8), 1.55f, 1.15f, 195, 6, new(Blunt, Metal, Metal, Assets.shield_medium, Assets.weapon_sh_OldKiteShield)),
        new(422, "Large roundshield", 0, 30, 8, 0, NoSpecial(1, 1), 1, 0.9f, 210, 11, new(Blunt, Wood, Wood, Assets.shield_heavy, Assets.weapon_sh_LargeWoodenShield)),
        new(430, "Fencer shield", 4.9f, 9, 3, 0, Bash(20, 5), 1.2f, 1.45f, 330, 4, new(Blunt, Metal, Metal, Assets.shield_light, Assets.weapon_sh_FencerShield)),
        new(431, "Kite shield", 6, 16, 5, 0, Bash(26, 7), 1.6f, 1.1f, 360, 7, new(Blunt, Metal, Metal, Assets.shield_medium, Assets.weapon_sh_KiteShield)),
        new(432, "Leather square shield", 0, 35, 8, 0, NoSpecial(1, 1), 1, 0.85f, 345, 13, new(Blunt, Wood, Wood, Assets.shield_heavy, Assets.weapon_sh_LeatherSquareShield)),
        new(440, "Target shield", 6.1f, 10, 3, 0, Bash(21, 5), 1.1f, 1.4f, 520, 4, new(Blunt, Metal, Metal, Assets.shield_light, Assets.weapon_sh_TargetShield)),
        new(441, "Long shield", 7, 19, 5, 0, Bash(28, 7), 1.6f, 1.05f, 510, 8, new(Blunt, Metal, Metal, Assets.shield_medium, Assets.weapon_sh_LongShield)),
        new(442, "Tower shield", 0, 40, 8, 1, NoSpecial(1, 1), 1, 0.8f, 555, 15, new(Blunt, Metal, Metal, Assets.shield_heavy, Assets.weapon_sh_TowerShield)),
        new(450, "Crescent shield", 6.5f, 12, 3, 0, Bash(22, 4.5f), 1.15f, 1.35f, 1035, 5, new(Blunt, Wood, Wood, Assets.shield_light, Assets.weapon_sh_CrescentShield), Bleed(0.5f, 6, 5)),
        new(451, "Tempered kite", 8, 22, 5, 1, Bash(30, 6), 1.6f, 1, 1120, 8, new(Blunt, Metal, Metal, Assets.shield_medium, Assets.weapon_sh_TemperedKite)),
        new(452, "Spiked tower", 6, 45, 8, 2, NoSpecial(1, 1), 1.6f, 0.7f, 1300, 16, new(Blunt, Metal, Metal, Assets.shield_heavy, Assets.weapon_sh_SpikedTower), Bleed(0.6f, 6, 5)),
        new(453, "Old-World shield", 0, 40, 8, 2, NoSpecial(1, 1), 0, 0.75f, 1600, 11, new(Blunt, Metal, Metal, Assets.shield_heavy, Assets.weapon_sh_OldWorldShield)),
    ];

    /// <summary>
    /// Each row goes through Beast, so it is already a finished record and Rows adds no kind or
    /// discharge time. The discharge time is 5 seconds up to id 608 and 7 from 609 on. Reading Wolf
    /// Fang across: 2.5 damage, 20 stamina, 1.5 seconds to charge, 5 to discharge, 0.7 times the
    /// stamina damage, weight 1, then a 25% chance of bleeding for 3 seconds at 4, which drains 12
    /// stamina in all. Columns for poise, special, cost, stamina damage received and look are
    /// missing because Beast sets them for the whole table. The ids stay below 700, so none is
    /// special.
    /// </summary>
    private static CombatItem[] BeastWeapons() =>
    [
        // id, name, kind, damage, stamina, charge time, discharge time, deals ×, weight, status
        Beast(600, "Goat Head", Kind.TwoHand, 1.5f, 15, 1.5f, 5, 1, 1),
        Beast(601, "Wolf Fang", Kind.TwoHand, 2.5f, 20, 1.5f, 5, 0.7f, 1, Bleed(0.25f, 3, 4)),
        Beast(602, "Coyote Fang", Kind.TwoHand, 2.5f, 30, 1.15f, 5, 0.7f, 1, Bleed(0.25f, 3, 3.5f)),
        Beast(603, "Baboon Paw", Kind.Short, 1.15f, 18, 0.75f, 5, 0.45f, 1),
        Beast(604, "Grizzly Paw", Kind.OneHand, 7, 9, 4, 5, 1.4f, 1),
        Beast(605, "Mamba Fang", Kind.TwoHand, 1.8f, 20, 1.3f, 5, 0.6f, 1, Poison(0.65f, 10, 0.25f)),
        Beast(606, "Lion Paw", Kind.OneHand, 4, 17, 2, 5, 1.2f, 1),
        Beast(607, "Baby Crab Claw", Kind.Short, 2.5f, 15, 1.5f, 5, 0.7f, 1),
        Beast(608, "Ram Horn", Kind.TwoHand, 2, 20, 1.5f, 5, 1.2f, 2),
        Beast(609, "Giant Crab Claw", Kind.OneHand, 8.5f, 10, 4, 7, 1.15f, 2, Bleed(0.25f, 2, 3)),
        Beast(610, "Elk Horn", Kind.TwoHand, 4.5f, 13, 3, 7, 1.35f, 2),
        Beast(611, "Grey Wolf Fang", Kind.TwoHand, 4.2f, 35, 1.3f, 7, 0.6f, 3, Bleed(0.35f, 3, 5)),
        Beast(612, "Dire Wolf Fang", Kind.TwoHand, 3, 37, 1.2f, 7, 0.65f, 3, Bleed(0.4f, 4, 5)),
        Beast(613, "Wild Ram Horn", Kind.TwoHand, 5, 17, 2.3f, 7, 0.8f, 3),
        Beast(614, "Rhino Horn", Kind.TwoHand, 16, 18, 6.5f, 7, 2, 3),
        Beast(615, "Tiger Paw", Kind.OneHand, 4.8f, 15, 2.5f, 7, 0.8f, 3),
        Beast(616, "Sand Snake Fang", Kind.TwoHand, 2, 25, 1.3f, 7, 0.4f, 3, Poison(0.85f, 16, 0.3f)),
        Beast(617, "Devil Lizard Fang", Kind.TwoHand, 2.3f, 15, 1.5f, 7, 0.4f, 3, Bleed(0.85f, 15, 3)),
        Beast(618, "Ox Horn", Kind.TwoHand, 13.5f, 17, 5.5f, 7, 2, 3),
        Beast(619, "Caribou Horn", Kind.TwoHand, 7, 16, 3, 7, 1.5f, 3),
        Beast(620, "Ashen Caribou Horn", Kind.TwoHand, 8.5f, 18, 3, 7, 1.5f, 3),
        Beast(621, "Giant Turtle Head", Kind.TwoHand, 6, 15, 4, 7, 1.7f, 3),
    ];

    /// <summary>
    /// Names repeat, so tell these rows apart by id. Ids 745 to 749 repeat 740 to 744 in the same
    /// order with more damage and, except for the shield, a shorter discharge time: Dachui goes
    /// from 10 damage and 5 seconds to 33 and 2. The other values of each pair are equal, so a
    /// change to one usually belongs in both. Boss sets the cost to 0, and each row writes out its
    /// own look, so animations don't follow the kind as they do in Beast. A status chance of 1, as
    /// on Razor claws, means 100%.
    /// </summary>
    private static CombatItem[] BossWeapons() =>
    [
        // id, name, kind, damage, stamina, charge time, discharge time, poise, special, deals ×, receives ×, weight, look, status
        Boss(622, "Iron Fist", Kind.OneHand, 1.5f, 25, 1.2f, 1.3f, 0, Bash(25, 8), 1.3f, 1, 3, new(Blunt, Flesh, Flesh, Assets.fist_general, Assets.weapon_fist_right)),
        Boss(700, "Grand tusk", Kind.TwoHand, 13, 15, 3, 5, 5, Guard(3, 5), 1.2f, 1, 3, new(Blunt, Wood, Wood, Assets.twoHand_basic, Assets.weapon_2h_Greatsword)),
        Boss(710, "Razor claws", Kind.OneHand, 8, 30, 1, 3, 0, Bash(60, 10), 1.2f, 1, 3, new(Slash, Wood, Wood, Assets.twoHand_basic, Assets.weapon_2h_Greatsword), Bleed(1, 30, 10)),
        Boss(720, "Venom fang", Kind.TwoHand, 4, 100, 0.6f, 3, 2, Bash(0, 15), 0.8f, 1, 3, new(Slash, Wood, Wood, Assets.twoHand_basic, Assets.weapon_2h_Greatsword), Poison(1, 3, 1)),
        Boss(730, "Iron Fist", Kind.Fist, 2, 35, 0.6f, 1.5f, 2, Bash(25, 2), 1.3f, 1, 3, new(Blunt, Flesh, Flesh, Assets.fist_general, Assets.weapon_fist_right)),
        Boss(740, "Dachui", Kind.TwoHand, 10, 20, 3.5f, 5, 4, Guard(15, 4), 1.5f, 1.2f, 10, new(Blunt, Metal, Metal, Assets.twoHand_heavy_halberd_guardian, Assets.weapon_2h_GuardianChui)),
        Boss(741, "Yin", Kind.Short, 2, 15, 1.5f, 2, 0, Parry(10, 5), 0.8f, 1.4f, 3, new(Slash, Metal, Metal, Assets.short_guardian, Assets.weapon_s_HookBlade), Poison(0.25f, 2, 0.95f)),
        Boss(742, "Yang", Kind.Short, 4, 15, 1.5f, 2, 0, Parry(10, 5), 0.9f, 1.35f, 4, new(Slash, Metal, Metal, Assets.short_guardian, Assets.weapon_s_HookBlade), Bleed(0.35f, 6.5f, 7.5f)),
        Boss(743, "Iron whip", Kind.OneHand, 5, 15, 2, 4, 0, Parry(8, 5), 1.3f, 0.95f, 5, new(Slash, Metal, Metal, Assets.oneHand_HeavySlash, Assets.weapon_1h_HardWhip), Bleed(0.35f, 4, 5)),
        Boss(744, "Guardian shield", Kind.Shield, 6, 15, 8, 1, 0, Bash(35, 8), 1.6f, 0.9f, 9, new(Blunt, Metal, Metal, Assets.shield_medium, Assets.weapon_sh_GuardianShield)),
        Boss(745, "Dachui", Kind.TwoHand, 33, 20, 3.5f, 2, 4, Guard(15, 4), 1.5f, 1.2f, 10, new(Blunt, Metal, Metal, Assets.twoHand_heavy_halberd_guardian, Assets.weapon_2h_GuardianChui)),
        Boss(746, "Yin", Kind.Short, 6, 15, 1.5f, 1.3f, 0, Parry(10, 5), 0.8f, 1.4f, 3, new(Slash, Metal, Metal, Assets.short_guardian, Assets.weapon_s_HookBlade), Poison(0.25f, 2, 0.95f)),
        Boss(747, "Yang", Kind.Short, 10, 15, 1.5f, 1.3f, 0, Parry(10, 5), 0.9f, 1.35f, 4, new(Slash, Metal, Metal, Assets.short_guardian, Assets.weapon_s_HookBlade), Bleed(0.35f, 6.5f, 7.5f)),
        Boss(748, "Iron whip", Kind.OneHand, 16, 15, 2, 1.8f, 0, Parry(8, 5), 1.3f, 0.95f, 5, new(Slash, Metal, Metal, Assets.oneHand_HeavySlash, Assets.weapon_1h_HardWhip), Bleed(0.35f, 4, 5)),
        Boss(749, "Guardian shield", Kind.Shield, 16, 15, 8, 1, 0, Bash(35, 8), 1.6f, 0.9f, 9, new(Blunt, Metal, Metal, Assets.shield_medium, Assets.weapon_sh_GuardianShield)),
    ];
}
