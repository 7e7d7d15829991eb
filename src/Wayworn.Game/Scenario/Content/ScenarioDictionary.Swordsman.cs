/*
 * Stages three duels with a lone swordsman, each at a different place. The win flags carry the
 * progress: a test picks the meeting, a fight leads to its page, and a later action sets the win
 * that opens the next meeting.
 */
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// The lone swordsman's three duels.
public static partial class ScenarioDictionary
{
    /// <summary>
    /// Each win closes one meeting and opens another: with win1 set and win2 not, 315 passes and
    /// 314 fails. Once win3 is set, 316 fails too.
    /// </summary>
    private static Dictionary<int, Func<bool>> SwordsmanTests() => new()
    {
        // Which meeting this is.
        [313] = () => Not(Loneswordsman_sidequest_win1, Loneswordsman_sidequest_descYet),
        [314] = () => Is(Loneswordsman_sidequest_descYet) && Not(Loneswordsman_sidequest_win1),
        [315] = () => Is(Loneswordsman_sidequest_win1) && Not(Loneswordsman_sidequest_win2),
        [316] = () => Is(Loneswordsman_sidequest_win2) && Not(Loneswordsman_sidequest_win3),
    };

    /// <summary>
    /// The fights do not set the wins themselves; 350, 352 and 355 do, after showing the map. Only
    /// 350 also clears the talked-this-life flag that 346 and 347 set.
    /// </summary>
    private static Dictionary<int, Action> SwordsmanActions() => new()
    {
        // The Grass Sea.
        [346] = () => { Set(Loneswordsman_sidequest_descYet); Set(wanderingSwordsmanThisLifeTalkedYet); },
        [347] = () => Set(wanderingSwordsmanThisLifeTalkedYet),
        [348] = () => Fight(backTo: 1486, WanderingSwordsman_1),
        [349] = () => Set(Loneswordsman_sidequest_win1), // superseded by 350
        [350] = () => { Map(); Set(Loneswordsman_sidequest_win1); Clear(wanderingSwordsmanThisLifeTalkedYet); },

        // The Sand Sea.
        [351] = () => Fight(backTo: 1494, WanderingSwordsman_2),
        [352] = () => { Map(); Set(Loneswordsman_sidequest_win2); },

        // The cliff above the Loch.
        [353] = () => Fight(backTo: 1500, WanderingSwordsman_3),
        [354] = () => Loot(WanderingSwordsman_Gift, backTo: 1502),
        [355] = () => { Map(); Set(Loneswordsman_sidequest_win3); },
    };
}
