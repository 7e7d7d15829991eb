/*
 * Draw first settles the rectangle, shrinking it when the aspect is kept, and stops if nothing
 * would show. It then takes one of four ways: a fan of triangles for a partial radial fill, flat
 * colour without a picture, nine slices for a picture with a border, or a single stretched draw.
 * The last three share Filled, which cuts a rectangle down to the fill amount; a full radial fill
 * goes through them too, uncut.
 */
namespace Wayworn.Engine;

/// <summary>
/// A picture over its object's rectangle, or flat colour without one. A picture with a border is stretched as nine
/// slices. An image catches the pointer unless that is switched off.
/// </summary>
public sealed class Image : Graphic
{
    public Image() => CatchesPointer = true;

    public Picture? Picture { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The share of the image that shows.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    protected internal override void Draw(Painter painter)
    {
        Rect area = painter.Box;
        if (KeepsAspect && Picture is not null)
        {
            // The smaller ratio is the limit: a 100 by 50 picture in a 200 by 200 box has ratios 2
            // and 4, and becomes 200 by 100.
            Vector2 room = area.Size / Picture.Size;
            area = Rect.Around(area.Center, Picture.Size * MathF.Min(room.X, room.Y));
        }

        if (area.IsEmpty || !(FillAmount > 0f))
        {
            return;
        }

        if (FillMode == FillMode.Radial && FillAmount < 1f)
        {
            DrawSector(painter, area);
        }
        else if (Picture is null)
        {
            painter.Fill(Filled(area), Color);
        }
        else if (Picture.Border > 0f)
        {
            DrawSlices(painter, Picture, Filled(area));
        }
        else
        {
            // Source and target are cut by the same share, so a partial fill crops the picture and
            // does not squeeze it.
            painter.Draw(Picture, Filled(new Rect(Vector2.Zero, Picture.Size)), Filled(area), Color);
        }
    }

    private Rect Filled(in Rect whole)
    {
        Vector2 size = whole.Size * (FillMode is FillMode.FromTop or FillMode.FromBottom ? new Vector2(1f, FillAmount) : new Vector2(FillAmount, 1f));
        return new Rect(FillMode is FillMode.FromRight or FillMode.FromBottom ? whole.Max - size : whole.Min, size);
    }

    private void DrawSlices(Painter painter, Picture picture, in Rect area)
    {
        var rim = new Vector2(picture.Border);
        // Opposite rims must not cross: a border of 20 in an area 30 wide shows as 15 on each
        // side.
        Vector2 shownRim = Vector2.Min(rim, area.Size / 2);
        ReadOnlySpan<Vector2> from = [Vector2.Zero, rim, picture.Size - rim, picture.Size];
        ReadOnlySpan<Vector2> to = [area.Min, area.Min + shownRim, area.Max - shownRim, area.Max];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var source = Rect.Between(new(from[column].X, from[row].Y), new(from[column + 1].X, from[row + 1].Y));
                var target = Rect.Between(new(to[column].X, to[row].Y), new(to[column + 1].X, to[row + 1].Y));
                painter.Draw(picture, source, target, Color, painter.PixelScale);
            }
        }
    }

    /// <summary>A fan from the middle to the rim, with a spoke at every eighth so that the corners are covered.</summary>
    private void DrawSector(Painter painter, in Rect area)
    {
        const int Eighths = 8;
        // Without a picture, a size of 1 keeps the division by source.X at the end valid.
        Vector2 source = Picture?.Size ?? Vector2.One;
        // A fill of 0.3 gives 2.4 eighths, so 3 wedges, the last one cut short at 108 degrees.
        int wedges = (int)MathF.Ceiling(FillAmount * Eighths);
        Span<MeshPoint> points = stackalloc MeshPoint[wedges + 2];
        Span<int> triangles = stackalloc int[wedges * 3];
        points[0] = new MeshPoint(area.Center, Color, source / 2);
        for (int i = 0; i <= wedges; i++)
        {
            Vector2 ray = Maths.Direction(360f * MathF.Min((float)i / Eighths, FillAmount) - 90f);
            // Dividing by twice the larger part puts the ray's end on the edge of a unit square:
            // (0.71, 0.71) becomes (0.5, 0.5), and the shift makes it the corner (1, 1).
            Vector2 share = ray / (2 * MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y))) + new Vector2(0.5f);
            points[i + 1] = new MeshPoint(area.Min + area.Size * share, Color, source * share);
        }

        for (int i = 0; i < wedges; i++)
        {
            (triangles[3 * i], triangles[3 * i + 1], triangles[3 * i + 2]) = (0, i + 1, i + 2);
        }

        painter.Mesh(points, triangles, Picture, painter.PixelScale * area.Width / source.X);
    }
}
