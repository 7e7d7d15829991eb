/*
 * Maps each road encounter to a condition that says whether it may be offered now. The conditions
 * read flags set by the encounters' own actions, along with tier, coins, weight and weakness, so
 * finishing a meeting withdraws it here. The storytellers share AnyTaleUntold with test 518, which
 * keeps the offer and the page in agreement.
 */
using static Wayworn.Game.ScenarioEnum;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// Which encounters the road can offer. The map asks at every eligible step, so these change nothing.
public static partial class ScenarioDictionary
{
    /// <summary>
    /// The lambdas read the game's state when called, not when this field is initialised. None of
    /// them uses Roll, whose result later tests read through LastRoll. Limits differ in kind: the
    /// beggar's ambush fails at a Weight of exactly 10 but passes at exactly 100 coins.
    /// </summary>
    public static readonly Dictionary<ScenarioEnum, Func<bool>> randomScenarioAvailableList = new()
    {
        [RandomEncounter_hungerBerry_raw] = () => Weakened,
        [RandomEncounter_hungerFruit] = () => Weakened,
        [RandomEncounter_hungerRipeBerry] = () => Weakened,
        [randomScenario_HungerStag] = () => Not(randomScenario_HungerStagDone),
        [randomScenario_AbandonedCamp] = () => true,
        [randomScenario_refugee] = () => Not(randomScenario_refugeeDone),
        [RandomScenario_TravelingMerchant] = () => Not(CommitedBadDeed),
        [RandomScenario_TravelingMerchant_guarded] = () => true,
        [RandomScenario_TravelingMerchant_attacked] = () => true,
        [RandomScenario_banditBargain] = () => Not(randomScenario_banditBargainDone),
        [RandomScenario_hostage] = () => Not(randomScenario_hostageDone) && Tier > 1,
        [RandomScenario_woodTrap] = () => Not(randomScenario_woodTrap),
        [RandomScenario_stories] = () => AnyTaleUntold(),
        [RandomScenario_injured_merc] = () => Not(randomScenario_injuredMerc),
        [RandomScenario_theif] = () => Not(random_theif) && Coins >= 550,
        [RandomScenario_banditSplit] = () => Not(random_banditSplit) && Tier >= 2 && Coins >= 450,
        [RandomScenario_beggarAmbush] = () => Not(random_beggarAmbush) && Weight > 10 && Coins >= 100 && Tier > 0,
        [random_mercVSon] = () => Not(random_merc_v_son),
        [Random_bounty] = () => Is(CommitedBadDeed),
        [Harvest_cactus] = () => true,
    };
}
