/*
 * Builds the great mountain's places as static fields of World by calling Place on one shared
 * Region and chaining further calls onto the result. The region field must stay above the places,
 * because static initializers run in textual order. Scene conditions are delegates, so flags are
 * read when a condition is invoked, not during initialization.
 */
using static Wayworn.Game.PlaceTests;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// Great mountain
public sealed partial class World
{
    private static readonly Region GreatMountain =
        new(ScenarioFlagEnum.Map_Unlocked_BigMountain, AssetBundleEnum.Img_Vulture, AR_BGM.Exploration_mountainTop);

    public static readonly grid grid_SpiritVulture = GreatMountain.Place("Mountain summit", PlaceTexts.MountainSummit)
        .Scene(ScenarioEnum.BossEncounter_Vulture, () => !Has(BossCompleted_Vulture));

    public static readonly grid grid_CliffsideRuin = GreatMountain.Place("Cliffside ruin", PlaceTexts.CliffsideRuin)
        .EntranceTo(CityEnum.None)
        .Scene(ScenarioEnum.MiracleSeed_RuinTopRuin, Always);

    /// <summary>
    /// The two tests read different flags, ruinFound and ruinFound_rewarded, so they do not exclude
    /// each other by themselves. With only started and ruinFound_rewarded set, both hold; setting
    /// ruinFound as well leaves just the second.
    /// </summary>
    public static readonly grid grid_CliffsideRuin_Frozen = GreatMountain.Place("Frozen ruin", PlaceTexts.FrozenRuin)
        .Scene(ScenarioEnum.MiracleSeed_RuinMap, () => !Has(MiracleSeed_sidequest_map_ruinFound))
        .Scene(ScenarioEnum.MiracleSeed_RuinMidFarmerNotFound,
            () => Has(MiracleSeed_sidequest_started) && Has(MiracleSeed_sidequest_map_ruinFound_rewarded)
                && !Has(MiracleSeed_MidRuinNotFoundYet) && !Has(MiracleSeed_sidequest_finished)
                && !Has(MiracleSeed_sidequest_frozen));

    public static readonly grid grid_mountain_path =
        GreatMountain.Place("Mountain path", PlaceTexts.MountainPath, hunger: -8, music: AR_BGM.Exploration_eastCanyon);

    /// <summary>
    /// The scene depends on Lacks as well as on flags, so between deliveries 2 and 3 its condition
    /// turns true again if the lotus is no longer held.
    /// </summary>
    public static readonly grid grid_mountain_snow_path = GreatMountain.Place("Snowy path", PlaceTexts.SnowyPath, hunger: -12)
        .Encounters([], chance: 0)
        .Scene(ScenarioEnum.RovingHerbalist_SnowLotus,
            () => Has(RovingHerbalist_sidequest_delivery_2_done) && !Has(RovingHerbalist_sidequest_delivery_3_done)
                && Lacks(ItemIds.SnowLotus));
}
