/*
 * Turns pairs of cells into smoothed lines and records the ground that they cover. For each pair,
 * Lay finds the cheapest way, cuts out the stretches that no earlier way has walked, smooths them
 * and marks them as trodden. Walked, Trodden and Laid grow from pair to pair, so the order of the
 * pairs, and roads before trails, shapes the result. This happens once, in the static field
 * initializers; after that the collections are only read.
 */
using Cell = (int X, int Y);

namespace Wayworn.Game;

/// <summary>The lines of the roads and footpaths, found by walking the cells between the places that they join.</summary>
internal static class Routes
{
    /// <summary>The fineness, in steps to a cell, of the record of trodden ground.</summary>
    private const int Fineness = 6;

    private static readonly (Cell From, Cell To)[] RoadEnds =
    [
        ((14, 42), (31, 66)), ((31, 66), (30, 92)), ((27, 88), (22, 88)), ((27, 52), (51, 57)), ((51, 57), (82, 51)),
        ((31, 65), (56, 57)), ((45, 56), (45, 49)), ((76, 54), (83, 60)), ((66, 57), (84, 99)), ((71, 93), (64, 91)),
        ((66, 72), (63, 72)),
    ];

    private static readonly (Cell From, Cell To)[] TrailEnds =
    [
        ((25, 13), (21, 26)), ((21, 26), (14, 42)), ((25, 19), (2, 11)), ((14, 29), (21, 26)), ((14, 31), (14, 42)),
        ((27, 34), (14, 42)), ((45, 49), (46, 18)), ((38, 19), (36, 14)), ((48, 40), (58, 28)), ((53, 34), (94, 4)),
        ((94, 46), (92, 55)), ((92, 55), (96, 42)), ((96, 42), (79, 38)),
        ((102, 29), (94, 34)), ((94, 36), (91, 41)), ((82, 52), (92, 55)),
        ((45, 104), (56, 112)), ((20, 67), (20, 73)), ((6, 78), (6, 75)), ((34, 69), (31, 69)), ((92, 11), (96, 11)),
    ];

    /// <summary>
    /// These three must stay above Roads and Trails: static initializers run from top to bottom,
    /// and Lay fills these while it makes those two.
    /// </summary>
    private static readonly HashSet<Cell> Walked = [];
    private static readonly HashSet<Cell> Trodden = [];
    private static readonly List<Vector2> Laid = [];

    public static readonly Vector2[][] Roads = Lay(RoadEnds);
    public static readonly Vector2[][] Trails = Lay(TrailEnds);

    /// <summary>Whether a road or a path passes by, so that nothing should grow here.</summary>
    public static bool IsTrodden(Vector2 point) => Trodden.Contains(Fine(point));

    private static Cell Fine(Vector2 point) => (Maths.RoundToInt(point.X * Fineness), Maths.RoundToInt(point.Y * Fineness));

    private static Vector2[][] Lay((Cell From, Cell To)[] ends)
    {
        List<Vector2[]> lines = [];
        foreach ((Cell from, Cell to) in ends)
        {
            List<Cell> way = FindWay(from, to);
            foreach (List<Cell> stretch in NewStretches(way))
            {
                lines.Add(Smooth(stretch));
                Tread(lines[^1]);
            }

            // Added only now, because NewStretches and Joined read Walked while the loop above
            // runs; added sooner, this way would count as laid already.
            Walked.UnionWith(way);
        }

        return [.. lines];
    }

    /// <summary>The parts of a way that no earlier one has laid, each with the cells at which it joins them.</summary>
    private static IEnumerable<List<Cell>> NewStretches(List<Cell> way)
    {
        int start = 0;
        for (int i = 1; i < way.Count; i++)
        {
            // Take a way of six cells of which 0 to 2 were walked before: the stretch is 2 to 5. A
            // single step between two stops is skipped.
            if (i == way.Count - 1 || Walked.Contains(way[i]))
            {
                if (i - start > 1)
                {
                    yield return way[start..(i + 1)];
                }

                start = i;
            }
        }
    }

    private static Vector2[] Smooth(List<Cell> cells)
    {
        Vector2[] corners = [.. cells.Select(cell => new Vector2(cell.X, cell.Y))];
        Vector2[] points = [.. corners];
        for (int i = 1; i < corners.Length - 1; i++)
        {
            // A bridge is met head on.
            if (!IsBridge(cells[i - 1]) && !IsBridge(cells[i]) && !IsBridge(cells[i + 1]))
            {
                // The corner (0, 0), (1, 0), (1, 1) draws its middle in to (0.75, 0.25) before the
                // waver.
                points[i] = MapNoise.Waver((corners[i - 1] + 2 * corners[i] + corners[i + 1]) / 4, 0.13f, seed: 40);
            }
        }

        points[0] = Joined(cells[0], corners[0]);
        points[^1] = Joined(cells[^1], corners[^1]);
        return Outline.Round(points, 2, closed: false);
    }

    private static Vector2 Joined(Cell cell, Vector2 middle)
    {
        // Earlier lines have strayed from the middles of their cells, so an end that joins one
        // snaps to the nearest point laid.
        return Walked.Contains(cell) ? Laid.MinBy(point => Vector2.DistanceSquared(point, middle)) : middle;
    }

    private static void Tread(Vector2[] line)
    {
        Laid.AddRange(line);
        foreach ((int x, int y) in line.Select(Fine))
        {
            // Marks the block of three by three steps around the point, which closes the gaps
            // between the points of a line.
            for (int i = 0; i < 9; i++)
            {
                Trodden.Add((x + i % 3 - 1, y + i / 3 - 1));
            }
        }
    }

    private static List<Cell> FindWay(Cell from, Cell to)
    {
        var cameFrom = new Dictionary<Cell, Cell>();
        // The search runs backwards from the goal, so that cameFrom holds each cell's next step
        // towards it and the way reads off in order. The goal is its own predecessor. If the ends
        // cannot be joined, the lookup below throws.
        var open = new PriorityQueue<(Cell Cell, Cell Before), int>([((to, to), 0)]);
        while (!cameFrom.ContainsKey(from) && open.TryDequeue(out (Cell Cell, Cell Before) step, out int cost))
        {
            if (cameFrom.TryAdd(step.Cell, step.Before))
            {
                foreach (Cell next in Geography.Beside(step.Cell).Where(IsOpen))
                {
                    open.Enqueue((next, step.Cell), cost + Toil(next));
                }
            }
        }

        List<Cell> way = [from];
        while (way[^1] != to)
        {
            way.Add(cameFrom[way[^1]]);
        }

        return way;
    }

    private static bool IsBridge(Cell cell) => Geography.Code(cell.X, cell.Y) is "b1" or "b2" or "b3" or "b4";

    /// <summary>The two boulder short cuts are no part of any path.</summary>
    private static bool IsOpen(Cell cell)
    {
        return Geography.Holds(cell) && Geography.Code(cell.X, cell.Y) is not ("^" or "~" or "iY" or "#2" or "60");
    }

    /// <summary>A way keeps to earlier ways, then to road cells, then to the middle of a valley.</summary>
    private static int Toil(Cell cell)
    {
        if (Walked.Contains(cell))
        {
            return 1;
        }

        // An open cell between two closed ones costs 10, so a detour over nine walked cells is
        // still cheaper.
        return Geography.Code(cell.X, cell.Y).StartsWith('≡') ? 2 : 8 + Geography.Beside(cell).Count(next => !IsOpen(next));
    }
}
