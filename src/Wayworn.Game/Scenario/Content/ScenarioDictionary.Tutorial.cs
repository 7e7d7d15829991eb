using static Wayworn.Game.CityEnum;
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ItemIds;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// The northern canyon: the Sherpa, the first fights and the lake.
public static partial class ScenarioDictionary
{
    private static Dictionary<int, Func<bool>> TutorialTests() => new()
    {
        // Neutral.
        [0] = () => true,

        // The Sherpa.
        [1] = () => Holds(MealRation),
        [2] = () => Is(Tutorial_CultistEstablished),
        [3] = () => Not(Tutorial_CultistEstablished),

        // The voice in the silent passage.
        [450] = () => Not(TempMsg_PreTutorialExpositionYet),
    };

    private static Dictionary<int, Action> TutorialActions() => new()
    {
        // Neutral, for any page.
        [1] = () => { },
        [27] = () => Map(),
        [20] = () => Die(),

        // Setting out and the first meal.
        [0] = () => { Map(Location_Tutorial_Start); Save(); }, // not "nothing": it moves the player to the start
        // 466: page 2853 stands in for 3 if no ration is taken
        [466] = () => { Set(Tutorial_ItemLoot_Begin); Set(Tutorial_ReceivedFoodCompelete); Loot(Tutorial_SherpaFood, backTo: 3); },
        [252] = () => { Set(Tutorial_ReceivedFoodCompelete); Loot(Tutorial_SherpaFood, backTo: 1080); }, // superseded by 466
        [2] = () => Eat(MealRation),
        [467] = () => { PrepareVideo(AssetBundleEnum.Vid_LakeNoMonk); Map(); },

        // The cliff, and the choice that decides whether the Sherpa comes along.
        // 3 prepares its own film, since after a load nothing has been prepared.
        [3] = () => { Set(Tutorial_CliffViewCompelete); PrepareVideo(AssetBundleEnum.Vid_LakeNoMonk); Video(backTo: 7); },
        [4] = () => Set(Tutorial_CultistEstablished),

        // The first weapon.
        [5] = () => { Set(Tutorial_ItemEquipWeapon_Begin); Loot(Tutorial_SherpaWeapon, backTo: 18); },
        [6] = () => { Set(Tutorial_ItemEquipWeapon_Begin); Loot(Tutorial_SherpaWeapon, backTo: 17); },
        [7] = () => { Map(); Save(); },
        [8] = () => { Map(); Save(); },

        // The first two brigands.
        [9] = () => Set(Tutorial_CoreCombatTutorial_1_Begin),
        [10] = () => { Set(Tutorial_CoreCombatTutorial_1_Begin); Fight(backTo: 23, Tutorial_Bandit_Dagger, Tutorial_Bandit_Sword); },
        [11] = () => Fight(backTo: 21, Tutorial_Bandit_Dagger), // superseded by 10
        [12] = () => Fight(backTo: 22, Tutorial_Bandit_Sword), // superseded by 10
        [13] = () => { Set(Tutorial_FirstFightCompelete); Map(); Save(); },
        [18] = () => { Set(Tutorial_FirstFightCompelete); Map(); },

        // The head raider, and medicine afterwards.
        [562] = () => Set(Tutorial_CoreCombatTutorial_2_Begin),
        [563] = () => Fight(backTo: 27, Tutorial_Bandit_Shield),
        [564] = () => Fight(backTo: 2745, Tutorial_Bandit_Shield),
        [565] = () => { Set(Tutorial_CoreCombatTutorial_2_Finish); Map(); },
        [588] = () => { Set(Tutorial_ItemEquipItem_Begin); Loot(Tutorial_SherpaMeds, backTo: 2773); },
        [589] = () => { Set(Tutorial_ItemEquipItem_Begin); Loot(Tutorial_SherpaMeds, backTo: 2775); },
        [14] = () => Fight(backTo: 25, Tutorial_Bandit_Sword), // superseded
        [15] = () => Fight(backTo: 26, Tutorial_Bandit_Shield), // superseded
        [16] = () => Loot(Tutorial_SherpaMeds, backTo: 28), // superseded
        [17] = () => { Set(Tutorial_CoreCombatTutorial_2_Finish); Map(); Save(); }, // superseded

        // The direct route.
        [590] = () => { Set(Tutorial_directRouteFenceComplete); Map(); },
        [591] = () => { Set(Tutorial_directRouteFollowUpComplete); Map(); },

        // The voice and the lake.
        [561] = () => { Set(TempMsg_PreTutorialExpositionYet); Map(); Sequence(game => game.processTutorialBossEncounterSequence()); },
        [19] = () => LakeSequence(),
    };
}
