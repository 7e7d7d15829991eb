/*
 * Holds fixed rosters of enemy templates, one array per kind of place, with no weights, levels or
 * code that picks from them. The arrays are built once, when the class is initialised, and each
 * reader then gets the same instance. The readonly keyword fixes the field and not the elements,
 * so writing to a slot would change that roster for the other readers too. Many rosters overlap,
 * but each is written out in full, so an enemy added to one does not appear in its neighbours.
 */
using static Wayworn.Game.EnemyTemplateEnum;

namespace Wayworn.Game;

/// <summary>Who may attack in each kind of place, before the story has changed anything.</summary>
internal static class PlaceEnemies
{
    public static readonly EnemyTemplateEnum[] TutorialBandits = [Tutorial_Bandit_Dagger, Tutorial_Bandit_Sword];

    /// <summary>
    /// TutorialBandits plus Tutorial_Bandit_Shield. The shared pair is repeated here, so a change
    /// to that array does not reach this one.
    /// </summary>
    public static readonly EnemyTemplateEnum[] TutorialShieldBandits =
    [
        Tutorial_Bandit_Dagger, Tutorial_Bandit_Sword, Tutorial_Bandit_Shield,
    ];

    public static readonly EnemyTemplateEnum[] Barbarians = [Barbarian_Halberd, Barbarian_Hammer];

    /// <summary>
    /// Base of the four highland rosters. OutskirtHighlands keeps the first two and adds the
    /// highwayman, InnerHighlands keeps just those two, and SidePassage drops only the deserted
    /// soldier.
    /// </summary>
    public static readonly EnemyTemplateEnum[] OutskirtTrail =
    [
        TopLeftCanyon_BanditDagger, TopLeftCanyon_BanditSword, TopLeftCanyon_BrigandCutthroat, TopLeftCanyon_DesertedSoldier,
    ];

    public static readonly EnemyTemplateEnum[] OutskirtHighlands =
    [
        TopLeftCanyon_BanditDagger, TopLeftCanyon_BanditSword, TopLeftCanyon_Highwayman,
    ];

    public static readonly EnemyTemplateEnum[] InnerHighlands = [TopLeftCanyon_BanditDagger, TopLeftCanyon_BanditSword];

    public static readonly EnemyTemplateEnum[] SidePassage =
    [
        TopLeftCanyon_BanditDagger, TopLeftCanyon_BanditSword, TopLeftCanyon_BrigandCutthroat,
    ];

    public static readonly EnemyTemplateEnum[] Steppe = [Woodland_BanditDagger, Woodland_BanditSword, Woodland_RoamingMercenary];

    public static readonly EnemyTemplateEnum[] Forest =
    [
        LeftForest_WildstalkerScout, LeftForest_Madman, LeftForest_GengeshvarDeserterSword,
        LeftForest_GengeshvarDeserterHalberd,
    ];

    public static readonly EnemyTemplateEnum[] Meadow =
    [
        GrassSea_NomadHunter, GrassSea_NomadWarrior, GrassSea_WildstalkerScout, GrassSea_RoamingMercenary,
    ];

    /// <summary>
    /// Meadow's four plus the Strongman and the Raider, which makes six. OldTradeRoad takes the
    /// Raider but not the Strongman, and so has five.
    /// </summary>
    public static readonly EnemyTemplateEnum[] GrassSea =
    [
        GrassSea_NomadHunter, GrassSea_NomadWarrior, GrassSea_WildstalkerScout, GrassSea_WildstalkerStrongman,
        GrassSea_WildstalkerRaider, GrassSea_RoamingMercenary,
    ];

    public static readonly EnemyTemplateEnum[] WheatField = [GrassSea_WildstalkerScout, GrassSea_RoamingMercenary];

    /// <summary>
    /// WheatField's pair with LeftBeach_MadRefugee added between them.
    /// </summary>
    public static readonly EnemyTemplateEnum[] WesternBeach =
    [
        GrassSea_WildstalkerScout, LeftBeach_MadRefugee, GrassSea_RoamingMercenary,
    ];

    public static readonly EnemyTemplateEnum[] CentralBeach =
    [
        Battlefield_Looter, Battlefield_Raider, Battlefield_WanderingMercenary, CentralBeach_ManiacalOutcast,
    ];

    public static readonly EnemyTemplateEnum[] OldTradeRoad =
    [
        GrassSea_NomadHunter, GrassSea_NomadWarrior, GrassSea_WildstalkerScout, GrassSea_WildstalkerRaider,
        GrassSea_RoamingMercenary,
    ];

    public static readonly EnemyTemplateEnum[] WesternWasteland =
    [
        Battlefield_Looter, Battlefield_Raider, Battlefield_GengeshvarHeavyInfantry, Battlefield_GengeshvarBerserker,
        Battlefield_GengeshvarWarrior, Battlefield_WanderingMercenary,
    ];

    public static readonly EnemyTemplateEnum[] EasternWasteland =
    [
        Battlefield_Looter, Battlefield_Raider, Battlefield_MercenaryScout, Battlefield_MercenaryWarrior,
        Battlefield_WanderingMercenary,
    ];

    /// <summary>
    /// These three also stand in CentralBeach and in both wasteland rosters, so a change to the
    /// common group means editing four arrays.
    /// </summary>
    public static readonly EnemyTemplateEnum[] Looters = [Battlefield_Looter, Battlefield_Raider, Battlefield_WanderingMercenary];

    public static readonly EnemyTemplateEnum[] CanyonTrail = [UpperCanyon_Deserter, Battlefield_WanderingMercenary];

    /// <summary>
    /// CanyonTrail's pair plus UpperCanyon_BrigandRaider, which InnerCanyonPath lists too.
    /// </summary>
    public static readonly EnemyTemplateEnum[] NorthernCanyon =
    [
        UpperCanyon_Deserter, Battlefield_WanderingMercenary, UpperCanyon_BrigandRaider,
    ];

    public static readonly EnemyTemplateEnum[] InnerCanyon = [UpperCanyon_PanicSoldier, UpperCanyon_FrenziedBerserker];

    public static readonly EnemyTemplateEnum[] InnerCanyonPath =
    [
        Battlefield_WanderingMercenary, UpperCanyon_BrigandCutthroat, UpperCanyon_BrigandRaider,
    ];

    public static readonly EnemyTemplateEnum[] MistyValley = [MistyValley_Warrior, MistyValley_Ambusher];

    /// <summary>
    /// A template's prefix does not tie it to one region: the Battlefield mercenary appears here
    /// beside three RightWoodland templates.
    /// </summary>
    public static readonly EnemyTemplateEnum[] EasternPlain =
    [
        RightWoodland_MercenaryLooter, RightWoodland_MercenaryWarrior, RightWoodland_DesperateRefugee,
        Battlefield_WanderingMercenary,
    ];

    public static readonly EnemyTemplateEnum[] EasternCoast =
    [
        SandSea_NomadWarrior, SandSea_NomadDrifter, SandSea_RoamingMercenary,
    ];

    /// <summary>
    /// EasternCoast's three plus the two BandOfBounty templates, which no other roster has.
    /// </summary>
    public static readonly EnemyTemplateEnum[] SandSea =
    [
        SandSea_NomadWarrior, SandSea_NomadDrifter, SandSea_BandOfBounty_Sword, SandSea_BandOfBounty_Dagger,
        SandSea_RoamingMercenary,
    ];
}
