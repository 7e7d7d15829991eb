/*
 * Checks which cells can be walked to at different points of the story. Set raises scenario flags,
 * World.IsAccessible answers for single cells under those flags, and Reach floods outwards from a
 * start to collect the connected cells. The tests then compare such sets with known places, which
 * are written as x before y. xUnit builds a new instance for each test, so the constructor gives
 * each one a fresh game and fresh flags, and Dispose ends that game.
 */
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

using Cell = (int X, int Y);

/// <summary>Where the player can walk, as the story opens and closes the map.</summary>
public sealed class WorldLayoutTests : IDisposable
{
    private static readonly Cell Crater = (25, 12);
    private static readonly Cell Gengeshvarr = (35, 55);
    private static readonly Cell Dhanee = (83, 51);

    /// <summary>
    /// Field initialisers run before the constructor's body, so the game already exists when the
    /// flags are generated and the monitor is spawned.
    /// </summary>
    private readonly GameDriver game = GameDriver.Empty();

    public WorldLayoutTests()
    {
        ScenarioFlags.generateNewScenarioFlags();
        Stage.Spawn<WorldStateMonitor>("Monitor");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMatrixHasItsShapeAndCodesDifferByCase()
    {
        // A full 110 by 170 would make 18700 cells, so the rows are not all of one length. The
        // access checks below therefore try (109, 67), which is inside the stated width, as well
        // as cells beyond the edges.
        Assert.Equal((110, 170, 18699),
            (World.getGridHoriSize(), World.getGridVerSize(), World.defaultworldMatrix.Sum(row => row.Length)));
        Assert.Equal(177, World.gridDict.Values.Distinct().Count());
        Assert.True(World.IsAccessible(108, 67));
        Assert.All<Cell>([(109, 67), (-1, 60), (41, 170)], cell => Assert.False(World.IsAccessible(cell.X, cell.Y)));
        Assert.Equal(["Faharr", "Beach", "Silent passage"],
            [World.getGrid(82, 72).title, World.getGrid(61, 71).title, World.getGrid(44, 11).title]);
    }

    [Fact]
    public void ANewWorldWritesOnlyItsOwnCopyOfTheMap()
    {
        // Each row is copied, not just the outer array. Otherwise both sides of the later
        // comparison would hold the same rows, and a stray write would go unseen.
        string[][] shared = [.. WorldMatrix.Codes.Select(row => row.ToArray())];
        gameProgression.generateNewProgression();
        gameProgression.progression.finalGateOpen = true;
        World.generateNewWorld();
        World.world.curWorldMatrix[1][1] = "t5";
        World.world.curWorldMatrix[60][40] = "t5";

        // The matrix is indexed by row and then column, while getGrid takes x first: the write to
        // [60][40] is read back as (40, 60).
        Assert.Same(World.getGrid("t5"), World.getGrid(40, 60));
        Assert.Equal(shared, WorldMatrix.Codes);
        World.generateNewWorld();
        Assert.Equal(shared, World.world.curWorldMatrix);
    }

    [Fact]
    public void TheTutorialIsAClosedCanyonThatEndsAtTheLoch()
    {
        HashSet<Cell> canyon = Reach((41, 167));
        // The exact count proves that the canyon is closed, since a single gap in its wall would
        // let the search spill out and raise the number.
        Assert.Equal(103, canyon.Count);
        Assert.Contains((46, 148), canyon);
    }

    [Fact]
    public void EveryMainlandPlaceCanBeWalkedToButNotTheIslandOrTheLoch()
    {
        HashSet<Cell> mainland = Reach(Crater);
        Cell[] places = [(13, 42), (30, 92), Gengeshvarr, Dhanee, (64, 91), (82, 72), (21, 26), (27, 34), (22, 88), (34, 69), (9, 89),
            (51, 57), (38, 19), (92, 11), (100, 86), (84, 99), (1, 11), (6, 73), (89, 80), (94, 4), (3, 44), (94, 46), (57, 28),
            (34, 40), (2, 93), (102, 29), (77, 84), (37, 13)];
        Assert.All(places, place => Assert.Contains(place, mainland));
        // The island is missing from the mainland's cells, yet the next checks start there and get
        // further, so it is cut off and not simply shut.
        Assert.DoesNotContain((45, 104), mainland);
        Assert.DoesNotContain((46, 18), mainland);
        Assert.Contains((56, 112), Reach((45, 104)));
        Assert.Contains((60, 106), Reach((58, 105)));

        // The Loch at (46, 18) was out of reach a few lines above. With these five flags set, a
        // new search from the same crater must find it.
        Set(BossCompleted_Mastodon, BossCompleted_Snake, BossCompleted_Epitaph, BossCompleted_Vulture, BossCompleted_Water);
        Assert.Contains((46, 18), Reach(Crater));
    }

    [Fact]
    public void TheWarFencesCutTheMainlandInThreeAndTheSteppeHangsOnItsBridge()
    {
        // These are map codes, not cells: Reach treats each cell bearing one of them as a wall.
        string[] fences = ["'F", "≡X", "YF", "▓F", "≡V", "qF", "EF", "≡Z", "cF"];
        HashSet<Cell> west = Reach((13, 42), fences);
        HashSet<Cell> war = Reach(Dhanee, fences);
        HashSet<Cell> rest = Reach((82, 72), fences);
        Assert.All<Cell>([Gengeshvarr, (30, 92), (22, 88), (34, 69)], cell => Assert.Contains(cell, west));
        Assert.All<Cell>([(51, 57), (52, 61), (55, 69)], cell => Assert.Contains(cell, war));
        Assert.All<Cell>([(64, 91), (94, 4), (75, 25), (38, 19), (100, 86)], cell => Assert.Contains(cell, rest));
        // Joins the overlaps of the three pairs. Only if all of them are empty are the regions
        // truly separate.
        Assert.Empty(west.Intersect(war).Concat(war.Intersect(rest)).Concat(rest.Intersect(west)));

        // Gengeshvarr and (13, 42) lie in the same western part while only the fences are shut.
        // Shutting b1 as well must part them, which shows that it is the only link.
        Assert.DoesNotContain((13, 42), Reach(Gengeshvarr, [.. fences, "b1"]));
    }

    [Fact]
    public void AnEscortMustTakeTheLongWayToTheVillage()
    {
        Set(Q1_Short_Cut_Compelted, Q1_Escort_Quest_Started);
        HashSet<Cell> route = Reach((13, 42));
        Assert.Contains((21, 26), route);
        Assert.All<Cell>([(14, 30), (27, 34), Crater, Gengeshvarr], cell => Assert.DoesNotContain(cell, route));
    }

    [Fact]
    public void ADeliveryKeepsItsOnlyRoadAndGivesTheBridgeBack()
    {
        // Flags add up through this test. The first closes the way to Dhanee, the second opens it
        // but shuts the other roads, and the third makes the bridge cell (31, 74) passable again.
        Set(Q3_Geng_Scholar_Gate_Talk_Complete);
        Assert.DoesNotContain(Dhanee, Reach(Gengeshvarr));

        Set(Q3_Geng_Trade_Quest_Started);
        HashSet<Cell> route = Reach(Gengeshvarr);
        Assert.Contains(Dhanee, route);
        Assert.All<Cell>([(13, 42), (30, 92), (82, 72), (48, 40)], cell => Assert.DoesNotContain(cell, route));

        Set(Q3_Geng_Trade_Delivered);
        Assert.True(World.IsAccessible(31, 74));
    }

    [Fact]
    public void TheAmbushCanyonFollowsItsQuest()
    {
        Set(Q3_Thanee_Ambush_Trust_Gained);
        // Before the ambush (62, 32) is open and place 13 has no chance of combat. Success shuts
        // that cell, and gives place 13 its own music and soldiers while place 14 has none.
        Assert.Equal((true, false, 0f), (World.IsAccessible(62, 32), World.IsAccessible(46, 40), World.getGrid("13").combatChance));

        Set(Q3_Thanee_Ambush_Sucess);
        Assert.Equal((false, AR_BGM.Exploration_ambush), (World.IsAccessible(62, 32), World.getGrid("13").bgm_enum));
        Assert.Contains(EnemyTemplateEnum.ambush_gengSoldier, World.getGrid("13").enemyTemplateEnums);
        Assert.Empty(World.getGrid("14").enemyTemplateEnums);
    }

    [Fact]
    public void TheCliffFootHasWordsOfItsOwn()
    {
        Assert.DoesNotContain(World.getGrid("61").gridDescription, new[] { PlaceTexts.CliffTop, PlaceTexts.CliffTopOpen });
    }

    private static void Set(params ScenarioFlagEnum[] flags) => Array.ForEach(flags, ScenarioFlags.activateFlag);

    /// <summary>The cells that can be walked to, with the places of the codes given shut as well.</summary>
    private static HashSet<Cell> Reach(Cell start, params string[] shut)
    {
        // The order matters: IsAccessible turns down cells outside the map, so the matrix is not
        // indexed out of range.
        bool IsOpen(Cell cell) => World.IsAccessible(cell.X, cell.Y) && !shut.Contains(World.defaultworldMatrix[cell.Y][cell.X]);
        HashSet<Cell> seen = [start];
        var waiting = new Stack<Cell>(seen);
        while (waiting.TryPop(out Cell cell))
        {
            // Add returns false for a cell already seen, so each cell is pushed at most once and
            // the search ends. The start is entered unchecked and belongs to the result even if it
            // is shut.
            foreach (Cell next in Geography.Beside(cell).Where(next => IsOpen(next) && seen.Add(next)))
            {
                waiting.Push(next);
            }
        }

        return seen;
    }
}
