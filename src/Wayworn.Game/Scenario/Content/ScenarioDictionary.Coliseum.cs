/*
 * Gates the coliseum by title and entry fee, and sets up its bouts and prizes. Three tiers go
 * through Tournament, which takes the tier's shuffle and draw as delegates, while the boss and
 * test bouts call Fight directly with one opponent.
 */
using static Wayworn.Game.CityEnum;
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// Faharr's coliseum and the Guild of the Peerless.
public static partial class ScenarioDictionary
{
    /// <summary>
    /// 200 coins exactly are enough, and for any sum just one of 226 and 227 holds. Action 541
    /// switches 224 to 225.
    /// </summary>
    private static Dictionary<int, Func<bool>> ColiseumTests() => new()
    {
        // The title and the entry fee (paid by action 232).
        [224] = () => Not(Q4_Tournament_Completed),
        [225] = () => Is(Q4_Tournament_Completed),
        [226] = () => Coins >= 200,
        [227] = () => Coins < 200,
    };

    /// <summary>
    /// 610 and 611 pay the same, but 610 does not enter the city.
    /// </summary>
    private static Dictionary<int, Action> ColiseumActions() => new()
    {
        // The bouts.
        [234] = () => Tournament(DataDictionary.shuffleTournamentList_Low, DataDictionary.getRandomTournament_Low, backTo: 975),
        [235] = () => Tournament(DataDictionary.shuffleTournamentList_Mid, DataDictionary.getRandomTournament_Mid, backTo: 977),
        [236] = () => Tournament(DataDictionary.shuffleTournamentList_High, DataDictionary.getRandomTournament_High, backTo: 979),
        [237] = () => { DataDictionary.shuffleTournamentList_Boss(); Fight(backTo: 981, DataDictionary.getRandomTournament_Boss()); },
        // 239: test opponents
        [239] = () => Fight(backTo: 985, OneOf(Tournament_Challenger_0, Tournament_Challenger_1, Tournament_Challenger_2,
                Tournament_Challenger_3, Tournament_Challenger_4, Tournament_Challenger_5)),

        // Prizes.
        [240] = () => { Recover(); Money(+1500); Enter(Faharr); },
        [610] = () => { Recover(); Money(+2500); },
        [611] = () => { Recover(); Money(+2500); Enter(Faharr); },
        [541] = () => { Set(Q4_Tournament_Completed); Set(Q4_Tournament_DefendedYet); Enter(Faharr); },

        // The city and the guild.
        [238] = () => Enter(Faharr),
        [542] = () => Shop(ItemPoolEnum.ShopFaharr, backTo: PageBeneath),
    };

    /// <summary>Three bouts in a row against different opponents of one tier.</summary>
    private static void Tournament(Action refill, Func<EnemyTemplateEnum> draw, int backTo)
    {
        // Runs once, ahead of all three draws, so that they share one shuffled list.
        refill();
        // Drawn first but fought second.
        var second = draw();
        var third = draw();
        // The last draw is the first opponent: draws A, B, C are passed as C, A, B.
        Fight(backTo, draw(), second, third);
    }
}
