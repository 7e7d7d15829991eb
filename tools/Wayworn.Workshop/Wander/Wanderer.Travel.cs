/*
 * Moves the wanderer over the map towards places that it picks by appeal and distance. Each call
 * of Travel does one thing: it waits for the piece, drags it a cell onward, acts on the place it
 * has reached, or sets out anew. The path and the goal flag carry the trip from one call to the
 * next, so a trip may be broken off by a scene or a prank and taken up again. In assisted play, a
 * trip may also skip uneventful cells and start with fresh supplies.
 */
namespace Wayworn.Workshop;

// The map. A walk without aim would never leave its valley, so the wanderer picks a place and makes for it.
internal sealed partial class Wanderer
{
    private const float Pull = 220f;
    /// <summary>
    /// The number of an item, not an amount.
    /// </summary>
    private const int MealRation = 1000;

    private static readonly DirectionEnum[] Directions = Enum.GetValues<DirectionEnum>();

    /// <summary>The cells ahead, the next on top.</summary>
    private readonly Stack<(int X, int Y)> path = [];

    /// <summary>
    /// Set by SetOut. Arrive leaves it set three times in ten, so that the next call acts on the
    /// same place again.
    /// </summary>
    private bool hasGoal;
    private bool isCarried;

    private static (int X, int Y) Cell => (Player.x, Player.y);

    /// <summary>Every cell that can be walked to, nearest first, with the cell before it and its distance.</summary>
    private static Dictionary<(int X, int Y), ((int X, int Y) From, int Steps)> Survey()
    {
        Dictionary<(int X, int Y), ((int, int), int Steps)> known = new() { [Cell] = (Cell, 0) };
        Queue<(int X, int Y)> edge = new([Cell]);
        while (edge.TryDequeue(out (int X, int Y) cell))
        {
            foreach ((int right, int down) in Directions.Select(direction => direction.Step()))
            {
                (int X, int Y) next = (cell.X + right, cell.Y + down);
                // The search spreads evenly, so the first way to a cell is also a shortest one.
                // TryAdd refuses later ways, which also keeps a cell from being queued twice.
                if (World.IsAccessible(next.X, next.Y) && known.TryAdd(next, (cell, known[cell].Steps + 1)))
                {
                    edge.Enqueue(next);
                }
            }
        }

        return known;
    }

    /// <summary>
    /// The first case that fits decides, so a city with scenes weighs 30. If untried and leading to
    /// unread pages, its interest is 1 + 3 = 4 and its lure 120.
    /// </summary>
    private double Lure(grid place) => Interest(place, place.scenarioIDs) * place switch
    {
        { isCity: true } => 30,
        _ when place.scenarioIDs.Contains(ScenarioDictionary.getScenarioID(ScenarioEnum.TempMsg_endingScenario)) => 100,
        { scenarioIDs.Length: > 0 } => 3,
        { isFishingSpot: true } => 2,
        _ => 0.1,
    };

    private void Travel()
    {
        if (!game.Hub.goMapGamePiece.movable)
        {
            game.Step(3);
            return;
        }

        if (path.TryPeek(out (int X, int Y) next) && next == Cell)
        {
            path.Pop();
        }

        // If something has moved the player off the path, the next cell is no longer adjacent and
        // a new trip is planned. If a drag had no effect, the cell is still adjacent and the drag
        // is repeated.
        if (path.TryPeek(out next) && Math.Abs(next.X - Cell.X) + Math.Abs(next.Y - Cell.Y) == 1 && World.IsAccessible(next.X, next.Y))
        {
            LetGo();
            next = isCarried ? SkipPlainCells() : next;
            // Measured after the skip, which has moved the player too, so this is still a single
            // cell: (3, 4) to (4, 4) gives (1, 0).
            var way = new Vector2(next.X - Cell.X, next.Y - Cell.Y);
            game.Drag(BoardView.PieceOnScreen, BoardView.PieceOnScreen + way * Pull, ticks: 4);
        }
        else if (path.Count == 0 && hasGoal)
        {
            Arrive();
        }
        else
        {
            SetOut();
        }
    }

    /// <summary>As if nothing had happened on the road, up to the next cell that has a scene. Returns that cell.</summary>
    private (int X, int Y) SkipPlainCells()
    {
        // The last cell is never skipped, so the goal is entered by a real drag and the Peek below
        // always finds a cell.
        while (path.Count > 1 && path.Peek() is var (x, y) && World.IsAccessible(x, y) && World.getGrid(x, y).scenarioIDs.Length == 0)
        {
            Player.setPosition(x, y, immediate: true);
            path.Pop();
        }

        return path.Peek();
    }

    private void Arrive()
    {
        grid place = World.Here();
        string control = place.isFishingSpot && !place.isCity && game.CanTap("Fish") ? "Fish" : "Wander";
        hasGoal = dice.Chance(0.3);
        Click(game.Find(control).WorldRect.Center);
    }

    /// <summary>
    /// Picks a goal and lays the path to it. Distance divides the lure: 40 steps cut it to 8/48, a
    /// sixth, in honest play, but only to 40/80, a half, in assisted play.
    /// </summary>
    private void SetOut()
    {
        var ways = Survey();
        (int X, int Y)[] goals = [.. ways.Keys.DistinctBy(cell => World.getGrid(cell.X, cell.Y))];
        if (!goals.Any(cell => World.getGrid(cell.X, cell.Y) is { isCity: true } or { scenarioIDs.Length: > 0 }))
        {
            throw new DriverException($"The player is fenced in at {Cell}, with no place to go to.");
        }

        (int X, int Y) goal = dice.Pick(goals, cell => Lure(World.getGrid(cell.X, cell.Y)) / ((isLucky ? 40 : 8) + ways[cell].Steps));
        // Noted on leaving rather than on arrival, so a goal that is never reached loses its
        // appeal as well.
        NoteTry(World.getGrid(goal.X, goal.Y));
        path.Clear();
        // Runs back from the goal, which leaves the first step on top. If the goal is the cell
        // underfoot, the path stays empty and the next call arrives at once.
        for (; goal != Cell; goal = ways[goal].From)
        {
            path.Push(goal);
        }

        hasGoal = true;
        isCarried = isLucky && dice.Chance(0.85) && ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Tutorial_Complete);
        Provision();
        game.Step();
    }

    private void Provision()
    {
        if (!isLucky || !ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Tutorial_Complete))
        {
            return;
        }

        Player.deltaMoney(Player.curMoney < 1000 && dice.Chance(0.2) ? 3000 : 0);
        TopUp(MealRation, 6);
        if (ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Fishing_Unlocked))
        {
            TopUp(DataDictionary.MasterRodID, 1);
            TopUp(DataDictionary.fishingBaitList[dice.Next(2)], 5);
        }
    }

    /// <summary>
    /// Adds just what is missing: with 6 wanted, 4 in hand get 2 more, and 9 stay as they are.
    /// </summary>
    private static void TopUp(int item, int amount) =>
        Player.getInventory().PutBack(item, Math.Max(0, amount - Player.getInventory().getAmount(item)));
}
