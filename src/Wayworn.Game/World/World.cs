using System.Text;

namespace Wayworn.Game;

/// <summary>The world map: which place lies on each cell. x counts columns from the west, y rows from the north.</summary>
public sealed partial class World : Component
{
    private const string UnknownCellDisplay = ".";

    public static readonly string[][] defaultworldMatrix = WorldMatrix.Codes;

    /// <summary>The place of each cell code.</summary>
    public static readonly Dictionary<string, grid> gridDict;

    /// <summary>How the text minimap shows a place. Those without an entry show as a dot.</summary>
    public static readonly Dictionary<grid, string> gridDisplayDict = [];

    public static World world = null!;

    /// <summary>This game's own copy of the map, rows and all, so that what it writes stays out of the shared table.</summary>
    public string[][] curWorldMatrix = [.. defaultworldMatrix.Select(row => (string[])row.Clone())];

    // The places are spread over several files, and only a static constructor is sure to run after all of them.
    static World()
    {
        gridDict = ListCodes();
    }

    /// <summary>The menu shows the map before there is a game, and so before there is a current matrix.</summary>
    private static string[][] Matrix => world?.curWorldMatrix ?? defaultworldMatrix;

    public static void generateNewWorld()
    {
        if (world.Exists())
        {
            world.Owner.Destroy();
        }

        world = Stage.Spawn<World>("WorldObj");
        resetWorld();
    }

    public static void resetWorld()
    {
        if (gameProgression.progression.finalGateOpen)
        {
            world.curWorldMatrix[1][1] = "^";
        }
    }

    /// <summary>The place on a cell, which must be inside the matrix.</summary>
    public static grid getGrid(int x, int y) => gridDict[Matrix[y][x]];

    public static grid getGrid(string gridChar) => gridDict[gridChar];

    public static grid getGridStaticMap(int x, int y) => gridDict[defaultworldMatrix[y][x]];

    /// <summary>The place where the player stands.</summary>
    public static grid Here() => getGrid(playerScript.player.x, playerScript.player.y);

    public static int getGridHoriSize() => Matrix[0].Length;

    public static int getGridVerSize() => Matrix.Length;

    /// <summary>The board's width, in its own units.</summary>
    public static float getRealGridHoriSize() => getGridHoriSize() * BoardGrid.CellWidth;

    /// <summary>The board's height, in its own units.</summary>
    public static float getRealGridVerSize() => getGridVerSize() * BoardGrid.CellWidth;

    public static float getRealCellHoriSize() => getRealGridHoriSize() / getGridHoriSize();

    public static float getRealCellVerSize() => getRealGridVerSize() / getGridVerSize();

    public static bool IsInside(int x, int y) => y >= 0 && y < Matrix.Length && x >= 0 && x < Matrix[y].Length;

    /// <summary>Whether the player may step onto a cell. Nothing outside the matrix can be entered.</summary>
    public static bool IsAccessible(int x, int y) => IsInside(x, y) && getGrid(x, y).accessible;

    /// <summary>Rolls a cell's events without moving the player.</summary>
    public static void movePosition(int x, int y) => getGrid(x, y).processGrid();

    /// <summary>Five lines of text that show the cells around the player, who is the star.</summary>
    public static string getMiniMap()
    {
        var text = new StringBuilder();
        for (var down = -2; down <= 2; down++)
        {
            var reach = 3 - Math.Abs(down);
            for (var right = -reach; right <= reach; right++)
            {
                var (x, y) = (playerScript.player.x + right, playerScript.player.y + down);
                text.Append(!IsInside(x, y) ? " " : right == 0 && down == 0 ? "*" : World.getDisplayFromGridChar(Matrix[y][x]));
            }

            text.Append('\n');
        }

        return text.ToString();
    }

    public static string getDisplayFromGridChar(string gridChar)
    {
        return gridDisplayDict.GetValueOrDefault(gridDict[gridChar], UnknownCellDisplay);
    }
}
