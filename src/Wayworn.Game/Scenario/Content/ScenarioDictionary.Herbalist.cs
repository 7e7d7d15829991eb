/*
 * Drives a quest in which four items are handed over in a fixed order: TwinGinseng,
 * CadaverMaggots, SnowLotus, then CrudeAquamarine. One table holds tests that read flags and
 * items, and the other holds actions that change them, so the flags are what carries progress from
 * an action to a later test. They advance from started through three delivery flags to finished.
 * The two tables number their entries separately: test 401 checks for missing maggots, while
 * action 401 opens a shop.
 */
using static Wayworn.Game.CityEnum;
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ItemIds;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// The roving herbalist's four deliveries.
public static partial class ScenarioDictionary
{
    /// <summary>
    /// Tests 309 to 312 each pair the flag of one stage with the absence of the next, so one of
    /// them holds at a time while the flags are set in order. After the first delivery, for
    /// instance, 310 is true, 309 is false and 311 still waits for the second. Tests 400 to 402 use
    /// the same windows and add Lacks, so a herb is on offer only while its delivery is due and the
    /// player has none.
    /// </summary>
    private static Dictionary<int, Func<bool>> HerbalistTests() => new()
    {
        // On the road.
        [299] = () => Not(RovingHerbalist_sidequest_delivery_2_done, RovingHerbalist_sidequest_started),
        [300] = () => Is(RovingHerbalist_sidequest_started) && Not(RovingHerbalist_sidequest_delivery_2_done),
        [301] = () => Not(RovingHerbalist_sidequest_started),
        [302] = () => Is(RovingHerbalist_sidequest_started) && Not(RovingHerbalist_sidequest_delivery_1_done) && Holds(TwinGinseng),
        [303] = () => Is(RovingHerbalist_sidequest_delivery_1_done) && Not(RovingHerbalist_sidequest_delivery_2_done) && Holds(CadaverMaggots),

        // The grove.
        [304] = () => Holds(SeedOfAThousandLives),
        [305] = () => Is(RovingHerbalist_sidequest_started),
        [306] = () => Not(RovingHerbalist_sidequest_started),
        [307] = () => Is(RovingHerbalist_sidequest_postQuestDeathProcessed),
        [308] = () => Is(RovingHerbalist_sidequest_finished) && Not(RovingHerbalist_sidequest_postQuestDeathProcessed),
        [309] = () => Is(RovingHerbalist_sidequest_started) && Not(RovingHerbalist_sidequest_delivery_1_done),
        [310] = () => Is(RovingHerbalist_sidequest_delivery_1_done) && Not(RovingHerbalist_sidequest_delivery_2_done),
        [311] = () => Is(RovingHerbalist_sidequest_delivery_2_done) && Not(RovingHerbalist_sidequest_delivery_3_done),
        [312] = () => Is(RovingHerbalist_sidequest_delivery_3_done) && Not(RovingHerbalist_sidequest_finished),
        [349] = () => Not(RovingHerbalist_sidequest_wait1Completed),
        [350] = () => Is(RovingHerbalist_sidequest_wait1Completed),
        [351] = () => Not(RovingHerbalist_sidequest_wait2Completed),
        [352] = () => Is(RovingHerbalist_sidequest_wait2Completed),
        [353] = () => Not(RovingHerbalist_sidequest_wait3Completed),
        [354] = () => Is(RovingHerbalist_sidequest_wait3Completed),
        [355] = () => Holds(TwinGinseng),
        [356] = () => Holds(CadaverMaggots),
        [357] = () => Holds(SnowLotus),
        [358] = () => Holds(CrudeAquamarine),

        // Where the herbs grow.
        [400] = () => Is(RovingHerbalist_sidequest_started) && Not(RovingHerbalist_sidequest_delivery_1_done) && Lacks(TwinGinseng),
        [401] = () => Is(RovingHerbalist_sidequest_delivery_1_done) && Not(RovingHerbalist_sidequest_delivery_2_done) && Lacks(CadaverMaggots),
        [402] = () => Is(RovingHerbalist_sidequest_delivery_2_done) && Not(RovingHerbalist_sidequest_delivery_3_done) && Lacks(SnowLotus),
    };

    /// <summary>
    /// Each delivery takes the item and sets its flag in a single action, so the stage cannot
    /// advance with the item left behind. The actions check neither the item nor the stage; tests
    /// such as 355 to 358 have to come first. The last delivery, 403, sets the finished flag in
    /// place of a fourth delivery flag, which turns 312 off and lets 307 or 308 hold. The notices
    /// are separate entries: 344 goes with 395, 400 with 404, 402 with 405 and 403 with 406.
    /// </summary>
    private static Dictionary<int, Action> HerbalistActions() => new()
    {
        // Meeting and trading.
        [341] = () => Set(RovingHerbalist_sidequest_started),
        [343] = () => Shop(ItemPoolEnum.ShopRovingHerbalist, backTo: 1472),
        [345] = () => Shop(ItemPoolEnum.ShopRovingHerbalist, backTo: 1480),
        [399] = () => Shop(ItemPoolEnum.ShopRovingHerbalist, backTo: 1807),
        [401] = () => Shop(ItemPoolEnum.ShopRovingHerbalist, backTo: 1819),
        [548] = () => { MoveTo(Location_Hidden_Grove); Map(); },

        // Deliveries, each with the notice of what it unlocks.
        [344] = () => { Take(TwinGinseng); Set(RovingHerbalist_sidequest_delivery_1_done); },
        [395] = () => Message("New shop item unlocked:\nGinseng extract"),
        [400] = () => { Take(CadaverMaggots); Set(RovingHerbalist_sidequest_delivery_2_done); },
        [404] = () => Message("New shop item unlocked:\nMighty pill"),
        [402] = () => { Take(SnowLotus); Set(RovingHerbalist_sidequest_delivery_3_done); },
        [405] = () => Message("New shop item unlocked:\nManiacal needle"),
        [403] = () => { Take(CrudeAquamarine); Set(RovingHerbalist_sidequest_finished); },
        [406] = () => Message("New shop item unlocked:\nAmrita"),

        // Waiting while a remedy is made.
        [396] = () => Set(RovingHerbalist_sidequest_wait1Completed),
        [397] = () => Set(RovingHerbalist_sidequest_wait2Completed),
        [398] = () => Set(RovingHerbalist_sidequest_wait3Completed),

        // The miracle seed in exchange for a fang.
        [342] = () => Take(SeedOfAThousandLives),
        [547] = () => Loot(VenomFangLoot, backTo: 2693),

        // Where the herbs grow.
        [445] = () => Loot(RH_ginseng, backTo: 2335),
        [446] = () => Loot(RH_maggot, backTo: 2338),
        [447] = () => Loot(RH_lotus, backTo: 2341),
    };
}
