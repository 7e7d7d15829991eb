using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ItemIds;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// Road encounters in the wild: berries, the stag, the abandoned camp, cold, heat and cactus.
public static partial class ScenarioDictionary
{
    private static Dictionary<int, Func<bool>> RoadFindsTests() => new()
    {
        // The five tiers: a family of five actions needs all five of these.
        [497] = () => Tier == 0,
        [498] = () => Tier == 1,
        [499] = () => Tier == 2,
        [500] = () => Tier == 3,
        [501] = () => Tier == 4,

        // Berries, one time in five; fruit, in three ways.
        [492] = () => Roll(1, 5) == 1 && Weakened, // with 493, leaves a gap that test 471 covers
        [493] = () => LastRoll != 1,
        [494] = () => Roll(1, 10) <= 2 && Weakened, // with 495 and 496, leaves the same gap
        [495] = () => LastRoll >= 3 && LastRoll < 6,
        [496] = () => LastRoll > 5,

        // Three outcomes, two, two and one times in five: 502 or 548 first, then 549 and 550.
        [502] = () => Roll(1, 5) < 3,
        [548] = () => Roll(1, 5) < 3,
        [549] = () => LastRoll >= 3 && LastRoll < 5,
        [550] = () => LastRoll == 5,

        // The stag.
        [503] = () => Not(randomScenario_HungerStagDone),

        // The abandoned camp and the pendant.
        [504] = () => Not(randomScenario_AbandonedCampFirstTimeDone),
        [505] = () => Roll(1, 5) < 4 && Is(randomScenario_AbandonedCampFirstTimeDone), // must come before 506 and 507
        [506] = () => Is(randomScenario_AbandonedCampFirstTimeDone) && LastRoll == 4,
        [507] = () => Is(randomScenario_AbandonedCampFirstTimeDone) && LastRoll == 5,
        [508] = () => Holds(BrassPendant),
        [554] = () => Lacks(BrassPendant),

        // Heat.
        [547] = () => Holds(WaterSkin),
    };

    private static Dictionary<int, Action> RoadFindsActions() => new()
    {
        // Berries and fruit.
        [612] = () => { Wound(0.3f); Meal(0); }, // unripe berries
        [613] = () => { Meal(15); Map(); },
        [614] = () => { Meal(0); Map(); },
        [615] = () => { Meal(20); Map(); },

        // Bandits at the berry bush, by tier.
        [616] = () => Fight(backTo: 2947, random_berry_bandit0_2, random_berry_bandit0_1),
        [617] = () => Fight(backTo: 2947, random_berry_bandit1_2, random_berry_bandit1_1),
        [618] = () => Fight(backTo: 2947, random_berry_bandit2_2, random_berry_bandit2_1),
        [619] = () => Fight(backTo: 2947, random_berry_bandit3_2, random_berry_bandit3_1),
        [620] = () => Fight(backTo: 2947, random_berry_bandit4_2, random_berry_bandit4_1),

        // The stag.
        [621] = () => Set(randomScenario_HungerStagDone),
        [622] = () => Loot(random_stag_quarterFood, backTo: 2956),
        [623] = () => Fight(backTo: 2961, random_stag_hunter),
        [624] = () => Loot(random_stag_halfFood, backTo: 2956),
        [625] = () => Karma(+100),
        [626] = () => Loot(random_stag_allFood, backTo: 2964),

        // The abandoned camp.
        [627] = () => { Set(randomScenario_AbandonedCampFirstTimeDone); Karma(+75); },
        [628] = () => Set(randomScenario_AbandonedCampFirstTimeDone),
        [639] = () => { SetFullness(0); Karma(+75); }, // digging a grave
        [640] = () => Loot(random_abandonedCampPendant, backTo: 3213),

        // Its bandits, by tier.
        [629] = () => Fight(backTo: 2974, random_abandonedCamp_bandit0_3, random_abandonedCamp_bandit0_1, random_abandonedCamp_bandit0_2),
        [630] = () => Fight(backTo: 2974, random_abandonedCamp_bandit1_3, random_abandonedCamp_bandit1_1, random_abandonedCamp_bandit1_2),
        [631] = () => Fight(backTo: 2974, random_abandonedCamp_bandit2_3, random_abandonedCamp_bandit2_1, random_abandonedCamp_bandit2_2),
        [632] = () => Fight(backTo: 2974, random_abandonedCamp_bandit3_3, random_abandonedCamp_bandit3_1, random_abandonedCamp_bandit3_2),
        [633] = () => Fight(backTo: 2974, random_abandonedCamp_bandit4_3, random_abandonedCamp_bandit4_1, random_abandonedCamp_bandit4_2),

        // Its goods, by tier.
        [634] = () => Loot(random_abandonedCampLoot_0, backTo: 2976),
        [635] = () => Loot(random_abandonedCampLoot_1, backTo: 2976),
        [636] = () => Loot(random_abandonedCampLoot_2, backTo: 2976),
        [637] = () => Loot(random_abandonedCampLoot_3, backTo: 2976),
        [638] = () => Loot(random_abandonedCampLoot_4, backTo: 2976),

        // Delivering the pendant in Namchu.
        [641] = () => Take(BrassPendant),
        [642] = () => { Karma(+150); returnToCity(); },
        [643] = () => { Money(+200); returnToCity(); },

        // Cold and heat.
        [776] = () => { Wound(0.5f); Sound(assets => assets.sfx_Freezing); },
        [777] = () => { Take(WaterSkin); Sound(assets => assets.sfx_drink); },
        [778] = () => { Wound(0.5f); Sound(assets => assets.sfx_Overheating); },

        // Cactus.
        [779] = () => Loot(cactus_flesh_loot, backTo: PageBeneath),
        [780] = () => { Wound(0.1f); Loot(cactus_flesh_loot, backTo: PageBeneath); },
        [781] = () => { Wound(0.4f); Loot(cactus_flesh_loot, backTo: PageBeneath); },
    };
}
