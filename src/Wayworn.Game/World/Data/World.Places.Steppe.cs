/*
 * Describes the western steppe and forest, including the city of Gengeshvarr, the roads and the
 * groves. Places are made from the Steppe region and extended by chained calls, so the region must
 * be initialized before them. Prairie, forest and road each exist as a normal place, a fence place
 * and a fence place with scenes; the variants repeat the base fights but drop the random
 * encounters. The three scene variants use the same scenarios and the same shared tests, which tie
 * them to the ambassador, trade and scholar quests. Edits to one family usually need a matching
 * edit in the others.
 */
using static Wayworn.Game.PlaceTests;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// Western steppe and forest
public sealed partial class World
{
    private static readonly Region Steppe =
        new(ScenarioFlagEnum.Map_Unlocked_Forest, AssetBundleEnum.Img_Gengesvarr, AR_BGM.Exploration_Grassland);

    /// <summary>
    /// These conditions can overlap. With only Q3_Geng_Trade_Quest_Started set, the free travel and
    /// trade request tests are both true, because the first looks at whether the trade was
    /// delivered and not at whether it started. Keep the order of the calls unless you know how
    /// eligible scenes are chosen. The last test spans the time from the ambassador's delivery to
    /// the completion of that quest.
    /// </summary>
    public static readonly grid grid_GengeshvarrCity = Steppe.Place("Gengeshvarr", PlaceTexts.Gengeshvarr)
        .EntranceTo(CityEnum.Gengeshvarr)
        .Scene(ScenarioEnum.Gengeshvarr_MerchantFreeTravel_Prewar,
            () => !Has(Q3_Thanee_Tax_Quest_Started) && !Has(Q3_Geng_Trade_Delivered) && !Has(Q3_GengFirstFreeTravelCompleted))
        .Scene(ScenarioEnum.Gengeshvarr_Scholar_Gate,
            () => Has(Q3_Geng_Scholar_In_Party) && !Has(Q3_Geng_Scholar_Gate_Talk_Complete) && !Has(Q3_Geng_Scholar_Delivered))
        .Scene(ScenarioEnum.Gengeshvarr_TradeRequest_Gate,
            () => Has(Q3_Geng_Trade_Quest_Started) && !Has(Q3_Geng_Trade_Delivered)
                && !Has(Q3_Geng_Trade_Quest_Gate_Talk_Complete))
        .Scene(ScenarioEnum.GengThanee_War_Spark_City_Deny,
            () => Has(Q3_Thanee_Ambasador_Delivered) && !Has(Q3_Thanee_Ambasador_Quest_Completed));

    public static readonly grid grid_GengeshvarrSafeZone = Steppe.Place("Western steppe", PlaceTexts.WesternSteppe, hunger: -9)
        .Encounters(PlaceEncounters.CityOutskirts);

    public static readonly grid grid_PlaneTribe = Steppe.Place("Sister tribe", PlaceTexts.SisterTribe)
        .EntranceTo(CityEnum.Plain_Tribe);

    public static readonly grid grid_prarie = Steppe.Place("Western steppe", PlaceTexts.WesternSteppe, hunger: -9)
        .Fights(0.13f, PlaceEnemies.Steppe)
        .Encounters(PlaceEncounters.Plains);

    /// <summary>
    /// Named tests are passed as method groups, so this place, the forest and the road all follow a
    /// single definition of each quest's state. The quests are tested separately, and more than one
    /// of these scenes may be eligible if more than one quest is under way.
    /// </summary>
    public static readonly grid grid_prarie_prewarFenceScenario =
        Steppe.Place("Western steppe", PlaceTexts.WesternSteppe, hunger: -9)
        .Fights(0.13f, PlaceEnemies.Steppe)
        .Scene(ScenarioEnum.Thanee_Ambassador_Fence, IsAmbassadorUnderWay)
        .Scene(ScenarioEnum.Thanee_TradeRequest_Fence, IsTradeUnderWay)
        .Scene(ScenarioEnum.Gengeshvarr_Scholar_Fence, IsScholarUnderWay);

    /// <summary>
    /// Plain counterpart of the place above: same look and fights, no scenes. It gives no clue to
    /// the player, so mixing up the two fields shows only when a quest is active.
    /// </summary>
    public static readonly grid grid_prarie_prewarFence = Steppe.Place("Western steppe", PlaceTexts.WesternSteppe, hunger: -9)
        .Fights(0.13f, PlaceEnemies.Steppe);

    public static readonly grid grid_prarie_grove =
        Steppe.Place("Hidden grove", PlaceTexts.HiddenGrove, art: AssetBundleEnum.Img_Shodu)
        .Encounters(PlaceEncounters.Grove, chance: 0.02f);

    /// <summary>
    /// Shares its name and text with grid_prarie_grove but offers the herbalist's scene in place of
    /// random encounters, and names forest music.
    /// </summary>
    public static readonly grid grid_herbalist_grove =
        Steppe.Place("Hidden grove", PlaceTexts.HiddenGrove, music: AR_BGM.Exploration_Forest, art: AssetBundleEnum.Img_Shodu)
        .Scene(ScenarioEnum.RovingHerbalist_Grove, Always);

    public static readonly grid grid_leftForest =
        Steppe.Place("Forest", PlaceTexts.Forest, hunger: -10, music: AR_BGM.Exploration_Forest, art: AssetBundleEnum.Img_Shodu)
        .Wandering(WanderTexts.Forest)
        .Fights(0.17f, PlaceEnemies.Forest)
        .Encounters(PlaceEncounters.Forest);

    public static readonly grid grid_leftForest_prewarFence =
        Steppe.Place("Forest", PlaceTexts.Forest, hunger: -10, music: AR_BGM.Exploration_Forest, art: AssetBundleEnum.Img_Shodu)
        .Wandering(WanderTexts.Forest)
        .Fights(0.17f, PlaceEnemies.Forest);

    public static readonly grid grid_leftForest_prewarFenceScenario =
        Steppe.Place("Forest", PlaceTexts.Forest, hunger: -10, music: AR_BGM.Exploration_Forest, art: AssetBundleEnum.Img_Shodu)
        .Wandering(WanderTexts.Forest)
        .Fights(0.17f, PlaceEnemies.Forest)
        .Scene(ScenarioEnum.Thanee_Ambassador_Fence, IsAmbassadorUnderWay)
        .Scene(ScenarioEnum.Thanee_TradeRequest_Fence, IsTradeUnderWay)
        .Scene(ScenarioEnum.Gengeshvarr_Scholar_Fence, IsScholarUnderWay);

    public static readonly grid grid_road_Forest = Steppe.Place("Old gravel path", PlaceTexts.OldGravelPath, hunger: -5)
        .Wandering(WanderTexts.Road)
        .Fights(0.05f, PlaceEnemies.Steppe)
        .Encounters(PlaceEncounters.Roads)
        .HerbalistsRoad();

    /// <summary>
    /// Unlike the plain fence road below and the normal road above, this variant has no
    /// HerbalistsRoad call, so the three are not interchangeable.
    /// </summary>
    public static readonly grid grid_road_Forest_prewarFenceScenario =
        Steppe.Place("Old gravel path", PlaceTexts.OldGravelPath, hunger: -5)
        .Wandering(WanderTexts.Road)
        .Fights(0.05f, PlaceEnemies.Steppe)
        .Scene(ScenarioEnum.Thanee_Ambassador_Fence, IsAmbassadorUnderWay)
        .Scene(ScenarioEnum.Thanee_TradeRequest_Fence, IsTradeUnderWay)
        .Scene(ScenarioEnum.Gengeshvarr_Scholar_Fence, IsScholarUnderWay);

    public static readonly grid grid_road_Forest_prewarFence =
        Steppe.Place("Old gravel path", PlaceTexts.OldGravelPath, hunger: -5)
        .Wandering(WanderTexts.Road)
        .Fights(0.05f, PlaceEnemies.Steppe)
        .HerbalistsRoad();

    public static readonly grid grid_NW_cave = Steppe.Place("Cavern entrance", PlaceTexts.NorthWestCave)
        .Scene(ScenarioEnum.GraveRobber_CaveNW, Always);
}
