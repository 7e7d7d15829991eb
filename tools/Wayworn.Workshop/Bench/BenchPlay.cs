namespace Wayworn.Workshop;

/// <summary>The stretches of play that the benchmark measures.</summary>
internal static class BenchPlay
{
    private const CityEnum ShopCity = CityEnum.Namchu;

    /// <summary>Walks east and west across the steppe, and turns away from whatever it meets.</summary>
    public static void Travel(GameDriver game, int steps)
    {
        DirectionEnum way = Heading(1);
        game.JumpTo(16, 62);
        for (int step = 0; step < steps; step++)
        {
            playerScript player = playerScript.player;
            way = World.IsAccessible(player.x + way.Step().Item1, player.y) ? way : Heading(-way.Step().Item1);
            player.curHunger = 100;
            game.DragPiece(way);
            if (game.Hub.anyMessageActive() || game.Hub.currentPageState != PageEnum.World)
            {
                game.Wait(0.5f);
                BackToTheMap(game);
            }
        }
    }

    /// <summary>Begins a duel that the player cannot lose.</summary>
    public static void Challenge(GameDriver game, EnemyTemplateEnum foe)
    {
        new Loadout(451, 100, Tier: 500).GiveTo(game);
        game.StartDuel(foe);
    }

    public static void Fight(GameDriver game, float seconds)
    {
        var fighter = new ScriptedFighter(game, FightingStyle.Guard);
        for (int tick = 0; tick < seconds * Time.TicksPerSecond && !game.Referee.fightConcluded; tick++)
        {
            fighter.Think();
            game.Step();
        }

        Array.ForEach(Enum.GetValues<Key>(), key => game.SetKey(key, down: false));
    }

    /// <summary>
    /// Goes back to the map after whatever came last, and stands at the gate of the city whose stock <see cref="Shop"/>
    /// opens: a player comes into a city from its gate, where the map paints its page ahead.
    /// </summary>
    public static void ToTheShopsGate(GameDriver game)
    {
        BackToTheMap(game);
        game.Hub.GenerateWorld(ShopCity);
        game.Wait(1f);
    }

    /// <summary>Opens and scrolls the whole stock of a city, with a full pack, from its gate and then from its stall.</summary>
    public static void Shop(GameDriver game, int visits)
    {
        for (int visit = 0; visit < visits; visit++)
        {
            game.Hub.GenerateCity(ShopCity, ignoreCitySprite: true, recordParent: false, isPage: false, scenarioID: -1);
            game.Wait(0.3f);
            game.Tap("Shop");
            game.Wait(0.3f);
            game.Tap("All wares");
            for (int tick = 0; tick < 300; tick++)
            {
                game.TurnWheel(game.ItemList(tick % 2 == 0 ? CharacterEnum.Shop : CharacterEnum.Player).Parent!.WorldPosition, tick < 150 ? -0.2f : 0.2f);
            }
        }
    }

    public static void BackToTheMap(GameDriver game)
    {
        game.Hub.clearAllMessagePane();
        game.Hub.clearBackStack();
        game.Hub.GenerateWorld();
        game.Step();
    }

    private static DirectionEnum Heading(int right) => Enum.GetValues<DirectionEnum>().First(way => way.Step() == (right, 0));
}
