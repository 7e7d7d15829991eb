using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ItemPoolEnum;

namespace Wayworn.Game;

internal static partial class EnemyRoster
{
    /// <summary>Bags, gifts and finds: never fought, only opened on the loot page.</summary>
    private static KeyValuePair<EnemyTemplateEnum, enemyTemplate>[] Containers() =>
    [
        Container(Q1_oldMan_Loot, money: (100, 100), items: [110, 210, 410, 1000, 1000, 1000, 1100, 1100, 1200, 1300], delay: 0.5f, style: EnemyAIEnum.Aggressive_Mid),
        Container(Tutorial_SherpaFood, items: [1000, 1000, 1000], delay: 0.5f),
        Container(Tutorial_SherpaWeapon, items: [111, 411], delay: 0.5f),
        Container(Tutorial_SherpaMeds, items: [1000, 1100, 1100, 1100], delay: 0.5f),
        Container(Tutorial_SherpaWeaponMeds, items: [110, 410, 1100, 1100, 1100, 1100, 1100, 1000, 1000, 1000], delay: 0.5f),
        Container(Q1_BanditCommanderGift, delay: 0.5f, leftHand: 311, drops:
        [
            Roll(2, 1, Item_Food_1), Roll(2, 1, Item_2), Roll(2, 1, TadeIn_2), Roll(2, 0.5f, TadeIn_2_high),
            Roll(1, 1, NormalWeapon_2),
        ]),
        Container(OldMonk_Loot, items: [14], delay: 0.5f),
        Container(WanderingSwordsman_Gift, items: [13], delay: 0.5f),
        Container(AmbassadorBag, items: [5], delay: 0.5f),
        Container(DC_DragonCarpInv_Village, items: [3019]),
        Container(DC_DragonCarpInv_Mountain, items: [3100]),
        Container(DC_DragonCarpInv_Lake, items: [3101]),
        Container(DC_DragonCarpInv_Fisher, items: [3013, 3013, 3014, 3014, 3017, 3018, 3019]),
        Container(RH_ginseng, items: [6]),
        Container(RH_maggot, items: [7]),
        Container(RH_lotus, items: [9]),
        Container(GR_WaistBag, items: [220, 410, 1010, 1200]),
        Container(Fishing_Intro_Gear, items: [3200, 3300, 3300, 3300, 3300, 3300, 3301, 3301, 3301, 3301, 3301]),
        Container(GreatSageWaterPot, items: [11]),
        Container(GreatSageFilledWaterPot, items: [12]),
        Container(EmptyBag),
        Container(IslandCaveAquamarine, items: [2010, 2010, 2010, 2010, 2010]),
        Container(IslandCaveMushroom, items: [1090, 1090, 1090, 1090, 1090]),
        Container(MiracleSeedLoot, items: [15]),
        Container(VenomFangLoot, items: [255]),
        Container(MonkeyGift_0, drops: [Roll(1, 1, NormalWeapon_0), Roll(3, 0.66f, Item_0)]),
        Container(MonkeyGift_1, drops: [Roll(1, 1, NormalWeapon_0, NormalWeapon_1), Roll(3, 0.66f, Item_1, Item_0)]),
        Container(MonkeyGift_2, drops: [Roll(1, 1, NormalWeapon_1, NormalWeapon_2), Roll(3, 0.66f, Item_2, Item_1, Item_0)]),
        Container(MonkeyGift_3, drops: [Roll(1, 1, NormalWeapon_2, NormalWeapon_3), Roll(3, 0.66f, Item_3, Item_2, Item_1)]),
        Container(MonkeyGift_4, drops: [Roll(1, 1, NormalWeapon_3, NormalWeapon_4), Roll(3, 0.66f, Item_4, Item_3, Item_2)]),
        Container(MonkeyGift_5, drops:
        [
            Roll(1, 1, NormalWeapon_3, NormalWeapon_4, NormalWeapon_4, NormalWeapon_4, NormalWeapon_5),
            Roll(3, 0.66f, Item_5, Item_4, Item_4, Item_3),
        ]),
        Container(random_stag_quarterFood, drops: [Roll(1, 1, Item_Food_Fresh)]),
        Container(random_stag_halfFood, items: [2002], drops: [Roll(2, 1, Item_Food_Fresh)]),
        Container(random_stag_allFood, items: [2042], drops: [Roll(3, 1, Item_Food_Fresh), Roll(2, 0.5f, Item_Food_Fresh)]),
        Container(random_abandonedCampLoot_0, money: (20, 60), drops:
        [
            Roll(1, 1, Item_Food_0), Roll(1, 0.25f, Item_Food_0), Roll(2, 0.5f, Item_0), Roll(1, 1, TadeIn_0_low),
            Roll(2, 0.6f, TadeIn_0), Roll(1, 0.3f, NormalWeapon_1),
        ]),
        Container(random_abandonedCampLoot_1, money: (50, 100), drops:
        [
            Roll(1, 1, Item_Food_1, Item_Food_0), Roll(1, 0.25f, Item_Food_1), Roll(2, 0.5f, Item_1, Item_0),
            Roll(1, 1, TadeIn_0), Roll(2, 0.6f, TadeIn_2_low, TadeIn_0), Roll(1, 0.3f, NormalWeapon_2),
        ]),
        Container(random_abandonedCampLoot_2, money: (70, 200), drops:
        [
            Roll(1, 1, Item_Food_2, Item_Food_1), Roll(1, 0.25f, Item_Food_2), Roll(2, 0.5f, Item_2, Item_1),
            Roll(1, 1, TadeIn_2_low), Roll(2, 0.6f, TadeIn_2), Roll(1, 0.3f, NormalWeapon_3),
        ]),
        Container(random_abandonedCampLoot_3, money: (100, 300), drops:
        [
            Roll(1, 1, Item_Food_3, Item_Food_2), Roll(1, 0.25f, Item_Food_3), Roll(2, 0.5f, Item_3, Item_2),
            Roll(1, 1, TadeIn_2), Roll(2, 0.6f, TadeIn_4_low, TadeIn_2), Roll(1, 0.3f, NormalWeapon_4),
        ]),
        Container(random_abandonedCampLoot_4, money: (200, 400), drops:
        [
            Roll(1, 1, Item_Food_4, Item_Food_3), Roll(1, 0.25f, Item_Food_4), Roll(2, 0.5f, Item_4, Item_3),
            Roll(1, 1, TadeIn_4_low), Roll(2, 0.6f, TadeIn_4), Roll(1, 0.5f, NormalWeapon_4),
        ]),
        Container(random_abandonedCampPendant, items: [19]),
        Container(random_refugee_food, drops: [Roll(2, 1, Item_Food_0), Roll(2, 0.35f, Item_Food_1)]),
        Container(random_refugee_foodTrinket, money: (10, 30), drops:
        [
            Roll(2, 1, Item_Food_0), Roll(2, 0.35f, Item_Food_1), Roll(1, 1, TadeIn_0),
            Roll(2, 0.35f, TadeIn_0, TadeIn_2_low),
        ]),
        Container(random_travelMerchant0, money: (30, 50), drops:
        [
            Roll(1, 1, Item_Food_0), Roll(7, 0.4f, Item_0), Roll(1, 1, TadeIn_0_low), Roll(2, 0.5f, TadeIn_0),
            Roll(1, 0.8f, NormalWeapon_1), Roll(1, 0.2f, NormalWeapon_1),
        ]),
        Container(random_travelMerchant1, money: (50, 100), drops:
        [
            Roll(1, 1, Item_Food_1, Item_Food_0), Roll(7, 0.4f, Item_1, Item_0), Roll(1, 1, TadeIn_0),
            Roll(2, 0.5f, TadeIn_2_low, TadeIn_0), Roll(1, 0.8f, NormalWeapon_2), Roll(1, 0.2f, NormalWeapon_2),
        ]),
        Container(random_travelMerchant2, money: (100, 180), drops:
        [
            Roll(1, 1, Item_Food_2, Item_Food_1), Roll(7, 0.4f, Item_2, Item_1), Roll(1, 1, TadeIn_2_low),
            Roll(2, 0.5f, TadeIn_2), Roll(1, 0.8f, NormalWeapon_3), Roll(1, 0.2f, NormalWeapon_3),
        ]),
        Container(random_travelMerchant3, money: (150, 230), drops:
        [
            Roll(1, 1, Item_Food_3, Item_Food_2), Roll(7, 0.4f, Item_3, Item_2), Roll(1, 1, TadeIn_2),
            Roll(2, 0.5f, TadeIn_4_low, TadeIn_2), Roll(1, 0.8f, NormalWeapon_4), Roll(1, 0.2f, NormalWeapon_4),
        ]),
        Container(random_travelMerchant4, money: (200, 300), drops:
        [
            Roll(1, 1, Item_Food_4, Item_Food_3), Roll(7, 0.4f, Item_4, Item_3), Roll(1, 1, TadeIn_4_low),
            Roll(2, 0.5f, TadeIn_4), Roll(1, 0.8f, NormalWeapon_4), Roll(1, 0.2f, NormalWeapon_4),
        ]),
        Container(random_travelMerchant0_guarded, money: (50, 100), drops:
        [
            Roll(1, 1, Item_Food_1, Item_Food_0), Roll(2, 0.5f, Item_Food_1), Roll(7, 0.5f, Item_1, Item_0),
            Roll(1, 1, TadeIn_0), Roll(3, 0.6f, TadeIn_2_low, TadeIn_0), Roll(1, 1, NormalWeapon_2),
            Roll(1, 0.2f, NormalWeapon_2),
        ]),
        Container(random_travelMerchant1_guarded, money: (130, 200), drops:
        [
            Roll(1, 1, Item_Food_2, Item_Food_1), Roll(2, 0.5f, Item_Food_2), Roll(7, 0.5f, Item_2, Item_1),
            Roll(1, 1, TadeIn_2_low), Roll(3, 0.6f, TadeIn_2), Roll(1, 1, NormalWeapon_3), Roll(1, 0.2f, NormalWeapon_3),
        ]),
        Container(random_travelMerchant2_guarded, money: (200, 350), drops:
        [
            Roll(1, 1, Item_Food_3, Item_Food_2), Roll(2, 0.5f, Item_Food_3), Roll(7, 0.5f, Item_3, Item_2),
            Roll(1, 1, TadeIn_2), Roll(3, 0.6f, TadeIn_4_low, TadeIn_2), Roll(1, 1, NormalWeapon_4),
            Roll(1, 0.2f, NormalWeapon_4),
        ]),
        Container(random_travelMerchant3_guarded, money: (400, 500), drops:
        [
            Roll(1, 1, Item_Food_4, Item_Food_3), Roll(2, 0.5f, Item_Food_4), Roll(7, 0.5f, Item_4, Item_3),
            Roll(1, 1, TadeIn_4_low), Roll(3, 0.6f, TadeIn_4),
            Roll(1, 1, NormalWeapon_4, NormalWeapon_4, NormalWeapon_4, NormalWeapon_5),
            Roll(1, 0.2f, NormalWeapon_4, NormalWeapon_4, NormalWeapon_5),
        ]),
        Container(random_travelMerchant4_guarded, money: (700, 1000), drops:
        [
            Roll(1, 1, Item_Food_4), Roll(2, 0.5f, Item_Food_4), Roll(7, 0.5f, Item_5, Item_4), Roll(1, 1, TadeIn_4),
            Roll(3, 0.6f, TadeIn_4_high), Roll(1, 1, NormalWeapon_4, NormalWeapon_5), Roll(1, 0.2f, NormalWeapon_5),
        ]),
        Container(random_banditBargain_halfLoot0, money: (10, 20), drops: [Roll(1, 1, TadeIn_0_low), Roll(1, 0.6f, TadeIn_0)]),
        Container(random_banditBargain_halfLoot1, money: (20, 40), drops: [Roll(1, 1, TadeIn_0), Roll(1, 0.6f, TadeIn_2_low)]),
        Container(random_banditBargain_halfLoot2, money: (30, 50), drops: [Roll(1, 1, TadeIn_2_low), Roll(1, 0.6f, TadeIn_2)]),
        Container(random_banditBargain_halfLoot3, money: (40, 70), drops: [Roll(1, 1, TadeIn_2), Roll(1, 0.6f, TadeIn_4_low)]),
        Container(random_banditBargain_halfLoot4, money: (50, 100), drops: [Roll(1, 1, TadeIn_4_low), Roll(1, 0.6f, TadeIn_4)]),
        Container(random_banditBargain_allLoot0, money: (20, 30), drops:
        [
            Roll(2, 0.4f, Item_0), Roll(1, 1, TadeIn_0_low), Roll(1, 0.6f, TadeIn_0), Roll(1, 0.15f, NormalWeapon_1),
        ]),
        Container(random_banditBargain_allLoot1, money: (30, 60), drops:
        [
            Roll(2, 0.4f, Item_1, Item_0), Roll(1, 1, TadeIn_0), Roll(1, 0.6f, TadeIn_2_low),
            Roll(1, 0.15f, NormalWeapon_2),
        ]),
        Container(random_banditBargain_allLoot2, money: (60, 120), drops:
        [
            Roll(2, 0.4f, Item_2, Item_1), Roll(1, 1, TadeIn_2_low), Roll(1, 0.6f, TadeIn_2),
            Roll(1, 0.15f, NormalWeapon_3),
        ]),
        Container(random_banditBargain_allLoot3, money: (80, 150), drops:
        [
            Roll(2, 0.4f, Item_3, Item_2), Roll(1, 1, TadeIn_2), Roll(1, 0.6f, TadeIn_4_low),
            Roll(1, 0.15f, NormalWeapon_4),
        ]),
        Container(random_banditBargain_allLoot4, money: (100, 200), drops:
        [
            Roll(2, 0.4f, Item_4, Item_3), Roll(1, 1, TadeIn_4), Roll(1, 0.6f, TadeIn_4_high),
            Roll(1, 0.15f, NormalWeapon_4),
        ]),
        Container(random_banditBargain_refugeeFood),
        Container(random_hostage_robLoot, money: (80, 80), drops:
        [
            Roll(2, 0.75f, Item_Food_1), Roll(2, 0.75f, Item_2, Item_1), Roll(1, 1, TadeIn_0), Roll(2, 0.6f, TadeIn_2),
        ]),
        Container(random_split_loot, money: (150, 300), drops:
        [
            Roll(1, 1, Item_Food_3, Item_Food_2), Roll(2, 0.5f, Item_Food_3), Roll(5, 0.4f, Item_3, Item_2),
            Roll(1, 1, TadeIn_2), Roll(4, 0.6f, TadeIn_4_low), Roll(2, 0.3f, NormalWeapon_4),
        ]),
        Container(random_beggarAmbush_foodReceiver),
        Container(cactus_flesh_loot, drops: [Roll(1, 1, CactusFleshLoot), Roll(2, 0.4f, CactusFleshLoot)]),
    ];
}
