/*
 * Decides which replies are open in this part of the story and what happens when one takes effect,
 * through two tables of lambdas keyed by number. Tests read story flags, coins and items, while
 * actions set or clear flags, change money, karma and goods, and start fights or moves. The flags
 * link the two sides: what one action sets, later tests read. A few tests also change state,
 * drawing chance results into flags that their neighbours then read, so their order of evaluation
 * matters. The tables number their entries separately, so test 67 and action 67 are unrelated.
 */
using static Wayworn.Game.CityEnum;
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ItemIds;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// Namchu, its farming village and the Wildstalkers: the contribution or the coup.
public static partial class ScenarioDictionary
{
    /// <summary>
    /// Each lambda runs when its test is asked, not when the table is built, so it sees the flags
    /// of that moment. Groups are written to exclude one another. For 49 to 52, a fallen Namchu
    /// leaves 52; otherwise a completed contribution gives 49 even if the coup is complete too, the
    /// coup alone gives 50, and neither gives 51. Likewise 78 and 79 split the case of 77 by
    /// rations: 15 opens 78, 14 opens 79. Keep such conditions in step when changing one. A number
    /// entered twice raises no error: the later entry replaces the earlier.
    /// </summary>
    private static Dictionary<int, Func<bool>> NamchuTests() => new()
    {
        // The port.
        [49] = () => !NamchuHasFallen && Is(Q2_Contribution_Quest_Compelted),
        [50] = () => !NamchuHasFallen && Is(Q2_Coup_Quest_Completed) && Not(Q2_Contribution_Quest_Compelted),
        [51] = () => !NamchuHasFallen && Not(Q2_Contribution_Quest_Compelted, Q2_Coup_Quest_Completed),
        [52] = () => NamchuHasFallen,
        [53] = () => !NamchuHasFallen && Not(Q2_Coup_Quest_Completed, Q2_Contribution_Quest_Compelted),
        [54] = () => !NamchuHasFallen && Any(Q2_Coup_Quest_Completed, Q2_Contribution_Quest_Compelted),
        [55] = () => Is(Fishing_Unlocked),
        [408] = () => Is(Q2_Namchu_Port_Default_Complete),
        [409] = () => Not(Q2_Namchu_Port_Default_Complete),
        [413] = () => Coins >= 800,
        [414] = () => Coins < 800,
        [415] = () => Any(Q2_Coup_Quest_Completed, Q2_Recruitment_Quest_Completed),
        [416] = () => Not(Q2_Coup_Quest_Completed, Q2_Recruitment_Quest_Completed),

        // The Wildstalker fort.
        [56] = () => !NamchuHasFallen && Not(Q2_Coup_Quest_Started, Q2_Recruitment_Quest_Completed, Q2_WildStalker_Killed),
        [57] = () => !NamchuHasFallen && Is(Q2_WildStalker_Killed) && Not(Q2_Coup_Quest_Started, Q2_Recruitment_Quest_Completed),
        [58] = () => !NamchuHasFallen && Is(Q2_Recruitment_Quest_Completed) && Not(Q2_Coup_Quest_Started),
        [59] = () => !NamchuHasFallen && Is(Q2_Coup_Quest_Started, Q2_Coup_King_Assasinated) && Not(Q2_Coup_Quest_Completed),
        [60] = () => !NamchuHasFallen && Is(Q2_Coup_Quest_Completed),
        [61] = () => Is(Q2_Recruitment_Quest_Started) || Not(Q2_WildStalker_Provoked),
        [62] = () => Is(Q2_Recruitment_Quest_Started),
        [63] = () => Not(Q2_Recruitment_Quest_Started),
        [214] = () => { Silence(); return Not(Q2_WildStalker_Provoked); },
        [215] = () => Is(Q2_WildStalker_Provoked),
        [262] = () => Amount(HerbalPoultice) >= 3,
        [263] = () => Amount(HerbalPoultice) < 3,

        // The palace.
        [64] = () => Is(Q2_Recruitment_Quest_Started),
        [65] = () => Not(Q2_Coup_Quest_Started, Q2_Recruitment_Quest_Completed, Q2_WildStalker_Killed, Q2_Recruitment_Quest_Started), // recruiting is on offer
        [66] = () => Is(Q2_WildStalker_Killed, Q2_Recruitment_Quest_Started) && Not(Q2_Coup_Quest_Started, Q2_Recruitment_Quest_Completed), // report on the fort
        // 67: the fort fell before anyone asked
        [67] = () => Is(Q2_WildStalker_Killed)
            && Not(Q2_Contribution_Quest_Compelted, Q2_Contribution_Quest_Started, Q2_Coup_Quest_Started, Q2_Recruitment_Quest_Completed,
                Q2_Recruitment_Quest_Started),
        // 68: the contribution is on offer
        [68] = () => Is(Q2_Recruitment_Quest_Completed, Q2_WildStalker_Killed)
            && Not(Q2_Contribution_Quest_Started, Q2_Contribution_Bailed, Q2_Contribution_Raided, Q2_Coup_Quest_Started),
        // 69: report on the contribution
        [69] = () => Is(Q2_Recruitment_Quest_Completed, Q2_WildStalker_Killed) && Not(Q2_Contribution_Quest_Compelted)
            && Any(Q2_Contribution_Bailed, Q2_Contribution_Raided),
        [70] = () => false, // retired
        [71] = () => false, // retired
        [72] = () => Is(Q2_Coup_Quest_Started, Q2_Coup_King_Assasinated) && Not(Q2_Coup_Quest_Completed), // the seal is stolen: finish the coup
        [73] = () => false, // retired
        [74] = () => false, // retired
        [195] = () => !NamchuHasFallen && Not(Q2_Namchu_Palace_First_Visit_Completed),
        [196] = () => !NamchuHasFallen && Is(Q2_Namchu_Palace_First_Visit_Completed),
        [197] = () => !NamchuHasFallen && Is(Q2_Coup_Quest_Started) && Not(Q2_Coup_Quest_Completed, Q2_Coup_King_Assasinated), // the coup can be attempted

        // Sneaking through the palace.
        [198] = () => { Silence(); return true; },
        [199] = () => { SneakOneRoom(); return true; }, // must come before 200 and 201
        [200] = () => Not(Q2_Namchu_Sneak_Combat_Encounter),
        [201] = () => Is(Q2_Namchu_Sneak_Combat_Encounter),

        // The village elder.
        [75] = () => Is(Q2_Recruitment_Quest_Started)
            && Not(Q2_Recruitment_Quest_Completed, Q2_Coup_Quest_Started, Q2_WildStalker_Killed, Q2_Recruitment_Town_Talked),
        [76] = () => Is(Q2_Recruitment_Quest_Completed, Q2_Contribution_Quest_Started)
            && Not(Q2_Contribution_Quest_Compelted, Q2_Contribution_Bailed, Q2_Contribution_Raided, Q2_Contribution_Bailed_Talkd),
        [77] = () => Is(Q2_Recruitment_Quest_Completed, Q2_Contribution_Quest_Started, Q2_Contribution_Bailed_Talkd)
            && Not(Q2_Contribution_Quest_Compelted, Q2_Contribution_Bailed, Q2_Contribution_Raided),
        [78] = () => Is(Q2_Recruitment_Quest_Completed, Q2_Contribution_Quest_Started, Q2_Contribution_Bailed_Talkd)
            && Not(Q2_Contribution_Quest_Compelted, Q2_Contribution_Bailed, Q2_Contribution_Raided) && Amount(QualityRation) >= 15,
        [79] = () => Is(Q2_Recruitment_Quest_Completed, Q2_Contribution_Quest_Started, Q2_Contribution_Bailed_Talkd)
            && Not(Q2_Contribution_Quest_Compelted, Q2_Contribution_Bailed, Q2_Contribution_Raided) && Amount(QualityRation) < 15,
        [202] = () => !NamchuHasFallen && Not(Q2_Contribution_Quest_Compelted, Q2_Contribution_Raided),
        [203] = () => !NamchuHasFallen && Is(Q2_Contribution_Quest_Compelted, Q2_Contribution_Raided),
        [204] = () => !NamchuHasFallen && Is(Q2_Contribution_Raided) && Not(Q2_Contribution_Quest_Compelted),
        [205] = () => !NamchuHasFallen && Is(Q2_Contribution_Quest_Compelted, Q2_Contribution_Bailed),
        [206] = () => Amount(QualityRation) >= 15,

        // The farm.
        [80] = () => { Music(assets => assets.bgm_Exploration_Grassland); return NamchuHasFallen; },
        [81] = () => !NamchuHasFallen && Is(Q2_Recruitment_Quest_Started, Q2_Recruitment_Town_Talked)
            && Not(Q2_Recruitment_Quest_Completed, Q2_Coup_Quest_Started, Q2_WildStalker_Killed),
        [82] = () => !NamchuHasFallen && Not(Q2_Contribution_Quest_Compelted, Q2_Coup_Quest_Completed),
        [83] = () => !NamchuHasFallen && Is(Q2_Coup_Quest_Completed),
        [84] = () => !NamchuHasFallen && Is(Q2_Contribution_Quest_Compelted),
        [85] = () => Is(Q2_Contribution_Bailed),
        [86] = () => Is(Q2_Contribution_Raided),
        [211] = () => { Music(assets => assets.bgm_Exploration_Grassland); return true; },
        [212] = () => Not(Q2_Namchu_Cart_Travel_First_Time_Complete),
        [213] = () => Is(Q2_Namchu_Cart_Travel_First_Time_Complete),

        // A night in the village.
        [207] = () => { DrawTheNight(); return Is(Q2_Namchu_Hamlet_Sleep_1); }, // must come before 208 to 210; two times in five
        [208] = () => Is(Q2_Namchu_Hamlet_Sleep_2),
        [209] = () => Is(Q2_Namchu_Hamlet_Sleep_3),
        [210] = () => Is(Q2_Namchu_Hamlet_Sleep_4),
    };

    /// <summary>
    /// Costs are taken here without a check, so the matching test must hold first: 477 takes 800
    /// coins, the limit in test 413, and 203 takes 15 rations, the limit in test 78. The sneaking
    /// fights clear the encounter flag before they start, so that test 201 does not report the same
    /// guards afterwards. With the captain, 282, 283 and 285 give back what 280 set aside, while
    /// 289, 286 and 287 set the same flags for an armed player and have nothing to restore. A new
    /// way out of the unarmed scene must call RestoreBelongings as well.
    /// </summary>
    private static Dictionary<int, Action> NamchuActions() => new()
    {
        // The port and the city.
        [67] = () => Fishing(FishingSpotEnum.West_ocean_Namchu, backTo: PageBeneath),
        [68] = () => Enter(Namchu),
        [70] = () => MoveTo(Namchu),
        [468] = () => Set(Q2_Namchu_Port_Default_Complete),
        [477] = () => { Money(-800); MoveTo(Namchu); },
        [478] = () => { MoveTo(Namchu); ArriveAt(Namchu); },

        // The palace.
        [72] = () => Set(Q2_Recruitment_Quest_Completed),
        [73] = () => Karma(-100),
        [74] = () => { Money(-50); Karma(-100); },
        [75] = () => Set(Q2_Namchu_Palace_Default_Gamble_First_Visit_Completed), // superseded
        [76] = () => Set(Q2_Namchu_Palace_Coup_Gamble_First_Visit_Completed), // superseded
        [77] = () => { Set(Q2_Recruitment_Quest_Started); Enter(Namchu); },
        [183] = () => Set(Q2_Namchu_Palace_First_Visit_Completed),
        [184] = () => { Set(Q2_Contribution_Quest_Started); Enter(Namchu); },
        [200] = () => { Money(+750); Set(Q2_Contribution_Quest_Compelted); Enter(Namchu); },

        // Sneaking through the palace, a pair of guards for each room.
        [185] = () => Music(assets => assets.sfx_FootStep),
        [186] = () => { Clear(Q2_Namchu_Sneak_Combat_Encounter); Fight(backTo: 713, Namchu_GuardSword, Namchu_GuardSword); },
        [187] = () => Clear(Q2_Namchu_Sneak_Combat_Encounter),
        [188] = () => { Clear(Q2_Namchu_Sneak_Combat_Encounter); Fight(backTo: 717, Namchu_GuardSnS, Namchu_GuardSword); },
        [189] = () => { Clear(Q2_Namchu_Sneak_Combat_Encounter); Fight(backTo: 720, Namchu_GuardSword, Namchu_GuardSword); },
        [190] = () => { Clear(Q2_Namchu_Sneak_Combat_Encounter); Fight(backTo: 723, Namchu_GuardSnS, Namchu_GuardSword); },
        [191] = () => { Clear(Q2_Namchu_Sneak_Combat_Encounter); Fight(backTo: 726, Namchu_GuardSword, Namchu_GuardSword); },
        [192] = () => { Clear(Q2_Namchu_Sneak_Combat_Encounter); Fight(backTo: 731, Namchu_GuardSword, Namchu_GuardSword); },
        [193] = () => { Clear(Q2_Namchu_Sneak_Combat_Encounter); Fight(backTo: 734, Namchu_GuardSword, Namchu_GuardSword); },
        [194] = () => { Clear(Q2_Namchu_Sneak_Combat_Encounter); Fight(backTo: 737, Namchu_GuardSnS, Namchu_GuardSword); },
        [195] = () => { Clear(Q2_Namchu_Sneak_Combat_Encounter); Fight(backTo: 740, Namchu_GuardSnS, Namchu_GuardSword); },

        // The coup.
        [196] = () => Fight(backTo: 746, Namchu_GuardDualSword, Namchu_GuardSword, Namchu_GuardSnS),
        [197] = () => Fight(backTo: 751, Namchu_NamchuChancellor),
        [198] = () => Karma(-700),
        [199] = () => Set(Q2_Coup_King_Assasinated),
        [291] = () => Karma(+500),
        [292] = () => { Set(Q2_Coup_Quest_Completed); Enter(Namchu); },

        // The farming village.
        [78] = () => Message("Not enough quality rations"),
        [79] = () => Enter(Farming_Hamlet),
        [201] = () => { Set(Q2_Recruitment_Town_Talked); Enter(Farming_Hamlet); },
        [202] = () => Set(Q2_Contribution_Bailed_Talkd),
        [203] = () => { Karma(+200); Take(QualityRation, 15); Set(Q2_Contribution_Bailed); Enter(Farming_Hamlet); },
        [204] = () => { Karma(-300); Set(CommitedBadDeed); },
        [205] = () => { Set(Q2_Contribution_Bailed_Talkd); Enter(Farming_Hamlet); },
        [206] = () => Fight(backTo: 794, FarmingHamlet_Elder),
        [469] = () => { Set(Q2_Contribution_Raided); Map(Farming_Hamlet); },

        // A night in the village.
        [207] = () => SymbolVision(backTo: 802),
        [208] = () => Clear(Q2_Namchu_Hamlet_Sleep_1),
        [209] = () => Clear(Q2_Namchu_Hamlet_Sleep_2),
        [210] = () => Clear(Q2_Namchu_Hamlet_Sleep_3),
        [211] = () => Clear(Q2_Namchu_Hamlet_Sleep_4),

        // The cart to the fort.
        [80] = () => MoveTo(WildStalker_Base),
        [212] = () => Set(Q2_Namchu_Cart_Travel_First_Time_Complete),
        [213] = () => Fight(backTo: 825, GrassSea_WildstalkerRaider, GrassSea_WildstalkerScout),

        // The Wildstalker fort.
        [69] = () => Map(WildStalker_Base),
        [71] = () => Enter(WildStalker_Base),
        [276] = () => Fight(backTo: 205, GrassSea_WildstalkerScout, GrassSea_WildstalkerRaider),
        [277] = () => { Take(HerbalPoultice, 3); Map(WildStalker_Base); },
        [278] = () => Message("Not enough ration"),
        [279] = () => Fight(backTo: 207, GrassSea_WildstalkerRaider, GrassSea_WildstalkerStrongman),
        [290] = () => Fight(backTo: 207, GrassSea_WildstalkerStrongman, GrassSea_WildstalkerRaider),

        // Before the captain, unarmed.
        [280] = () => SetBelongingsAside(), // must reach 282, 283 or 285
        [281] = () => { Set(Q2_WildStalker_Provoked); Fight(backTo: 1179, GrassSea_WildstalkerCaptain); },
        [282] = () => { Set(Q2_WildStalker_Provoked); RestoreBelongings(); Map(WildStalker_Base); },
        [283] = () => { RestoreBelongings(); Set(Q2_WildStalker_Killed); Map(WildStalker_Base); },
        [285] = () => { RestoreBelongings(); Set(Q2_Coup_Quest_Started); Map(WildStalker_Base); },

        // Before the captain, armed.
        [284] = () => { Set(Q2_WildStalker_Provoked); Fight(backTo: 211, GrassSea_WildstalkerCaptain); },
        [286] = () => { Set(Q2_WildStalker_Killed); Map(WildStalker_Base); },
        [287] = () => { Set(Q2_Coup_Quest_Started); Map(WildStalker_Base); },
        [288] = () => { Set(Q2_WildStalker_Provoked); Fight(backTo: 1202, GrassSea_WildstalkerCaptain); },
        [289] = () => { Set(Q2_WildStalker_Provoked); Map(WildStalker_Base); },
    };

    /// <summary>The player lied to the monarch, and Tendo has conquered Namchu.</summary>
    private static bool NamchuHasFallen => Is(Q5_Tendo_Expedition_Completed, Q5_Tendo_Lie, Q5_Tendo_Lie_Conquered);

    /// <summary>One time in four, guards come. They stay until an action clears their flag.</summary>
    private static void SneakOneRoom()
    {
        // One value out of 0, 1, 2 and 3 brings the guards, which makes one in four as long as
        // Draw can return both of its bounds. Every evaluation of test 199 draws again: asked
        // twice for the same room, it would raise the chance from 4 in 16 to 7 in 16. Ask it once
        // for each room.
        if (world.Draw(0, 3) == 1)
        {
            // The result of the draw is kept in this flag because test 199 itself returns true
            // either way. Tests 200 and 201 read it to choose between the quiet room and the
            // guarded one, so they must run after this line. Action 187 clears it without a fight,
            // and the sneaking fights clear it as they begin.
            Set(Q2_Namchu_Sneak_Combat_Encounter);
            // The footsteps warn the player in place of the silence of an empty room. Action 185
            // plays the same sound without a draw, so hearing it does not by itself mean that the
            // flag is set.
            Music(assets => assets.sfx_FootStep);
        }
        else
        {
            // A miss changes the sound and leaves the flag as it was, rather than clearing it.
            // Tests 200 and 201 therefore show a quiet room only if the guards of an earlier room
            // were cleared by their action before this draw.
            Silence();
        }
    }

    /// <summary>
    /// Chooses one of four nights and leaves the answer in the flags instead of returning it. Test
    /// 207 calls this and then reads the first flag itself, while tests 208, 209 and 210 read the
    /// second, third and fourth. Asking one of those three before 207 would report the flags left
    /// from an earlier night, and asking 207 again would draw a new night. Actions 208 to 211 clear
    /// the four flags one by one, in the same order.
    /// </summary>
    private static void DrawTheNight()
    {
        // All four flags go down before the draw so that one night at most is marked after it. If
        // the third were still set from an earlier stay and the draw now chose the second, tests
        // 208 and 209 would both hold and two different nights would be open together.
        Clear(Q2_Namchu_Hamlet_Sleep_1, Q2_Namchu_Hamlet_Sleep_2, Q2_Namchu_Hamlet_Sleep_3, Q2_Namchu_Hamlet_Sleep_4);
        // The sound stops whichever night is drawn, unlike in SneakOneRoom, where it depends on
        // the result. It is done here, inside test 207, so it happens as soon as that test is
        // evaluated and even when the test returns false.
        Silence();
        // The first flag is listed twice on purpose, as a weight. With an even pick among the five
        // entries it comes up two times in five and each of the others one time in five; without
        // the repeat, all four would have one chance in four. A further night needs its flag here,
        // in the Clear above, and in a test that reads it after 207.
        SetOneOf(Q2_Namchu_Hamlet_Sleep_1, Q2_Namchu_Hamlet_Sleep_2, Q2_Namchu_Hamlet_Sleep_3, Q2_Namchu_Hamlet_Sleep_4,
            Q2_Namchu_Hamlet_Sleep_1);
    }
}
