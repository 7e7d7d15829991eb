/*
 * Supplies the pool of ScenarioEnum values for each kind of place as plain data; the static using
 * lets entries stand without their type name. Each array is written out in full and none is built
 * from another, so a scenario added to one pool doesn't reach its neighbours. No pool names a
 * scenario twice. The readonly fields fix the arrays but not their elements, so a write into one
 * would be seen by every reader of that field.
 */
using static Wayworn.Game.ScenarioEnum;

namespace Wayworn.Game;

/// <summary>The random encounters of each kind of place.</summary>
internal static class PlaceEncounters
{
    public static readonly ScenarioEnum[] Foraging = [RandomEncounter_hungerBerry_raw, RandomEncounter_hungerFruit];

    /// <summary>
    /// Opens with the three entries that make up Grove. The merchant comes guarded or attacked
    /// here, not in the plain form that Roads also has.
    /// </summary>
    public static readonly ScenarioEnum[] OutskirtTrail =
    [
        RandomEncounter_hungerBerry_raw, RandomEncounter_hungerFruit, RandomEncounter_hungerRipeBerry,
        RandomScenario_TravelingMerchant_guarded, RandomScenario_TravelingMerchant_attacked, RandomScenario_banditBargain,
        RandomScenario_theif, Random_bounty,
    ];

    public static readonly ScenarioEnum[] OutskirtHighlands =
    [
        RandomEncounter_hungerFruit, RandomScenario_banditBargain, RandomScenario_theif, Random_bounty,
    ];

    /// <summary>
    /// OutskirtHighlands less RandomScenario_banditBargain, so three of its four entries.
    /// </summary>
    public static readonly ScenarioEnum[] InnerHighlands = [RandomEncounter_hungerFruit, RandomScenario_theif, Random_bounty];

    /// <summary>
    /// OutskirtTrail without RandomEncounter_hungerFruit and the two merchant scenarios: 8 - 3 = 5.
    /// </summary>
    public static readonly ScenarioEnum[] SidePassage =
    [
        RandomEncounter_hungerBerry_raw, RandomEncounter_hungerRipeBerry, RandomScenario_banditBargain, RandomScenario_theif,
        Random_bounty,
    ];

    /// <summary>
    /// Has all three merchant scenarios and no hunger encounter. SandyPath repeats these ten, so a
    /// change meant for both has to be made twice.
    /// </summary>
    public static readonly ScenarioEnum[] Roads =
    [
        randomScenario_AbandonedCamp, RandomScenario_TravelingMerchant, RandomScenario_TravelingMerchant_guarded,
        RandomScenario_TravelingMerchant_attacked, RandomScenario_banditBargain, RandomScenario_hostage, RandomScenario_stories,
        RandomScenario_theif, random_mercVSon, Random_bounty,
    ];

    /// <summary>
    /// Leaves out the attacked merchant, and also Random_bounty, which every pool of four or more
    /// entries has.
    /// </summary>
    public static readonly ScenarioEnum[] CityOutskirts =
    [
        RandomScenario_TravelingMerchant, RandomScenario_TravelingMerchant_guarded,
    ];

    /// <summary>
    /// The longest pool, with thirteen entries. Grove, GrassSea, WheatField, Baobab and Coast hold
    /// nothing that isn't also here.
    /// </summary>
    public static readonly ScenarioEnum[] Plains =
    [
        RandomEncounter_hungerBerry_raw, RandomEncounter_hungerFruit, RandomEncounter_hungerRipeBerry,
        randomScenario_HungerStag, randomScenario_AbandonedCamp, randomScenario_refugee, RandomScenario_hostage,
        RandomScenario_injured_merc, RandomScenario_theif, RandomScenario_banditSplit, RandomScenario_beggarAmbush,
        random_mercVSon, Random_bounty,
    ];

    public static readonly ScenarioEnum[] Grove =
    [
        RandomEncounter_hungerBerry_raw, RandomEncounter_hungerFruit, RandomEncounter_hungerRipeBerry,
    ];

    /// <summary>
    /// Plains without RandomScenario_hostage and RandomScenario_beggarAmbush, but with
    /// RandomScenario_woodTrap, which no other pool has: 13 - 2 + 1 = 12.
    /// </summary>
    public static readonly ScenarioEnum[] Forest =
    [
        RandomEncounter_hungerBerry_raw, RandomEncounter_hungerFruit, RandomEncounter_hungerRipeBerry,
        randomScenario_HungerStag, RandomScenario_woodTrap, randomScenario_AbandonedCamp, randomScenario_refugee,
        RandomScenario_injured_merc, RandomScenario_theif, RandomScenario_banditSplit, random_mercVSon, Random_bounty,
    ];

    public static readonly ScenarioEnum[] GrassSea =
    [
        randomScenario_HungerStag, randomScenario_AbandonedCamp, randomScenario_refugee, RandomScenario_injured_merc,
        RandomScenario_theif, Random_bounty,
    ];

    public static readonly ScenarioEnum[] WheatField =
    [
        randomScenario_HungerStag, RandomScenario_banditSplit, RandomScenario_theif, RandomScenario_beggarAmbush,
        random_mercVSon, Random_bounty,
    ];

    /// <summary>
    /// GrassSea with RandomEncounter_hungerFruit in place of RandomScenario_theif.
    /// </summary>
    public static readonly ScenarioEnum[] Baobab =
    [
        RandomEncounter_hungerFruit, randomScenario_HungerStag, randomScenario_AbandonedCamp, randomScenario_refugee,
        RandomScenario_injured_merc, Random_bounty,
    ];

    /// <summary>
    /// Plains without its three hunger encounters, the stag and RandomScenario_banditSplit: 13 - 5
    /// = 8.
    /// </summary>
    public static readonly ScenarioEnum[] Coast =
    [
        randomScenario_AbandonedCamp, randomScenario_refugee, RandomScenario_hostage, RandomScenario_injured_merc,
        RandomScenario_theif, RandomScenario_beggarAmbush, random_mercVSon, Random_bounty,
    ];

    public static readonly ScenarioEnum[] WesternWasteland =
    [
        RandomEncounter_hungerBerry_raw, randomScenario_refugee, RandomScenario_TravelingMerchant_guarded,
        RandomScenario_TravelingMerchant_attacked, RandomScenario_banditBargain, RandomScenario_theif,
        RandomScenario_banditSplit, Random_bounty,
    ];

    /// <summary>
    /// The eight western entries plus RandomScenario_injured_merc and random_mercVSon. A change to
    /// the shared part has to be made in both pools.
    /// </summary>
    public static readonly ScenarioEnum[] EasternWasteland =
    [
        RandomEncounter_hungerBerry_raw, randomScenario_refugee, RandomScenario_TravelingMerchant_guarded,
        RandomScenario_TravelingMerchant_attacked, RandomScenario_banditBargain, RandomScenario_injured_merc,
        RandomScenario_theif, RandomScenario_banditSplit, random_mercVSon, Random_bounty,
    ];

    /// <summary>
    /// WesternWasteland less the berry and the refugee. These three pools alone have both
    /// banditBargain and banditSplit.
    /// </summary>
    public static readonly ScenarioEnum[] MuddyPath =
    [
        RandomScenario_TravelingMerchant_guarded, RandomScenario_TravelingMerchant_attacked, RandomScenario_banditBargain,
        RandomScenario_banditSplit, RandomScenario_theif, Random_bounty,
    ];

    public static readonly ScenarioEnum[] Canyon =
    [
        RandomEncounter_hungerBerry_raw, RandomEncounter_hungerRipeBerry, randomScenario_AbandonedCamp, randomScenario_refugee,
        RandomScenario_injured_merc, RandomScenario_beggarAmbush, Random_bounty,
    ];

    /// <summary>
    /// Foraging plus Random_bounty. The next two pools contain these three entries: the entrance
    /// adds one more, the eastern valley two.
    /// </summary>
    public static readonly ScenarioEnum[] ValleySidePath =
    [
        RandomEncounter_hungerBerry_raw, RandomEncounter_hungerFruit, Random_bounty,
    ];

    public static readonly ScenarioEnum[] ValleyEntrance =
    [
        RandomEncounter_hungerBerry_raw, RandomEncounter_hungerFruit, RandomScenario_injured_merc, Random_bounty,
    ];

    public static readonly ScenarioEnum[] EasternValley =
    [
        RandomEncounter_hungerBerry_raw, RandomEncounter_hungerFruit, randomScenario_refugee, RandomScenario_beggarAmbush,
        Random_bounty,
    ];

    /// <summary>
    /// GrassSea with the guarded merchant in place of the stag. The attacked merchant, which
    /// usually goes with the guarded one, is absent here as in CityOutskirts.
    /// </summary>
    public static readonly ScenarioEnum[] SandSea =
    [
        randomScenario_AbandonedCamp, randomScenario_refugee, RandomScenario_TravelingMerchant_guarded,
        RandomScenario_injured_merc, RandomScenario_theif, Random_bounty,
    ];

    /// <summary>
    /// The only pool that names Harvest_cactus, and it names nothing else.
    /// </summary>
    public static readonly ScenarioEnum[] Cactus = [Harvest_cactus];

    public static readonly ScenarioEnum[] DesertTree =
    [
        RandomEncounter_hungerFruit, randomScenario_refugee, randomScenario_AbandonedCamp, RandomScenario_theif, Random_bounty,
    ];

    /// <summary>
    /// The ten entries of Roads plus RandomScenario_beggarAmbush. RandomScenario_stories occurs in
    /// these two pools alone.
    /// </summary>
    public static readonly ScenarioEnum[] SandyPath =
    [
        randomScenario_AbandonedCamp, RandomScenario_TravelingMerchant, RandomScenario_TravelingMerchant_guarded,
        RandomScenario_TravelingMerchant_attacked, RandomScenario_banditBargain, RandomScenario_hostage, RandomScenario_stories,
        RandomScenario_theif, RandomScenario_beggarAmbush, random_mercVSon, Random_bounty,
    ];

    /// <summary>
    /// Still an array for its single entry, so that it has the same type as the other pools.
    /// </summary>
    public static readonly ScenarioEnum[] Jungle = [RandomEncounter_hungerFruit];
}
