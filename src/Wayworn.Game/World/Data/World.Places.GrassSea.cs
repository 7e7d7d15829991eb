/*
 * Builds the places of the Grass Sea and the western coast. The region supplies Namchu's painting
 * and the Grass Sea music, and many places override one or both: the wild grassland uses
 * Img_Elephant, and much of the coast uses the beach music. Chained traits then add fishing,
 * fights, encounters and scenes. Their order counts where a scene is meant to be rare, since Scene
 * resets the chance that ScenesAtChance sets. The region must stay above the places that are built
 * from it.
 */
using static Wayworn.Game.PlaceTests;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// Grass Sea and western coast
public sealed partial class World
{
    private static readonly Region GrassSea =
        new(ScenarioFlagEnum.Map_Unlocked_GrassSea, AssetBundleEnum.Img_Namchu, AR_BGM.Exploration_GrassSea);

    /// <summary>
    /// The boss scene is looked at on every entry until BossCompleted_Mastodon is set.
    /// </summary>
    public static readonly grid grid_SpiritMastadon =
        GrassSea.Place("Verdant island", PlaceTexts.VerdantIsland, hunger: -9, art: AssetBundleEnum.Img_Elephant)
        .Fishing(FishingSpotEnum.Grass_sea_pond)
        .Wandering(WanderTexts.Road)
        .Scene(ScenarioEnum.BossEncounter_Mastadon, () => !Has(BossCompleted_Mastodon));

    public static readonly grid grid_NamchuCity = GrassSea.Place("Namchu", PlaceTexts.Namchu, music: AR_BGM.Exploration_Beach)
        .EntranceTo(CityEnum.Namchu);

    public static readonly grid grid_NamchuSafeZone =
        GrassSea.Place("Beach", PlaceTexts.WesternBeach, hunger: -8, music: AR_BGM.Exploration_Beach)
        .Encounters(PlaceEncounters.CityOutskirts);

    public static readonly grid grid_FarmingVillage = GrassSea.Place("Fragrant wheat village", PlaceTexts.WheatVillage)
        .EntranceTo(CityEnum.Farming_Hamlet);

    /// <summary>
    /// The fort is only a SiteOf, so isCity is not set here. Its gate scene is open on every entry
    /// and serves as the way in, unlike the wheat village above, which is an EntranceTo.
    /// </summary>
    public static readonly grid grid_WildstalkerCamp =
        GrassSea.Place("Wildstalker fort", PlaceTexts.WildstalkerFort, art: AssetBundleEnum.Img_Elephant)
        .SiteOf(CityEnum.WildStalker_Base)
        .Scene(ScenarioEnum.WildStalker_Gate, Always);

    public static readonly grid grid_prarie_grassSea =
        GrassSea.Place("Southern meadow", PlaceTexts.SouthernMeadow, hunger: -5, art: AssetBundleEnum.Img_Elephant)
        .Wandering(WanderTexts.Meadow)
        .Fights(0.13f, PlaceEnemies.Meadow)
        .Encounters(PlaceEncounters.Plains);

    /// <summary>
    /// ScenesAtChance must follow Scene, which sets the chance to 1. As written, the swordsman is
    /// looked for on about 1 entry in 20, and only while he is unbeaten and
    /// wanderingSwordsmanThisLifeTalkedYet is unset.
    /// </summary>
    public static readonly grid grid_grassSea =
        GrassSea.Place("Grass Sea", PlaceTexts.GrassSea, hunger: -9, art: AssetBundleEnum.Img_Elephant)
        .Wandering(WanderTexts.GrassSea)
        .Fights(0.2f, PlaceEnemies.GrassSea)
        .Encounters(PlaceEncounters.GrassSea)
        .Scene(ScenarioEnum.LoneSwordsman_FirstEncounter,
            () => !Has(Loneswordsman_sidequest_win1) && !Has(wanderingSwordsmanThisLifeTalkedYet))
        .ScenesAtChance(0.05f);

    /// <summary>
    /// Repeats the swordsman scene of grid_grassSea with the same condition and the same 0.05, so
    /// either place can give the first meeting. Its flags then close the scene on both. Change the
    /// two together.
    /// </summary>
    public static readonly grid grid_grassSeaFarm = GrassSea.Place("Wheat field", PlaceTexts.WheatField, hunger: -6)
        .Wandering(WanderTexts.GrassSea)
        .Fights(0.1f, PlaceEnemies.WheatField)
        .Encounters(PlaceEncounters.WheatField)
        .Scene(ScenarioEnum.LoneSwordsman_FirstEncounter,
            () => !Has(Loneswordsman_sidequest_win1) && !Has(wanderingSwordsmanThisLifeTalkedYet))
        .ScenesAtChance(0.05f);

    /// <summary>
    /// The ginseng scene opens when the herbalist's quest has started and closes at the first
    /// delivery, or earlier while the player holds the twin ginseng. With no ScenesAtChance it is
    /// looked at on every entry, which suits something the player comes here to find.
    /// </summary>
    public static readonly grid grid_grassSea_Fish =
        GrassSea.Place("Overgrowth pond", PlaceTexts.OvergrowthPond, hunger: -9, art: AssetBundleEnum.Img_Elephant)
        .Fishing(FishingSpotEnum.Grass_sea_pond)
        .Fights(0.2f, PlaceEnemies.GrassSea)
        .Encounters(PlaceEncounters.GrassSea)
        .Scene(ScenarioEnum.RovingHerbalist_Ginseng,
            () => Has(RovingHerbalist_sidequest_started) && !Has(RovingHerbalist_sidequest_delivery_1_done)
                && Lacks(ItemIds.TwinGinseng));

    public static readonly grid grid_grassSea_river_Fish =
        GrassSea.Place("Riverbank", PlaceTexts.GrassSeaRiver, hunger: -9, art: AssetBundleEnum.Img_Elephant)
        .Fishing(FishingSpotEnum.Horizontal_river)
        .Fights(0.2f, PlaceEnemies.GrassSea)
        .Encounters(PlaceEncounters.GrassSea);

    public static readonly grid grid_Baobab =
        GrassSea.Place("Baobab tree", PlaceTexts.Baobab, hunger: -9, art: AssetBundleEnum.Img_Elephant)
        .Wandering(WanderTexts.GrassSea)
        .Fights(0.2f, PlaceEnemies.GrassSea)
        .Encounters(PlaceEncounters.Baobab);

    public static readonly grid grid_BeachWest =
        GrassSea.Place("Beach", PlaceTexts.WesternBeach, hunger: -8, music: AR_BGM.Exploration_Beach)
        .Fights(0.12f, PlaceEnemies.WesternBeach)
        .Encounters(PlaceEncounters.Coast);

    public static readonly grid grid_BeachCentral_prewarFence = GrassSea.Place(
            "Beach", PlaceTexts.BorderBeach, hunger: -8, music: AR_BGM.Exploration_Beach, art: AssetBundleEnum.Img_Gengesvarr)
        .Fights(0.12f, PlaceEnemies.CentralBeach);

    /// <summary>
    /// Matches grid_BeachCentral_prewarFence in text, music, painting and fights, and adds the two
    /// errand scenes, the ambassador's first. The painting is overridden because the region's own
    /// would show Namchu.
    /// </summary>
    public static readonly grid grid_BeachCentral_prewarFenceScenario = GrassSea.Place(
            "Beach", PlaceTexts.BorderBeach, hunger: -8, music: AR_BGM.Exploration_Beach, art: AssetBundleEnum.Img_Gengesvarr)
        .Fights(0.12f, PlaceEnemies.CentralBeach)
        .Scene(ScenarioEnum.Thanee_Ambassador_Fence, IsAmbassadorUnderWay)
        .Scene(ScenarioEnum.Thanee_TradeRequest_Fence, IsTradeUnderWay);

    /// <summary>
    /// The same beach as grid_BeachWest with a fishing spot added, so changes to fights or
    /// encounters belong in both.
    /// </summary>
    public static readonly grid grid_BeachWest_fish =
        GrassSea.Place("Beach", PlaceTexts.WesternBeach, hunger: -8, music: AR_BGM.Exploration_Beach)
        .Fishing(FishingSpotEnum.West_ocean)
        .Fights(0.12f, PlaceEnemies.WesternBeach)
        .Encounters(PlaceEncounters.Coast);

    /// <summary>
    /// Has no fights or encounters of its own; the scene is open on every entry.
    /// </summary>
    public static readonly grid grid_SW_cave = GrassSea.Place("Cavern entrance", PlaceTexts.SouthWestCave)
        .Scene(ScenarioEnum.GraveRobber_CaveSW, Always);

    /// <summary>
    /// HerbalistsRoad stays at the end so that its 0.03 is the chance that remains. Encounters
    /// keeps a separate chance, so the random ones are not made rarer by it.
    /// </summary>
    public static readonly grid grid_road_GrassSea = GrassSea.Place("Old trade road", PlaceTexts.OldTradeRoad, hunger: -5)
        .Wandering(WanderTexts.Road)
        .Fights(0.05f, PlaceEnemies.OldTradeRoad)
        .Encounters(PlaceEncounters.Roads)
        .HerbalistsRoad();

    public static readonly grid grid_GrassSea_Bridge_river =
        GrassSea.Place("Rope bridge", PlaceTexts.RopeBridge, music: AR_BGM.Exploration_Grassland);

    /// <summary>
    /// Differs from grid_GrassSea_Bridge_river only in its painting, which matches the island's
    /// Img_Elephant, while the other bridge falls back to the region's.
    /// </summary>
    public static readonly grid grid_GrassSea_Bridge_Island = GrassSea.Place(
            "Rope bridge", PlaceTexts.RopeBridge, music: AR_BGM.Exploration_Grassland, art: AssetBundleEnum.Img_Elephant);

    /// <summary>
    /// Shares the western beach's enemies, fight chance and encounters, but drains 6 hunger where
    /// the beach drains 8.
    /// </summary>
    public static readonly grid grid_WestOceanCliff =
        GrassSea.Place("Ocean cliffside", PlaceTexts.WestOceanCliff, hunger: -6, music: AR_BGM.Exploration_Beach)
        .Fights(0.12f, PlaceEnemies.WesternBeach)
        .Encounters(PlaceEncounters.Coast);
}
