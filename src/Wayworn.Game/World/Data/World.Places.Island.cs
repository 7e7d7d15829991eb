/*
 * Sets up the island's places on top of one shared Region, which has to be initialized before them
 * and therefore comes first. All scenes here are registered with Always, so no story flag decides
 * whether they are eligible; any variation has to come from the scenarios themselves. Places whose
 * mood differs from the region's beach track pass their own music.
 */
using static Wayworn.Game.PlaceTests;

namespace Wayworn.Game;

// Island
public sealed partial class World
{
    private static readonly Region Island =
        new(ScenarioFlagEnum.Map_Unlocked_Island, AssetBundleEnum.Img_Tendo, AR_BGM.Exploration_Beach);

    public static readonly grid grid_islandTemple = Island.Place("Old temple", PlaceTexts.OldTemple)
        .SiteOf(CityEnum.island_Temple)
        .Scene(ScenarioEnum.Island_temple, Always);

    public static readonly grid grid_islandLeftEntrance =
        Island.Place("Island cave", PlaceTexts.JungleCave, music: AR_BGM.Exploration_Jungle)
        .SiteOf(CityEnum.Location_Island_Cave_LeftOutter)
        .Scene(ScenarioEnum.Island_leftEntrance, Always);

    public static readonly grid grid_islandRightEntrance = Island.Place("Island cave", PlaceTexts.CoveCave)
        .SiteOf(CityEnum.Location_Island_Cave_rightOutter)
        .Scene(ScenarioEnum.Island_rightEntrance, Always);

    /// <summary>
    /// Same name, text and hunger as grid_BeachIsland at the end, with fishing added. Keep the two
    /// in step when editing the beach, or the shore will change as the player moves along it.
    /// </summary>
    public static readonly grid grid_BeachIsland_fish = Island.Place("Beach", PlaceTexts.IslandBeach, hunger: -8)
        .Fishing(FishingSpotEnum.Island);

    public static readonly grid grid_Water = Island.Place("Water", PlaceTexts.Water, hunger: -99, music: AR_BGM.None)
        .Closed()
        .Wandering(WanderTexts.Water);

    public static readonly grid grid_islandForestGround =
        Island.Place("Tropical Forest", PlaceTexts.TropicalForest, hunger: -10, music: AR_BGM.Exploration_Jungle)
        .Encounters(PlaceEncounters.Jungle, chance: 0.025f);

    /// <summary>
    /// Combines a site, a fishing spot and a scene on one place, so edits to the shared Island
    /// fishing spot reach this dock as well as the beach.
    /// </summary>
    public static readonly grid grid_islandDock = Island.Place("Makeshift dock", PlaceTexts.MakeshiftDock)
        .SiteOf(CityEnum.Location_Island_Dock)
        .Fishing(FishingSpotEnum.Island)
        .Scene(ScenarioEnum.Island_Dock, Always);

    public static readonly grid grid_islandThickJungle =
        Island.Place("Island Jungle Tree", PlaceTexts.ThickJungle, music: AR_BGM.Exploration_Jungle)
        .Closed();

    public static readonly grid grid_BeachIsland = Island.Place("Beach", PlaceTexts.IslandBeach, hunger: -8);
}
