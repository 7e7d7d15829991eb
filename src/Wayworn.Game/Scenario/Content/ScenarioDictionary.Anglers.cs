/*
 * Supplies the conditions and effects of the fishing quest as two tables keyed by slot number. The
 * entries are lambdas, so game state is read or changed when a slot is run and not when the tables
 * are built. A key repeated within one table would silently replace the earlier entry.
 */
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// Learning to fish, and the ranks of the Angler Guild.
public static partial class ScenarioDictionary
{
    /// <summary>
    /// Slots 476 and 477 also require the next rank's flag to be unset, so with flags set in order
    /// one rank matches at a time. The fish tests come in opposite pairs: with 4 kinds, 479 holds
    /// and 480 does not.
    /// </summary>
    private static Dictionary<int, Func<bool>> AnglersTests() => new()
    {
        // The first lesson.
        [338] = () => Not(Fishing_IntroStart),
        [440] = () => Is(Fishing_Unlocked),

        // The rank held.
        [473] = () => Not(FishingGuild_Rank1DialogDone),
        [474] = () => Is(FishingGuild_Rank1DialogDone),
        [475] = () => Not(FishingGuild_Rank2DialogDone),
        [476] = () => Is(FishingGuild_Rank2DialogDone) && Not(FishingGuild_Rank3DialogDone),
        [477] = () => Is(FishingGuild_Rank3DialogDone) && Not(FishingGuild_Rank4DialogDone),
        [478] = () => Is(FishingGuild_Rank4DialogDone),

        // Kinds of fish needed for the next rank (4, 9, 14).
        [479] = () => FishKinds > 3,
        [480] = () => FishKinds < 4,
        [483] = () => FishKinds > 8,
        [484] = () => FishKinds < 9,
        [481] = () => FishKinds > 13,
        [482] = () => FishKinds < 14,

        // A single coin.
        [485] = () => Coins >= 1,
        [486] = () => Coins < 1,
    };

    /// <summary>
    /// Slot 600 takes a coin without looking at the purse; the tests in 485 and 486 tell whether
    /// there is one.
    /// </summary>
    private static Dictionary<int, Action> AnglersActions() => new()
    {
        // The first lesson.
        [378] = () => Set(Fishing_IntroStart),
        [379] = () => Loot(Fishing_Intro_Gear, backTo: 2300),
        [435] = () => Set(Fishing_Unlocked),

        // Promotions.
        [592] = () => Set(FishingGuild_Rank1DialogDone),
        [598] = () => Set(FishingGuild_Rank2DialogDone),
        [608] = () => Set(FishingGuild_Rank3DialogDone),
        [597] = () => Set(FishingGuild_Rank4DialogDone),

        // The guild's shop, by rank.
        [593] = () => Shop(ItemPoolEnum.FishingGuild1, backTo: 2828),
        [594] = () => Shop(ItemPoolEnum.FishingGuild2, backTo: 2828),
        [595] = () => Shop(ItemPoolEnum.FishingGuild3, backTo: 2828),
        [596] = () => Shop(ItemPoolEnum.FishingGuild4, backTo: 2828),

        // Coins.
        [600] = () => Money(-1),
        [601] = () => Money(+100),
        [604] = () => Money(+1000),
    };
}
