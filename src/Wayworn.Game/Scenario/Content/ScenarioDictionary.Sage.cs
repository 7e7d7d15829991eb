/*
 * Runs the great sage's errands: a first talk, a wooden cat, a teapot of water, a duel and a last
 * lesson. Progress lives in the GreatSageSubquest flags and in the items carried; the tests read
 * both to pick what a page offers, and the actions move them on. The usual path sets firstTalk,
 * catStart, waterStart, fightStart and finished, in that order. Q5_Tendo_Lie_Conquered, set by
 * action 229 in Tendo, shuts the sage's street stages and the errand tests at the spring and the
 * lake.
 */
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ItemIds;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// The great sage of Namchu, the monkeys and the teapot.
public static partial class ScenarioDictionary
{
    /// <summary>
    /// Stage tests look at items as well as flags, because an item can be lost between pages. Take
    /// the cat errand with the banana still held: 443 passes and 444 fails; once action 549 has
    /// taken it and set bananaGiven, 442 passes instead. Likewise potInLake separates 363, where a
    /// teapot is needed, from 364, where it waits in the lake. Test 365 asks for the filled teapot
    /// without checking waterStart. Coin pairs leave no gap: exactly 300 passes 367 and fails 368,
    /// which matches the fee that action 410 takes.
    /// </summary>
    private static Dictionary<int, Func<bool>> SageTests() => new()
    {
        // The street, in story order.
        [359] = () => Not(Q5_Tendo_Lie_Conquered, GreatSageSubquest_firstTalk),
        [360] = () => Is(GreatSageSubquest_firstTalk) && Not(Q5_Tendo_Lie_Conquered, GreatSageSubquest_catStart),
        // 361: the banana was lost
        [361] = () => Is(GreatSageSubquest_catStart)
            && Not(Q5_Tendo_Lie_Conquered, GreatSageSubquest_bananaGiven, GreatSageSubquest_waterStart) && Lacks(OldBanana)
            && Lacks(WoodenCat),
        [362] = () => Is(GreatSageSubquest_catStart) && Not(Q5_Tendo_Lie_Conquered, GreatSageSubquest_waterStart) && Holds(WoodenCat), // bring the cat
        // 363: needs a teapot
        [363] = () => Is(GreatSageSubquest_waterStart)
            && Not(Q5_Tendo_Lie_Conquered, GreatSageSubquest_fightStart, GreatSageSubquest_potInLake) && Lacks(Teapot)
            && Lacks(FilledTeapot),
        // 364: the teapot is still in the lake
        [364] = () => Is(GreatSageSubquest_waterStart, GreatSageSubquest_potInLake)
            && Not(Q5_Tendo_Lie_Conquered, GreatSageSubquest_fightStart) && Lacks(Teapot) && Lacks(FilledTeapot),
        [365] = () => Not(Q5_Tendo_Lie_Conquered, GreatSageSubquest_fightStart) && Holds(FilledTeapot), // bring the water
        [366] = () => Is(GreatSageSubquest_fightStart) && Not(Q5_Tendo_Lie_Conquered, GreatSageSubquest_finished), // the duel

        // The fee and the lesson.
        [367] = () => Coins >= 300,
        [368] = () => Coins < 300,
        [369] = () => Not(GreatSageSubquest_sequenceShown),
        [370] = () => Is(GreatSageSubquest_sequenceShown),
        [371] = () => Coins >= 20,
        [372] = () => Coins < 20,

        // The hot spring.
        [373] = () => Is(GreatSageSubquest_catStart) && Not(Q5_Tendo_Lie_Conquered) && Lacks(WoodenCat),
        [442] = () => Is(GreatSageSubquest_catStart, GreatSageSubquest_bananaGiven) && Not(Q5_Tendo_Lie_Conquered) && Lacks(WoodenCat),
        [443] = () => Is(GreatSageSubquest_catStart) && Not(Q5_Tendo_Lie_Conquered, GreatSageSubquest_bananaGiven) && Lacks(WoodenCat)
            && Holds(OldBanana),
        [444] = () => Is(GreatSageSubquest_catStart) && Not(Q5_Tendo_Lie_Conquered, GreatSageSubquest_bananaGiven) && Lacks(WoodenCat)
            && Lacks(OldBanana),
        [445] = () => Coins >= 1000,
        [446] = () => Coins < 1000,

        // Dragon's Head.
        [374] = () => Holds(Teapot),
        [375] = () => Lacks(Teapot),
        [376] = () => Holds(FilledTeapot),
        [377] = () => Lacks(FilledTeapot),
        [447] = () => Is(GreatSageSubquest_waterStart) && Not(Q5_Tendo_Lie_Conquered, GreatSageSubquest_potInLake) && Lacks(Teapot),
        [448] = () => Is(GreatSageSubquest_waterStart) && Not(Q5_Tendo_Lie_Conquered, GreatSageSubquest_potInLake) && Holds(Teapot),
        [449] = () => Is(GreatSageSubquest_waterStart, GreatSageSubquest_potInLake) && Not(Q5_Tendo_Lie_Conquered) && Lacks(FilledTeapot),
    };

    /// <summary>
    /// An action that ends a stage both sets the next flag and takes the item that proved the last
    /// one: 408 takes the WoodenCat as it sets waterStart, and 409 takes the FilledTeapot as it
    /// sets fightStart. Without the Take, the item would still satisfy the Holds tests. Both 549
    /// and 552 take the banana, but only 549 records it as given; 560 hands out another without
    /// restarting the errand. Action 559 puts the teapot in the lake, and 420 clears that flag, so
    /// 364 and 449 stop passing. All six monkey gifts return to page 2698.
    /// </summary>
    private static Dictionary<int, Action> SageActions() => new()
    {
        // Hearing of him, and becoming his student.
        [790] = () => Set(GreatSageAdvertised_asked),
        [407] = () => Set(GreatSageSubquest_firstTalk),
        [410] = () => Money(-300),
        [411] = () => Set(GreatSageSubquest_paid), // superseded
        [412] = () => Set(GreatSageSubquest_sequenceShown),
        [413] = () => Money(-20),

        // The cat.
        [414] = () => { Set(GreatSageSubquest_catStart); Give(OldBanana); returnToCity(); },
        [560] = () => { Give(OldBanana); returnToCity(); },
        [549] = () => { Take(OldBanana); Set(GreatSageSubquest_bananaGiven); },
        [552] = () => Take(OldBanana),
        [415] = () => Give(WoodenCat),
        [408] = () => { Set(GreatSageSubquest_waterStart); Take(WoodenCat); },

        // The hot spring and the monkeys' gifts, from poor to rich.
        [550] = () => Money(-100),
        [551] = () => Money(-1000),
        [553] = () => Loot(MonkeyGift_0, backTo: 2698),
        [554] = () => Loot(MonkeyGift_1, backTo: 2698),
        [555] = () => Loot(MonkeyGift_2, backTo: 2698),
        [556] = () => Loot(MonkeyGift_3, backTo: 2698),
        [557] = () => Loot(MonkeyGift_4, backTo: 2698),
        [558] = () => Loot(MonkeyGift_5, backTo: 2698),

        // The teapot.
        [418] = () => Loot(GreatSageWaterPot, backTo: 2137),
        [559] = () => { Set(GreatSageSubquest_potInLake); Take(Teapot); },
        [416] = () => { SetFullness(1); Map(); }, // a long wait by the lake
        [417] = () => Unlock(UpgradeEnum.GraceUnderPressure),
        [419] = () => Loot(GreatSageFilledWaterPot, backTo: 2148),
        [420] = () => { Clear(GreatSageSubquest_potInLake); Map(); },
        [409] = () => { Set(GreatSageSubquest_fightStart); Take(FilledTeapot); },

        // The last lesson.
        [421] = () => { MarkBought(UpgradeEnum.Hidden_HP5Stm6Parent); Message("Power limit raised:\nHealth & Stamina."); },
        [422] = () => Fight(backTo: 2160, Great_Sage),
        [423] = () => Unlock(UpgradeEnum.FasterCombo),
        [424] = () => { Set(GreatSageSubquest_finished); returnToCity(); },
    };
}
