using SkiaSharp;

namespace Wayworn.Game;

/// <summary>The rounded boundary of a set of cells, as closed loops that run clockwise around what is inside.</summary>
internal sealed class Outline
{
    /// <summary>North, east, south, west.</summary>
    private static readonly (int X, int Y)[] Sides = [(0, -1), (1, 0), (0, 1), (-1, 0)];

    private Outline(List<Vector2[]> loops) => Loops = loops;

    public List<Vector2[]> Loops { get; }

    /// <summary>Traces the cells of a window. The result is only true two cells and more inside the window's edge.</summary>
    /// <param name="rounding">How many times the corners are cut; each doubles the points.</param>
    public static Outline Trace(SKRectI window, Func<int, int, bool> isInside, int rounding)
    {
        var cells = new bool[window.Width + 2, window.Height + 2];
        for (int y = 1; y <= window.Height; y++)
        {
            for (int x = 1; x <= window.Width; x++)
            {
                cells[x, y] = isInside(window.Left + x - 1, window.Top + y - 1);
            }
        }

        List<Vector2[]> loops = [];
        var walked = new bool[window.Width + 2, window.Height + 2];
        for (int y = 1; y <= window.Height; y++)
        {
            for (int x = 1; x <= window.Width; x++)
            {
                if (cells[x, y] && !cells[x, y - 1] && !walked[x, y])
                {
                    loops.Add(Round(Walk(cells, walked, x, y, new Vector2(window.Left - 1, window.Top - 1)), rounding, closed: true));
                }
            }
        }

        return new Outline(loops);
    }

    /// <summary>Cuts every corner of a line, again and again. An open line keeps its ends.</summary>
    public static Vector2[] Round(Vector2[] points, int times, bool closed)
    {
        if (times == 0)
        {
            return points;
        }

        var cut = new Vector2[2 * (closed ? points.Length : points.Length - 1)];
        for (int i = 0; i < cut.Length / 2; i++)
        {
            Vector2 next = points[(i + 1) % points.Length];
            cut[2 * i] = Vector2.Lerp(points[i], next, 0.25f);
            cut[2 * i + 1] = Vector2.Lerp(points[i], next, 0.75f);
        }

        return Round(closed ? cut : [points[0], .. cut, points[^1]], times - 1, closed);
    }

    public static SKPath ToPath(IEnumerable<Vector2[]> lines, bool closed)
    {
        using var builder = new SKPathBuilder();
        foreach (Vector2[] line in lines)
        {
            builder.AddPoly(Array.ConvertAll(line, point => new SKPoint(point.X, point.Y)), closed);
        }

        return builder.Detach();
    }

    public Outline Moved(Converter<Vector2, Vector2> move) => new(Loops.ConvertAll(loop => Array.ConvertAll(loop, move)));

    public SKPath ToPath() => ToPath(Loops, closed: true);

    /// <summary>
    /// Follows a boundary from a cell's north side, noting the middle of each side. Cells that meet at a corner join.
    /// </summary>
    private static Vector2[] Walk(bool[,] cells, bool[,] walked, int startX, int startY, Vector2 origin)
    {
        List<Vector2> points = [];
        (int x, int y, int side) = (startX, startY, 0);
        do
        {
            walked[x, y] |= side == 0;
            (int X, int Y) outward = Sides[side];
            (int X, int Y) ahead = Sides[(side + 1) % 4];
            points.Add(origin + new Vector2(x + outward.X * 0.5f, y + outward.Y * 0.5f));
            if (cells[x + ahead.X + outward.X, y + ahead.Y + outward.Y])
            {
                (x, y, side) = (x + ahead.X + outward.X, y + ahead.Y + outward.Y, (side + 3) % 4);
            }
            else if (cells[x + ahead.X, y + ahead.Y])
            {
                (x, y) = (x + ahead.X, y + ahead.Y);
            }
            else
            {
                side = (side + 1) % 4;
            }
        }
        while ((x, y, side) != (startX, startY, 0));
        return [.. points];
    }
}
