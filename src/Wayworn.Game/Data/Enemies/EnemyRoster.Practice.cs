using static Wayworn.Game.EnemyAIEnum;
using static Wayworn.Game.EnemyDescriptions;
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ItemPoolEnum;

namespace Wayworn.Game;

internal static partial class EnemyRoster
{
    /// <summary>Drill partners and the old pit fighters, whom only the developer console calls up.</summary>
    private static Dictionary<EnemyTemplateEnum, enemyTemplate> Practice() => new()
    {
        [TesterEnemy_aggressive] = Foe("Test: Aggressive", DrillPost, Test, Assets.Body_Default,
            health: (40, 40), stamina: (400, 6), hands: (421, 121), delay: (0.5f, 0.4f),
            music: Assets.bgm_None, money: (20, 30), karma: 80, items: [0], drops: [Roll(2, 1, Item_0)]),
        [TesterEnemy_defensive] = Foe("Test: Aggressive", DrillShield, Test, Assets.Body_Default,
            health: (20, 30), stamina: (250, 5), hands: (111, 411), delay: (0.4f, 0.5f), money: (20, 30), karma: 80, items: [0]),
        [TesterEnemy_average] = Foe("Test: Aggressive", DrillFencer, Average_Mid, Assets.Body_Default,
            health: (20, 10), stamina: (180, 4), hands: (222, 121), delay: (0.2f, 0.3f), money: (20, 30), karma: 80, items: [0]),
        [TesterEnemy_burst] = Foe("Test: Aggressive", DrillKnives, Burst_Mid, Assets.Body_Default,
            health: (20, 10), stamina: (200, 3), hands: (210, 210), delay: (0.2f, 0.2f), money: (20, 30), karma: 80, items: [0]),
        [Tournament_1] = Foe("Test: Aggressive", HopefulWithBlade, Aggressive_Mid, Assets.Body_Default,
            health: (7, 7), stamina: (80, 2), hands: (Fist, 201), delay: (0.5f, 0.5f), music: Assets.bgm_Battle1),
        [Tournament_2] = Foe("Test: Aggressive", HopefulWithGlaive, Aggressive_Mid, Assets.Body_Default,
            health: (11, 11), stamina: (120, 2), hands: (300, Fist), delay: (0.5f, 0.5f), music: Assets.bgm_Battle1),
        [Tournament_3] = Foe("Test: Aggressive", HopefulWithShield, Aggressive_Mid, Assets.Body_Default,
            health: (15, 15), stamina: (100, 2), hands: (101, 400), delay: (0.5f, 0.5f), music: Assets.bgm_Battle1),
        [Tournament_4] = Foe("Test: Aggressive", HopefulWithBlade, Aggressive_Mid, Assets.Body_Default,
            health: (7, 7), stamina: (80, 2), hands: (Fist, 201), delay: (0.5f, 0.5f), music: Assets.bgm_Battle1),
        [Tournament_5] = Foe("Test: Aggressive", HopefulWithGlaive, Aggressive_Mid, Assets.Body_Default,
            health: (11, 11), stamina: (120, 2), hands: (300, Fist), delay: (0.5f, 0.5f), music: Assets.bgm_Battle1),
        [Tournament_6] = Foe("Test: Aggressive", HopefulWithShield, Aggressive_Mid, Assets.Body_Default,
            health: (15, 15), stamina: (100, 2), hands: (101, 400), delay: (0.5f, 0.5f), music: Assets.bgm_Battle1),
        [Tournament_7] = Foe("Test: Aggressive", HopefulWithBlade, Aggressive_Mid, Assets.Body_Default,
            health: (7, 7), stamina: (80, 2), hands: (Fist, 201), delay: (0.5f, 0.5f), music: Assets.bgm_Battle1),
        [Tournament_8] = Foe("Test: Aggressive", HopefulWithGlaive, Aggressive_Mid, Assets.Body_Default,
            health: (11, 11), stamina: (120, 2), hands: (300, Fist), delay: (0.5f, 0.5f), music: Assets.bgm_Battle1),
        [Tournament_9] = Foe("Test: Aggressive", HopefulWithShield, Aggressive_Mid, Assets.Body_Default,
            health: (15, 15), stamina: (100, 2), hands: (101, 400), delay: (0.5f, 0.5f), music: Assets.bgm_Battle1),
        [Tournament_Challenger_0] = Foe("Test: Aggressive", HopefulWithCane, Aggressive_Mid, Assets.Body_Default,
            health: (7, 7), stamina: (80, 2), hands: (Fist, 100), delay: (0.5f, 0.5f), music: Assets.bgm_Battle1),
        [Tournament_Challenger_1] = Foe("Test: Aggressive", HopefulWithGlaive, Aggressive_Mid, Assets.Body_Default,
            health: (11, 11), stamina: (120, 2), hands: (300, Fist), delay: (0.5f, 0.5f), music: Assets.bgm_Battle1),
        [Tournament_Challenger_2] = Foe("Test: Aggressive", HopefulWithShield, Aggressive_Mid, Assets.Body_Default,
            health: (15, 15), stamina: (100, 2), hands: (101, 400), delay: (0.5f, 0.5f), music: Assets.bgm_Battle1),
        [Tournament_Challenger_3] = Foe("Test: Aggressive", HopefulWithBlade, Aggressive_Mid, Assets.Body_Default,
            health: (7, 7), stamina: (80, 2), hands: (Fist, 201), delay: (0.5f, 0.5f), music: Assets.bgm_Battle1),
        [Tournament_Challenger_4] = Foe("Test: Aggressive", HopefulWithGlaive, Aggressive_Mid, Assets.Body_Default,
            health: (11, 11), stamina: (120, 2), hands: (300, Fist), delay: (0.5f, 0.5f), music: Assets.bgm_Battle1),
        [Tournament_Challenger_5] = Foe("Test: Aggressive", HopefulWithShield, Aggressive_Mid, Assets.Body_Default,
            health: (15, 15), stamina: (100, 2), hands: (101, 400), delay: (0.5f, 0.5f), music: Assets.bgm_Battle1),
        [Tournament_Boss] = Foe("Test: Aggressive", PitFavourite, Aggressive_Mid, Assets.Body_Bandit_Generic_Full,
            health: (27, 25), stamina: (125, 33), hands: (Fist, 617), delay: (0.3f, 0.1f), music: Assets.bgm_Battle1),
    };
}
