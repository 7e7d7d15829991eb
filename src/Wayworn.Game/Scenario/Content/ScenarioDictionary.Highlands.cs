using static Wayworn.Game.CityEnum;
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ItemIds;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// Shodu and Outskirt Village: the bandits, the escort and the purge.
public static partial class ScenarioDictionary
{
    private static Dictionary<int, Func<bool>> HighlandsTests() => new()
    {
        // The toll at the canyon ledge.
        [4] = () => OwnsAnything, // coins, items or something in hand
        [5] = () => !OwnsAnything,
        [6] = () => Any(Q1_Escort_Sucess, Q1_Escort_Failed) || Not(Q1_Escort_Quest_Started), // no escort under way
        [7] = () => Is(Q1_Escort_Quest_Started) && Not(Q1_Escort_Sucess, Q1_Escort_Failed), // escort under way

        // Prices.
        [8] = () => Coins >= 50,
        [9] = () => Coins < 50,
        [10] = () => Coins >= 100,
        [11] = () => Coins < 100,

        // The message board of Shodu.
        [12] = () => Any(Q1_Bandit_Killed, Q1_Bandit_Spared),
        [13] = () => Not(Q1_Bandit_Quest_Completed), // before the bandits are dealt with
        [14] = () => Is(Q1_Bandit_Quest_Completed, Q1_Bandit_Killed) && Not(Q1_Escort_Quest_Completed),
        [15] = () => Is(Q1_Bandit_Quest_Completed, Q1_Bandit_Spared) && Not(Q1_Escort_Quest_Completed, Q1_Purge_Quest_Completed),
        [16] = () => Is(Q1_Bandit_Quest_Completed, Q1_Bandit_Spared, Q1_Purge_Quest_Completed) && Not(Q1_Escort_Quest_Completed),
        [17] = () => Is(Q1_Bandit_Quest_Completed, Q1_Escort_Quest_Completed, Q1_Escort_Sucess),
        [18] = () => Is(Q1_Bandit_Quest_Completed, Q1_Escort_Quest_Completed, Q1_Escort_Failed) && Not(Q1_Purge_Quest_Completed),
        [19] = () => Is(Q1_Bandit_Quest_Completed, Q1_Escort_Quest_Completed, Q1_Escort_Failed, Q1_Purge_Quest_Completed),
        [20] = () => !Is(Q3_Second_War_Complete, Q3_Thanee_Win), // Dhanee has not won the war
        [21] = () => Is(Q3_Second_War_Complete, Q3_Thanee_Win),
        [22] = () => Not(Q1_Message_Beware_Gengeshvarr_Listened),
        [23] = () => Is(Q1_Message_Beware_Gengeshvarr_Listened),
        [24] = () => Not(Q1_Message_Outskirt_Liberated_Listened),

        // The palace of Shodu.
        [25] = () => Not(Q1_Bandit_Quest_Completed, Q1_Bandit_Killed, Q1_Bandit_Spared, Q1_Bandit_Quest_Started), // the bandit job is on offer
        [26] = () => Not(Q1_Bandit_Quest_Completed) && Any(Q1_Bandit_Killed, Q1_Bandit_Spared), // report on the bandits
        // 27: the escort is on offer
        [27] = () => Is(Q1_Bandit_Quest_Completed, Q1_Bandit_Killed)
            && Not(Q1_Escort_Quest_Completed, Q1_Escort_Sucess, Q1_Escort_Failed, Q1_Escort_Quest_Started),
        // 28: report on the escort
        [28] = () => Is(Q1_Bandit_Quest_Completed, Q1_Bandit_Killed) && Not(Q1_Escort_Quest_Completed) && Any(Q1_Escort_Sucess, Q1_Escort_Failed),
        // 29: the purge is on offer
        [29] = () => Is(Q1_Bandit_Quest_Completed) && Not(Q1_Purge_Quest_Completed, Q1_Purge_Quest_Started)
            && (Is(Q1_Bandit_Spared) || (Is(Q1_Escort_Quest_Completed, Q1_Escort_Failed) && Not(Q1_Fire_Set))),
        [30] = () => Is(Q1_Purge_Quest_Started) && Not(Q1_Fire_Set) && Lacks(Resin), // the resin was lost
        [31] = () => Is(Q1_Fire_Set) && Not(Q1_Purge_Quest_Completed), // report on the purge
        [32] = () => Is(Q1_Bandit_Quest_Started),
        [33] = () => Not(Q1_Bandit_Quest_Started),
        [34] = () => Is(Q1_Escort_Sucess),
        [35] = () => Is(Q1_Escort_Failed),
        [36] = () => Is(Q1_Bandit_Killed),
        [37] = () => Is(Q1_Bandit_Spared),

        // Outskirt Village and its granary.
        [38] = () => Not(Q1_Bandit_Quest_Completed),
        [39] = () => Is(Q1_Bandit_Quest_Completed, Q1_Bandit_Killed) && Not(Q1_Purge_Quest_Completed, Q1_Escort_Quest_Completed),
        [40] = () => Is(Q1_Bandit_Quest_Completed, Q1_Bandit_Spared) && Not(Q1_Purge_Quest_Completed, Q1_Escort_Quest_Completed),
        [41] = () => Is(Q1_Escort_Quest_Completed, Q1_Escort_Sucess),
        [42] = () => Is(Q1_Escort_Quest_Completed, Q1_Escort_Failed) && Not(Q1_Purge_Quest_Completed),
        [43] = () => Is(Q1_Purge_Quest_Completed),
        [44] = () => Is(Q1_Purge_Quest_Started) && Not(Q1_Fire_Set) && Holds(Resin), // the granary can be fired
        [45] = () => Is(Q1_Purge_Quest_Started) && Not(Q1_Fire_Set) && Lacks(Resin),
        [228] = () => Is(Q1_Escort_Quest_Completed, Q1_Escort_Failed) && Not(Q1_Purge_Quest_Completed),

        // The bandit camp.
        [46] = () => Not(Q1_Bandit_Quest_Completed, Q1_Bandit_Killed, Q1_Bandit_Spared),
        [47] = () => Not(Q1_Bandit_Quest_Completed) && Any(Q1_Bandit_Killed, Q1_Bandit_Spared),
        [48] = () => Is(Q1_Bandit_Quest_Completed),

        // The pasture, with its free food and the bandit's riddle.
        [238] = () => Not(Q1_Outskirt_FreeFoodTaken),
        [239] = () => Is(Q1_Outskirt_FreeFoodTaken),
        [240] = () => Is(Q1_Riddle_AnswerShown),
        [241] = () => Lacks(HerbalPoultice),

        // The warning on the highland trail.
        [441] = () => Not(NW_BarbarianWarningRead),
    };

    private static Dictionary<int, Action> HighlandsActions() => new()
    {
        // The old man at the canyon ledge.
        [21] = () => { Karma(+300); Loot(Q1_oldMan_Loot, backTo: PageBeneath); },
        [22] = () => { Karma(+300); Map(); },
        [26] = () => Set(Q1_Short_Cut_Compelted),

        // The bandit camp.
        [24] = () => Fight(backTo: 50, TopLeftCanyon_BanditDagger, TopLeftCanyon_BanditSword, TopLeftCanyon_BrigandCutthroat),
        [25] = () => SurrenderEverything(), // the bandits take it all
        [28] = () => Fight(backTo: 51, TopLeftCanyon_BrigandCommander),
        [29] = () => { Set(Q1_Bandit_Spared); Karma(+200); },
        [30] = () => Set(Q1_Bandit_Killed),
        [32] = () => Loot(Q1_BanditCommanderGift, backTo: 61),
        [33] = () => Map(Canyon_Bandit_Camp),
        [66] = () => Enter(Canyon_Bandit_Camp),
        [241] = () => Fight(backTo: 990, TopLeftCanyon_BanditDagger, TopLeftCanyon_BrigandCutthroat),
        [251] = () => Fight(backTo: 990, TopLeftCanyon_BanditSword, TopLeftCanyon_BanditDagger),

        // Outskirt Village.
        [23] = () => Enter(Outskirt_Village),
        [31] = () => { Karma(+1); Enter(Outskirt_Village); }, // superseded
        [34] = () => { Karma(+50); Set(Q1_Outskirt_First_Talk); },
        [35] = () => { Karma(-50); Set(Q1_Outskirt_First_Talk); },
        [36] = () => Money(-50),
        [37] = () => Message("You do not have enough money"),
        [38] = () => { Money(-100); Karma(+100); },
        [471] = () => Map(Outskirt_Village),

        // The pasture.
        [253] = () => { Enter(Outskirt_Village); Set(Q1_Outskirt_FreeFoodTaken); },
        [254] = () => { Set(Q1_Riddle_AnswerShown); Enter(Outskirt_Village); },
        [255] = () => Loot(Tutorial_SherpaFood, backTo: 1096),

        // Shodu, its message board and its palace.
        [599] = () => { Set(ShoduFirstEntry); Map(); },
        [39] = () => Enter(Shodu),
        [40] = () => Set(Q1_Message_Outskirt_Liberated_Listened),
        [41] = () => Set(Q1_Message_Beware_Gengeshvarr_Listened),
        [42] = () => Set(Q1_Bandit_Quest_Started),
        [43] = () => Money(+500), // the reward that goes with 44
        [44] = () => Set(Q1_Bandit_Quest_Completed),
        [45] = () => Money(+800), // the reward that goes with 46
        [46] = () => Set(Q1_Escort_Quest_Completed),
        [470] = () => Set(Q1_Escort_Quest_Started),
        [47] = () => Karma(-50),
        [48] = () => { Set(Q1_Purge_Quest_Started); Give(Resin); },
        [49] = () => Money(+650), // the reward that goes with 50
        [50] = () => Set(Q1_Purge_Quest_Completed),
        [250] = () => Give(Resin), // to replace lost resin

        // The escort.
        [51] = () => Set(Q1_Escort_GateTalked),
        [52] = () => Set(Q1_Escort_RestMessageDone),
        [53] = () => { Karma(+250); Set(CommitedBadDeed); },
        [54] = () => Fight(backTo: 160, TopLeftCanyon_Shodu_Soldier2, TopLeftCanyon_Shodu_Soldier, TopLeftCanyon_Shodu_Soldier3), // turning on the escort
        [55] = () => Fight(backTo: 164, TopLeftCanyon_Foreign_Boy), // defending the caravan
        [56] = () => { Set(Q1_Escort_Failed); Set(Q1_Escort_AmbushDone); Map(); }, // the caravan is lost
        [57] = () => { Set(Q1_Escort_AmbushDone); Karma(-250); Map(); },
        [58] = () => { Set(Q1_Escort_Sucess); Map(Outskirt_Village); },

        // The purge.
        [59] = () => { Set(Q1_Fire_Set); Take(Resin); },
        [60] = () => Karma(-300),
        [61] = () => Karma(-500),
        [62] = () => Fight(backTo: 174, TopLeftCanyon_BrigandCutthroat),
        [63] = () => Fight(backTo: 174, TopLeftCanyon_Village_Militia_Soldier),
        [64] = () => Fight(backTo: 175, TopLeftCanyon_DesertedSoldier, TopLeftCanyon_BrigandCutthroat, TopLeftCanyon_BanditSword),
        [65] = () => Fight(backTo: 175, TopLeftCanyon_Village_Militia_Soldier, TopLeftCanyon_Village_Militia_Scout,
                TopLeftCanyon_Village_Militia_Soldier),

        // The warning on the highland trail.
        [544] = () => Set(NW_BarbarianWarningRead),
    };
}
