/*
 * Follows a quest from meeting a farmer, through mapping five places and claiming a reward for
 * each, to a ruin where he is saved or dies. Actions set flags and tests read them back, so the
 * flags are the only link between the two tables. Each place has a mapped flag and a rewarded
 * flag, and the rewarded flag for the ruin is what opens the last stage. That stage closes with
 * the finished flag, set beside a saved or died flag in the ruin's actions; the frozen flag shuts
 * off the rescue before then.
 */
using static Wayworn.Game.CityEnum;
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// The old farmer of the Misty Valley and the seed in the cliffside ruin.
public static partial class ScenarioDictionary
{
    /// <summary>
    /// !Is and Not differ when several flags are given: !Is needs one of them unset, Not needs them
    /// all unset. With three of the four places rewarded, 291 is therefore true and 292 false.
    /// Exactly one of 293 to 296 holds in each state: before the finish, 293, 294 or 296 by whether
    /// the ruin stage is open and frozen; after it, 295 until the seed is looted and 296 from then
    /// on. Tests 488 to 490 split the same way. MiracleSeed_MidRuinNotFoundYet works against its
    /// name: 606 sets it, and once set it turns 487 off.
    /// </summary>
    private static Dictionary<int, Func<bool>> MiracleSeedTests() => new()
    {
        // The first meeting.
        [278] = () => Is(Q5_Tendo_Lie_Conquered) && Not(MiracleSeed_sidequest_started),
        [279] = () => Not(MiracleSeed_sidequest_started, Q5_Tendo_Lie_Conquered),
        [280] = () => Is(Q3_Geng_Win),
        [281] = () => Not(Q3_Geng_Win),

        // Talking with the farmer.
        [339] = () => Not(MiracleSeed_sidequest_convo_injury_done),
        [340] = () => Not(MiracleSeed_sidequest_convo_farm_done),
        [341] = () => Not(MiracleSeed_sidequest_convo_soldiers_done),
        [342] = () => Is(MiracleSeed_sidequest_convo_seed_avai) && Not(MiracleSeed_sidequest_convo_seed_done)
            && !Is(Q5_Tendo_Lie, Q5_Tendo_Expedition_Completed),
        [343] = () => Is(MiracleSeed_sidequest_convo_seed_avai, Q5_Tendo_Lie, Q5_Tendo_Expedition_Completed)
            && Not(MiracleSeed_sidequest_convo_seed_done),
        [344] = () => Is(MiracleSeed_sidequest_convo_origin_avai) && Not(MiracleSeed_sidequest_convo_origin_done),
        [345] = () => !Is(Q5_Tendo_Lie, Q5_Tendo_Expedition_Completed),
        [346] = () => Is(Q5_Tendo_Lie, Q5_Tendo_Expedition_Completed),
        [347] = () => Is(MiracleSeed_sidequest_convineSucess_q1, MiracleSeed_sidequest_convineSucess_q2), // nothing sets these: never true
        [348] = () => !Is(MiracleSeed_sidequest_convineSucess_q1, MiracleSeed_sidequest_convineSucess_q2), // always true

        // Mapping the valley.
        [390] = () => Not(MiracleSeed_sidequest_map_west),
        [391] = () => Is(MiracleSeed_sidequest_started),
        [392] = () => Not(MiracleSeed_sidequest_started),
        [393] = () => Not(MiracleSeed_sidequest_map_east),
        [394] = () => Not(MiracleSeed_sidequest_map_foot),
        [395] = () => Not(MiracleSeed_sidequest_map_mid),
        [396] = () => Not(MiracleSeed_shortcutOpen),
        [397] = () => Not(MiracleSeed_sidequest_map_ruinFound),

        // The farmhouse.
        [282] = () => Is(MiracleSeed_sidequest_map_east) && Not(MiracleSeed_sidequest_map_east_rewarded),
        [283] = () => Is(MiracleSeed_sidequest_map_west) && Not(MiracleSeed_sidequest_map_west_rewarded),
        [284] = () => Is(MiracleSeed_sidequest_map_foot) && Not(MiracleSeed_sidequest_map_foot_rewarded),
        [285] = () => Is(MiracleSeed_sidequest_map_mid) && Not(MiracleSeed_sidequest_map_mid_rewarded),
        [286] = () => Is(MiracleSeed_sidequest_map_ruinFound) && Not(MiracleSeed_sidequest_map_ruinFound_rewarded),
        [287] = () => Is(Q5_Tendo_Lie, Q5_Tendo_Expedition_Completed),
        [288] = () => Is(Q5_Tendo_Lie_Conquered, MiracleSeed_sidequest_started)
            && Not(MiracleSeed_sidequest_finished, MiracleSeed_sidequest_map_ruinFound_rewarded),
        [289] = () => Is(MiracleSeed_sidequest_started)
            && Not(Q5_Tendo_Lie_Conquered, MiracleSeed_sidequest_finished, MiracleSeed_sidequest_map_ruinFound_rewarded),
        [290] = () => Is(MiracleSeed_sidequest_farm_empty),
        [291] = () => !Is(MiracleSeed_sidequest_map_east_rewarded, MiracleSeed_sidequest_map_west_rewarded,
                MiracleSeed_sidequest_map_foot_rewarded, MiracleSeed_sidequest_map_mid_rewarded),
        [292] = () => Is(MiracleSeed_sidequest_map_east_rewarded, MiracleSeed_sidequest_map_west_rewarded,
                MiracleSeed_sidequest_map_foot_rewarded, MiracleSeed_sidequest_map_mid_rewarded),

        // The ruin.
        [487] = () => Is(MiracleSeed_sidequest_started, MiracleSeed_sidequest_map_ruinFound_rewarded)
            && Not(MiracleSeed_MidRuinNotFoundYet, MiracleSeed_sidequest_finished, MiracleSeed_sidequest_frozen),
        [488] = () => Not(MiracleSeed_TopRuinFirstTime),
        [489] = () => Is(MiracleSeed_TopRuinFirstTime, MiracleSeed_sidequest_started, MiracleSeed_sidequest_map_ruinFound_rewarded)
            && Not(MiracleSeed_sidequest_finished, MiracleSeed_sidequest_frozen),
        [490] = () => Is(MiracleSeed_TopRuinFirstTime)
            && (Any(MiracleSeed_sidequest_finished, MiracleSeed_sidequest_frozen) || !Is(MiracleSeed_sidequest_started,
                MiracleSeed_sidequest_map_ruinFound_rewarded)),
        // 491: the opposite of 293
        [491] = () => Any(MiracleSeed_sidequest_finished, MiracleSeed_sidequest_frozen) || !Is(MiracleSeed_sidequest_started,
                MiracleSeed_sidequest_map_ruinFound_rewarded),
        // 293: the farmer can still be saved
        [293] = () => Is(MiracleSeed_sidequest_started, MiracleSeed_sidequest_map_ruinFound_rewarded)
            && Not(MiracleSeed_sidequest_finished, MiracleSeed_sidequest_frozen),
        // 294: too late: the player died meanwhile
        [294] = () => Is(MiracleSeed_sidequest_started, MiracleSeed_sidequest_map_ruinFound_rewarded, MiracleSeed_sidequest_frozen)
            && Not(MiracleSeed_sidequest_finished),
        [295] = () => Is(MiracleSeed_sidequest_finished) && Not(MiracleSeed_sidequest_saved_looted), // the seed is there to take
        // 296: none of 293 to 295
        [296] = () => (Is(MiracleSeed_sidequest_finished) || !Is(MiracleSeed_sidequest_started, MiracleSeed_sidequest_map_ruinFound_rewarded))
            && (Is(MiracleSeed_sidequest_saved_looted) || Not(MiracleSeed_sidequest_finished)),

        // The granary of Tendo.
        [297] = () => Is(MiracleSeed_sidequest_saved, MiracleSeed_sidequest_finished, MiracleSeed_sidequest_graineryFirstTimeDone),
        [298] = () => Is(MiracleSeed_sidequest_saved, MiracleSeed_sidequest_finished) && Not(MiracleSeed_sidequest_graineryFirstTimeDone),
    };

    /// <summary>
    /// The outcomes share the finished flag and differ in the one beside it: 393 sets saved, which
    /// the granary tests 297 and 298 need, while 334 and 338 set died and leave both false. Action
    /// 393 sets its flags before Enter, so they are in place when the ruin opens. Looting the seed
    /// is split in two: 546 gives the loot and 335 sets the flag that moves the page from 295 to
    /// 296, so one without the other leaves the seed on offer or lost. Action 443 also opens the
    /// shortcut, which turns 396 off.
    /// </summary>
    private static Dictionary<int, Action> MiracleSeedActions() => new()
    {
        // The first meeting.
        [381] = () => Fight(backTo: 1424, MS_ThaneeSoldier_Dagger, MS_ThaneeSoldier_Sword),
        [382] = () => Fight(backTo: 1424, MS_GengSoldier_Dagger, MS_GengSoldier_Sword),
        [391] = () => { Set(MiracleSeed_sidequest_started); Map(); },

        // Talking with the farmer.
        [383] = () => Set(MiracleSeed_sidequest_convo_injury_done),
        [384] = () => Set(MiracleSeed_sidequest_convo_seed_avai),
        [385] = () => Set(MiracleSeed_sidequest_convo_soldiers_done),
        [386] = () => Set(MiracleSeed_sidequest_convo_farm_done),
        [387] = () => { Set(MiracleSeed_sidequest_convo_origin_avai); Set(MiracleSeed_sidequest_convo_seed_avai); },
        [388] = () => Set(MiracleSeed_sidequest_convo_origin_avai),
        [389] = () => Set(MiracleSeed_sidequest_convo_seed_done),
        [390] = () => Set(MiracleSeed_sidequest_convo_origin_done),

        // Mapping the valley.
        [440] = () => Set(MiracleSeed_sidequest_map_west),
        [441] = () => Set(MiracleSeed_sidequest_map_east),
        [442] = () => Set(MiracleSeed_sidequest_map_foot),
        [443] = () => { Set(MiracleSeed_sidequest_map_mid); Set(MiracleSeed_shortcutOpen); },
        [444] = () => Set(MiracleSeed_sidequest_map_ruinFound),

        // The farmhouse.
        [326] = () => Set(MiracleSeed_sidequest_map_east_rewarded),
        [327] = () => Set(MiracleSeed_sidequest_map_west_rewarded),
        [328] = () => Set(MiracleSeed_sidequest_map_foot_rewarded),
        [329] = () => Set(MiracleSeed_sidequest_map_mid_rewarded),
        [330] = () => Set(MiracleSeed_sidequest_map_ruinFound_rewarded),
        [331] = () => Enter(mistValley_Farm),
        [332] = () => { Set(MiracleSeed_sidequest_finished); Map(); },
        // 333: superseded
        [333] = () =>
        {
            // Marks the reward as given without looking at the mapped flag, so 282 turns false
            // even if the east is mapped later. The three lines after it do the same to 283, 284
            // and 285.
            Set(MiracleSeed_sidequest_map_east_rewarded);
            Set(MiracleSeed_sidequest_map_west_rewarded);
            Set(MiracleSeed_sidequest_map_foot_rewarded);
            // Completes the set that 292 asks for; after the first three alone, 291 could still
            // hold. The ruin's own reward flag is not among the four and stays as it was.
            Set(MiracleSeed_sidequest_map_mid_rewarded);
        },
        [392] = () => { Set(MiracleSeed_sidequest_finished); Set(MiracleSeed_sidequest_farm_empty); },
        [545] = () => { Set(MiracleSeed_sidequest_farm_empty); Map(); },

        // The ruin.
        [606] = () => Set(MiracleSeed_MidRuinNotFoundYet),
        [607] = () => Set(MiracleSeed_TopRuinFirstTime),
        [334] = () => { Set(MiracleSeed_sidequest_finished); Set(MiracleSeed_sidequest_died); },
        [335] = () => Set(MiracleSeed_sidequest_saved_looted),
        [336] = () => Enter(Cliffside_Ruin),
        [337] = () => Karma(+600),
        [338] = () => { Set(MiracleSeed_sidequest_died); Set(MiracleSeed_sidequest_finished); },
        [393] = () => { Set(MiracleSeed_sidequest_saved); Set(MiracleSeed_sidequest_finished); Enter(Cliffside_Ruin); },
        [394] = () => Karma(-350),
        [546] = () => Loot(MiracleSeedLoot, backTo: 2667),

        // The granary of Tendo.
        [339] = () => Set(MiracleSeed_sidequest_graineryFirstTimeDone),
        [340] = () => Shop(ItemPoolEnum.TendoGrainery, backTo: PageBeneath),
    };
}
