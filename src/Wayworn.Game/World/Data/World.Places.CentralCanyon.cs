/*
 * Builds the places of the central canyon and the Loch as static fields of World. Region.Place
 * makes a grid with the region's defaults, and each chained trait sets some values on it and hands
 * it on. This runs once, when World's static fields are initialised, but the scene conditions are
 * delegates that are only run when asked, so they see the story flags of that moment. Several
 * quests are told by a row of places with the same title and text, which differ only in fights,
 * encounters or scenes.
 */
using static Wayworn.Game.PlaceTests;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// Central canyon and the Loch
public sealed partial class World
{
    /// <summary>
    /// Must stay above the places, because static fields in one part of a class are initialised
    /// from top to bottom and Place would otherwise be called on null.
    /// </summary>
    private static readonly Region CentralCanyon =
        new(ScenarioFlagEnum.Map_Unlocked_CentralCanyon, AssetBundleEnum.Img_Guardian, AR_BGM.Exploration_Mountain);

    /// <summary>
    /// EntranceTo sets isCity as well as the city. The gate scene is on offer until
    /// Q3_Cultist_Subdued is set.
    /// </summary>
    public static readonly grid grid_CultistCamp = CentralCanyon.Place("Bandit Camp", PlaceTexts.BanditCamp)
        .EntranceTo(CityEnum.Cultist_Camp)
        .Scene(ScenarioEnum.CultistCamp_Gate, () => !Has(Q3_Cultist_Subdued));

    public static readonly grid grid_centralCanyon_fish = CentralCanyon.Place("Riverbank", PlaceTexts.CanyonRiver, hunger: -8)
        .Fishing(FishingSpotEnum.Veritcal_river)
        .Fights(0.1f, PlaceEnemies.CanyonTrail)
        .Encounters(PlaceEncounters.Canyon);

    /// <summary>
    /// Middle step of the carp quest: the scene opens once the village carp is freed and closes
    /// when the mountain road is. That same flag, DragonCarp_sidequest_MountainRoadFreed, opens the
    /// Dragon's Head scene, so the two are not open together.
    /// </summary>
    public static readonly grid grid_dragonCarpQuest_verticalRiver =
        CentralCanyon.Place("Riverbank", PlaceTexts.CanyonRiver, hunger: -8)
        .Fishing(FishingSpotEnum.Veritcal_river)
        .Scene(ScenarioEnum.DragonCarp_MountainPath,
            () => Has(DragonCarp_sidequest_VillageCarpFreed) && !Has(DragonCarp_sidequest_MountainRoadFreed)
                && !Has(DragonCarp_sidequest_finished));

    /// <summary>
    /// Both scenes can be open at once, and then the carp scene is asked before the sage's. The
    /// sage's scene needs the water errand started, its fight not yet begun, Q5_Tendo_Lie_Conquered
    /// unset and no filled teapot, so gaining the teapot closes it.
    /// </summary>
    public static readonly grid grid_dragonCarpQuest_dragonGate =
        CentralCanyon.Place("Dragon's Head", PlaceTexts.DragonsHead, hunger: -8)
        .Fishing(FishingSpotEnum.Dragon_head)
        .Scene(ScenarioEnum.DragonCarp_DragonGate,
            () => Has(DragonCarp_sidequest_MountainRoadFreed) && !Has(DragonCarp_sidequest_finished))
        .Scene(ScenarioEnum.HiddenSage_DragonsGate,
            () => Has(GreatSageSubquest_waterStart) && !Has(GreatSageSubquest_fightStart) && !Has(Q5_Tendo_Lie_Conquered)
                && Lacks(ItemIds.FilledTeapot));

    /// <summary>
    /// Offers the same two scenes on the same terms as grid_dragonCarpQuest_dragonGate. The
    /// conditions are written out twice, so a change to one has to be made in the other, or the
    /// quests will behave differently on the two places.
    /// </summary>
    public static readonly grid grid_DragonGate_LakeSideTree =
        CentralCanyon.Place("Lakeside tree", PlaceTexts.LakesideTree, hunger: -8)
        .Fishing(FishingSpotEnum.Dragon_head)
        .Scene(ScenarioEnum.DragonCarp_DragonGate,
            () => Has(DragonCarp_sidequest_MountainRoadFreed) && !Has(DragonCarp_sidequest_finished))
        .Scene(ScenarioEnum.HiddenSage_DragonsGate,
            () => Has(GreatSageSubquest_waterStart) && !Has(GreatSageSubquest_fightStart) && !Has(Q5_Tendo_Lie_Conquered)
                && Lacks(ItemIds.FilledTeapot));

    /// <summary>
    /// Open only between the second and the third win over the swordsman.
    /// </summary>
    public static readonly grid grid_loneswordsmanThirdEncounter = CentralCanyon.Place("Cliffside", PlaceTexts.LochCliffside)
        .Scene(ScenarioEnum.LoneSwordsman_ThirdEncounter,
            () => Has(Loneswordsman_sidequest_win2) && !Has(Loneswordsman_sidequest_win3));

    /// <summary>
    /// SiteOf records the city without setting isCity, so the camp is reached through its scene and
    /// not as an ordinary settlement.
    /// </summary>
    public static readonly grid grid_ContinentalWar_MountainCamp = CentralCanyon.Place("Army camp", PlaceTexts.ArmyCamp)
        .SiteOf(CityEnum.Location_MtnBase_Thanee_Quest)
        .Fishing(FishingSpotEnum.Veritcal_river)
        .Scene(ScenarioEnum.ContinentalWar_MountainPath, IsArmyEncamped);

    public static readonly grid grid_ContinentalWar_MountainFence =
        CentralCanyon.Place("Northern canyon", PlaceTexts.OldCanyonPath, hunger: -8)
        .Fights(0.12f, PlaceEnemies.NorthernCanyon);

    /// <summary>
    /// Same title, text, hunger and fights as grid_ContinentalWar_MountainFence, so the player
    /// reads the same place. Only the fence scene differs, and it opens while IsArmyMarching holds.
    /// Keep the shared values in step.
    /// </summary>
    public static readonly grid grid_ContinentalWar_MountainFenceScenario =
        CentralCanyon.Place("Northern canyon", PlaceTexts.OldCanyonPath, hunger: -8)
        .Fights(0.12f, PlaceEnemies.NorthernCanyon)
        .Scene(ScenarioEnum.ContinentalWar_MountainPath_Fence, IsArmyMarching);

    public static readonly grid grid_ContinentalWar_Ambush =
        CentralCanyon.Place("Inner canyon", PlaceTexts.InnerCanyon, hunger: -8)
        .Fights(0.15f, PlaceEnemies.InnerCanyon)
        .Scene(ScenarioEnum.ContinentalWar_Ambush, IsArmyMarching);

    public static readonly grid grid_ContinentalWar_AmbushFence =
        CentralCanyon.Place("Inner canyon", PlaceTexts.InnerCanyon, hunger: -8)
        .Fights(0.15f, PlaceEnemies.InnerCanyon);

    /// <summary>
    /// The weight of 0.3 goes into subScenarioChance for this scene alone. The place's
    /// scenarioChance is still 1, as set by Scene, so scenes are looked at on every entry and only
    /// the weight holds this one back.
    /// </summary>
    public static readonly grid grid_ContinentalWar_AmbushGround =
        CentralCanyon.Place("Inner canyon", PlaceTexts.InnerCanyon, hunger: -8)
        .Fights(0.15f, PlaceEnemies.InnerCanyon)
        .Scene(ScenarioEnum.ContinentalWar_FireDamage, IsAmbushSprung, weight: 0.3f);

    /// <summary>
    /// Without Fights the combat chance stays at grid's own default, unlike the 0.15 of the other
    /// inner canyon places of this quest.
    /// </summary>
    public static readonly grid grid_ContinentalWar_AmbushEnd =
        CentralCanyon.Place("Inner canyon", PlaceTexts.InnerCanyon, hunger: -8)
        .Scene(ScenarioEnum.ContinentalWar_AmbushEnd, IsAmbushSprung);

    /// <summary>
    /// Encounters is called without a chance here, so it uses grid.UsualEncounterChance.
    /// </summary>
    public static readonly grid grid_centralCanyonGround =
        CentralCanyon.Place("Canyon trail", PlaceTexts.CanyonTrail, hunger: -8)
        .Fights(0.1f, PlaceEnemies.CanyonTrail)
        .Encounters(PlaceEncounters.Canyon);

    public static readonly grid grid_centralCanyonGround_Inner =
        CentralCanyon.Place("Inner canyon", PlaceTexts.InnerCanyon, hunger: -8)
        .Fights(0.15f, PlaceEnemies.InnerCanyon)
        .Encounters(PlaceEncounters.Foraging);

    public static readonly grid grid_centralCanyonGround_Dragon =
        CentralCanyon.Place("Dragon's path", PlaceTexts.DragonsPath, hunger: -8)
        .Fights(0.15f, PlaceEnemies.InnerCanyon)
        .Encounters(PlaceEncounters.Foraging);

    public static readonly grid grid_centralCanyonGround_prewarFence =
        CentralCanyon.Place("Canyon trail", PlaceTexts.CanyonMouth, hunger: -8)
        .Fights(0.1f, PlaceEnemies.CanyonTrail);

    /// <summary>
    /// The ambassador's scene is asked before the trade request, which matters when both errands
    /// are under way. No ScenesAtChance follows, so scenes are looked at on every entry.
    /// </summary>
    public static readonly grid grid_centralCanyonGround_prewarFenceScenario =
        CentralCanyon.Place("Canyon trail", PlaceTexts.CanyonMouth, hunger: -8)
        .Fights(0.1f, PlaceEnemies.CanyonTrail)
        .Scene(ScenarioEnum.Thanee_Ambassador_Fence, IsAmbassadorUnderWay)
        .Scene(ScenarioEnum.Thanee_TradeRequest_Fence, IsTradeUnderWay);

    public static readonly grid grid_centralCanyonGround_CultiseSide =
        CentralCanyon.Place("Northern canyon", PlaceTexts.OldCanyonPath, hunger: -8)
        .Fights(0.12f, PlaceEnemies.NorthernCanyon)
        .Encounters(PlaceEncounters.Canyon);

    public static readonly grid grid_centralCanyonGround_CultiseSide_Inner =
        CentralCanyon.Place("Inner canyon path", PlaceTexts.InnerCanyonPath, hunger: -8)
        .Fights(0.18f, PlaceEnemies.InnerCanyonPath)
        .Encounters(PlaceEncounters.Foraging);

    public static readonly grid grid_centralCanyonGround_CultiseSide_Cliff =
        CentralCanyon.Place("Cliffside", PlaceTexts.LochCliffside);

    /// <summary>
    /// AR_BGM.None is a real value, not null, so Place keeps it and the passage is silent. Leaving
    /// the argument out would bring back the region's Exploration_Mountain. Hunger is left out too,
    /// which makes the drain 0.
    /// </summary>
    public static readonly grid grid_centralCanyonGround_FinaleGround =
        CentralCanyon.Place("Silent passage", PlaceTexts.SilentPassage, music: AR_BGM.None);

    /// <summary>
    /// The availability test itself calls PlayOnce, handing it this stretch's own flag and the talk
    /// to run. GameController.controller is read inside the lambda, so only when the scene is asked
    /// about. Read while World is being initialised, it might not exist yet. The next three places
    /// follow the same pattern with flags 2 to 4, and each needs its own flag.
    /// </summary>
    public static readonly grid grid_centralCanyonGround_FinaleGround_talk1 =
        CentralCanyon.Place("Silent passage", PlaceTexts.SilentPassage, music: AR_BGM.None)
        .Scene(ScenarioEnum.TempMsg_PreTutorial_Exposition,
            () => PlayOnce(finaleCorridorTalkDone_1, GameController.controller.processFinalWalkBlurb));

    public static readonly grid grid_centralCanyonGround_FinaleGround_talk2 =
        CentralCanyon.Place("Silent passage", PlaceTexts.SilentPassage, music: AR_BGM.None)
        .Scene(ScenarioEnum.TempMsg_PreTutorial_Exposition,
            () => PlayOnce(finaleCorridorTalkDone_2, GameController.controller.processFinalWalkBlurb2));

    public static readonly grid grid_centralCanyonGround_FinaleGround_talk3 =
        CentralCanyon.Place("Silent passage", PlaceTexts.SilentPassage, music: AR_BGM.None)
        .Scene(ScenarioEnum.TempMsg_PreTutorial_Exposition,
            () => PlayOnce(finaleCorridorTalkDone_3, GameController.controller.processFinalWalkBlurb3));

    public static readonly grid grid_centralCanyonGround_FinaleGround_talk4 =
        CentralCanyon.Place("Silent passage", PlaceTexts.SilentPassage, music: AR_BGM.None)
        .Scene(ScenarioEnum.TempMsg_PreTutorial_Exposition,
            () => PlayOnce(finaleCorridorTalkDone_4, GameController.controller.processFinalWalkBlurb4));

    public static readonly grid grid_centralCanyonGround_LakeLock =
        CentralCanyon.Place("Inner canyon path", PlaceTexts.InnerCanyonPath)
        .Scene(ScenarioEnum.TempMsg_LakeLocked, IsLakeLocked);

    /// <summary>
    /// The order of calls matters: Scene sets scenarioChance to 1, and ScenesAtChance(0) then
    /// lowers it to 0. Swapped, the place would end at 1. Closed makes it start with accessible
    /// false.
    /// </summary>
    public static readonly grid grid_centralCanyonGround_LakeLockFence =
        CentralCanyon.Place("Silent passage", PlaceTexts.SilentPassage, music: AR_BGM.None)
        .Closed()
        .Scene(ScenarioEnum.TempMsg_LakeLocked, IsLakeLocked)
        .ScenesAtChance(0);

    /// <summary>
    /// The condition holds on every entry, so reaching this place is enough to be offered the
    /// ending.
    /// </summary>
    public static readonly grid grid_centralCanyonGround_Finale =
        CentralCanyon.Place("Eternal Loch", PlaceTexts.EternalLoch, music: AR_BGM.None)
        .Scene(ScenarioEnum.TempMsg_endingScenario, Always);

    public static readonly grid grid_centralCanyon_Bridge = CentralCanyon.Place("Rope bridge", PlaceTexts.RopeBridge)
        .Wandering(WanderTexts.Road);

    public static readonly grid grid_Lakeshore = CentralCanyon.Place("Silent shore", PlaceTexts.SilentShore, music: AR_BGM.None);
}
