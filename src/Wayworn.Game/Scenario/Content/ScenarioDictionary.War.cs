/*
 * Supplies the war's share of two slot tables: yes/no tests that decide which replies a page
 * offers, and actions that replies run. Quests calls WarTests and WarActions while
 * ScenarioDictionary initialises, and BySlot merges their rows with those of the other quests, so
 * a slot number must be unique across the quests and leave no gap. Tests and actions are numbered
 * apart: 125 is a test about the ram and also an action of the ambush. The two halves meet through
 * the story flags, which actions set and tests read, and which ScenarioFlags clears or settles on
 * a death.
 */
using static Wayworn.Game.CityEnum;
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ItemIds;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// The riverside village, the battle, the siege of Dhanee and the ambush in the mountains.
public static partial class ScenarioDictionary
{
    /// <summary>
    /// Repeating a number inside this initializer does not throw, because the indexer overwrites
    /// the earlier row; BySlot sees only a clash with another quest's table, or the gap that is
    /// left. Tests may overlap: 121 leaves out the children's quest, so it holds wherever 117 or
    /// 118 does. Others split the cases, as 173, 174 and 175 do for war over, war begun and
    /// neither. In the camp, 147 holds at first and action 125 ends it by setting both ambush
    /// flags. A death clears only the trust, so 148 holds in the next life and action 126 restores
    /// the trust.
    /// </summary>
    private static Dictionary<int, Func<bool>> WarTests() => new()
    {
        // The village elder.
        // 113: still at peace
        [113] = () => Not(Q3_War_Town_Relocated, Q3_First_War_Complete, Q3_Second_War_Complete, Q3_Geng_First_War_Started,
                Q3_Thanee_First_War_Started, Q3_Thanee_Ambasador_Quest_Completed, Q3_Geng_Trade_Quest_Completed),
        [114] = () => Is(Q3_War_Town_Relocated),
        [115] = () => Not(Q3_War_Town_Relocated) && Any(Q3_First_War_Complete, Q3_Second_War_Complete),
        // 116: war is coming
        [116] = () => Not(Q3_War_Town_Relocated, Q3_First_War_Complete) && Any(Q3_Thanee_Ambasador_Quest_Completed, Q3_Geng_Trade_Quest_Completed),
        // 117: demand the taxes
        [117] = () => Is(Q3_Thanee_Tax_Quest_Started)
            && Not(Q3_War_Town_Relocated, Q3_Thanee_Tax_Collected, Q3_Thanee_Ambasador_Quest_Completed, Q3_Geng_Trade_Quest_Completed,
                Q3_War_Town_Child_Quest_Completed),
        // 118: demand the taxes, with the children found
        [118] = () => Is(Q3_Thanee_Tax_Quest_Started, Q3_War_Town_Child_Quest_Completed)
            && Not(Q3_War_Town_Relocated, Q3_Thanee_Tax_Collected, Q3_Thanee_Ambasador_Quest_Completed, Q3_Geng_Trade_Quest_Completed),
        // 119: hear of the missing children
        [119] = () => Not(Q3_War_Town_Relocated, Q3_Thanee_Tax_Collected, Q3_Thanee_Ambasador_Quest_Completed,
                Q3_Geng_Trade_Quest_Completed, Q3_War_Town_Child_Quest_Completed, Q3_Cultist_Subdued, Q3_War_Town_Child_Quest_Started),
        // 120: report on the children
        [120] = () => Is(Q3_Cultist_Subdued)
            && Not(Q3_War_Town_Relocated, Q3_Thanee_Tax_Collected, Q3_Thanee_Ambasador_Quest_Completed, Q3_Geng_Trade_Quest_Completed,
                Q3_War_Town_Child_Quest_Completed),
        [121] = () => Is(Q3_Thanee_Tax_Quest_Started)
            && Not(Q3_War_Town_Relocated, Q3_Thanee_Tax_Collected, Q3_Thanee_Ambasador_Quest_Completed, Q3_Geng_Trade_Quest_Completed),
        [410] = () => Not(Q3_War_Town_Relocated),
        [411] = () => Not(Q3_War_Town_Child_Quest_Started),
        [412] = () => Is(Q3_War_Town_Child_Quest_Started),

        // The village as the war goes on.
        [173] = () => Any(Q3_First_War_Complete, Q3_Second_War_Complete),
        [174] = () => Not(Q3_First_War_Complete, Q3_Second_War_Complete) && Any(Q3_Geng_First_War_Started, Q3_Thanee_First_War_Started),
        [175] = () => Not(Q3_First_War_Complete, Q3_Second_War_Complete, Q3_Geng_First_War_Started, Q3_Thanee_First_War_Started),
        [266] = () => Not(Q3_War_Town_Relocated, Q3_Geng_First_War_Started, Q3_Thanee_First_War_Started),
        [267] = () => Is(Q3_War_Town_Relocated),
        [268] = () => Not(Q3_War_Town_Relocated) && Any(Q3_Thanee_King_Killed, Q3_Thanee_King_Spared),
        [269] = () => Not(Q3_War_Town_Relocated, Q3_Thanee_King_Killed) && Any(Q3_Geng_First_War_Started, Q3_Thanee_First_War_Started),

        // The army at the river.
        // 122: the battle, for Gengeshvarr
        [122] = () =>
        {
            // Asking this question changes the game: the call runs whenever the test is evaluated,
            // before the answer is known, and so also when the answer is false. Evaluating it an
            // extra time, or skipping it because another reply already matched, is therefore not
            // neutral. Test 123 asks the same for the other side without this call. Tests 149 and
            // 150 also act when asked, starting music and then answering true.
            MoveTo(Dying_Village);
            // The start flag outlives a death, so it is the other three that end the battle:
            // action 94 relocates the village, 96 kills the king and 97 spares him. Someone who
            // dies after action 95 without deciding gets Q3_Thanee_King_Killed from
            // CloseAbandonedQuests, which makes this false in the next life. Dying before action
            // 95 sets none of the three, and the battle is still on offer.
            return Is(Q3_Geng_First_War_Started) && Not(Q3_War_Town_Relocated, Q3_Thanee_King_Killed, Q3_Thanee_King_Spared);
        },
        [123] = () => Is(Q3_Thanee_First_War_Started) && Not(Q3_War_Town_Relocated, Q3_Thanee_King_Killed, Q3_Thanee_King_Spared), // the battle, for Dhanee
        // 124: join the ram, after the battle
        [124] = () => Is(Q3_Geng_Second_War_Started) && Not(Q3_War_Town_Relocated, Q3_Geng_Second_War_Wall_Breached, Q3_Geng_Siege_Ram_Joined),
        // 125: join the ram, with no battle fought
        [125] = () => Is(Q3_War_Town_Relocated, Q3_Geng_Direct_Invastion_Started)
            && Not(Q3_Geng_Direct_Invastion_Wall_Breached, Q3_Geng_Siege_Ram_Joined),
        [149] = () => { Music(assets => assets.bgm_Exploration_War); return true; },
        [150] = () => { Music(assets => assets.bgm_Exploration_Battlefield); return true; },
        [151] = () => Is(Q3_Geng_First_War_Started),
        [152] = () => Not(Q3_Geng_First_War_Started),

        // The siege.
        // 153: at the gate with the ram
        [153] = () => Is(Q3_Geng_Siege_Ram_Joined)
            && ((Is(Q3_Geng_Second_War_Started) && Not(Q3_Geng_Second_War_Wall_Breached))
                || (Is(Q3_Geng_Direct_Invastion_Started) && Not(Q3_Geng_Direct_Invastion_Wall_Breached))),
        [154] = () => Is(Q3_Geng_Second_War_Started) && Not(Q3_War_Town_Relocated, Q3_Geng_Second_War_Wall_Breached), // ends by action 163
        [155] = () => Is(Q3_War_Town_Relocated, Q3_Geng_Direct_Invastion_Started) && Not(Q3_Geng_Direct_Invastion_Wall_Breached), // ends by action 164

        // The mountain camp.
        [147] = () => Not(Q3_Thanee_Ambush_Trust_Gained, Q3_Thanee_Ambush_FirstTimeComplete),
        [148] = () => Is(Q3_Thanee_Ambush_FirstTimeComplete) && Not(Q3_Thanee_Ambush_Trust_Gained),
    };

    /// <summary>
    /// Building the table runs none of these bodies; each waits until its slot is invoked. In rows
    /// that set a flag and then open a map or the village, the flag is already in place when the
    /// place opens, so keep that order. The siege shows how the flags chain: 137 sets
    /// Q3_Geng_Siege_Ram_Joined, which turns tests 124 and 125 off and lets 153 hold until the wall
    /// falls. Use 163 for the second war and 164 for the direct invasion, since each sets the
    /// breach flag of its own route and swapping them would leave test 154 or 155 true.
    /// </summary>
    private static Dictionary<int, Action> WarActions() => new()
    {
        // The village and its taxes.
        [89] = () => Enter(Dying_Village),
        [90] = () => Karma(+700),
        [91] = () => Set(Q3_War_Town_Child_Quest_Completed),
        [92] = () => Fight(backTo: 277, DyingVillage_Elder),
        [93] = () => { Set(Q3_Thanee_Tax_Collected); Enter(Dying_Village); },
        [94] = () => { Karma(+300); Set(Q3_War_Town_Relocated); Map(Dying_Village); },
        [174] = () => { Set(Q3_War_Town_Child_Quest_Started); Enter(Dying_Village); },
        [129] = () => Fight(backTo: 432, DyingVillage_Civilian_PitchFork, DyingVillage_Civilian_Sword),
        [130] = () => Fight(backTo: 433, DyingVillage_Civilian_Sword, DyingVillage_Civilian_PitchFork),
        [474] = () => { Karma(-500); Set(CommitedBadDeed); },
        [475] = () => { Set(Q3_Thanee_Tax_Collected); Map(Dying_Village); },
        [295] = () => Karma(+250),

        // The battle, fought for Gengeshvarr.
        [95] = () => Set(Q3_FirstWar_Fighting_Begin),
        [476] = () => Fight(backTo: 436, Thanee_Soldier_Sword, Thanee_Soldier_Dagger),
        [131] = () => Fight(backTo: 438, Thanee_Soldier_Dagger, Thanee_Soldier_Sword),

        // The battle, fought for Dhanee.
        [132] = () => Fight(backTo: 283, Battlefield_War_GengeshvarWarrior, Battlefield_War_GengeshvarHeavyInfantry),
        [134] = () => Fight(backTo: 460, Battlefield_War_GengeshvarWarrior, Battlefield_War_GengeshvarHeavyInfantry),
        [135] = () => Fight(backTo: 463, Battlefield_War_GengeshvarHeavyInfantry, Battlefield_War_GengeshvarBerserker),
        [136] = () => Fight(backTo: 464, Battlefield_War_GengeshvarWarrior, Battlefield_War_GengeshvarBerserker),

        // The king's fate.
        [96] = () => { Set(Q3_Thanee_King_Killed); Give(KingsHead); },
        [97] = () => Set(Q3_Thanee_King_Spared),
        [98] = () => Map(Location_firstBattleDecision_GT_Quest),

        // Looters.
        [296] = () => Fight(backTo: 1271, Battlefield_MercenaryScout, Battlefield_MercenaryWarrior),

        // The siege.
        [137] = () => { Set(Q3_Geng_Siege_Ram_Joined); Map(); },
        [138] = () => Fight(backTo: 479, Thanee_Defender_Sword, Thanee_Defender_Sword),
        [139] = () => Fight(backTo: 480, Thanee_Defender_Dagger, Thanee_Defender_Dagger),
        [140] = () => Fight(backTo: 481, Thanee_Defender_Sword, Thanee_Defender_Dagger, Thanee_Defender_Mace),
        [163] = () => { Set(Q3_Geng_Second_War_Wall_Breached); Map(Thanee); },
        [164] = () => { Set(Q3_Geng_Direct_Invastion_Wall_Breached); Map(Thanee); },

        // The ambush.
        [125] = () => { Set(Q3_Thanee_Ambush_Trust_Gained); Set(Q3_Thanee_Ambush_FirstTimeComplete); Map(Location_MtnBase_Thanee_Quest); },
        [126] = () => { Set(Q3_Thanee_Ambush_Trust_Gained); Map(Location_MtnBase_Thanee_Quest); },
        [127] = () => Music(assets => assets.bgm_Exploration_Ambush),
        [128] = () => { Set(Q3_Thanee_Ambush_Sucess); Map(); },

        // Music.
        [133] = () => Music(assets => assets.bgm_Exploration_War),
        [293] = () => Music(assets => assets.bgm_Exploration_Battlefield),
        [294] = () => Music(assets => assets.bgm_Village_Dying),
        [297] = () => Music(assets => assets.bgm_Exploration_Grassland),

        // Turned back from the village.
        [791] = () => { Step(north: 1); Map(); },
    };
}
