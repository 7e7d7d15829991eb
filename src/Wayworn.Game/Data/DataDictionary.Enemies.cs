namespace Wayworn.Game;

public static partial class DataDictionary
{
    /// <summary>The opponents of each arena ladder who have not been drawn yet.</summary>
    public static List<EnemyTemplateEnum> TournamentList_Low = [];
    public static List<EnemyTemplateEnum> TournamentList_Mid = [];
    public static List<EnemyTemplateEnum> TournamentList_High = [];
    public static List<EnemyTemplateEnum> TournamentList_Boss = [];

    /// <summary>Where the last opponent drawn from any ladder stood in its list.</summary>
    public static int tourny_chosenIdx;

    /// <summary>The last opponent drawn from any ladder.</summary>
    public static EnemyTemplateEnum tourny_chosen;

    public static IReadOnlyDictionary<EnemyTemplateEnum, enemyTemplate> enemyTemplateDict => EnemyRoster.All;

    public static enemyTemplate getEnemyTemplate(EnemyTemplateEnum id) => EnemyRoster.All[id];

    public static IReadOnlyDictionary<EnemyAIActionEnum, enemyAITwo_Template> getEnemyAITemplateDict(EnemyAIEnum style)
    {
        return EnemyProfiles.All[style];
    }

    public static void shuffleTournamentList_Low() => TournamentList_Low = Ladder(EnemyTemplateEnum.Tournament_low_1, 10);

    public static void shuffleTournamentList_Mid() => TournamentList_Mid = Ladder(EnemyTemplateEnum.Tournament_mid_1, 10);

    public static void shuffleTournamentList_High() => TournamentList_High = Ladder(EnemyTemplateEnum.Tournament_high_1, 10);

    public static void shuffleTournamentList_Boss() => TournamentList_Boss = Ladder(EnemyTemplateEnum.Tournament_boss_1, 4);

    public static EnemyTemplateEnum getRandomTournament_Low() => DrawOpponent(TournamentList_Low, logIndex: true);

    public static EnemyTemplateEnum getRandomTournament_Mid() => DrawOpponent(TournamentList_Mid, logIndex: true);

    public static EnemyTemplateEnum getRandomTournament_High() => DrawOpponent(TournamentList_High, logIndex: true);

    /// <summary>Any of the champions still waiting may come, the last in the list as likely as the first.</summary>
    public static EnemyTemplateEnum getRandomTournament_Boss() => DrawOpponent(TournamentList_Boss, logIndex: false);

    private static List<EnemyTemplateEnum> Ladder(EnemyTemplateEnum first, int count)
    {
        return [.. Enumerable.Range(0, count).Select(rung => first + rung)];
    }

    private static EnemyTemplateEnum DrawOpponent(List<EnemyTemplateEnum> ladder, bool logIndex)
    {
        tourny_chosenIdx = Rng.Range(0, ladder.Count);
        if (logIndex)
        {
            Log.Info($"Tournament draw {tourny_chosenIdx}");
        }

        tourny_chosen = ladder[tourny_chosenIdx];
        ladder.RemoveAt(tourny_chosenIdx);
        return tourny_chosen;
    }
}
