/*
 * Holds the conditions and effects of meeting a refugee, storytellers, an injured mercenary, and a
 * mercenary with a son. Tests read flags, items and coins, and actions change them, so an effect
 * run on one page decides which tests pass later. Each meeting has a flag that its actions set and
 * that randomScenarioAvailableList reads to stop offering it. The storytellers are the wider case:
 * AnyTaleUntold combines their flag with the separate tests for each tale.
 */
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ItemIds;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// Road encounters with travellers: the refugee, the storytellers and the mercenaries.
public static partial class ScenarioDictionary
{
    /// <summary>
    /// Test numbers 519 to 526 and 528 to 538 run in the same order as the actions that answer
    /// them, 211 higher: 519 goes with 730, and Holds(HerbalPoultice) in 528 with 739, which takes
    /// that item. Tales 519 to 525 need a story flag as well as not having been told, but 526 needs
    /// only the latter. The coin tests overlap: with 300 coins both 544 and 545 pass and 546 fails.
    /// The item tests do not look at randomScenario_injuredMerc, which 527 checks.
    /// </summary>
    private static Dictionary<int, Func<bool>> RoadTravellersTests() => new()
    {
        // The refugee.
        [509] = () => Not(randomScenario_refugeeDone),

        // Tales that the player has yet to hear.
        [518] = () => AnyTaleUntold(),
        [519] = () => Not(randomScenario_stories_highland) && Any(Q1_Bandit_Killed, Q1_Bandit_Spared),
        [520] = () => Is(Q2_WildStalker_Killed) && Not(randomScenario_stories_ws),
        [521] = () => Is(Q3_roosterListened) && Not(randomScenario_stories_rooster),
        [522] = () => Is(BossCompleted_Water) && Not(randomScenario_stories_island),
        [523] = () => Is(MiracleSeed_sidequest_map_ruinFound) && Not(randomScenario_stories_mountain),
        [524] = () => Is(DragonCarp_sidequest_finished, DragonCarp_sidequest_VillageCarpFreed) && Not(randomScenario_stories_carp),
        [525] = () => Is(GreatSageSubquest_finished) && Not(randomScenario_stories_greatsage),
        [526] = () => Not(randomScenario_stories_prophecy),

        // The injured mercenary, and medicine or money for him.
        [527] = () => Not(randomScenario_injuredMerc),
        [528] = () => Holds(HerbalPoultice),
        [529] = () => Holds(HealingSalve),
        [530] = () => Holds(DewPellet),
        [531] = () => Holds(CoralExtract),
        [532] = () => Holds(Elixir),
        [533] = () => Holds(PainKiller),
        [534] = () => Holds(Bandage),
        [535] = () => Holds(HerbalAsh),
        [536] = () => Holds(StaunchingBalm),
        [537] = () => Holds(HardBlood),
        [538] = () => Holds(Amrita),
        [544] = () => Not(randomScenario_injuredMerc) && Coins >= 100,
        [545] = () => Not(randomScenario_injuredMerc) && Coins >= 250,
        [546] = () => Not(randomScenario_injuredMerc) && Coins >= 500,

        // The mercenary and the son.
        [551] = () => Not(random_merc_v_son),
    };

    /// <summary>
    /// Setting a tale's flag in 730 to 737 makes its test fail from then on, while 728 closes the
    /// whole storytellers' meeting even if tales are left. Actions 739 to 749 each take one
    /// medicine, mark the mercenary as met and pay karma, from 50 for a Bandage to 350 for Amrita.
    /// Payments 761 to 763 match the 100, 250 and 500 coin thresholds of tests 544 to 546. Both 647
    /// and 759 set CommitedBadDeed, which ends the lone merchant's offers and opens the bounty; 645
    /// costs karma alone.
    /// </summary>
    private static Dictionary<int, Action> RoadTravellersActions() => new()
    {
        // The refugee.
        [644] = () => Loot(random_refugee_food, backTo: 2982),
        [645] = () => Karma(-50),
        [646] = () => Loot(random_refugee_foodTrinket, backTo: 2982),
        [647] = () => { Karma(-75); Set(CommitedBadDeed); },
        [648] = () => Set(randomScenario_refugeeDone),

        // The storytellers' fire.
        [728] = () => Set(randomScenario_storiesDone),
        [729] = () => Meal(0),
        [730] = () => Set(randomScenario_stories_highland),
        [731] = () => Set(randomScenario_stories_ws),
        [732] = () => Set(randomScenario_stories_rooster),
        [733] = () => Set(randomScenario_stories_island),
        [734] = () => Set(randomScenario_stories_mountain),
        [735] = () => Set(randomScenario_stories_carp),
        [736] = () => Set(randomScenario_stories_greatsage),
        [737] = () => Set(randomScenario_stories_prophecy),

        // The injured mercenary.
        [738] = () => Set(randomScenario_injuredMerc),
        [739] = () => { Take(HerbalPoultice); Set(randomScenario_injuredMerc); Karma(+50); },
        [740] = () => { Take(HealingSalve); Set(randomScenario_injuredMerc); Karma(+100); },
        [741] = () => { Take(DewPellet); Set(randomScenario_injuredMerc); Karma(+150); },
        [742] = () => { Take(CoralExtract); Set(randomScenario_injuredMerc); Karma(+200); },
        [743] = () => { Take(Elixir); Set(randomScenario_injuredMerc); Karma(+300); },
        [744] = () => { Take(PainKiller); Set(randomScenario_injuredMerc); Karma(+200); },
        [745] = () => { Take(Bandage); Set(randomScenario_injuredMerc); Karma(+50); },
        [746] = () => { Take(HerbalAsh); Set(randomScenario_injuredMerc); Karma(+50); },
        [747] = () => { Take(StaunchingBalm); Set(randomScenario_injuredMerc); Karma(+100); },
        [748] = () => { Take(HardBlood); Set(randomScenario_injuredMerc); Karma(+150); },
        [749] = () => { Take(Amrita); Set(randomScenario_injuredMerc); Karma(+350); },
        [750] = () => { Set(randomScenario_injuredMerc); Map(); },
        [751] = () => Wound(0.1f),

        // Gifts, rewards and a bad deed.
        [759] = () => { Karma(-300); Set(CommitedBadDeed); },
        [760] = () => { Money(-50); Karma(+300); },
        [761] = () => { Money(-100); Karma(+350); },
        [762] = () => { Money(-250); Karma(+500); },
        [763] = () => { Money(-500); Karma(+750); },
        [764] = () => Karma(+250),
        [765] = () => { Money(+500); Map(); }, // a reward
        [766] = () => { Money(+650); Map(); },

        // The mercenary and the son.
        [782] = () => Set(random_merc_v_son),
        [783] = () => { Set(random_merc_v_son); Map(); },
        [784] = () => Fight(backTo: 3199, random_mvs_peasant2, random_mvs_peasant1, random_mvs_peasant4, random_mvs_peasant3),
    };

    /// <summary>The storytellers come once a life, while any of the tales behind tests 519 to 526 is left.</summary>
    private static bool AnyTaleUntold()
    {
        // The done flag is checked first, so once it is set no tale is asked. The range excludes
        // its end, so it covers 519 to 526 by position; a tale test added elsewhere would not
        // count. It must not take in 518, which calls this method and would recurse without end.
        // Any stops at the first tale that passes. With no story flag set, 519 to 525 fail, but
        // 526 passes until 737 has run.
        return Not(randomScenario_storiesDone) && scenarioBoolFuncList[519..527].Any(untold => untold());
    }
}
