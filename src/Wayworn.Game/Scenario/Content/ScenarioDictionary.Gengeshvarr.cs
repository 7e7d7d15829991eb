using static Wayworn.Game.CityEnum;
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ItemIds;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// The chief's yurt and its errands, and the sister tribe.
public static partial class ScenarioDictionary
{
    private static Dictionary<int, Func<bool>> GengeshvarrTests() => new()
    {
        // Who is in the yurt.
        [143] = () => Not(Q3_Geng_Tent_First_Visit_Complete)
            && (Is(Q3_Thanee_Ambasador_Delivered) || Not(Q3_Thanee_Ambasador_Quest_Started)) && !Is(Q3_Second_War_Complete, Q3_Thanee_Win),
        [144] = () => Is(Q3_Geng_Tent_First_Visit_Complete) && (Is(Q3_Thanee_Ambasador_Delivered) || Not(Q3_Thanee_Ambasador_Quest_Started))
            && !Is(Q3_Second_War_Complete, Q3_Thanee_Win),
        [145] = () => Is(Q3_Second_War_Complete, Q3_Thanee_Win) && (Is(Q3_Thanee_Ambasador_Delivered) || Not(Q3_Thanee_Ambasador_Quest_Started)), // Dhanee has won
        [146] = () => Is(Q3_Thanee_Ambasador_Quest_Started) && Not(Q3_Thanee_Ambasador_Delivered), // the ambassador arrives

        // The chief's errands, in story order.
        // 87: the scholar is on offer
        [87] = () => Not(Q3_Thanee_Ambasador_Quest_Completed, Q3_Geng_Scholar_Quest_Completed, Q3_Geng_Scholar_Delivered, Q3_Geng_Scholar_In_Party),
        [88] = () => Is(Q3_Geng_Scholar_Delivered) && Not(Q3_Thanee_Ambasador_Quest_Completed, Q3_Geng_Scholar_Quest_Completed), // report on the scholar
        // 89: the caravan is on offer
        [89] = () => Is(Q3_Geng_Scholar_Quest_Completed)
            && Not(Q3_Thanee_Ambasador_Quest_Completed, Q3_Geng_Trade_Quest_Completed, Q3_Geng_Trade_Delivered, Q3_Geng_Trade_Quest_Started),
        // 90: report on the caravan
        [90] = () => Is(Q3_Geng_Scholar_Quest_Completed, Q3_Geng_Trade_Delivered)
            && Not(Q3_Thanee_Ambasador_Quest_Completed, Q3_Geng_Trade_Quest_Completed),
        // 91: enlist for the battle
        [91] = () => Is(Q3_Geng_Trade_Quest_Completed)
            && Not(Q3_Thanee_Ambasador_Quest_Completed, Q3_First_War_Complete, Q3_War_Town_Relocated, Q3_Thanee_King_Killed,
                Q3_Thanee_King_Spared, Q3_Geng_First_War_Started),
        [92] = () => Is(Q3_Thanee_King_Killed) && Not(Q3_First_War_Complete, Q3_War_Town_Relocated), // bring the head
        // 93: no battle (the village left): the siege is on offer
        [93] = () => Is(Q3_Geng_Trade_Quest_Completed, Q3_War_Town_Relocated)
            && Not(Q3_Thanee_Ambasador_Quest_Completed, Q3_First_War_Complete, Q3_Geng_Direct_Invastion_Wall_Breached,
                Q3_Geng_Direct_Invastion_Started),
        // 94: report on that siege
        [94] = () => Is(Q3_Geng_Trade_Quest_Completed, Q3_War_Town_Relocated, Q3_Geng_Direct_Invastion_Wall_Breached)
            && Not(Q3_Thanee_Ambasador_Quest_Completed, Q3_First_War_Complete),
        // 95: after the battle: the siege is on offer
        [95] = () => Is(Q3_First_War_Complete, Q3_Thanee_King_Killed)
            && Not(Q3_Second_War_Complete, Q3_Geng_Second_War_Wall_Breached, Q3_Geng_Second_War_Started),
        [96] = () => Is(Q3_First_War_Complete, Q3_Thanee_King_Killed, Q3_Geng_Second_War_Wall_Breached) && Not(Q3_Second_War_Complete), // report on that siege
        // 97: hand over the forged head
        [97] = () => Is(Q3_First_War_Complete, Q3_Thanee_King_Spared, Q3_Thanee_Head_Quest_Started, Q3_Thanee_Head_Quest_Got_Head)
            && Not(Q3_Thanee_Head_Quest_Compeleted) && Holds(ForgedKingsHead),
        [98] = () => Is(Q3_Thanee_Head_Quest_Compeleted) && Not(Q3_Thanee_Ambush_Started, Q3_Thanee_Ambush_Sucess), // offer to guide the army
        [99] = () => Not(Q3_Geng_Scholar_First_Talk_Complete),
        [100] = () => Is(Q3_Geng_Scholar_First_Talk_Complete),
        [101] = () => Is(Q3_Thanee_Head_Quest_Compeleted) && Not(Q3_Thanee_Ambush_Sucess),
        [102] = () => Is(Q3_Thanee_Ambush_Trust_Gained) && Not(Q3_Thanee_Ambush_Sucess),

        // The sister tribe.
        [229] = () => Is(Q3_SisterTribe_Leader_died),
        [230] = () => Is(Q3_SisterTribe_Leader_escaped),
        [231] = () => Is(Q3_Geng_Scholar_In_Party) && Not(Q3_Geng_Scholar_Delivered),
        [232] = () => Not(Q3_SisterTribe_First_visit_Comeplete),
        [233] = () => Is(Q3_SisterTribe_First_visit_Comeplete),
        [234] = () => Is(Q3_SisterTribe_Sit),
        [235] = () => Not(Q3_SisterTribe_Sit),
        [236] = () => HealthLeft > 10,
        [237] = () => HealthLeft <= 10,

        // The free ride, the caravan and the ambassador's bags.
        [242] = () => Not(Q3_Thanee_Tax_Quest_Started, Q3_Geng_Trade_Delivered, Q3_GengFirstFreeTravelCompleted),
        [112] = () => Is(Q3_Geng_Trade_Quest_Started) && Not(Q3_Geng_Trade_Delivered),
        [264] = () => Lacks(HeavyBags),
        [265] = () => Holds(HeavyBags),
    };

    private static Dictionary<int, Action> GengeshvarrActions() => new()
    {
        // The city and the yurt.
        [84] = () => Enter(Gengeshvarr),
        [108] = () => Set(Q3_Geng_Tent_First_Visit_Complete),
        [110] = () => Fight(backTo: 333, Gengeshvar_GengeshvarWarrior),

        // The scholar.
        [109] = () => Set(Q3_Geng_Scholar_First_Talk_Complete),
        [85] = () => { Set(Q3_Geng_Scholar_In_Party); Enter(Gengeshvarr); },
        [299] = () => { Set(Q3_Geng_Scholar_Gate_Talk_Complete); Map(); },
        [111] = () => { Money(+800); Set(Q3_Geng_Scholar_Quest_Completed); },

        // The sister tribe.
        [242] = () => Enter(Plain_Tribe),
        [243] = () => Set(Q3_SisterTribe_First_visit_Comeplete),
        [244] = () => Fight(backTo: 1041, Sistertribe_Warrior2, Sistertribe_Warrior2, Sistertribe_Warrior),
        [245] = () => Set(Q3_SisterTribe_Sit),
        [246] = () => Health(-10),
        [247] = () => Fight(backTo: 1022, Sistertribe_Warrior, Sistertribe_Warrior2),
        [248] = () => { Set(Q3_Geng_Scholar_Delivered); Set(Q3_SisterTribe_Leader_escaped); Enter(Plain_Tribe); },
        [249] = () => { Set(Q3_Geng_Scholar_Delivered); Set(Q3_SisterTribe_Leader_died); Enter(Plain_Tribe); },
        [86] = () => Health(-5),

        // The caravan to Dhanee.
        [112] = () => { Set(Q3_Geng_Trade_Quest_Started); Enter(Gengeshvarr); },
        [300] = () => { Set(Q3_Geng_Trade_Quest_Gate_Talk_Complete); Map(); },
        [162] = () => { Set(Q3_Geng_Trade_Delivered); Fight(backTo: 587, Thanee_CityGuard_Sword, Thanee_CityGuard_Dagger); },
        [113] = () => { Money(+950); Set(Q3_Geng_Trade_Quest_Completed); },
        [115] = () => { Money(+1000); Set(Q3_Geng_Trade_Quest_Completed); },

        // The ambassador arrives.
        [122] = () => Take(HeavyBags),
        [123] = () => { Set(Q3_Thanee_Ambasador_Delivered); Map(Gengeshvarr); },

        // The war, on this side.
        [114] = () => { Set(Q3_Geng_Direct_Invastion_Started); Enter(Gengeshvarr); },
        [116] = () => Money(+1500),
        [117] = () =>
        {
            Unlock(UpgradeEnum.BattleBorne);
            Set(Q3_First_War_Complete);
            Set(Q3_Second_War_Complete);
            Set(Q3_Geng_Win);
            Enter(Gengeshvarr);
        },
        [118] = () => { Set(Q3_Geng_First_War_Started); Enter(Gengeshvarr); },
        [119] = () => { Set(Q3_Geng_Second_War_Started); Enter(Gengeshvarr); },
        [120] = () => Money(+1300),
        [121] = () => { Unlock(UpgradeEnum.BattleBorne); Set(Q3_Second_War_Complete); Set(Q3_Geng_Win); Enter(Gengeshvarr); },
        [81] = () => Take(KingsHead),
        [473] = () => { Set(Q3_First_War_Complete); Enter(Gengeshvarr); },

        // The forged head and the offer to guide the army.
        [82] = () => { Take(ForgedKingsHead); Set(Q3_Thanee_Ambush_Started); },
        [83] = () => Set(Q3_Thanee_Ambush_Started),
        [124] = () => { Money(+1000); Set(Q3_Thanee_Head_Quest_Compeleted); Karma(-100); },

        // On the road.
        [256] = () => { StepOutWest(); Map(); },
        [257] = () => Set(Q3_GengFirstFreeTravelCompleted),

        // The salt cart sets off at once, and its pages are told on the road through the wasteland.
        [794] = () => { Set(Q3_GengFirstFreeTravelCompleted); MoveTo(Location_firstBattleDecision_GT_Quest); },
        [472] = () => MoveTo(Thanee),
        [298] = () => Set(Q3_roosterListened),
    };
}
