using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

/// <summary>The last walk to the Loch, where four cells each make the water spirit speak as the piece lands on them.</summary>
public sealed class FinalWalkTests : IDisposable
{
    private const float Pull = 220f;

    private readonly GameDriver game = GameDriver.AfterTutorial();

    /// <summary>Where the pointer was let go last: a player starts the next drag from there.</summary>
    private Vector2 resting = BoardView.PieceOnScreen;

    /// <summary>The cell before each speaking one, the step onto it and the step on from it.</summary>
    private static readonly (int X, int Y, DirectionEnum Into, DirectionEnum On)[] SpeakingCells =
    [
        (38, 13, DirectionEnum.East, DirectionEnum.East),
        (41, 12, DirectionEnum.East, DirectionEnum.East),
        (44, 12, DirectionEnum.East, DirectionEnum.South),
        (45, 14, DirectionEnum.East, DirectionEnum.South),
    ];

    public FinalWalkTests()
    {
        ScenarioFlagEnum[] slain = [BossCompleted_Mastodon, BossCompleted_Snake, BossCompleted_Vulture, BossCompleted_Epitaph, BossCompleted_Water];
        Array.ForEach(slain, ScenarioFlags.activateFlag);
        grid.combatCooldown = grid.randomScnearioCoolDown = 1000;
    }

    private static playerScript Player => playerScript.player;

    private static TemporaryMessage Panel => TemporaryMessage.message;

    public void Dispose() => game.Dispose();

    /// <summary>The cell before each speaking one, the step onto it and the step on from it, at moments after the lines.</summary>
    public static TheoryData<int, int, DirectionEnum, DirectionEnum, string> Walks()
    {
        string[] moments = ["as the last line lets go", "as the pane closes", "half a second after", "two seconds after"];
        TheoryData<int, int, DirectionEnum, DirectionEnum, string> walks = [];
        foreach ((int x, int y, DirectionEnum into, DirectionEnum on) in SpeakingCells)
        {
            foreach (string moment in moments)
            {
                walks.Add(x, y, into, on, moment);
            }
        }

        return walks;
    }

    /// <summary>The first drag after the spirit's lines is seen to follow the pointer, and lands one cell on; so does the next.</summary>
    [Theory]
    [MemberData(nameof(Walks))]
    public void EachDragAfterTheSpiritsLinesMovesOneCell(int x, int y, DirectionEnum into, DirectionEnum on, string moment)
    {
        game.JumpTo(x, y);
        Drag(into);
        Assert.True(Panel.displayingAnyMsg(), "The spirit should speak as the piece lands.");
        game.WaitUntil(() => moment == "as the last line lets go" ? Panel.HasLetGo : !Panel.msgParentObj.IsActive, seconds: 20);
        game.Wait(moment switch { "half a second after" => 0.5f, "two seconds after" => 2f, _ => 0f });

        ((int right, int down), (int onRight, int onDown)) = (into.Step(), on.Step());
        foreach (int steps in (int[])[1, 2])
        {
            Drag(on);
            Assert.Equal((x + right + steps * onRight, y + down + steps * onDown), (Player.x, Player.y));
        }
    }

    /// <summary>
    /// A drag made while the game stalls, as it may under a busy machine just after the lines: the press comes in one tick, and
    /// all of the pointer's travel only with the release. It still takes its one step, and the next drag one more.
    /// </summary>
    [Theory]
    [MemberData(nameof(Approaches))]
    public void ADragWhoseTravelArrivesWithItsReleaseStillMovesOneCell(int x, int y, DirectionEnum into, DirectionEnum on)
    {
        game.JumpTo(x, y);
        Drag(into);
        game.WaitUntil(() => !Panel.msgParentObj.IsActive, seconds: 20);

        ((int right, int down), (int onRight, int onDown)) = (into.Step(), on.Step());
        game.Press(resting);
        for (int i = 1; i <= 5; i++)
        {
            Input.Post(new InputEvent.PointerMove(resting + new Vector2(onRight, onDown) * Pull * i / 5));
        }

        game.Release();
        resting += new Vector2(onRight, onDown) * Pull;
        game.WaitUntil(() => GamePiece.gamePiece.movable);
        game.Step();
        Assert.Equal((x + right + onRight, y + down + onDown), (Player.x, Player.y));

        Drag(on);
        Assert.Equal((x + right + 2 * onRight, y + down + 2 * onDown), (Player.x, Player.y));
    }

    /// <summary>
    /// The whole walk, dragged at random moments while the spirit speaks and after, with each drag's events cut up among
    /// frames as a busy window cuts them: one frame for all of them, one for each, or anything between, and some frames
    /// running several ticks. A drag that begins while the lines hold the pointer moves nothing; one that begins on the
    /// resting piece after they let go moves it exactly one cell; none moves it two.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void NoDragOnTheWalkMovesTwoCellsHoweverItsEventsAreCutUp(int seed)
    {
        (int X, int Y)[] route =
            [(38, 13), (39, 13), (40, 13), (41, 13), (41, 12), (42, 12), (43, 12), (44, 12), (45, 12), (45, 13), (45, 14), (46, 14), (46, 15)];
        var random = new Random(seed);
        var told = new List<string>();
        game.JumpTo(38, 13);
        string Told() => string.Join("; ", told);
        for (int drags = 0, at = 0; at < route.Length - 1; drags++, at = Array.IndexOf(route, (Player.x, Player.y)))
        {
            Assert.True(at >= 0 && drags < 80, $"The piece left the walk, or stopped on it: {Told()}");
            (int X, int Y) from = route[at], to = route[at + 1];
            Vector2 way = new(to.X - from.X, to.Y - from.Y);
            Vector2 start = BoardView.PieceOnScreen + new Vector2(random.Next(-100, 100), random.Next(-100, 100));
            bool linesHold = Panel.parentImg.CatchesPointer;
            bool resting = !linesHold && GamePiece.gamePiece.movable;
            int moves = random.Next(1, 12), cuts = random.Next(4);
            told.Add($"from {from} {(linesHold ? "while the lines hold" : resting ? "at rest" : "while gliding")}, {moves} moves, cut {cuts}");

            List<InputEvent> frame = [new InputEvent.PointerMove(start), new InputEvent.PointerButton(Down: true)];
            for (int i = 1; i <= moves; i++)
            {
                frame.Add(new InputEvent.PointerMove(start + way * Pull * i / moves));
                if (cuts == 0 || (cuts > 1 && random.Next(cuts) == 0))
                {
                    RunFrame(frame, random);
                }
            }

            frame.Add(new InputEvent.PointerButton(Down: false));
            RunFrame(frame, random);
            game.WaitUntil(() => GamePiece.gamePiece.movable);
            game.Step();
            int cells = Math.Abs(Player.x - from.X) + Math.Abs(Player.y - from.Y);
            Assert.True(cells <= 1, $"One drag moved the piece {cells} cells: {Told()}");
            Assert.True(!resting || cells == 1, $"A drag of the resting piece did not move it: {Told()}");
            Assert.True(!linesHold || cells == 0, $"A drag on the spirit's lines moved the piece: {Told()}");
            game.Step(random.Next(0, 150));
        }
    }

    /// <summary>Posts what came in one frame of the window and runs that frame's ticks, mostly one, sometimes several.</summary>
    private void RunFrame(List<InputEvent> events, Random random)
    {
        events.ForEach(Input.Post);
        events.Clear();
        game.Step(random.Next(4) == 0 ? random.Next(2, 6) : 1);
    }

    public static TheoryData<int, int, DirectionEnum, DirectionEnum> Approaches()
    {
        TheoryData<int, int, DirectionEnum, DirectionEnum> approaches = [];
        foreach ((int x, int y, DirectionEnum into, DirectionEnum on) in SpeakingCells)
        {
            approaches.Add(x, y, into, on);
        }

        return approaches;
    }

    /// <summary>Drags from where the pointer rests, as a player does. The piece must be drawn further out at every move.</summary>
    private void Drag(DirectionEnum direction)
    {
        (int right, int down) = direction.Step();
        Vector2 from = resting, to = resting + new Vector2(right, down) * Pull;
        Vector2 home = GamePiece.gamePiece.Owner.WorldPosition;
        game.Press(from);
        float pulled = 0f;
        for (int i = 1; i <= 10; i++)
        {
            game.MoveTo(Vector2.Lerp(from, to, i / 10f));
            float now = Vector2.Distance(GamePiece.gamePiece.Owner.WorldPosition, home);
            Assert.True(now > pulled, $"The piece stood still at move {i} of the drag.");
            pulled = now;
        }

        game.Release();
        resting = to;
        game.WaitUntil(() => GamePiece.gamePiece.movable);
        game.Step();
    }
}
