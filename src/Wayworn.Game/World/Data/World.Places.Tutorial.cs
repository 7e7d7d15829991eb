/*
 * Defines the tutorial canyon as a set of small scripted places, most of them sharing names and
 * texts so that they read as one continuous path. Progress is held in scenario flags: a scene's
 * condition usually checks that its own completion flag is still clear, so it stops being eligible
 * once that step is recorded. Fence scenes use Always instead and remain eligible on every visit.
 * The Tutorial region comes first because the place initializers call it. Near the loch, two
 * conditions also hand a GameController method to PlayOnce, which links these places to the boss
 * sequence.
 */
using static Wayworn.Game.PlaceTests;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// Tutorial canyon
public sealed partial class World
{
    private static readonly Region Tutorial =
        new(ScenarioFlagEnum.Map_Unlocked_None, AssetBundleEnum.Img_Guardian, AR_BGM.Exploration_Mountain);

    public static readonly grid grid_TutorialCanyonPathInaccessible =
        Tutorial.Place("Northern canyon", PlaceTexts.NorthernCanyon)
        .Closed();

    public static readonly grid grid_TutorialFence = Tutorial.Place("Northern canyon", PlaceTexts.NorthernCanyon)
        .Scene(ScenarioEnum.Tutorial_Fence, Always);

    public static readonly grid grid_TutorialPostCliffFence = Tutorial.Place("Northern canyon", PlaceTexts.NorthernCanyon);

    /// <summary>
    /// Both scenes need the cliff view to be complete and then split on
    /// Tutorial_CultistEstablished. Before the cliff neither is eligible; after it exactly one is,
    /// for example the NoSherpa scene when the cultist flag is clear. Keep the two tests
    /// complementary, or the player could meet no scene or two candidates.
    /// </summary>
    public static readonly grid grid_TutorialPostCliffFenceScenario = Tutorial.Place("Cliffside", PlaceTexts.TutorialCliffside)
        .Scene(ScenarioEnum.Tutorial_PostFence_Sherpa, () => Has(Tutorial_CliffViewCompelete) && Has(Tutorial_CultistEstablished))
        .Scene(ScenarioEnum.Tutorial_PostFence_NoSherpa,
            () => Has(Tutorial_CliffViewCompelete) && !Has(Tutorial_CultistEstablished));

    public static readonly grid grid_TutorialbanditFence =
        Tutorial.Place("Northern canyon", PlaceTexts.TutorialBanditFence, hunger: -8)
        .Scene(ScenarioEnum.Tutorial_Bandit_BaseFence, Always);

    public static readonly grid grid_TutorialMountainPathNoEnemy = Tutorial.Place("Northern canyon", PlaceTexts.NorthernCanyon);

    /// <summary>
    /// The direct route uses three places: this one and the follow-up are retired by separate
    /// flags, while the fence between them is registered with Always. Completing this scene's flag
    /// therefore does not retire the follow-up.
    /// </summary>
    public static readonly grid grid_TutorialMountainPathNoEnemyDirectRouteScenario =
        Tutorial.Place("Northern canyon", PlaceTexts.NorthernCanyon)
        .Scene(ScenarioEnum.Tutorial_DirectRouteScenario, () => !Has(Tutorial_directRouteFenceComplete));

    public static readonly grid grid_TutorialMountainPathNoEnemyDirectRouteFence =
        Tutorial.Place("Northern canyon", PlaceTexts.TutorialRockfall)
        .Scene(ScenarioEnum.Tutorial_DirectRouteFence, Always);

    public static readonly grid grid_TutorialMountainPathNoEnemyDirectRouteFollowUp =
        Tutorial.Place("Northern canyon", PlaceTexts.NorthernCanyon)
        .Scene(ScenarioEnum.Tutorial_DirectRouteFollowUp, () => !Has(Tutorial_directRouteFollowUpComplete));

    public static readonly grid grid_TutorialMountainPathNoEnemyPostCliff =
        Tutorial.Place("Inner canyon path", PlaceTexts.TutorialInnerPath, hunger: -10);

    public static readonly grid grid_TutorialMountainPathReceiveFood =
        Tutorial.Place("Northern canyon", PlaceTexts.NorthernCanyon)
        .Scene(ScenarioEnum.Tutorial_ReceivedFood, () => !Has(Tutorial_ReceivedFoodCompelete));

    /// <summary>
    /// Its condition is the reverse of the first half of the tests at
    /// grid_TutorialPostCliffFenceScenario, so setting Tutorial_CliffViewCompelete both ends this
    /// scene and makes one of those eligible.
    /// </summary>
    public static readonly grid grid_TutorialCliffSide = Tutorial.Place("Cliffside", PlaceTexts.TutorialCliffside)
        .Scene(ScenarioEnum.Tutorial_At_Cliff, () => !Has(Tutorial_CliffViewCompelete));

    /// <summary>
    /// A scripted fight and the random-fight ground after it share name, text and hunger, so the
    /// player sees one path. The second pair below repeats this with its own flag, shield bandits
    /// and 0.22 in place of 0.15.
    /// </summary>
    public static readonly grid grid_TutorialFight = Tutorial.Place("Inner canyon path", PlaceTexts.BrigandCanyon, hunger: -8)
        .Scene(ScenarioEnum.Tutorial_Bandit_Jump, () => !Has(Tutorial_FirstFightCompelete));

    public static readonly grid grid_TutorialMountainPathWithEnemy =
        Tutorial.Place("Inner canyon path", PlaceTexts.BrigandCanyon, hunger: -8)
        .Fights(0.15f, PlaceEnemies.TutorialBandits);

    public static readonly grid grid_TutorialFight2 = Tutorial.Place("Inner canyon path", PlaceTexts.BrigandCanyon, hunger: -8)
        .Scene(ScenarioEnum.Tutorial_Bandit_Jump2, () => !Has(Tutorial_CoreCombatTutorial_2_Begin));

    public static readonly grid grid_TutorialMountainPathWithEnemy2 =
        Tutorial.Place("Inner canyon path", PlaceTexts.BrigandCanyon, hunger: -8)
        .Fights(0.22f, PlaceEnemies.TutorialShieldBandits);

    public static readonly grid grid_TutorialCanyonNearLake =
        Tutorial.Place("Silent passage", PlaceTexts.TutorialSilentPassage, music: AR_BGM.None);

    public static readonly grid grid_TutorialCanyonNearLakeExposition1 =
        Tutorial.Place("Silent passage", PlaceTexts.TutorialSilentPassage, music: AR_BGM.None)
        .Scene(ScenarioEnum.TempMsg_PreTutorial_Exposition, () => !Has(TempMsg_PreTutorialExpositionYet));

    /// <summary>
    /// Plays the same scenario as the first exposition but tracks it with its own flag, so the
    /// earlier one does not use it up. GameController.controller is read inside the lambda, when
    /// the condition runs; reading it in the field initializer would require the controller to
    /// exist as soon as World is initialized.
    /// </summary>
    public static readonly grid grid_TutorialCanyonNearLakeExposition2 =
        Tutorial.Place("Silent passage", PlaceTexts.TutorialSilentPassage, music: AR_BGM.None)
        .Scene(ScenarioEnum.TempMsg_PreTutorial_Exposition,
            () => PlayOnce(TempMsg_PreTutorialExpositionYet2, GameController.controller.processTutorialBossEncounterSequence2));

    /// <summary>
    /// Follows the same pattern with a third flag and sequence method. The flag and method should
    /// be changed as a pair, since reusing the second flag would tie the two steps together.
    /// </summary>
    public static readonly grid grid_TutorialCanyonNearLakeExposition3 =
        Tutorial.Place("Silent passage", PlaceTexts.TutorialSilentPassage, music: AR_BGM.None)
        .Scene(ScenarioEnum.TempMsg_PreTutorial_Exposition,
            () => PlayOnce(TempMsg_PreTutorialExpositionYet3, GameController.controller.processTutorialBossEncounterSequence3));

    public static readonly grid grid_TutorialLakeShore =
        Tutorial.Place("Loch shore", PlaceTexts.TutorialLochShore, music: AR_BGM.None);

    /// <summary>
    /// Same name, text and silence as the shore before it, so the ending scene is the only
    /// difference. Its condition fails once Tutorial_Complete is set.
    /// </summary>
    public static readonly grid grid_TutorialEnd = Tutorial.Place("Loch shore", PlaceTexts.TutorialLochShore, music: AR_BGM.None)
        .Scene(ScenarioEnum.Tutorial_Lake, () => !Has(Tutorial_Complete));
}
