namespace Wayworn.Workshop;

// Duels: some are fought well, some by mashing the keys.
internal sealed partial class Wanderer
{
    private static readonly Key[] DuelKeys = [Key.J, Key.K, Key.F, Key.D, Key.Space, Key.R, Key.U];

    private double duelStart;
    private enemyScript? opponent;
    private bool mashes;
    private bool isFavoured;

    private static bool LeadsWithTheRight =>
        Player.getGear().getEquippedCombatItem(GearSpotEnum.RIGHT) is { combatType: not CombatTypeEnum.Shield };

    private bool IsDuelRunning => Page == PageEnum.Combat && Time.Scale > 0 && !game.Referee.fightConcluded;

    private bool HasGoneOnLong => game.SecondsPlayed - duelStart > (isFavoured ? 4 : 45);

    /// <summary>Fights for a few seconds.</summary>
    private void Fight()
    {
        if (opponent != enemyScript.enemy)
        {
            BeginDuel();
        }

        Favour();
        if (Time.Scale == 0 || game.Referee.fightConcluded)
        {
            // A lesson wants a tap or some key, and nobody says which.
            (dice.Chance(0.5) ? (Action)WorkAControl : Mash)();
        }
        else if (sightings.SecondsSinceProgress > 4 * PatientSeconds && dice.Chance(0.7))
        {
            // One who cannot win, and whose guard holds, gets out by lowering it.
            DropEverything();
            game.Wait(30);
        }
        else if ((mashes && !HasGoneOnLong) || dice.Chance(IsLost ? 0.5 : 0.1))
        {
            Mash();
        }
        else if (!LeadsWithTheRight || dice.Chance(0.2))
        {
            Flail();
        }
        else
        {
            Fence();
        }
    }

    private void BeginDuel()
    {
        opponent = enemyScript.enemy;
        duelStart = game.SecondsPlayed;
        mashes = dice.Chance(0.25);
        sightings.Count("duels");
        isFavoured = isLucky && dice.Chance(0.93);
    }

    /// <summary>Any blow will fell the enemy, who soon tires, and the player's wounds close.</summary>
    private void Favour()
    {
        // The tutorial's lessons count on their opponents' health, and get time to play out.
        bool isEarly = !ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Tutorial_Complete) && game.SecondsPlayed - duelStart < 15;
        if (isFavoured && !isEarly && !IsLost && CombatScenarioScript.BothStand)
        {
            enemyScript.enemy.curHealth = MathF.Min(enemyScript.enemy.curHealth, 0.1f);
            enemyScript.enemy.curStamina *= HasGoneOnLong ? 0 : 1;
            Player.curHealth = Player.maxHealth;
        }
    }

    private void Mash()
    {
        Key key = dice.Pick(DuelKeys);
        game.SetKey(key, down: !Input.KeyHeld(key));
        game.Step(1 + dice.Next(40));
    }

    private void DropEverything()
    {
        Array.ForEach(DuelKeys, key => game.SetKey(key, down: false));
        LetGo();
        game.Step();
    }

    /// <summary>One blow of either hand or both. The scripted fighter only knows how to lead with a weapon in the right.</summary>
    private void Flail()
    {
        DropEverything();
        game.PressKey(dice.Pick([Key.J, Key.F, Key.Space]), seconds: 0.5f + 2.5f * dice.NextSingle());
        game.Step(dice.Next(60));
    }

    private void Fence()
    {
        DropEverything();
        FightingStyle style = isFavoured && !IsLost ? FightingStyle.Attack : dice.Pick(Enum.GetValues<FightingStyle>());
        var fighter = new ScriptedFighter(game, style);
        for (int ticks = dice.Next(120, 600); ticks > 0 && IsDuelRunning; ticks--)
        {
            Favour();
            fighter.Think();
            game.Step();
        }
    }
}
