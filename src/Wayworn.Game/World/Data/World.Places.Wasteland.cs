/*
 * Builds the places of one region as static fields, once, when World is initialised. Each starts
 * from Wasteland.Place, and the chained calls add its wandering texts, fights, encounters, fishing
 * or scenes. A scene is given a test along with its scenario, so the story flags in a lambda are
 * read when that test runs, not while the fields are built. Several fields share a title and
 * differ only in their chain, so a change to one has to be weighed against its near twins.
 */
using static Wayworn.Game.PlaceTests;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// Wasteland
public sealed partial class World
{
    /// <summary>
    /// Must stay above the places: static initialisers in a file run from top to bottom, and a
    /// place built earlier would find this field still unset.
    /// </summary>
    private static readonly Region Wasteland =
        new(ScenarioFlagEnum.Map_Unlocked_Battlefield, AssetBundleEnum.Img_Gengesvarr, AR_BGM.Exploration_battlefield);

    /// <summary>
    /// Either outcome for the king opens the second scene, until the war is complete. With only
    /// Q3_Thanee_King_Spared set the test is true; once Q3_First_War_Complete is set as well it is
    /// false.
    /// </summary>
    public static readonly grid grid_DyingVillage =
        Wasteland.Place("War-torn village", PlaceTexts.WarTornVillage, art: AssetBundleEnum.Img_Dhanee)
        .EntranceTo(CityEnum.Dying_Village)
        .Scene(ScenarioEnum.ContinentalWar_FirstBattle, IsFirstBattleDue)
        .Scene(ScenarioEnum.RiverSideWarOffLimit,
            () => (Has(Q3_Thanee_King_Killed) || Has(Q3_Thanee_King_Spared)) && !Has(Q3_First_War_Complete));

    public static readonly grid grid_battleField_Geng = Wasteland.Place("Wasteland", PlaceTexts.Wasteland, hunger: -12)
        .Wandering(WanderTexts.Battlefield)
        .Fights(0.25f, PlaceEnemies.WesternWasteland)
        .Encounters(PlaceEncounters.WesternWasteland);

    /// <summary>
    /// Has the same title as grid_battleField_Geng, but its own text, art, enemies and encounters.
    /// </summary>
    public static readonly grid grid_battleField_Dhanee =
        Wasteland.Place("Wasteland", PlaceTexts.EasternWasteland, hunger: -12, art: AssetBundleEnum.Img_Dhanee)
        .Wandering(WanderTexts.Battlefield)
        .Fights(0.25f, PlaceEnemies.EasternWasteland)
        .Encounters(PlaceEncounters.EasternWasteland);

    /// <summary>
    /// Matches grid_battleField_Geng except that it has no encounters.
    /// </summary>
    public static readonly grid grid_battleField_PreWarFence = Wasteland.Place("Wasteland", PlaceTexts.Wasteland, hunger: -12)
        .Wandering(WanderTexts.Battlefield)
        .Fights(0.25f, PlaceEnemies.WesternWasteland);

    /// <summary>
    /// Adds the scholar's scene to the chain of grid_battleField_PreWarFence; the two should
    /// otherwise stay alike.
    /// </summary>
    public static readonly grid grid_battleField_PreWarFenceScenario =
        Wasteland.Place("Wasteland", PlaceTexts.Wasteland, hunger: -12)
        .Wandering(WanderTexts.Battlefield)
        .Fights(0.25f, PlaceEnemies.WesternWasteland)
        .Scene(ScenarioEnum.Gengeshvarr_Scholar_Fence, IsScholarUnderWay);

    /// <summary>
    /// The scene is open only between the herbalist's first and second deliveries, and only while
    /// the player lacks the maggots. Holding them closes it, and losing them before the second
    /// delivery opens it again.
    /// </summary>
    public static readonly grid grid_battleField_maggot = Wasteland.Place("Tainted river", PlaceTexts.TaintedRiver, hunger: -12)
        .Wandering(WanderTexts.Battlefield)
        .Fights(0.15f, PlaceEnemies.Looters)
        .Encounters(PlaceEncounters.WesternWasteland)
        .Scene(ScenarioEnum.RovingHerbalist_Maggot,
            () => Has(RovingHerbalist_sidequest_delivery_1_done) && !Has(RovingHerbalist_sidequest_delivery_2_done)
                && Lacks(ItemIds.CadaverMaggots));

    /// <summary>
    /// Differs from grid_BeachCentral only by its fishing spot.
    /// </summary>
    public static readonly grid grid_BeachCentral_fish =
        Wasteland.Place("Beach", PlaceTexts.CentralBeach, hunger: -8, music: AR_BGM.Exploration_Beach)
        .Fishing(FishingSpotEnum.Battle_field_ocean)
        .Fights(0.12f, PlaceEnemies.CentralBeach)
        .Encounters(PlaceEncounters.Coast);

    public static readonly grid grid_road_Battlefield = Wasteland.Place("Muddy path", PlaceTexts.MuddyPath, hunger: -7)
        .Wandering(WanderTexts.Road)
        .Fights(0.05f, PlaceEnemies.Looters)
        .Encounters(PlaceEncounters.MuddyPath)
        .HerbalistsRoad();

    /// <summary>
    /// Matches grid_road_Battlefield without its encounters.
    /// </summary>
    public static readonly grid grid_road_Battlefield_prewarFence =
        Wasteland.Place("Muddy path", PlaceTexts.MuddyPath, hunger: -7)
        .Wandering(WanderTexts.Road)
        .Fights(0.05f, PlaceEnemies.Looters)
        .HerbalistsRoad();

    /// <summary>
    /// Here the scholar's scene takes the place of the HerbalistsRoad step that the other two muddy
    /// paths have.
    /// </summary>
    public static readonly grid grid_road_Battlefield_prewarFenceScenario =
        Wasteland.Place("Muddy path", PlaceTexts.MuddyPath, hunger: -7)
        .Wandering(WanderTexts.Road)
        .Fights(0.05f, PlaceEnemies.Looters)
        .Scene(ScenarioEnum.Gengeshvarr_Scholar_Fence, IsScholarUnderWay);

    /// <summary>
    /// Gives no hunger, so the default of Place applies. Its scene has the same test as the one in
    /// grid_DyingVillage.
    /// </summary>
    public static readonly grid grid_GrassSea_Bridge_Battlefield = Wasteland.Place("Rope bridge", PlaceTexts.WastelandBridge)
        .Scene(ScenarioEnum.ContinentalWar_FirstBattle, IsFirstBattleDue);

    public static readonly grid grid_BeachCentral =
        Wasteland.Place("Beach", PlaceTexts.CentralBeach, hunger: -8, music: AR_BGM.Exploration_Beach)
        .Fights(0.12f, PlaceEnemies.CentralBeach)
        .Encounters(PlaceEncounters.Coast);
}
