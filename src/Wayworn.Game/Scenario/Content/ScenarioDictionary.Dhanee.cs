/*
 * Runs the palace on story flags, which the tests read to decide what is on offer and the actions
 * set as the story moves on. An errand goes from started to an outcome to completed, and the tests
 * list later flags under Not so that a step already passed is not offered again. The treasury
 * records each theft in a flag of its own, and HandBackTheTreasury works out from those flags what
 * to take back. Tests and actions are numbered separately: test 156 asks who rules, while action
 * 156 starts the ambassador errand.
 */
using static Wayworn.Game.CityEnum;
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ItemIds;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// The palace of Dhanee: the king's errands, the treasury, the garden and the kitchen.
public static partial class ScenarioDictionary
{
    /// <summary>
    /// No two of 156 to 159 can hold together, so at most one ruler's scene is offered. The price
    /// pairs split at the sum itself: with exactly 400 coins 160 holds and 161 does not. The thefts
    /// open one after another until the confiscation closes them: with the first two flags set and
    /// the third not, 170 holds and 168 and 169 do not. In the garden, 180, 181, 182 and 179 follow
    /// each other as the three greetings are set in order. In the kitchen, 186 to 189 cover the
    /// four combinations of two flags, so exactly one holds.
    /// </summary>
    private static Dictionary<int, Func<bool>> DhaneeTests() => new()
    {
        // Who rules.
        [156] = () => Not(Q3_Thanee_King_Killed, Q3_Thanee_FirstVisited) && !Is(Q3_Second_War_Complete, Q3_Geng_Win),
        [157] = () => Is(Q3_Thanee_FirstVisited) && Not(Q3_Thanee_King_Killed) && !Is(Q3_Second_War_Complete, Q3_Geng_Win),
        [158] = () => Is(Q3_Thanee_King_Killed) && Not(Q3_Second_War_Complete),
        [159] = () => Is(Q3_Second_War_Complete, Q3_Geng_Win),

        // The king's errands, in story order.
        // 103: the taxes are on offer
        [103] = () => Not(Q3_Geng_Trade_Quest_Completed, Q3_Thanee_Tax_Quest_Completed, Q3_Thanee_Tax_Collected, Q3_War_Town_Relocated,
                Q3_Thanee_Tax_Quest_Started),
        [104] = () => Is(Q3_Thanee_Tax_Collected) && Not(Q3_Geng_Trade_Quest_Completed, Q3_Thanee_Tax_Quest_Completed), // report: collected
        [105] = () => Is(Q3_War_Town_Relocated) && Not(Q3_Geng_Trade_Quest_Completed, Q3_Thanee_Tax_Quest_Completed), // report: the village has left
        // 106: the ambassador is on offer
        [106] = () => Is(Q3_Thanee_Tax_Quest_Completed)
            && Not(Q3_Geng_Trade_Quest_Completed, Q3_Thanee_Ambasador_Quest_Completed, Q3_War_Town_Relocated,
                Q3_Thanee_Ambasador_Delivered, Q3_Thanee_Ambasador_Quest_Started),
        // 107: report on the ambassador
        [107] = () => Is(Q3_Thanee_Tax_Quest_Completed, Q3_Thanee_Ambasador_Delivered)
            && Not(Q3_Geng_Trade_Quest_Completed, Q3_Thanee_Ambasador_Quest_Completed, Q3_War_Town_Relocated),
        // 108: enlist for the battle
        [108] = () => Is(Q3_Thanee_Ambasador_Quest_Completed)
            && Not(Q3_Geng_Trade_Quest_Completed, Q3_First_War_Complete, Q3_War_Town_Relocated, Q3_Thanee_King_Killed,
                Q3_Thanee_King_Spared, Q3_Thanee_First_War_Started),
        [109] = () => Is(Q3_Thanee_King_Spared) && Not(Q3_First_War_Complete, Q3_War_Town_Relocated), // see the king after sparing him
        // 110: the forged head is on offer
        [110] = () => Is(Q3_First_War_Complete, Q3_Thanee_King_Spared)
            && Not(Q3_Thanee_Head_Quest_Compeleted, Q3_Thanee_Head_Quest_Started, Q3_Thanee_Head_Quest_Got_Head),
        // 111: the forged head was lost
        [111] = () => Is(Q3_First_War_Complete, Q3_Thanee_King_Spared, Q3_Thanee_Head_Quest_Started)
            && Not(Q3_Thanee_Head_Quest_Compeleted, Q3_Thanee_Head_Quest_Got_Head) && Lacks(ForgedKingsHead),
        [164] = () => Is(Q3_Thanee_Tax_Quest_Completed),
        [165] = () => Not(Q3_Thanee_Tax_Quest_Completed),

        // Prices.
        [160] = () => Coins >= 400,
        [161] = () => Coins < 400,
        [162] = () => Coins >= 250,
        [163] = () => Coins < 250,
        [192] = () => Coins >= 500,
        [193] = () => Coins < 500,

        // The treasury.
        // 166: carrying stolen money
        [166] = () => Not(Q3_Thanee_Conficated)
            && Any(Q3_Thanee_Treasury_Take_Money_3, Q3_Thanee_Treasury_Take_Money_2, Q3_Thanee_Treasury_Take_Money_1),
        // 167: the opposite of 166
        [167] = () => Is(Q3_Thanee_Conficated) || Not(Q3_Thanee_Treasury_Take_Money_3, Q3_Thanee_Treasury_Take_Money_2,
                Q3_Thanee_Treasury_Take_Money_1),
        [168] = () => Not(Q3_Thanee_Treasury_Take_Money_1, Q3_Thanee_Conficated),
        [169] = () => Is(Q3_Thanee_Treasury_Take_Money_1) && Not(Q3_Thanee_Treasury_Take_Money_2, Q3_Thanee_Conficated),
        [170] = () => Is(Q3_Thanee_Treasury_Take_Money_2) && Not(Q3_Thanee_Treasury_Take_Money_3, Q3_Thanee_Conficated),
        [171] = () => Not(Q3_Thanee_Use_Toilet),

        // The garden.
        [178] = () => Not(Q3_Thanee_Garden_Side_Said_Hi3),
        [179] = () => Is(Q3_Thanee_Garden_Side_Said_Hi3),
        [180] = () => Not(Q3_Thanee_Garden_Side_Said_Hi),
        [181] = () => Is(Q3_Thanee_Garden_Side_Said_Hi) && Not(Q3_Thanee_Garden_Side_Said_Hi2),
        [182] = () => Is(Q3_Thanee_Garden_Side_Said_Hi2) && Not(Q3_Thanee_Garden_Side_Said_Hi3),

        // The kitchen.
        [183] = () => Not(Q3_Thanee_Kitchen_Side_Door_Breached),
        [184] = () => Is(Q3_Thanee_Kitchen_Side_Door_Breached),
        [185] = () => Not(Q3_Thanee_Kitchen_Chef_Talked),
        [186] = () => Is(Q3_Thanee_Kitchen_Chef_Talked) && Not(Q3_Thanee_Kitchen_Critter_Freed),
        [187] = () => Is(Q3_Thanee_Kitchen_Chef_Talked, Q3_Thanee_Kitchen_Critter_Freed),
        [188] = () => Is(Q3_Thanee_Kitchen_Critter_Freed) && Not(Q3_Thanee_Kitchen_Chef_Talked),
        [189] = () => Not(Q3_Thanee_Kitchen_Chef_Talked, Q3_Thanee_Kitchen_Critter_Freed),
        [190] = () => Not(Q3_Thanee_Kitchen_Critter_Freed),
        [191] = () => Is(Q3_Thanee_Kitchen_Critter_Freed),
    };

    /// <summary>
    /// 143, 144 and 180 charge the 400, 250 and 500 coins that tests 160, 162 and 192 ask for.
    /// Money does not refuse a player who has less, so those tests have to come first. 146 closes
    /// the taxes and opens the ambassador errand in one step, where 155 and 156 do one each and
    /// return to the city. 153 leaves the theft flags as they are, so test 166 goes on holding
    /// until 154 marks the confiscation.
    /// </summary>
    private static Dictionary<int, Action> DhaneeActions() => new()
    {
        // The city.
        [87] = () => Enter(Thanee),
        [141] = () => Set(Q3_Thanee_FirstVisited),
        [142] = () => Enter(Thanee),
        [143] = () => Money(-400),
        [144] = () => Money(-250),

        // The taxes and the ambassador.
        [145] = () => { Set(Q3_Thanee_Tax_Quest_Started); Enter(Thanee); },
        [146] = () => { Set(Q3_Thanee_Tax_Quest_Completed); Set(Q3_Thanee_Ambasador_Quest_Started); },
        [147] = () => Money(+300),
        [148] = () => Money(+600),
        [155] = () => { Set(Q3_Thanee_Tax_Quest_Completed); Enter(Thanee); },
        [156] = () => { Set(Q3_Thanee_Ambasador_Quest_Started); Enter(Thanee); },
        [157] = () => { Set(Q3_Thanee_Ambasador_Quest_Completed); Enter(Thanee); },
        [158] = () => Unlock(UpgradeEnum.WellConnected),
        [301] = () => Loot(AmbassadorBag, backTo: 1322),
        [302] = () => { Set(Q3_Thanee_Ambasador_Quest_Gate_Talk_Complete); Map(); },

        // The war, on this side.
        [88] = () => { Set(Q3_Thanee_First_War_Started); Enter(Thanee); },
        [159] = () => Set(Q3_First_War_Complete),
        [160] = () => { Give(ForgedKingsHead); Set(Q3_Thanee_Head_Quest_Started); Set(Q3_Thanee_Head_Quest_Got_Head); Enter(Thanee); },
        [161] = () => { Give(ForgedKingsHead); Set(Q3_Thanee_Head_Quest_Got_Head); }, // to replace a lost head

        // The treasury.
        [149] = () => { Karma(-50); Set(Q3_Thanee_Treasury_Take_Money_1); Money(+200); },
        [150] = () => { Karma(-100); Set(Q3_Thanee_Treasury_Take_Money_2); Money(+1000); },
        [151] = () => { Karma(-150); Set(Q3_Thanee_Treasury_Take_Money_3); Money(+5000); },
        [152] = () => Set(Q3_Thanee_Use_Toilet),
        [153] = () => HandBackTheTreasury(), // takes back what 149 to 151 paid
        [154] = () => { Money(-150); Set(Q3_Thanee_Conficated); },

        // The garden.
        [175] = () => Set(Q3_Thanee_Garden_Side_Said_Hi),
        [261] = () => Set(Q3_Thanee_Garden_Side_Said_Hi2),
        [262] = () => Set(Q3_Thanee_Garden_Side_Said_Hi3),

        // The kitchen.
        [176] = () => Set(Q3_Thanee_Kitchen_Side_Door_Breached),
        [177] = () => { Set(Q3_Thanee_Kitchen_Critter_Freed); Unlock(UpgradeEnum.Thanee_GoodPerk); Karma(+800); },
        [178] = () => Set(Q3_Thanee_Kitchen_Chef_Talked),
        [179] = () => { Set(Q3_Thanee_Kitchen_Chef_Talked); Unlock(UpgradeEnum.Thanee_BadPerk); Karma(-1000); },

        // Passage to Tendo, by the coach or by the ship from Namchu. The player is on the way as soon as it is paid for, and the
        // page of the journey stands over where it leads.
        [180] = () => { Money(-500); MoveTo(Tendo); },
        [181] = () => { MoveTo(Tendo); ArriveAt(Tendo); },
        [182] = () => MoveTo(Tendo),
    };

    /// <summary>
    /// Adds up what is owed from the flags and not from the purse. With the first two thefts done
    /// it asks for 200 + 1000 = 1200, with all three for 6200, and with none for nothing. It
    /// changes no flag, so a second call would ask for the same again.
    /// </summary>
    private static void HandBackTheTreasury()
    {
        // The sums here repeat what actions 149, 150 and 151 paid, and must change together with
        // them.
        HandBack(Q3_Thanee_Treasury_Take_Money_1, 200);
        // Checked apart from the first flag, since each theft was paid separately and the sums add
        // up.
        HandBack(Q3_Thanee_Treasury_Take_Money_2, 1000);
        // Money already spent is not owed further: 4000 coins with all three flags set become
        // 3800, then 2800, and this step takes those 2800.
        HandBack(Q3_Thanee_Treasury_Take_Money_3, 5000);

        // Expects the sum as a positive number, as it was paid out.
        static void HandBack(ScenarioFlagEnum taken, int sum)
        {
            // An unset flag means that this sum was not paid, so nothing is due for it.
            if (Is(taken))
            {
                // Money adds its argument, so 200 has to go in as -200.
                Money(-sum);
            }
        }
    }
}
