/*
 * Holds a top-left corner and a size, from which edges, middle and combinations are derived on
 * demand; sizes are never normalised, so a negative one survives until a caller checks IsEmpty.
 */
namespace Wayworn.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>
    /// Negated so that a NaN size counts as empty too.
    /// </summary>
    public bool IsEmpty => !(Size.X > 0 && Size.Y > 0);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// Max edges are excluded, so of two adjoining rectangles only one holds a point on their
    /// shared edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public bool Overlaps(in Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>
    /// Disjoint inputs give a negative size: x spans 0–10 and 20–30 yield Min 20, width -10, which
    /// IsEmpty reports.
    /// </summary>
    public Rect Intersection(in Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>Larger by <paramref name="margin"/> on every side.</summary>
    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The upright box around the transformed rectangle.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Sums the absolute extents of both transformed edges: a quarter turn makes 4 by 2 into 2
        // by 4.
        Vector2 size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y);
        return Around(Vector2.Transform(Center, matrix), size);
    }
}
