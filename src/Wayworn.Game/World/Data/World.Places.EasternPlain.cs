/*
 * Builds the places of the eastern plain, from the city of Dhanee to its trade road and the
 * eastern valley. The plain and the road each come in three forms: a usual one with random
 * encounters, a fence without them, and a fence that carries the errand scenes. Scene conditions
 * are asked during play, while the rest is fixed when World is initialised. EasternPlain has to
 * stay first, since the places are built from it in textual order.
 */
using static Wayworn.Game.PlaceTests;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// Eastern plain
public sealed partial class World
{
    private static readonly Region EasternPlain =
        new(ScenarioFlagEnum.Map_Unlocked_EastGrass, AssetBundleEnum.Img_Dhanee, AR_BGM.Exploration_Grassland);

    /// <summary>
    /// Scenes are asked in this order, so a breached wall comes before the errands. The direct
    /// invasion flag is enough alone, while the second war's breach counts only until that war is
    /// complete. The ambassador's gate scene also closes after its talk, although the errand itself
    /// may still be under way.
    /// </summary>
    public static readonly grid grid_ThaneeCity = EasternPlain.Place("Dhanee", PlaceTexts.Dhanee)
        .EntranceTo(CityEnum.Thanee)
        .Scene(ScenarioEnum.Thanee_Breached,
            () => Has(Q3_Geng_Direct_Invastion_Wall_Breached)
                || (Has(Q3_Geng_Second_War_Wall_Breached) && !Has(Q3_Second_War_Complete)))
        .Scene(ScenarioEnum.Thanee_TradeRequest, IsTradeUnderWay)
        .Scene(ScenarioEnum.Thanee_Ambassador_Gate,
            () => IsAmbassadorUnderWay() && !Has(Q3_Thanee_Ambasador_Quest_Gate_Talk_Complete))
        .Scene(ScenarioEnum.GengThanee_War_Spark_City_Deny,
            () => Has(Q3_Geng_Trade_Delivered) && !Has(Q3_Geng_Trade_Quest_Completed))
        .Scene(ScenarioEnum.ContinentalWar_SecondBattleAtThaneeGate, IsSiegeDue);

    /// <summary>
    /// No Fights call, so the combat chance stays at grid's default, against 0.12 on the open
    /// plain.
    /// </summary>
    public static readonly grid grid_DhaneeSafeZone = EasternPlain.Place("Eastern plain", PlaceTexts.EasternPlain, hunger: -5)
        .Encounters(PlaceEncounters.CityOutskirts);

    public static readonly grid grid_EastPlane = EasternPlain.Place("Eastern plain", PlaceTexts.EasternPlain, hunger: -10)
        .Fights(0.12f, PlaceEnemies.EasternPlain)
        .Encounters(PlaceEncounters.Plains);

    public static readonly grid grid_EastPlane_PreWarFence =
        EasternPlain.Place("Eastern plain", PlaceTexts.EasternPlain, hunger: -10)
        .Fights(0.12f, PlaceEnemies.EasternPlain);

    public static readonly grid grid_EastPlane_PreWarFenceScenario =
        EasternPlain.Place("Eastern plain", PlaceTexts.EasternPlain, hunger: -10)
        .Fights(0.12f, PlaceEnemies.EasternPlain)
        .Scene(ScenarioEnum.Thanee_Ambassador_Fence, IsAmbassadorUnderWay)
        .Scene(ScenarioEnum.Thanee_TradeRequest_Fence, IsTradeUnderWay);

    /// <summary>
    /// HerbalistsRoad comes last because it ends by setting scenarioChance to 0.03. A Scene added
    /// after it would put the chance back to 1, for the herbalist as well.
    /// </summary>
    public static readonly grid grid_road_EasternPlane =
        EasternPlain.Place("Dhanese trade road", PlaceTexts.DhaneseTradeRoad, hunger: -5)
        .Wandering(WanderTexts.Road)
        .Fights(0.05f, PlaceEnemies.EasternPlain)
        .Encounters(PlaceEncounters.Roads)
        .HerbalistsRoad();

    public static readonly grid grid_road_EasternPlane_prewarFence =
        EasternPlain.Place("Dhanese trade road", PlaceTexts.DhaneseTradeRoad, hunger: -5)
        .Wandering(WanderTexts.Road)
        .Fights(0.05f, PlaceEnemies.EasternPlain)
        .HerbalistsRoad();

    /// <summary>
    /// Leaves out HerbalistsRoad, so scenarioChance stays at 1 and the three fence scenes are
    /// looked at on every entry. Adding it at the end would cut them to 0.03.
    /// </summary>
    public static readonly grid grid_road_EasternPlane_prewarFenceScenario =
        EasternPlain.Place("Dhanese trade road", PlaceTexts.DhaneseTradeRoad, hunger: -5)
        .Wandering(WanderTexts.Road)
        .Fights(0.05f, PlaceEnemies.EasternPlain)
        .Scene(ScenarioEnum.Thanee_Ambassador_Fence, IsAmbassadorUnderWay)
        .Scene(ScenarioEnum.Thanee_TradeRequest_Fence, IsTradeUnderWay)
        .Scene(ScenarioEnum.Gengeshvarr_Scholar_Fence, IsScholarUnderWay);

    public static readonly grid grid_EastValley =
        EasternPlain.Place("Eastern valley", PlaceTexts.EasternValley, hunger: -8, music: AR_BGM.Exploration_eastCanyon)
        .Fights(0.12f, PlaceEnemies.EasternPlain)
        .Encounters(PlaceEncounters.EasternValley);
}
