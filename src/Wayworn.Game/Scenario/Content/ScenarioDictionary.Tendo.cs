/*
 * Carries the story of Tendo through its castle, temple, oasis, port and ferry. The castle's
 * errand moves through the flags Quest_Started, Temple_Talked, Head_Monk_Talked and
 * Quest_Completed, each set by an action at one place and read by tests at another. After that,
 * BossCompleted_Water lets the island be reported, and the report sets either the truth or the lie
 * flags before the expedition is marked complete. Those last flags choose what the city, castle
 * and port show afterwards.
 */
using static Wayworn.Game.CityEnum;
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ItemIds;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// Tendo, the eastern temple and the old monk of the oasis.
public static partial class ScenarioDictionary
{
    /// <summary>
    /// Castle tests 137, 138 and 139 follow the errand: on offer, old monk to report, island to
    /// report. After a true report, 135 passes until Q5_Tendo_Truth_AfterMath is set, and then 136
    /// does. In 140 the first half alone opens the temple before the expedition is complete; the
    /// second half matters only afterwards, if the errand was started and the temple not yet spoken
    /// to. Test 250 keeps passing after the expedition, whereas 246 stops. Numbers here are
    /// separate from action numbers: test 216 reads the castle visit flag and action 216 sets it.
    /// </summary>
    private static Dictionary<int, Func<bool>> TendoTests() => new()
    {
        // The city.
        [131] = () => Not(Q5_Tendo_First_Visit_Completed),
        [194] = () => Is(Q5_Tendo_First_Visit_Completed),
        [132] = () => Not(Q5_Tendo_Expedition_Completed),
        [133] = () => Is(Q5_Tendo_Expedition_Completed, Q5_Tendo_Lie) && Not(Q5_Tendo_Lie_Conquered),
        [134] = () => Is(Q5_Tendo_Expedition_Completed) && Not(Q5_Tendo_Lie, Q5_Tendo_Truth_King_Died),
        [135] = () => Is(Q5_Tendo_Expedition_Completed, Q5_Tendo_Truth_King_Died) && Not(Q5_Tendo_Lie, Q5_Tendo_Truth_AfterMath),
        [136] = () => Is(Q5_Tendo_Expedition_Completed, Q5_Tendo_Truth_King_Died, Q5_Tendo_Truth_AfterMath) && Not(Q5_Tendo_Lie),

        // The castle.
        [216] = () => Is(Q5_Tendo_Castle_First_Visit_Completed) && Not(Q5_Tendo_Expedition_Completed),
        [217] = () => Not(Q5_Tendo_Expedition_Completed, Q5_Tendo_Castle_First_Visit_Completed),
        [218] = () => Is(Q5_Tendo_Expedition_Completed, Q5_Tendo_Truth_King_Died) && Not(Q5_Tendo_Lie),
        [137] = () => Not(Q5_Tendo_Ask_Temple_Quest_Completed, Q5_Tendo_Ask_Head_Monk_Talked, Q5_Tendo_Ask_Temple_Quest_Started), // the temple errand is on offer
        [138] = () => Is(Q5_Tendo_Ask_Head_Monk_Talked) && Not(Q5_Tendo_Ask_Temple_Quest_Completed), // report on the old monk
        [139] = () => Is(Q5_Tendo_Ask_Temple_Quest_Completed, BossCompleted_Water) && Not(Q5_Tendo_Expedition_Completed), // report on the island
        [222] = () => Lacks(SigilFragment),
        [223] = () => Lacks(SigilFragment),

        // The temple and the oasis.
        [140] = () => Not(Q5_Tendo_Expedition_Completed) || (Is(Q5_Tendo_Ask_Temple_Quest_Started) && Not(Q5_Tendo_Ask_Temple_Talked)),
        [141] = () => Is(Q5_Tendo_Expedition_Completed) && Not(Q5_Tendo_Lie),
        [219] = () => Is(Q5_Tendo_Ask_Temple_Quest_Started) && Not(Q5_Tendo_Ask_Temple_Talked),
        [142] = () => Is(Q5_Tendo_Ask_Temple_Talked) && Not(Q5_Tendo_Ask_Head_Monk_Talked), // the old monk can be found

        // The port and the ferry.
        [243] = () => Is(Q5_Tendo_Port_First_Visit_Completed) && Not(Q5_Tendo_Expedition_Completed),
        [244] = () => Not(Q5_Tendo_Expedition_Completed, Q5_Tendo_Port_First_Visit_Completed),
        [245] = () => Not(Q5_Tendo_Ask_Temple_Quest_Completed),
        [246] = () => Is(Q5_Tendo_Ask_Temple_Quest_Completed) && Not(Q5_Tendo_Expedition_Completed),
        [247] = () => Not(Q5_Tendo_Lie_Conquered, Q5_Tendo_Truth_King_Died),
        [248] = () => Is(Q5_Tendo_Truth_King_Died),
        [249] = () => Is(Q5_Tendo_Lie_Conquered),
        [250] = () => Is(Q5_Tendo_Ask_Temple_Quest_Completed),
        [251] = () => Not(Q5_Tendo_Port_Ferry_Island_First_Talk_Completed),
        [252] = () => Is(Q5_Tendo_Port_Ferry_Island_First_Talk_Completed),
    };

    /// <summary>
    /// Enter opens a place's page and restores the player without moving them, while Map with a
    /// place moves them there and shows the map; so 105 and 104 differ although both name the
    /// temple. Action 265 charges 500 and moves the player to the dock without opening a page, and
    /// 266 shows the map there. Run 228 or 229 before 230, because 230 opens the city, whose tests
    /// read the flags they set. Naming Tendo_Thug twice in 214 makes two opponents. The 2500 in 231
    /// is paid apart from the report itself.
    /// </summary>
    private static Dictionary<int, Action> TendoActions() => new()
    {
        // The city.
        [102] = () => Set(Q5_Tendo_First_Visit_Completed),
        [103] = () => Enter(Tendo),
        [225] = () => Enter(Tendo),
        [233] = () => returnToCity(),
        [214] = () => Fight(backTo: 292, Tendo_Thug, Tendo_Thug),
        [215] = () => { Map(); ArriveAt(Tendo); },

        // The castle.
        [216] = () => Set(Q5_Tendo_Castle_First_Visit_Completed),
        [217] = () => { Set(Q5_Tendo_Ask_Temple_Quest_Started); Enter(Tendo); },
        [224] = () => { Money(+1800); Set(Q5_Tendo_Ask_Temple_Quest_Completed); },

        // The temple.
        [104] = () => Map(tendo_Temple),
        [105] = () => Enter(tendo_Temple),
        [218] = () => { Recover(); Map(tendo_Temple); },
        [219] = () => { Set(Q5_Tendo_Ask_Temple_Talked); Map(tendo_Temple); },

        // The oasis.
        [106] = () => Enter(Oasis),
        [107] = () => Invigorate(45),
        [220] = () => Silence(),
        [221] = () => Fight(backTo: 317, OldMonk),
        [222] = () => Loot(OldMonk_Loot, backTo: 902),
        [223] = () => { Set(Q5_Tendo_Ask_Head_Monk_Talked); Enter(Oasis); },

        // The report on the island, true or false.
        [228] = () => { Set(Q5_Tendo_Truth); Set(Q5_Tendo_Truth_King_Died); }, // then 230
        [229] = () => { Karma(-800); Set(Q5_Tendo_Lie); Set(Q5_Tendo_Lie_Conquered); }, // then 230
        [230] = () => { Set(Q5_Tendo_Expedition_Completed); Enter(Tendo); },
        [231] = () => Money(+2500),

        // The port and the ferry.
        [263] = () => Fishing(FishingSpotEnum.East_ocean_Tendo, backTo: PageBeneath),
        [264] = () => Set(Q5_Tendo_Port_First_Visit_Completed),
        [479] = () => Set(Q5_Tendo_Port_Ferry_Island_First_Talk_Completed),
        [265] = () => { Money(-500); MoveTo(Location_Island_Dock); },
        [266] = () => { Set(Q5_Tendo_Island_FerrymanAtDock); Map(Location_Island_Dock); },
        [232] = () => Money(-200),
        [227] = () => Recover(),
    };
}
