/*
 * Creates the places of the desert and the eastern coast from a single SandSea region, declared
 * first because the other initializers call Place on it. The region carries desert music and the
 * snake image, so coastal places name the beach track and the Tendo image themselves. Enemy and
 * encounter lists are shared between several places, while the fight figures and hunger are given
 * per place. Scene conditions run later, when something invokes the delegates.
 */
using static Wayworn.Game.PlaceTests;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// Sand Sea and eastern coast
public sealed partial class World
{
    private static readonly Region SandSea =
        new(ScenarioFlagEnum.Map_Unlocked_SandSea, AssetBundleEnum.Img_Snake, AR_BGM.Exploration_Desert);

    public static readonly grid grid_SpiritSnake = SandSea.Place("Sandsnake dune", PlaceTexts.SandsnakeDune)
        .Scene(ScenarioEnum.BossEncounter_Snake, () => !Has(BossCompleted_Snake));

    /// <summary>
    /// The first-visit scene is tied to Q5_Tendo_First_Visit_Completed, so it stays eligible across
    /// visits until that flag is set; merely arriving does not change the condition.
    /// </summary>
    public static readonly grid grid_TendoCity =
        SandSea.Place("Tendo", PlaceTexts.Tendo, music: AR_BGM.Exploration_Beach, art: AssetBundleEnum.Img_Tendo)
        .EntranceTo(CityEnum.Tendo)
        .Scene(ScenarioEnum.Tendo_Gate_FirstVisit, () => !Has(Q5_Tendo_First_Visit_Completed));

    public static readonly grid grid_TendoSafeZone = SandSea.Place(
            "Beach", PlaceTexts.EasternBeach, hunger: -5, music: AR_BGM.Exploration_Beach, art: AssetBundleEnum.Img_Tendo)
        .Encounters(PlaceEncounters.CityOutskirts);

    public static readonly grid grid_FaharrCity = SandSea.Place("Faharr", PlaceTexts.Faharr, art: AssetBundleEnum.Img_Faharr)
        .EntranceTo(CityEnum.Faharr);

    public static readonly grid grid_FaharrSafeZone =
        SandSea.Place("Sand Sea", PlaceTexts.FaharrOutskirts, hunger: -5, art: AssetBundleEnum.Img_Faharr)
        .Encounters(PlaceEncounters.CityOutskirts);

    public static readonly grid grid_Oasis = SandSea.Place("Oasis camp", PlaceTexts.OasisCamp)
        .EntranceTo(CityEnum.Oasis);

    /// <summary>
    /// This field has no underscore after grid, unlike its neighbours, so a text search for the
    /// grid_ prefix misses it.
    /// </summary>
    public static readonly grid gridTendoTemple = SandSea.Place(
            "Warrior monk temple", PlaceTexts.MonkTemple, music: AR_BGM.Exploration_Beach, art: AssetBundleEnum.Img_Tendo)
        .SiteOf(CityEnum.tendo_Temple)
        .Scene(ScenarioEnum.Tendo_Temple_Gate, Always);

    /// <summary>
    /// Matches grid_BeachEast below in name, hunger, fights and encounters, but has a different
    /// text and a fishing spot. Changes to coastal danger should be considered for both, and for
    /// the ocean cliffside, which uses the same 0.12 figure and lists.
    /// </summary>
    public static readonly grid grid_BeachEast_fish = SandSea.Place(
            "Beach", PlaceTexts.EasternShallows, hunger: -8, music: AR_BGM.Exploration_Beach, art: AssetBundleEnum.Img_Tendo)
        .Fishing(FishingSpotEnum.East_ocean)
        .Fights(0.12f, PlaceEnemies.EasternCoast)
        .Encounters(PlaceEncounters.Coast);

    /// <summary>
    /// The condition covers the gap between the first and second win and also requires that the
    /// swordsman has not been talked to in this life. With win1 set and the other two clear it
    /// holds; setting either of those ends it. ScenesAtChance then adds a figure of 0.05 on top, so
    /// a missing scene during testing need not mean that the flags are wrong.
    /// </summary>
    public static readonly grid grid_sandSea = SandSea.Place("Sand Sea", PlaceTexts.SandSea, hunger: -17)
        .Fights(0.17f, PlaceEnemies.SandSea)
        .Encounters(PlaceEncounters.SandSea)
        .Scene(ScenarioEnum.LoneSwordsman_SecondEncounter,
            () => Has(Loneswordsman_sidequest_win1) && !Has(Loneswordsman_sidequest_win2)
                && !Has(wanderingSwordsmanThisLifeTalkedYet))
        .ScenesAtChance(0.05f);

    /// <summary>
    /// Draws on the same enemy list as the open sand but with its own figures: 0.1 for fights here
    /// against 0.17 there, and an explicit encounter chance of 0.2.
    /// </summary>
    public static readonly grid grid_DesertCactus = SandSea.Place("Cactus patch", PlaceTexts.CactusPatch, hunger: -8)
        .Fights(0.1f, PlaceEnemies.SandSea)
        .Encounters(PlaceEncounters.Cactus, chance: 0.2f);

    public static readonly grid grid_DesertTree = SandSea.Place("Desert tree", PlaceTexts.DesertTree, hunger: -5)
        .Fights(0.25f, PlaceEnemies.SandSea)
        .Encounters(PlaceEncounters.DesertTree, chance: 0.1f);

    public static readonly grid grid_SE_cave = SandSea.Place("Cavern entrance", PlaceTexts.SouthEastCave)
        .Scene(ScenarioEnum.GraveRobber_CaveSE, Always);

    public static readonly grid grid_OasisShore = SandSea.Place("Oasis", PlaceTexts.Oasis, hunger: -5)
        .Fights(0.1f, PlaceEnemies.SandSea);

    public static readonly grid grid_road_Sandsea =
        SandSea.Place("Sandy path", PlaceTexts.SandyPath, hunger: -8, art: AssetBundleEnum.Img_Tendo)
        .Wandering(WanderTexts.Road)
        .Fights(0.05f, PlaceEnemies.EasternCoast)
        .Encounters(PlaceEncounters.SandyPath)
        .HerbalistsRoad();

    public static readonly grid grid_BeachEast = SandSea.Place(
            "Beach", PlaceTexts.EasternBeach, hunger: -8, music: AR_BGM.Exploration_Beach, art: AssetBundleEnum.Img_Tendo)
        .Fights(0.12f, PlaceEnemies.EasternCoast)
        .Encounters(PlaceEncounters.Coast);

    public static readonly grid grid_EastOceanCliff = SandSea.Place(
            "Ocean cliffside", PlaceTexts.EastOceanCliff, hunger: -6, music: AR_BGM.Exploration_Beach, art: AssetBundleEnum.Img_Tendo)
        .Fights(0.12f, PlaceEnemies.EasternCoast)
        .Encounters(PlaceEncounters.Coast);
}
