/*
 * Poses a random question and springs a random trap in four caverns, then tracks which caverns are
 * solved, what that opens, and a hatch. The tests read scenario flags and the actions write them,
 * but tests 321 and 325 also write: they make the random draws that the tests after them read.
 * Actions 358 to 361 then drop the question and 365 to 367 the trap, while the remembered pages
 * lead the player back. Later replies go by the number of caves lit.
 */
using static Wayworn.Game.CityEnum;
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// The four puzzling caverns, what speaks in them, and the hatch in the ruin.
public static partial class ScenarioDictionary
{
    /// <summary>
    /// Evaluating 321 again draws again, so a second pass can change the question that 322 to 324
    /// report. 325 adds a damage flag to whatever is set, so the flag from the last trap must be
    /// gone by then, which actions 365 to 367 see to. Once the side quest has started, exactly one
    /// test of each cavern's pair holds, such as 318 before cavern one is complete and 319 after.
    /// 378 to 380 ask for the same counts as 557 to 559, but 0 and 1 have a test just in the hatch
    /// group.
    /// </summary>
    private static Dictionary<int, Func<bool>> CavernsTests() => new()
    {
        // Entering a cavern.
        [317] = () => { Silence(); return Not(GraveRobber_sideQuest_start); },
        [318] = () => Is(GraveRobber_sideQuest_start) && Not(GraveRobber_sideQuest_cave1Complete),
        [319] = () => Is(GraveRobber_sideQuest_cave1Complete, GraveRobber_sideQuest_start),
        [320] = () => Is(GraveRobber_sideQuest_start),
        [332] = () => Is(GraveRobber_sideQuest_start) && Not(GraveRobber_sideQuest_cave2Complete),
        [333] = () => Is(GraveRobber_sideQuest_cave2Complete, GraveRobber_sideQuest_start),
        [334] = () => Is(GraveRobber_sideQuest_start) && Not(GraveRobber_sideQuest_cave3Complete),
        [335] = () => Is(GraveRobber_sideQuest_cave3Complete, GraveRobber_sideQuest_start),
        [336] = () => Is(GraveRobber_sideQuest_start) && Not(GraveRobber_sideQuest_cave4Complete),
        [337] = () => Is(GraveRobber_sideQuest_cave4Complete, GraveRobber_sideQuest_start),
        [398] = () => Is(GraveRobber_sideQuest_start),
        [399] = () => Not(GraveRobber_sideQuest_start),

        // The puzzle.
        [321] = () => { DrawTheQuestion(); return Is(GraveRobber_question_1); }, // must come before 322 to 324
        [322] = () => Is(GraveRobber_question_2),
        [323] = () => Is(GraveRobber_question_3),
        [324] = () => Is(GraveRobber_question_4),
        // 325: must come before 326 and 327; clears nothing
        [325] = () => { SetOneOf(GraveRobber_damage_1, GraveRobber_damage_2, GraveRobber_damage_3); return Is(GraveRobber_damage_1); },
        [326] = () => Is(GraveRobber_damage_2),
        [327] = () => Is(GraveRobber_damage_3),
        [328] = () => Not(GraveRobber_sideQuest_solvedSecondTime),
        [329] = () => Is(GraveRobber_sideQuest_solvedSecondTime),

        // What lies behind it.
        [330] = () => Is(GraveRobber_sideQuest_finished),
        [331] = () => Not(GraveRobber_sideQuest_finished),
        [378] = () => CavesLit == 2,
        [379] = () => CavesLit == 3,
        [380] = () => CavesLit == 4,
        [381] = () => Not(Cave_question_guidance_unlocked),
        [382] = () => Is(Cave_question_guidance_unlocked),
        [383] = () => Is(Cave_question_guidance_unlocked) && Not(Cave_shop_unlocked),
        [384] = () => Is(Cave_question_guidance_unlocked, Cave_shop_unlocked),
        [385] = () => Is(Cave_question_harvest_unlocked),
        [386] = () => Is(Cave_question_dweller_unlocked),
        [387] = () => Not(Cave_question_harvest_secondTime),
        [388] = () => Is(Cave_question_harvest_secondTime),

        // The hatch.
        [389] = () => Is(ruin_hatch_unlocked),
        [555] = () => CavesLit == 0,
        [556] = () => CavesLit == 1,
        [557] = () => CavesLit == 2,
        [558] = () => CavesLit == 3,
        [559] = () => CavesLit == 4,
    };

    /// <summary>
    /// Each of 358 to 361 clears a single question flag, so the one that runs must match the
    /// question drawn. Slot 0 is shared with the island maze, and 425 goes to whatever page was put
    /// there last. 368 and 369 use Health and not Wound, so a trap can kill. The solving actions
    /// come in pairs: 370 also sets the flag that turns test 328 off and 329 on, while 371 marks
    /// just the cavern. 429 sets the dweller flag along with the harvest flag, so tests 385 and 386
    /// both hold after it.
    /// </summary>
    private static Dictionary<int, Action> CavernsActions() => new()
    {
        // The dead grave robber.
        [356] = () => Loot(GR_WaistBag, backTo: 1507),
        [357] = () => { Set(GraveRobber_sideQuest_start); Map(); },

        // The puzzle.
        [358] = () => { RememberThisPage(slot: 0); Clear(GraveRobber_question_1); }, // 358 to 361 remember the question for 425
        [359] = () => { RememberThisPage(slot: 0); Clear(GraveRobber_question_2); },
        [360] = () => { RememberThisPage(slot: 0); Clear(GraveRobber_question_3); },
        [361] = () => { RememberThisPage(slot: 0); Clear(GraveRobber_question_4); },
        [425] = () => GoToRemembered(slot: 0), // also moves through the island maze
        [363] = () => RememberThisPage(slot: 1), // for 364
        [364] = () => GoToRemembered(slot: 1),
        [362] = () => RememberThisPage(slot: 2), // for 543
        [543] = () => GoToRemembered(slot: 2),

        // Its traps.
        [365] = () => Clear(GraveRobber_damage_1),
        [366] = () => Clear(GraveRobber_damage_2),
        [367] = () => Clear(GraveRobber_damage_3),
        [368] = () => Health(-3),
        [369] = () => Health(-5),

        // A cavern solved.
        [370] = () => { Set(GraveRobber_sideQuest_cave1Complete); Set(GraveRobber_sideQuest_solvedSecondTime); },
        [371] = () => Set(GraveRobber_sideQuest_cave1Complete),
        [372] = () => { Set(GraveRobber_sideQuest_cave2Complete); Set(GraveRobber_sideQuest_solvedSecondTime); },
        [373] = () => Set(GraveRobber_sideQuest_cave2Complete),
        [374] = () => { Set(GraveRobber_sideQuest_cave3Complete); Set(GraveRobber_sideQuest_solvedSecondTime); },
        [375] = () => Set(GraveRobber_sideQuest_cave3Complete),
        [376] = () => { Set(GraveRobber_sideQuest_cave4Complete); Set(GraveRobber_sideQuest_solvedSecondTime); },
        [377] = () => Set(GraveRobber_sideQuest_cave4Complete),
        [426] = () => Set(GraveRobber_sideQuest_finished),

        // What lies behind it.
        [427] = () => Set(Cave_question_guidance_unlocked),
        [428] = () => Set(Cave_question_dweller_unlocked),
        [429] = () => { Set(Cave_question_dweller_unlocked); Set(Cave_question_harvest_unlocked); },
        [430] = () => Set(Cave_question_harvest_secondTime),
        [602] = () => Set(Cave_shop_unlocked),
        [603] = () => Shop(ItemPoolEnum.Shop_OldWorld, backTo: 2837),
        [605] = () => Unlock(UpgradeEnum.Metabolism_1, UpgradeEnum.Metabolism_2, UpgradeEnum.FoodExpert_1, UpgradeEnum.FoodExpert_2),
        [436] = () => Unlock(UpgradeEnum.Metabolism_2), // superseded by 605
        [437] = () => Unlock(UpgradeEnum.FoodExpert_2), // superseded by 605
        [438] = () => Unlock(UpgradeEnum.Metabolism_1), // superseded by 605
        [439] = () => Unlock(UpgradeEnum.FoodExpert_1), // superseded by 605

        // From cavern to cavern.
        [431] = () => MoveTo(Location_Cave_NW),
        [432] = () => MoveTo(Location_Cave_SW),
        [433] = () => MoveTo(Location_Cave_NE),
        [434] = () => MoveTo(Location_Cave_SE),
        [448] = () => Map(Location_Cave_SW),
        [449] = () => Map(Location_Cave_NE),
        [450] = () => Map(Location_Cave_SE),
        [451] = () => Map(Location_Cave_NW),

        // The hatch.
        [792] = () => Set(ruin_hatch_started),
        [793] = () => { Set(ruin_hatch_started); Set(ruin_hatch_unlocked); },
    };

    /// <summary>
    /// Leaves exactly one of the four question flags set, whatever was set before. Test 321 calls
    /// it while being evaluated, and a new call may well land on the same question again.
    /// </summary>
    private static void DrawTheQuestion()
    {
        // SetOneOf adds a flag and removes none. Without this step, question 2 left over and
        // question 4 drawn would make tests 322 and 324 hold together.
        Clear(GraveRobber_question_1, GraveRobber_question_2, GraveRobber_question_3, GraveRobber_question_4);
        // The index is drawn between 0 and 3 for these four flags. The list must stay the same as
        // the one cleared above, or a question could outlive its draw.
        SetOneOf(GraveRobber_question_1, GraveRobber_question_2, GraveRobber_question_3, GraveRobber_question_4);
    }
}
