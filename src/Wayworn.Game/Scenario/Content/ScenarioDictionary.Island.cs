/*
 * Runs the island through two numbered tables, where tests choose what a page offers and actions
 * carry it out. In the maze, a test compares Fullness with 18 and a roll decides between a quiet
 * walk and a fight; both routes end in the same room, the quiet one through RememberPage and the
 * other through Ambush. In the temple, a fight returns to a page whose reward action sets a flag,
 * and the tests read that flag to tell a finished trial from an open one. The tables share the
 * scenario flags, Fullness, PaneRoll and the remembered page.
 */
using static Wayworn.Game.CityEnum;
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ItemIds;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// The island: its dock, the cave maze, the temple's eight trials and the water spirit.
public static partial class ScenarioDictionary
{
    /// <summary>
    /// Some tests do more than answer: those that call Music do so before returning, whatever the
    /// result, and 259 returns true just to carry that call. In the maze, 420 draws the roll before
    /// it looks at Fullness, and 421 only reads it. At Fullness 19, a roll of 1 gives 420, and 0 or
    /// 2 gives 421; at 18 both are false, and 419 and 422 hold. The trial tests break their pattern
    /// near the end: 434 and 435 belong to the seventh trial, 436 and 437 to the sixth, with the
    /// Not test first.
    /// </summary>
    private static Dictionary<int, Func<bool>> IslandTests() => new()
    {
        // The dock.
        [253] = () => Not(Q5_Tendo_Island_First_Visit_Completed),
        [254] = () => Is(Q5_Tendo_Island_First_Visit_Completed),
        [255] = () => Not(Q5_Tendo_Island_FerrymanAtDock),
        [256] = () => Is(Q5_Tendo_Island_FerrymanAtDock),

        // The cave mouths.
        [257] = () => { Music(assets => assets.bgm_Exploration_DampCave); return Is(Q5_Tendo_Island_Shortcut_Unlocked); },
        [258] = () => { Music(assets => assets.bgm_Exploration_DampCave); return Is(Q5_Tendo_Island_Shortcut_Unlocked); },
        [259] = () => { Music(assets => assets.bgm_Exploration_DampCave); return true; },
        [260] = () => Not(Q5_Tendo_Island_Shortcut_Unlocked),
        [261] = () => Is(Q5_Tendo_Island_Shortcut_Unlocked),

        // The maze.
        [417] = () => { Music(assets => assets.bgm_Exploration_DampCave); return Is(Q5_Tendo_Island_FirstCaveEnemyMet); },
        [418] = () => Not(Q5_Tendo_Island_FirstCaveEnemyMet),
        [419] = () => { Music(assets => assets.bgm_Exploration_DampCave); return Fullness <= 18; }, // too hungry to walk on
        [420] = () => { DrawPaneRoll(0, 2); return Fullness > 18 && PaneRoll == 1; }, // an ambush, one time in three; must come before 421
        [421] = () => Fullness > 18 && PaneRoll != 1, // a quiet walk
        [422] = () => Fullness <= 18,
        [423] = () => { Music(assets => assets.bgm_Exploration_DampCave); return Is(Fishing_Unlocked); },

        // The old emperor.
        [220] = () => { Music(assets => assets.bgm_Exploration_DampCave); return Is(Q5_Tendo_Namchu_Old_Emperor_Killed); },
        [221] = () => Not(Q5_Tendo_Namchu_Old_Emperor_Killed),

        // The trials of the temple.
        [424] = () => Is(Q5_Tendo_Island_FoughtArhat1),
        [425] = () => Not(Q5_Tendo_Island_FoughtArhat1),
        [426] = () => Is(Q5_Tendo_Island_FoughtArhat2),
        [427] = () => Not(Q5_Tendo_Island_FoughtArhat2),
        [428] = () => Is(Q5_Tendo_Island_FoughtArhat3),
        [429] = () => Not(Q5_Tendo_Island_FoughtArhat3),
        [430] = () => Is(Q5_Tendo_Island_FoughtArhat4),
        [431] = () => Not(Q5_Tendo_Island_FoughtArhat4),
        [432] = () => Is(Q5_Tendo_Island_FoughtArhat5),
        [433] = () => Not(Q5_Tendo_Island_FoughtArhat5),
        [434] = () => Is(Q5_Tendo_Island_FoughtArhat7),
        [435] = () => Not(Q5_Tendo_Island_FoughtArhat7),
        [436] = () => Not(Q5_Tendo_Island_FoughtArhat6),
        [437] = () => Is(Q5_Tendo_Island_FoughtArhat6),
        [438] = () => Is(Q5_Tendo_Island_FoughtArhat8),
        [439] = () => Not(Q5_Tendo_Island_FoughtArhat8),
    };

    /// <summary>
    /// The two actions for a room must name the same page: 491 remembers 2544 and 492 fights its
    /// way back to 2544. Trial rewards do not always follow their fight by number: 529 goes with
    /// 532, 530 with 533 and 531 with 534. Rewards 526 to 538 add karma without checking their
    /// flag, so tests 424 to 437 must keep a finished trial from being offered again. Action 484
    /// leaves Fullness at 1, still under the limit for walking on. Action 270 clears the ferryman's
    /// flag before it moves the player, so 255 holds again on the next visit.
    /// </summary>
    private static Dictionary<int, Action> IslandActions() => new()
    {
        // The dock.
        [480] = () => Music(assets => assets.bgm_Exploration_Beach),
        [481] = () => { Set(Q5_Tendo_Island_First_Visit_Completed); MoveTo(Location_Island_Dock); },
        [267] = () => Shop(ItemPoolEnum.ShopIslandCaptain, backTo: PageBeneath),
        [268] = () => ArriveAt(Tendo),
        [269] = () => Set(Q5_Tendo_Island_FerrymanAtDock),
        [270] = () => { Clear(Q5_Tendo_Island_FerrymanAtDock); MoveTo(Tendo); },

        // The cave mouths.
        [271] = () => Map(Location_Island_Cave_LeftOutter),
        [272] = () => Map(Location_Island_Cave_rightOutter),
        [275] = () => Set(Q5_Tendo_Island_Shortcut_Unlocked),
        [483] = () => Set(Q5_Tendo_Island_FirstCaveEnemyMet),
        [540] = () => Fight(backTo: 2594, WaterIsland_NamchuSoldier),

        // Walking in the maze.
        [484] = () => { Health(+15); SetFullness(1); }, // sleeping on an empty stomach
        [487] = () => Hunger(-18),
        [490] = () => Hunger(-40),
        [514] = () => Hunger(-30),

        // A pair for each room: remember it for action 425 to go to, or be ambushed on the way there.
        [485] = () => RememberPage(2545),
        [486] = () => Ambush(room: 2545),
        [488] = () => RememberPage(2546),
        [489] = () => Ambush(room: 2546),
        [491] = () => RememberPage(2544),
        [492] = () => Ambush(room: 2544),
        [493] = () => RememberPage(2549),
        [494] = () => Ambush(room: 2549),
        [495] = () => RememberPage(2550),
        [496] = () => Ambush(room: 2550),
        [497] = () => RememberPage(2548),
        [498] = () => Ambush(room: 2548),
        [499] = () => RememberPage(2547),
        [500] = () => Ambush(room: 2547),
        [501] = () => RememberPage(2552),
        [502] = () => Ambush(room: 2552),
        [503] = () => RememberPage(2554),
        [504] = () => Ambush(room: 2554),
        [505] = () => RememberPage(2555),
        [506] = () => Ambush(room: 2555),
        [508] = () => RememberPage(2553),
        [509] = () => Ambush(room: 2553),
        [510] = () => RememberPage(2559),
        [511] = () => Ambush(room: 2559),
        [512] = () => RememberPage(2556),
        [513] = () => Ambush(room: 2556),
        [515] = () => RememberPage(2558),
        [516] = () => Ambush(room: 2558),
        [518] = () => RememberPage(2557),
        [519] = () => Ambush(room: 2557),
        [520] = () => RememberPage(2561),
        [521] = () => Ambush(room: 2561),

        // Finds in the maze.
        [507] = () => Fishing(FishingSpotEnum.Island_cave, backTo: 2551),
        [517] = () => Loot(IslandCaveAquamarine, backTo: 2557),
        [522] = () => Loot(IslandCaveMushroom, backTo: 2561),

        // The old emperor.
        [226] = () => Fight(backTo: 1157, WaterIsland_Namchu_Oldking),
        [273] = () => Set(Q5_Tendo_Namchu_Old_Emperor_Killed),
        [274] = () => Give(SigilFragment),

        // The temple.
        [523] = () => VisitShrine(island_Temple, backTo: 2567),
        [524] = () => Fishing(FishingSpotEnum.Island_temple, backTo: 2571),

        // The trials, each a fight and then its reward.
        [525] = () => Fight(backTo: 2574, WaterIsland_BygoneArhat_EntranceHall),
        [526] = () => { Karma(+300); Set(Q5_Tendo_Island_FoughtArhat1); },
        [527] = () => Fight(backTo: 2576, WaterIsland_BygoneArhat_Courtyard),
        [528] = () => { Karma(+300); Set(Q5_Tendo_Island_FoughtArhat2); },
        [529] = () => Fight(backTo: 2580, WaterIsland_BygoneArhat_MeditationChamber),
        [532] = () => { Karma(+300); Set(Q5_Tendo_Island_FoughtArhat3); },
        [530] = () => Fight(backTo: 2581, WaterIsland_BygoneArhat_Shrine),
        [533] = () => { Karma(+300); Set(Q5_Tendo_Island_FoughtArhat4); },
        [531] = () => Fight(backTo: 2582, WaterIsland_BygoneArhat_Kitchen),
        [534] = () => { Karma(+300); Set(Q5_Tendo_Island_FoughtArhat5); },
        [535] = () => Fight(backTo: 2584, WaterIsland_BygoneArhat_Garden),
        [536] = () => { Karma(+300); Set(Q5_Tendo_Island_FoughtArhat6); },
        [537] = () => Fight(backTo: 2586, WaterIsland_BygoneArhat_TrainningGround),
        [538] = () => { Karma(+300); Set(Q5_Tendo_Island_FoughtArhat7); },
        [539] = () => Fight(backTo: 2348, WaterIsland_BygoneArhat_Pier),
        [452] = () => { Set(Q5_Tendo_Island_FoughtArhat8); PrepareVideo(AssetBundleEnum.Vid_WaterSpirit); }, // the eighth trial; must come before 482

        // The water spirit.
        [482] = () => { Set(BossCompleted_Water); Video(backTo: 2589); }, // then 609
        [609] = () => { Map(); Set(BossCompleted_Water); Sequence(game => game.processBossDeathSequence_Monk()); },
    };

    /// <summary>
    /// Stands in for the quiet walk when the roll goes badly: room is the page the player would
    /// have reached anyway, and it becomes the page the fight returns to. The hunger is charged
    /// here, so an ambush action must not be combined with 487, or the walk is paid for twice.
    /// </summary>
    private static void Ambush(int room)
    {
        // The same 18 that tests 419 to 422 compare with, so change them together; those tests ask
        // for more than 18 before a walk.
        Hunger(-18);
        // One enemy out of three, chosen at each ambush and not when the table is built.
        Fight(backTo: room, OneOf(WaterIsland_NamchuInfantry, WaterIsland_NamchuSoldier, WaterIsland_NamchuOfficer));
    }
}
