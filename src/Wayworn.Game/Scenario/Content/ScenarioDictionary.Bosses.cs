/*
 * Offers four boss scenes as numbered tests and actions that share one completion flag per boss. A
 * test holds while its flag is unset, and the action that rewards the player sets it, which shuts
 * that test. Three bosses go through a painting, a fight and a reward as separate actions, and the
 * fourth goes from painting to reward.
 */
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// The four elementals of the mainland.
public static partial class ScenarioDictionary
{
    /// <summary>
    /// 404 stops holding once action 456 has run, and 405 to 407 likewise after 460, 463 and 465.
    /// </summary>
    private static Dictionary<int, Func<bool>> BossesTests() => new()
    {
        // Still alive.
        [404] = () => Not(BossCompleted_Mastodon),
        [405] = () => Not(BossCompleted_Snake),
        [406] = () => Not(BossCompleted_Vulture),
        [407] = () => Not(BossCompleted_Epitaph),
    };

    /// <summary>
    /// The rewards check no flag themselves, so running 456 twice would ask for +700 karma twice;
    /// the tests above have to stand in front of them.
    /// </summary>
    private static Dictionary<int, Action> BossesActions() => new()
    {
        // Any of them.
        [453] = () => Karma(+500),
        [457] = () => Map(),

        // The mastodon.
        [454] = () => Painting(AssetBundleEnum.Img_Elephant, backTo: 2354),
        [455] = () => Fight(backTo: 2355, Boss_LumberingYak),
        [456] = () => { Karma(+700); Set(BossCompleted_Mastodon); Map(); Sequence(game => game.processBossDeathSequence_Mastodon()); },

        // The snake.
        [458] = () => Painting(AssetBundleEnum.Img_Snake, backTo: 2358),
        [459] = () => Fight(backTo: 2359, Boss_KingSandsnake),
        [460] = () => { Karma(+900); Set(BossCompleted_Snake); Map(); Sequence(game => game.processBossDeathSequence_Snake()); },

        // The vulture.
        [461] = () => Painting(AssetBundleEnum.Img_Vulture, backTo: 2361),
        [462] = () => Fight(backTo: 2362, Boss_OldWorldVulture),
        [463] = () => { Karma(+1100); Set(BossCompleted_Vulture); Map(); Sequence(game => game.processBossDeathSequence_Vulture()); },

        // The epitaph, which does not fight.
        [464] = () => Painting(AssetBundleEnum.Img_Stone, backTo: 2364),
        [465] = () => { Karma(+1000); Set(BossCompleted_Epitaph); Map(); Sequence(game => game.processBossDeathSequence_Epitaph()); },
    };
}
