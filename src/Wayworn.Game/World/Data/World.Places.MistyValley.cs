/*
 * Lays out the misty valley: a mill house, a cave, plain valley ground and a group of places that
 * carry the scenes of the miracle seed quest. All of them are created from the MistyValley region,
 * so that field must be initialized first. The quest places look like ordinary ground but add a
 * scene whose condition tests a flag of its own, which lets them be visited in any order as far as
 * these conditions go.
 */
using static Wayworn.Game.PlaceTests;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// Misty valley
public sealed partial class World
{
    private static readonly Region MistyValley =
        new(ScenarioFlagEnum.Map_Unlocked_None, AssetBundleEnum.Img_Vulture, AR_BGM.Exploration_FoggyCanyon);

    /// <summary>
    /// The two conditions are exact opposites on one flag, so one of them is true at any time:
    /// start while the quest flag is clear, farm house afterwards. Adding a third scene here would
    /// break that clean split unless its condition is carved out of one of these.
    /// </summary>
    public static readonly grid grid_MistValleyFarmHouse =
        MistyValley.Place("Valleyside mill house", PlaceTexts.MillHouse, music: AR_BGM.Exploration_eastCanyon)
        .Scene(ScenarioEnum.MiracleSeed_Start, () => !Has(MiracleSeed_sidequest_started))
        .Scene(ScenarioEnum.MiracleSeed_FarmHouse, () => Has(MiracleSeed_sidequest_started));

    public static readonly grid grid_NE_cave = MistyValley.Place("Cavern entrance", PlaceTexts.NorthEastCave)
        .Scene(ScenarioEnum.GraveRobber_CaveNE, Always);

    /// <summary>
    /// East, west, mid and foot each test a separate map flag, so finding one does not retire the
    /// others. With only the east flag set, this condition fails while the other three still hold.
    /// </summary>
    public static readonly grid grid_MiracleSeedEastMap = MistyValley.Place("Misty Valley", PlaceTexts.MistyValley, hunger: -6)
        .Fights(0.08f, PlaceEnemies.MistyValley)
        .Scene(ScenarioEnum.MiracleSeed_eastMap, () => !Has(MiracleSeed_sidequest_map_east));

    public static readonly grid grid_MiracleSeedWestMap = MistyValley.Place("Misty Valley", PlaceTexts.MistyValley, hunger: -6)
        .Fights(0.08f, PlaceEnemies.MistyValley)
        .Scene(ScenarioEnum.MiracleSeed_westMap, () => !Has(MiracleSeed_sidequest_map_west));

    public static readonly grid grid_MiracleSeedMidMap = MistyValley.Place("Cliff top", PlaceTexts.CliffTop, hunger: -6)
        .Fights(0.08f, PlaceEnemies.MistyValley)
        .Scene(ScenarioEnum.MiracleSeed_midMap, () => !Has(MiracleSeed_sidequest_map_mid));

    public static readonly grid grid_MiracleSeedFootMap = MistyValley.Place("Misty Valley", PlaceTexts.MistyValley, hunger: -6)
        .Fights(0.08f, PlaceEnemies.MistyValley)
        .Scene(ScenarioEnum.MiracleSeed_footMap, () => !Has(MiracleSeed_sidequest_map_foot));

    public static readonly grid grid_MiracleSeedShortcut = MistyValley.Place("Stepping stone", PlaceTexts.SteppingStone)
        .Closed();

    /// <summary>
    /// Tests MiracleSeed_shortcutOpen, not a flag for having read the message, so the scene stays
    /// eligible on repeat visits until the shortcut is opened.
    /// </summary>
    public static readonly grid grid_MiracleSeedShortcutLockedMessage =
        MistyValley.Place("Cliff foot", PlaceTexts.CliffFoot, hunger: -6)
        .Scene(ScenarioEnum.MiracleSeed_shotcutLockedMessage, () => !Has(MiracleSeed_shortcutOpen));

    public static readonly grid grid_MistyValleyGround = MistyValley.Place("Misty Valley", PlaceTexts.MistyValley, hunger: -5)
        .Fights(0.08f, PlaceEnemies.MistyValley)
        .Encounters(PlaceEncounters.Foraging);

    public static readonly grid grid_MistyFarmGround =
        MistyValley.Place("Valley side path", PlaceTexts.ValleySidePath, hunger: 8, music: AR_BGM.Exploration_eastCanyon)
        .Encounters(PlaceEncounters.ValleySidePath);

    public static readonly grid grid_NoMistGround =
        MistyValley.Place("Valley entrance", PlaceTexts.ValleyEntrance, hunger: 8, music: AR_BGM.Exploration_eastCanyon)
        .Encounters(PlaceEncounters.ValleyEntrance);
}
