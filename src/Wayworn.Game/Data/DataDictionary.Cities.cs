/*
 * Builds the table of named places and looks a place up by its CityEnum. Each row gives a display
 * name, a condition, a list of page buttons and two closing numbers, and some rows add a picture
 * and music. The table is built once and then kept, but the conditions are stored as functions, so
 * their answers follow the scenario flags and the inventory as play goes on. The small helpers
 * below the table are those conditions, plus a builder for the button that several cities share.
 */
using static Wayworn.Game.AssetBundleEnum;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// The named places, and what their pages offer.
public static partial class DataDictionary
{
    /// <summary>
    /// The lookup throws KeyNotFoundException for a city without a row, so a new CityEnum value
    /// that is passed here needs a row in the table first.
    /// </summary>
    public static CityTemplate getCityTemplate(CityEnum city) => Cities.CityTemplateDict[city];

    /// <summary>
    /// The table sits in its own nested class, so its initialisation is separate from that of
    /// DataDictionary's other static fields.
    /// </summary>
    private static class Cities
    {
        /// <summary>
        /// Rows runs a single time, when this field is initialised, so
        /// AssetReference.assetReference must be ready by then. ToDictionary throws if two rows
        /// share a cityEnum, and since that happens in a static initialiser, every later use of the
        /// table would fail as well.
        /// </summary>
        public static readonly Dictionary<CityEnum, CityTemplate> CityTemplateDict =
            Rows(AssetReference.assetReference).ToDictionary(row => row.cityEnum);

        /// <summary>
        /// Rows are found by enum value, never by position or by the name shown, and the two can
        /// differ: Thanee is shown as "Dhanee" and Farming_Hamlet as "Fragrant-Wheat Village". The
        /// shorter row form leaves out picture and music. Music is read from assets while the table
        /// is built, so a later change to those asset members does not reach the rows. Conditions
        /// must be passed as a method or lambda; a plain bool worked out here would be frozen at
        /// its first value.
        /// </summary>
        private static CityTemplate[] Rows(AssetReference assets) =>
        [
            new(CityEnum.None, "NONE CITY", Never, [], 1, 1),
            new(CityEnum.Shodu, Img_Shodu, assets.bgm_City_Shodu, "Shodu", Always,
            [
                new("Palace", ScenarioEnum.Shodu_Palace),
                new("Message Board", ScenarioEnum.Shodu_Message_Board),
                AnglerGuild(),
            ], 13, 42),
            new(CityEnum.Namchu, Img_Namchu, assets.bgm_City_Namchu, "Namchu", Always,
            [
                new("Palace", ScenarioEnum.Namchu_Palace),
                new("Port", ScenarioEnum.Namchu_Port),
                new("Deliver Pendant", ScenarioEnum.Random_scenario_pendant_delivery, HoldsPendant),
                new("Main Street", ScenarioEnum.HiddenSage_NamchuStreet, () => !IsSet(Q5_Tendo_Lie_Conquered)),
                AnglerGuild(),
            ], 30, 92),
            new(CityEnum.Gengeshvarr, Img_Gengesvarr, assets.bgm_City_Gengeshvarr, "Gengeshvarr", Always,
            [
                new("Chief's Yurt", ScenarioEnum.Gengeshvarr_CentralYurt),
                AnglerGuild(),
            ], 35, 55),
            new(CityEnum.Thanee, Img_Dhanee, assets.bgm_City_Dhanee, "Dhanee", Always,
            [
                new("Palace", ScenarioEnum.Thanee_Palace),
                AnglerGuild(),
            ], 83, 51),
            new(CityEnum.Tendo, Img_Tendo, assets.bgm_City_Tendo, "Tendo", Always,
            [
                new("Monarch's Castle", ScenarioEnum.Tendo_Palace),
                new("City Square", ScenarioEnum.Tendo_MarketPlace),
                new("Port", ScenarioEnum.Tendo_Port),
                new("Grainery", ScenarioEnum.Tendo_Grainery, () => IsSet(MiracleSeed_sidequest_saved)),
                AnglerGuild(),
            ], 64, 91),
            new(CityEnum.Faharr, Img_Faharr, assets.bgm_City_Faharr, "Faharr", Always,
            [
                new("Colliseum", ScenarioEnum.Faharr_Tournament),
                new("Guild of the Peerless", ScenarioEnum.Faharr_SpecialShop),
                AnglerGuild(),
            ], 82, 72),
            new(CityEnum.Outskirt_Village, Img_Null, assets.bgm_Village_Mountain, "Outskirt Village", Always,
            [
                new("Pasture", ScenarioEnum.Outskirt_Field),
                new("Grainery", ScenarioEnum.Outskirt_Burn_Village),
            ], 21, 26),
            new(CityEnum.Farming_Hamlet, Img_Null, assets.bgm_Village_Inland, "Fragrant-Wheat Village", Always,
            [
                new("Elder's Home", ScenarioEnum.FarmingHamlet_Elder),
                new("Farmfield", ScenarioEnum.FarmingHamlet_Farm),
            ], 22, 88),
            new(CityEnum.Plain_Tribe, Img_Null, assets.bgm_Village_Inland, "Sister Tribe", Always,
            [
                new("Central Yurt", ScenarioEnum.SisterTribe_CentralYurt),
            ], 34, 69),
            new(CityEnum.Dying_Village, Img_Null, assets.bgm_Village_Dying, "Wartorn Village", WartornVillageIsLivedIn,
            [
                new("Elder's Hut", ScenarioEnum.DyingVilalge_Elder),
                new("Riverbank", ScenarioEnum.DyingVillage_RiverSide),
            ], 51, 57),
            new(CityEnum.Cultist_Camp, Img_Null, assets.bgm_Village_Mountain, "Cultist Camp", Always, [], 38, 19),
            new(CityEnum.Oasis, Img_Null, assets.bgm_Village_Inland, "Oasis Camp", Always,
            [
                new("Lake shore", ScenarioEnum.Oasis_SpringWater),
                AnglerGuild(),
            ], 100, 86),
            new(CityEnum.Canyon_Bandit_Camp, "Mountain Camp", Always, [], 27, 34),
            new(CityEnum.WildStalker_Base, "Wildstalker Fortress", () => IsSet(Q5_Tendo_Lie_Conquered) || IsSet(Q2_Coup_Quest_Completed), [], 9, 89),
            new(CityEnum.tendo_Temple, "Eastern Temple", Never, [], 84, 99),
            new(CityEnum.Cliffside_Ruin, "Cliffside Ruin", Never,
            [
                new("Cliffside", ScenarioEnum.MiracleSeed_RuinCliffSide),
                new("Metal hatch", ScenarioEnum.Ruin_hatch),
            ], 93, 10),
            new(CityEnum.island_Temple, "Old Temple", Never, [], 60, 106),
            new(CityEnum.Location_Tutorial_Start, "Location_Tutorial_Start", Never, [], 41, 167),
            new(CityEnum.Location_postTutorial_Start, "Location_Post tutorial Start Point", Never, [], 25, 12),
            new(CityEnum.Location_MtnBase_Thanee_Quest, "Location_MtnBase_Thanee_Quest", Never, [], 48, 40),
            new(CityEnum.Location_firstBattleDecision_GT_Quest, "Location_firstBattleDecision_GT_Quest", Never, [], 52, 54),
            new(CityEnum.Location_Island_Dock, "Location_Island_Dock", Never, [], 45, 104),
            new(CityEnum.Location_Island_Cave_LeftOutter, "Location_Island_Cave_LeftOutter", Never, [], 56, 112),
            new(CityEnum.Location_Island_Cave_LeftInner, "Location_Island_Cave_LeftInner", Never, [], 20, 20),
            new(CityEnum.Location_Island_Cave_rightOutter, "Location_Island_Cave_rightOutter", Never, [], 58, 105),
            new(CityEnum.Location_Island_Cave_rightInner, "Location_Island_Cave_rightInner", Never, [], 20, 20),
            new(CityEnum.Location_Hidden_Grove, "Hidden Grove", Never, [], 3, 44),
            new(CityEnum.Location_dragonCarpQuest_WashUpLanding, "Location_dragonCarpQuest_WashUpLanding", Never, [], 50, 55),
            new(CityEnum.Location_Cave_NW, "Concealed Cave", Never, [], 34, 40),
            new(CityEnum.Location_Cave_SW, "Concealed Cave", Never, [], 2, 93),
            new(CityEnum.Location_Cave_NE, "Concealed Cave", Never, [], 102, 29),
            new(CityEnum.Location_Cave_SE, "Concealed Cave", Never, [], 77, 84),
            new(CityEnum.mistValley_Farm, "Misty Farm", () => !IsSet(MiracleSeed_sidequest_farm_empty), [], 94, 47),
        ];

        /// <summary>
        /// Always and Never have the same shape as the conditions that read game state, so a row
        /// with a fixed answer needs no special case.
        /// </summary>
        private static bool Always() => true;

        private static bool Never() => false;

        /// <summary>
        /// Reads the flag at the moment of the call. Rows wrap it in a lambda so that a flag set
        /// later in the game still changes the answer.
        /// </summary>
        private static bool IsSet(ScenarioFlagEnum flag) => ScenarioFlags.isFlagActivated(flag);

        /// <summary>
        /// Possession is judged by whether the inventory could give up a Brass Pendant. The player
        /// is looked up on each call, so one must exist when the condition is asked, though not
        /// when the table is built.
        /// </summary>
        private static bool HoldsPendant() => playerScript.player.getInventory().canRemove(ItemIds.BrassPendant);

        /// <summary>
        /// True until the town is relocated, and true again once either war is complete. With only
        /// Q3_War_Town_Relocated set, all three terms are false and so is the result; adding
        /// Q3_First_War_Complete makes it true, with the relocation flag still set.
        /// </summary>
        private static bool WartornVillageIsLivedIn()
        {
            return !IsSet(Q3_War_Town_Relocated) || IsSet(Q3_First_War_Complete) || IsSet(Q3_Second_War_Complete);
        }

        /// <summary>
        /// Each call makes a new button, so no two cities share one object. All of them open the
        /// same scenario and depend on the same flag, so a change made here reaches every city that
        /// lists the guild.
        /// </summary>
        private static cityScenarioBtnClass AnglerGuild() => new("Angler Guild", ScenarioEnum.FishingGuild, () => IsSet(Fishing_Unlocked));
    }
}
