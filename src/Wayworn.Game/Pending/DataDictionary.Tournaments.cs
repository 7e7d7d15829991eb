/*
 * Pairs a shuffle with a draw for four tournament tiers. The shuffles have empty bodies, and the
 * draws return the enum's default, its zero value, whatever was called before.
 */
namespace Wayworn.Game;

public static partial class DataDictionary
{
    public static void shuffleTournamentList_Low() { }
    public static void shuffleTournamentList_Mid() { }
    public static void shuffleTournamentList_High() { }
    public static void shuffleTournamentList_Boss() { }
    public static EnemyTemplateEnum getRandomTournament_Low() => default;
    public static EnemyTemplateEnum getRandomTournament_Mid() => default;
    public static EnemyTemplateEnum getRandomTournament_High() => default;
    public static EnemyTemplateEnum getRandomTournament_Boss() => default;
}
