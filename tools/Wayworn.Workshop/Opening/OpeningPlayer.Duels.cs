using System.Text.RegularExpressions;

namespace Wayworn.Workshop;

// While hints name keys, those are pressed and no others. The rest of each fight is the scripted fighter's.
public sealed partial class OpeningPlayer
{
    private static readonly Key[] DuelKeys = [Key.F, Key.J, Key.D, Key.K, Key.R, Key.U, Key.Space];
    private static readonly EnemyTemplateEnum[] Brigands =
        [EnemyTemplateEnum.Tutorial_Bandit_Dagger, EnemyTemplateEnum.Tutorial_Bandit_Sword, EnemyTemplateEnum.Tutorial_Bandit_Shield];

    private readonly HashSet<Key> held = [];
    private ScriptedFighter? fighter;
    private bool isCoached;
    private bool hasFallen;

    /// <summary>
    /// Whether to let each of the canyon's three brigands win once, as soon as the hints leave the player alone with him.
    /// </summary>
    public bool DiesInEachFight { get; init; }

    /// <summary>Who has killed the player, in order.</summary>
    public List<enemyTemplate> Killers { get; } = [];

    private bool WantsToLose => hasMeditated || (DiesInEachFight && !Killers.Contains(enemyScript.enemy.getTemplate())
        && Brigands.Select(DataDictionary.getEnemyTemplate).Contains(enemyScript.enemy.getTemplate()));

    private void Duel(ShownHint[] hints)
    {
        if (game.Referee.fightConcluded)
        {
            SitOutTheEnd();
            return;
        }

        Array.ForEach(hints, Obey);
        if (isCoached || WantsToLose)
        {
            return;
        }

        fighter ??= new ScriptedFighter(game, FightingStyle.Guard);
        fighter.Think();
        if (Player.curHealth < Player.maxHealth / 2 && Time.Tick % 30 < 2)
        {
            game.SetKey(Key.R, Time.Tick % 2 == 0);
        }
    }

    private void Obey(ShownHint hint)
    {
        Match order = Order().Match(hint.Text);
        Key[] keys = [.. order.Groups["key"].Captures.Select(key => Enum.Parse<Key>(key.Value))];
        if (order.Success)
        {
            isCoached = true;
            HoldOnly(order.Groups["verb"].Value == "Hold" ? keys : [.. held.Except(keys)]);
        }
        else if (isCoached && hint.Name.StartsWith("Finish", StringComparison.Ordinal))
        {
            isCoached = false;
            HoldOnly([]);
        }

        if (order.Groups["verb"].Value == "Press")
        {
            game.PressKey(keys[0]);
        }
    }

    private void SitOutTheEnd()
    {
        if (Player.curHealth <= 0 && !hasFallen)
        {
            Killers.Add(enemyScript.enemy.getTemplate());
        }

        LeaveTheDuel();
        hasFallen = Player.curHealth <= 0;
    }

    private void LeaveTheDuel()
    {
        isCoached = hasFallen = false;
        HoldOnly([]);
    }

    /// <summary>Also takes the keys away from the scripted fighter.</summary>
    private void HoldOnly(Key[] keys)
    {
        if (fighter is null && held.SetEquals(keys))
        {
            return;
        }

        fighter = null;
        held.Clear();
        held.UnionWith(keys);
        Array.ForEach(DuelKeys, key => game.SetKey(key, held.Contains(key)));
    }

    [GeneratedRegex(@"(?<verb>Hold|Let go of|Press) (?<key>[A-Z])\b( and (?<key>[A-Z])\b)?")]
    private static partial Regex Order();
}
