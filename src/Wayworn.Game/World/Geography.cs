namespace Wayworn.Game;

/// <summary>The lie of the land, worked out once from the cell codes. Safe to read from any thread.</summary>
public static class Geography
{
    public const int Columns = 110;
    public const int Rows = WorldMatrix.TutorialRow;

    /// <summary>Roads, fences, settlements and story places are not listed: they take after their surroundings.</summary>
    private static readonly (Land Land, string Codes)[] Kinds =
    [
        (Land.Rock, "^"),
        (Land.Water, "~ b1 b2 b3 b4"),
        (Land.Steppe, "' 'S 'F SG"),
        (Land.Plain, "'E EF ES SD 'M qx qy 55"),
        (Land.Meadow, "'G 'h 62 72"),
        (Land.GrassSea, "║ fg ╦"),
        (Land.Forest, "Y YF YS"),
        (Land.Wheat, "║w"),
        (Land.Wasteland, "▓ ▓2 ▓F ▓S 63"),
        (Land.Desert, "▒ φ ╥ SF"),
        (Land.Beach, "░ ░c ░e ░i fw fb fe fi cF cS ST SN id it ir VT"),
        (Land.Headland, "qw qe"),
        (Land.Oasis, "'O VA"),
        (Land.JunglePath, "i il"),
        (Land.Thicket, "iY"),
        (Land.Highland, "q q1 q2 q3 bl SS CS #4"),
        (Land.Canyon, "qc qd qg qF cc c2 c3 fv 11 12 13 76 77"),
        (Land.Valley, "qm"),
        (Land.Shore, "'L t4 cf *1 *2 *3 *4 t5"),
        (Land.Snow, "64 74 VR"),
    ];

    private static readonly Land[,] Grounds = SpreadGround();
    private static readonly Land[,] Covers = FindCover();

    /// <summary>Whether a cell is on the painted map.</summary>
    public static bool Holds((int X, int Y) cell) => cell is { X: >= 0 and < Columns, Y: >= 0 and < Rows };

    /// <summary>The four cells that are one step away.</summary>
    public static (int X, int Y)[] Beside((int X, int Y) cell)
    {
        return [(cell.X + 1, cell.Y), (cell.X - 1, cell.Y), (cell.X, cell.Y + 1), (cell.X, cell.Y - 1)];
    }

    /// <summary>The code of a cell. Beyond the map's edges the last cell goes on.</summary>
    public static string Code(int x, int y)
    {
        string[] row = WorldMatrix.Codes[Math.Clamp(y, 0, Rows - 1)];
        return row[Math.Clamp(x, 0, row.Length - 1)];
    }

    /// <summary>What one sees on a cell.</summary>
    public static Land At(int x, int y) => Covers[Math.Clamp(x, 0, Columns - 1), Math.Clamp(y, 0, Rows - 1)];

    /// <summary>What one sees at a point; whole numbers are the middles of cells.</summary>
    public static Land At(Vector2 point) => At((int)MathF.Floor(point.X + 0.5f), (int)MathF.Floor(point.Y + 0.5f));

    /// <summary>The soil of a cell. Under rock and water it is that of the nearest open land.</summary>
    public static Land GroundAt(int x, int y) => Grounds[Math.Clamp(x, 0, Columns - 1), Math.Clamp(y, 0, Rows - 1)];

    /// <summary>Whether water is painted under a cell. It runs on beneath the cliffs, so that they stand in it.</summary>
    public static bool IsWet(int x, int y)
    {
        return At(x, y) == Land.Water || (At(x, y) == Land.Rock
            && (At(x - 1, y) == Land.Water || At(x + 1, y) == Land.Water || At(x, y - 1) == Land.Water || At(x, y + 1) == Land.Water));
    }

    private static Land? Listed(string code)
    {
        int index = Array.FindIndex(Kinds, kind => $" {kind.Codes} ".Contains($" {code} ", StringComparison.Ordinal));
        return index < 0 ? null : Kinds[index].Land;
    }

    private static Land?[,] ListedCells()
    {
        Dictionary<string, Land?> byCode = WorldMatrix.Codes.SelectMany(row => row).Distinct().ToDictionary(code => code, Listed);
        var cells = new Land?[Columns, Rows];
        ForEachCell((x, y) => cells[x, y] = byCode[Code(x, y)]);
        return cells;
    }

    private static Land[,] FindCover()
    {
        Land?[,] listed = ListedCells();
        var cover = new Land[Columns, Rows];
        ForEachCell((x, y) => cover[x, y] = listed[x, y] ?? Grounds[x, y]);
        return cover;
    }

    /// <summary>Grows the known soils ring by ring; a cell takes the one that most of its neighbours have.</summary>
    private static Land[,] SpreadGround()
    {
        Land?[,] soil = ListedCells();
        List<(int X, int Y)> bare = [];
        ForEachCell((x, y) =>
        {
            if (soil[x, y] is null or Land.Rock or Land.Water)
            {
                soil[x, y] = null;
                bare.Add((x, y));
            }
        });

        while (bare.Count > 0)
        {
            Land?[] found = [.. bare.Select(cell => CommonestAround(soil, cell.X, cell.Y))];
            for (int i = 0; i < found.Length; i++)
            {
                soil[bare[i].X, bare[i].Y] = found[i];
            }

            bare.RemoveAll(cell => soil[cell.X, cell.Y] is not null);
        }

        var ground = new Land[Columns, Rows];
        ForEachCell((x, y) => ground[x, y] = soil[x, y]!.Value);
        return ground;
    }

    private static Land? CommonestAround(Land?[,] soil, int x, int y)
    {
        Span<int> votes = stackalloc int[(int)Land.Rock + 1];
        Land? winner = null;
        for (int column = Math.Max(0, x - 1); column <= Math.Min(Columns - 1, x + 1); column++)
        {
            for (int row = Math.Max(0, y - 1); row <= Math.Min(Rows - 1, y + 1); row++)
            {
                if (soil[column, row] is { } land && ++votes[(int)land] > (winner is null ? 0 : votes[(int)winner]))
                {
                    winner = land;
                }
            }
        }

        return winner;
    }

    private static void ForEachCell(Action<int, int> visit)
    {
        for (int y = 0; y < Rows; y++)
        {
            for (int x = 0; x < Columns; x++)
            {
                visit(x, y);
            }
        }
    }
}
