using static Wayworn.Game.EnemyAIEnum;
using static Wayworn.Game.EnemyDescriptions;
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ItemPoolEnum;

namespace Wayworn.Game;

internal static partial class EnemyRoster
{
    /// <summary>The bosses, the first three bandits, and the people whom a story sets against the player.</summary>
    private static Dictionary<EnemyTemplateEnum, enemyTemplate> Story() => new()
    {
        [Boss_LumberingYak] = Foe("Lumbering mastodon", Mastodon, Boss_Yak, Assets.Body_Default,
            health: (100, 100), stamina: (200, 13), hands: (Fist, 700), delay: (0.5f, 1.7f), resist: (0.4f, 0.25f),
            music: Assets.bgm_Battle1),
        [Boss_KingSandsnake] = Foe("Mother Sandsnake", Sandsnake, Boss_Snake, Assets.Body_Default,
            health: (90, 90), stamina: (150, 10), hands: (Fist, 720), delay: (0.5f, 1), resist: (0.8f, 0.25f),
            music: Assets.bgm_Battle1),
        [Boss_OldWorldVulture] = Foe("Old-World Vulture", Vulture, Boss_Vulture, Assets.Body_Default,
            health: (70, 70), stamina: (120, 30), hands: (Fist, 710), delay: (0.5f, 1), resist: (0.25f, 0.75f),
            music: Assets.bgm_Battle1),
        [Boss_LakeGuardian] = Foe("Loch Guardian", Guardian, Boss_Guardian, Assets.Body_Guardian,
            health: (80, 80), stamina: (250, 40), hands: (Fist, 740), delay: (0.3f, 0.3f), resist: (0.4f, 0.4f),
            music: Assets.bgm_MainThemePiano, leftSet: (741, 742), rightSet: (744, 743)),
        [Boss_LakeGuardian_Tutorial] = Foe("Loch Guardian", GuardianFirstMet, Boss_Guardian, Assets.Body_Guardian,
            health: (80, 80), stamina: (250, 40), hands: (Fist, 745), delay: (0.3f, 0.3f), resist: (0.4f, 0.4f),
            music: Assets.bgm_Battle1, leftSet: (746, 747), rightSet: (749, 748)),
        [Tutorial_Bandit_Dagger] = Foe("Brigand recruit", BrigandRecruit, Aggressive_Low, Assets.Body_Bandit_Generic_Small,
            health: (8, 8), stamina: (70, 13), hands: (Fist, 102), delay: (0.5f, 0.5f), drops: [Roll(1, 0.5f, Item_Food_0)]),
        [Tutorial_Bandit_Sword] = Foe("Brigand raider", BrigandRaider, Aggressive_Low, Assets.Body_Bandit_Generic_Medium,
            health: (10, 10), stamina: (80, 14), hands: (220, 221), delay: (0.8f, 0.5f), drops: [Roll(1, 0.5f, Item_Food_0)]),
        [Tutorial_Bandit_Shield] = Foe("Head raider", HeadRaider, Defensive_Low, Assets.Body_Bandit_Generic_Full,
            health: (10, 10), stamina: (90, 16), hands: (421, 121), delay: (0.8f, 0.6f), spare: (0.15f, 0.15f),
            drops: [Roll(2, 0.25f, Item_Food_0, Item_Heal_0), Roll(1, 1, NormalWeapon_2), Roll(1, 0.3f, NormalWeapon_2)]),
        [OldMonk] = Foe("Old monk", GravediggerMonk, Aggressive_High, Assets.Body_ShaolinFancy,
            health: (80, 80), stamina: (240, 35), hands: (343, Fist), delay: (0.4f, 0.3f)),
        [WanderingSwordsman_1] = Foe("Wandering swordsman", SwordsmanFirst, Average_Mid, Assets.Body_Straw,
            health: (40, 40), stamina: (180, 25), hands: (233, 151), delay: (0.2f, 0.3f), music: Assets.bgm_Battle1),
        [WanderingSwordsman_2] = Foe("Wandering swordsman", SwordsmanSecond, Average_High, Assets.Body_Straw,
            health: (55, 55), stamina: (200, 28), hands: (241, 151), delay: (0.1f, 0.2f), music: Assets.bgm_Battle1),
        [WanderingSwordsman_3] = Foe("Wandering swordsman", SwordsmanLast, Average_High, Assets.Body_Straw,
            health: (70, 70), stamina: (250, 30), hands: (254, 151), delay: (0.1f, 0.2f), music: Assets.bgm_Battle1),
        [DC_OlderBrother] = Foe("Village urchin", Urchin, Defensive_Low, Assets.Body_Tatter,
            health: (10, 10), stamina: (70, 15), hands: (100, 201), delay: (0.4f, 0.3f), karma: -200),
        [MS_ThaneeSoldier_Sword] = Foe("Corrupt soldier", CorruptDhaneseSergeant, Average_Mid, Assets.Body_Indian,
            health: (30, 30), stamina: (140, 22), hands: (431, 135), delay: (0.4f, 0.3f),
            money: (30, 30), karma: 130, spare: (0.3f, 0.3f),
            drops: RegionalDrops([Item_Food_2], [Item_3], TadeIn_2_low, TadeIn_2, NormalWeapon_1H_3)),
        [MS_ThaneeSoldier_Dagger] = Foe("Corrupt soldier", CorruptDhaneseClerk, Defensive_Mid, Assets.Body_Indian,
            health: (26, 26), stamina: (130, 20), hands: (230, 430), delay: (0.2f, 0.4f),
            money: (50, 50), karma: 130, spare: (0.3f, 0.3f),
            drops: RegionalDrops([Item_Food_2], [Item_3], TadeIn_2_low, TadeIn_2, NormalWeapon_Sh_3)),
        [Great_Sage] = Foe("Old beggar", OldBeggar, Aggressive_High, Assets.Body_Tatter,
            health: (35, 35), stamina: (250, 25), hands: (132, 132), delay: (0.2f, 0.2f)),
        [MS_GengSoldier_Sword] = Foe("Corrupt soldier", CorruptForager, Defensive_Mid, Assets.Body_SoftLeather,
            health: (30, 30), stamina: (140, 22), hands: (422, 134), delay: (0.4f, 0.3f),
            money: (30, 30), karma: 130, spare: (0.3f, 0.3f),
            drops: RegionalDrops([Item_Food_2], [Item_3], TadeIn_2_low, TadeIn_2, NormalWeapon_Sh_3)),
        [MS_GengSoldier_Dagger] = Foe("Corrupt soldier", CorruptForagersMate, Aggressive_Mid, Assets.Body_SoftLeather,
            health: (26, 26), stamina: (150, 20), hands: (123, 123), delay: (0.3f, 0.3f),
            money: (50, 50), karma: 130, spare: (0.3f, 0.3f),
            drops: RegionalDrops([Item_Food_2], [Item_3], TadeIn_2_low, TadeIn_2, NormalWeapon_1H_3)),
    };
}
