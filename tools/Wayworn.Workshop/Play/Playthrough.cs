namespace Wayworn.Workshop;

/// <summary>
/// Plays a walkthrough from the menu to the credits and back, by pointer and keys alone. It reads the game's state to decide,
/// and changes none of it. This file follows the goals; the other answers whatever the screen shows.
/// </summary>
internal sealed partial class Playthrough
{
    private const double MostHours = 20;

    /// <summary>After so many defeats on the way to one goal, the player goes off to grow stronger.</summary>
    private const int DefeatsToDespair = 2;

    /// <summary>A town is not entered again for so many moves.</summary>
    private const int MovesBetweenTowns = 8;

    /// <summary>How far out of the way the player goes for any town, and for one that is needed.</summary>
    private const float SmallDetour = 8f;
    private const float LongDetour = 70f;

    private readonly GameDriver game;
    private readonly Walkthrough route;
    private readonly ReplyChooser chooser;
    private readonly Person person;
    private readonly Outfitter outfitter;
    private readonly AfterlifePlanner planner;
    private readonly HashSet<CityEnum> townsBehind = [];
    private Goal goal = null!;
    private grid huntingGround = World.grid_upperleftCanyonGround;
    private int movesSinceTown;

    public Playthrough(GameDriver game, Walkthrough route, ReplyChooser chooser)
    {
        (this.game, this.route, this.chooser) = (game, route, chooser);
        person = new Person(game);
        outfitter = new Outfitter(person);
        planner = new AfterlifePlanner(game, person, outfitter);
    }

    /// <summary>Raised with a milestone's name as it is reached.</summary>
    public event Action<string>? Reached;

    /// <summary>Raised with a milestone's name once the game has next been saved, closed and loaded.</summary>
    public event Action<string>? Reloaded;

    /// <summary>Raised with a line on each duel and each visit to a town.</summary>
    public event Action<string>? Told;

    public int Victories { get; private set; }

    public int Defeats { get; private set; }

    private static bool IsInMainScene => Person.IsInMainScene;

    public void Play()
    {
        goal = route.Goals[0];
        PlayThePrologue();
        Reach("crater");
        foreach (Goal next in route.Goals)
        {
            Pursue(next);
            if (next.Milestone is { } milestone)
            {
                Reach(milestone);
            }
        }

        game.WaitUntil(() => MenuController.controller.Exists() && MenuController.controller.playingCredit);
        game.WaitUntil(() => !MenuController.controller.playingCredit, seconds: 120f);
        person.Tap("CLICK TO BEGIN");
        person.Await(() => game.CanTap("New Game"), "the menu");
    }

    /// <summary>The newcomer who follows the hints plays the canyon, all but its one choice.</summary>
    private void PlayThePrologue()
    {
        var newcomer = new OpeningPlayer(game);
        newcomer.StartNewGame();
        newcomer.PlayUntil(() => ScenarioMessage.message.scenarioNode?.replyActionID.Contains(Walkthrough.TellTheTruth) == true);
        Reply(new Aim(route.AtTheCliff));
        newcomer.PlayUntil(() => ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Tutorial_Complete)
            && Hub.currentPageState == PageEnum.World);
        Answer(Aim.None);
    }

    private void Reach(string milestone)
    {
        Reached?.Invoke(milestone);
        unsavedMilestone = milestone;
    }

    private void Pursue(Goal pursued)
    {
        huntingGround = pursued.IsHunt ? pursued.Place : huntingGround;
        townsBehind.IntersectWith(movesSinceTown < MovesBetweenTowns ? [City.CurrentPlace] : []);
        for (int defeatsBefore = Defeats; !pursued.IsMet();)
        {
            goal = pursued;
            Move();
            if (Defeats - defeatsBefore >= DefeatsToDespair && !pursued.IsHunt && !pursued.IsMet())
            {
                Pursue(Goal.Recover(huntingGround));
                defeatsBefore = Defeats;
            }

            if (game.SecondsPlayed > MostHours * 3600)
            {
                throw new DriverException($"After {MostHours} hours the player is still bound for {pursued.Place.title}.");
            }
        }
    }

    /// <summary>One move on the map, and all that comes of it.</summary>
    private void Move()
    {
        movesSinceTown++;
        Way way = goal.IsPaidFor ? Navigator.Find(Navigator.Here, Navigator.IsTown) : ByWayOfATown(Navigator.Find(Navigator.Here, IsGoal));
        if (way.Step is { } direction)
        {
            game.DragPiece(direction);
        }
        else
        {
            person.TryTap("Wander");
        }

        Answer(way.Crossing ?? goal.Aim);
    }

    /// <summary>The way to the nearest town if that is worth the detour, or else the direct one. Only a hunter turns back.</summary>
    private Way ByWayOfATown(Way direct)
    {
        Way toTown = Navigator.Find(Navigator.Here, Navigator.IsTown);
        CityEnum town = World.getGrid(toTown.End.X, toTown.End.Y).cityEnum;
        bool isBehind = goal.IsHunt ? movesSinceTown < MovesBetweenTowns : townsBehind.Contains(town);
        float mostDetour = !Outfitter.NeedsTown(direct.Hunger) ? SmallDetour : goal.IsHunt ? float.MaxValue : LongDetour;
        return !isBehind && toTown.Effort + Navigator.Find(toTown.End, IsGoal).Effort - direct.Effort < mostDetour ? toTown : direct;
    }

    private bool IsGoal(grid place) => place == goal.Place;

    private void EnterFromTheMenu(string button)
    {
        person.TapInTurn("CLICK TO BEGIN", button);
        game.WaitUntil(() => IsInMainScene && sceneStartTransition.transition.readyToReveal);
    }
}
