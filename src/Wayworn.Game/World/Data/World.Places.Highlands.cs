/*
 * Declares the north-western highlands: cities, camps, open ground, fishing spots and the places
 * used by the escort quest. Every place comes from the Highlands region through Place, and the
 * chained calls then attach fights, encounters, fishing, entrances and scenes. Which scene may
 * play is decided by conditions over scenario flags, either inline lambdas or named tests such as
 * IsEscortUnderWay that several places share. Nothing here sets those flags directly, so a quest
 * step is only followed by reading these conditions together with whatever changes the flags.
 * Several escort places repeat the text and fights of ordinary ground, so balance changes usually
 * concern more than one field.
 */
using static Wayworn.Game.PlaceTests;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// North-western highlands
public sealed partial class World
{
    /// <summary>
    /// Must be initialized before the places below, which call Place on it while the class is being
    /// initialized. C# defines no initializer order between separate declarations of a partial
    /// class, so the region belongs in the same declaration as its places.
    /// </summary>
    private static readonly Region Highlands =
        new(ScenarioFlagEnum.Map_Unlocked_NWCanyon, AssetBundleEnum.Img_Shodu, AR_BGM.Exploration_Mountain);

    public static readonly grid grid_SpiritEpitaph =
        Highlands.Place("Windworn Epitaph", PlaceTexts.Epitaph, art: AssetBundleEnum.Img_Stone)
        .Scene(ScenarioEnum.BossEncounter_Epitaph, () => !Has(BossCompleted_Epitaph));

    public static readonly grid grid_barbarianLand =
        Highlands.Place("Barbarian valley", PlaceTexts.BarbarianValley, hunger: -10, art: AssetBundleEnum.Img_Stone)
        .Fights(0.1f, PlaceEnemies.Barbarians)
        .Encounters(PlaceEncounters.Foraging);

    /// <summary>
    /// The display name "Inner highlands" is shared with three other fields below, so it cannot
    /// serve to identify a place; the field itself does. This one differs from them in its text and
    /// in the warning scene, whose condition fails once NW_BarbarianWarningRead is set.
    /// </summary>
    public static readonly grid grid_barbarianWarning =
        Highlands.Place("Inner highlands", PlaceTexts.BarbarianWarning, hunger: -7, art: AssetBundleEnum.Img_Stone)
        .Scene(ScenarioEnum.NW_BarbarianWarning, () => !Has(NW_BarbarianWarningRead));

    /// <summary>
    /// The two conditions rest on unrelated flags and can both hold: on a first entry with the
    /// escort started and the gate talk not done, each returns true. Keep the order of the Scene
    /// calls unless you have checked how a choice between eligible scenes is made.
    /// </summary>
    public static readonly grid grid_ShoduCity = Highlands.Place("Shodu", PlaceTexts.Shodu)
        .EntranceTo(CityEnum.Shodu)
        .Scene(ScenarioEnum.shoduFirstEntry, () => !Has(ShoduFirstEntry))
        .Scene(ScenarioEnum.Shodu_Escort_Gate, () => Has(Q1_Escort_Quest_Started) && !Has(Q1_Escort_GateTalked));

    /// <summary>
    /// IsHeadwomanUnmet guards two scenes, one registered for the way out and one through the
    /// ordinary Scene call, so changing that test affects both. The burning scene has a window of
    /// its own: it opens when Q1_Fire_Set is set and closes when Q1_Purge_Quest_Completed is.
    /// </summary>
    public static readonly grid grid_OutskirtVillage = Highlands.Place("Outskirt village", PlaceTexts.OutskirtVillage)
        .EntranceTo(CityEnum.Outskirt_Village)
        .SceneOnTheWayOut(ScenarioEnum.Outskirt_FirstVisit_WayOut, IsHeadwomanUnmet)
        .Scene(ScenarioEnum.Outskirt_FirstVisitEvent, IsHeadwomanUnmet)
        .Scene(ScenarioEnum.Outskirt_Escort_Complete, IsEscortUnderWay)
        .Scene(ScenarioEnum.Outskirt_Village_Burning, () => Has(Q1_Fire_Set) && !Has(Q1_Purge_Quest_Completed));

    public static readonly grid grid_BanditEncampment = Highlands.Place("Mountain camp", PlaceTexts.MountainCamp)
        .SiteOf(CityEnum.Canyon_Bandit_Camp)
        .Scene(ScenarioEnum.NW_BanditCamp, Always);

    /// <summary>
    /// Closed does not depend on the hunger value: grid_NWCanyonGap below is closed without passing
    /// one. Keep the Closed call even if the number changes.
    /// </summary>
    public static readonly grid grid_MountainWall = Highlands.Place("Mountain wall", PlaceTexts.MountainWall, hunger: -99)
        .Closed();

    public static readonly grid grid_crater = Highlands.Place("Crater", PlaceTexts.CraterSmoking, art: AssetBundleEnum.Img_Stone);

    /// <summary>
    /// Passes its own encounter chance of 0.04, while the tarn further down uses the same encounter
    /// list without a chance and so gets whatever Encounters falls back on. Editing
    /// PlaceEncounters.OutskirtTrail affects both places, but editing this number affects only this
    /// one.
    /// </summary>
    public static readonly grid grid_upperleftCanyonGround =
        Highlands.Place("Outskirt trail", PlaceTexts.OutskirtTrail, hunger: -6)
        .Fights(0.15f, PlaceEnemies.OutskirtTrail)
        .Encounters(PlaceEncounters.OutskirtTrail, chance: 0.04f);

    public static readonly grid grid_upperleftCanyonGround_Highland =
        Highlands.Place("Outskirt highlands", PlaceTexts.OutskirtHighlands, hunger: -7)
        .Fights(0.12f, PlaceEnemies.OutskirtHighlands)
        .Encounters(PlaceEncounters.OutskirtHighlands, chance: 0.02f);

    public static readonly grid grid_upperleftCanyonGround_Deep =
        Highlands.Place("Inner highlands", PlaceTexts.InnerHighlands, hunger: -7, art: AssetBundleEnum.Img_Stone)
        .Fights(0.1f, PlaceEnemies.InnerHighlands)
        .Encounters(PlaceEncounters.InnerHighlands, chance: 0.02f);

    public static readonly grid grid_upperleftCanyonGround_Bandit =
        Highlands.Place("Side passage", PlaceTexts.SidePassage, hunger: -6)
        .Fights(0.2f, PlaceEnemies.SidePassage)
        .Encounters(PlaceEncounters.SidePassage);

    public static readonly grid grid_PostTutTempMsg =
        Highlands.Place("Inner highlands", PlaceTexts.InnerHighlands, art: AssetBundleEnum.Img_Stone)
        .Scene(ScenarioEnum.TempMsg_PostTutorial_Exposition, () => IsFirstTime(TempMsg_PostTutorialExpositionYet));

    /// <summary>
    /// Reuses the enemies and the 0.15 figure of the outskirt trail and adds fishing. The quest
    /// scene tests only Fishing_IntroStart, so it is eligible from the start of a game in which
    /// that flag is clear, whatever other quests are doing.
    /// </summary>
    public static readonly grid grid_upperleftCanyonGround_fish =
        Highlands.Place("Ridgeside tarn", PlaceTexts.RidgesideTarn, hunger: -6)
        .Fishing(FishingSpotEnum.Mountain_pond)
        .Fights(0.15f, PlaceEnemies.OutskirtTrail)
        .Encounters(PlaceEncounters.OutskirtTrail)
        .Scene(ScenarioEnum.FishingQuest_Start, () => !Has(Fishing_IntroStart));

    public static readonly grid grid_HotSpring_fish = Highlands.Place("Hot spring", PlaceTexts.HotSpring, hunger: -7)
        .Fishing(FishingSpotEnum.Hot_spring)
        .Scene(ScenarioEnum.MountainHotSpring, Always);

    /// <summary>
    /// Both ledge places test the same shortcut flag, so setting it retires the stone scene here
    /// and the no-stone scene below together. The escort scene on this ledge is independent of it
    /// and can still be eligible after the shortcut is done.
    /// </summary>
    public static readonly grid grid_NWCanyonGapStone = Highlands.Place("Canyon ledge", PlaceTexts.GapBesideBoulder, hunger: -7)
        .Scene(ScenarioEnum.NW_ShortCut_Stone, () => !Has(Q1_Short_Cut_Compelted))
        .Scene(ScenarioEnum.Shodu_Escort_ShortcutFence, IsEscortUnderWay);

    public static readonly grid grid_NWCanyonGapNoStone =
        Highlands.Place("Canyon ledge", PlaceTexts.GapFarFromBoulder, hunger: -7)
        .Scene(ScenarioEnum.NW_ShortCut_NoStone, () => !Has(Q1_Short_Cut_Compelted));

    public static readonly grid grid_NWCanyonGap = Highlands.Place("Bridging stone", PlaceTexts.BridgingStone)
        .Closed();

    /// <summary>
    /// Belongs to the Highlands region but takes its enemies, encounters and road behaviour from
    /// the steppe's gravel path, which is why it names its own music.
    /// </summary>
    public static readonly grid grid_ShoduEscortFence =
        Highlands.Place("Old gravel path", PlaceTexts.ShoduApproach, hunger: -5, music: AR_BGM.Exploration_Grassland)
        .Fights(0.05f, PlaceEnemies.Steppe)
        .Encounters(PlaceEncounters.Roads)
        .HerbalistsRoad();

    /// <summary>
    /// Defined exactly like grid_MtnEscortFenceScenario below, down to the scene and its condition.
    /// They remain separate fields, so a change meant for both has to be made twice.
    /// </summary>
    public static readonly grid grid_ShoduEscortFenceScenario =
        Highlands.Place("Outskirt trail", PlaceTexts.OutskirtTrail, hunger: -6)
        .Fights(0.15f, PlaceEnemies.OutskirtTrail)
        .Scene(ScenarioEnum.Shodu_Escort_Fence, IsEscortUnderWay);

    /// <summary>
    /// Repeats the name, text, hunger and fights of grid_upperleftCanyonGround_Deep but leaves out
    /// the Encounters call; the Bandit variant below does the same for the side passage.
    /// </summary>
    public static readonly grid grid_MtnEscortFence = Highlands.Place("Inner highlands", PlaceTexts.InnerHighlands, hunger: -7)
        .Fights(0.1f, PlaceEnemies.InnerHighlands);

    public static readonly grid grid_MtnEscortFence_Bandit = Highlands.Place("Side passage", PlaceTexts.SidePassage, hunger: -6)
        .Fights(0.2f, PlaceEnemies.SidePassage);

    public static readonly grid grid_MtnEscortFenceScenario =
        Highlands.Place("Outskirt trail", PlaceTexts.OutskirtTrail, hunger: -6)
        .Fights(0.15f, PlaceEnemies.OutskirtTrail)
        .Scene(ScenarioEnum.Shodu_Escort_Fence, IsEscortUnderWay);

    public static readonly grid grid_OutskirtEscortFenceScenario =
        Highlands.Place("Outskirt highlands", PlaceTexts.OutskirtHighlands, hunger: -7)
        .Fights(0.12f, PlaceEnemies.OutskirtHighlands)
        .Scene(ScenarioEnum.Outskirt_Escort_Fence, IsEscortUnderWay);

    /// <summary>
    /// Two things must hold: the escort is under way and its rest message has not been shown. Once
    /// Q1_Escort_RestMessageDone is set the condition is false even though the escort continues, so
    /// the scene does not become eligible on later visits. The ambush below follows the same
    /// pattern with its own flag, leaving the two independent of each other.
    /// </summary>
    public static readonly grid grid_NWCanyonRest = Highlands.Place("Ridgeside tarn", PlaceTexts.RidgesideTarn, hunger: -6)
        .Fights(0.15f, PlaceEnemies.OutskirtTrail)
        .Scene(ScenarioEnum.NW_Escort_Rest, () => IsEscortUnderWay() && !Has(Q1_Escort_RestMessageDone));

    public static readonly grid grid_NWCanyonAmbush =
        Highlands.Place("Outskirt highlands", PlaceTexts.OutskirtHighlands, hunger: -7)
        .Fights(0.12f, PlaceEnemies.OutskirtHighlands)
        .Scene(ScenarioEnum.NW_Escort_Battle, () => IsEscortUnderWay() && !Has(Q1_Escort_AmbushDone));

    public static readonly grid grid_ShoduSafeZone = Highlands.Place("Outskirt trail", PlaceTexts.OutskirtTrail, hunger: -6)
        .Encounters(PlaceEncounters.CityOutskirts);
}
