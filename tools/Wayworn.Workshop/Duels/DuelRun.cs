namespace Wayworn.Workshop;

/// <summary>One duel of the scripted fighter, and how it went.</summary>
/// <param name="Enemy">Who was fought.</param>
/// <param name="Won">Whether the player won.</param>
/// <param name="Seconds">How long it took.</param>
/// <param name="HealthKept">The share of health that the player had left.</param>
/// <param name="Faults">What went wrong with the game, as opposed to the fighter.</param>
public sealed record DuelRun(EnemyTemplateEnum Enemy, bool Won, float Seconds, float HealthKept, IReadOnlyList<string> Faults)
{
    private const float LongestDuel = 600f;
    private const float LongestStandstill = 20f;

    /// <summary>Fights a duel to its end in a game of its own.</summary>
    /// <param name="prepare">Changes the enemy before the fight is set up.</param>
    public static DuelRun Fight(EnemyTemplateEnum enemy, Loadout gear, FightingStyle style, int seed, Action<GameDriver>? prepare = null)
    {
        using GameDriver game = GameDriver.ReadyToDuel(seed);
        gear.GiveTo(game);
        int errorsBefore = game.Errors.Count();
        game.StartDuel(enemy, () => prepare?.Invoke(game));

        var fighter = new ScriptedFighter(game, style);
        List<string> faults = [];
        float start = Time.Now;
        float lastStir = start;
        while (!game.Referee.fightConcluded && faults.Count == 0)
        {
            fighter.Think();
            game.Step();
            lastStir = Stirs(game.Referee) ? Time.Now : lastStir;
            if (Time.Now - lastStir > LongestStandstill)
            {
                faults.Add($"the enemy stands still in {game.Referee.getCurAITopLevel().curAction}");
            }
            else if (Time.Now - start > LongestDuel)
            {
                faults.Add("the duel does not end");
            }
        }

        faults.AddRange(game.Errors.Skip(errorsBefore).Distinct());
        return new DuelRun(enemy, game.Referee.IsWon, Time.Now - start, playerScript.player.curHealth / playerScript.player.maxHealth, faults);
    }

    /// <summary>The enemy's hands have just begun some move, or it has the excuse of getting its breath back.</summary>
    private static bool Stirs(CombatScenarioScript referee)
    {
        return enemyScript.enemy.isExhaust || Glimpse.EnemyActors(referee).Any(hand => hand.Owner.IsActive && hand.isGearActive
            && (hand.swing || hand.guard || hand.parry || hand.IsStaggered) && hand.animator.StateTime < 0.1f);
    }
}
