namespace Wayworn.Engine;

/// <summary>The usual ways to place a rectangle in its parent's. Each leaves the pivot in the middle and returns the object.</summary>
public static class Placement
{
    /// <summary>By its top left corner, from the parent's top left.</summary>
    public static SceneObject At(this SceneObject box, float x, float y, float width, float height) =>
        box.Anchor(Vector2.Zero, Vector2.Zero, new(x, y), new(x + width, y + height));

    /// <summary>By its middle, from the parent's middle.</summary>
    public static SceneObject Centered(this SceneObject box, float width, float height, float x = 0, float y = 0) =>
        box.Anchor(new(0.5f), new(0.5f), new(x - width / 2, y - height / 2), new(x + width / 2, y + height / 2));

    /// <summary>Over the whole parent, less a margin.</summary>
    public static SceneObject Fill(this SceneObject box, float margin = 0) => box.Fill(margin, margin, margin, margin);

    /// <summary>Over the whole parent, less four margins.</summary>
    public static SceneObject Fill(this SceneObject box, float left, float top, float right, float bottom) =>
        box.Anchor(Vector2.Zero, Vector2.One, new(left, top), new(-right, -bottom));

    /// <summary>A strip across the parent's top.</summary>
    public static SceneObject Top(this SceneObject box, float height, float gap = 0, float sides = 0) =>
        box.Anchor(Vector2.Zero, Vector2.UnitX, new(sides, gap), new(-sides, gap + height));

    /// <summary>A strip across the parent's bottom.</summary>
    public static SceneObject Bottom(this SceneObject box, float height, float gap = 0, float sides = 0) =>
        box.Anchor(Vector2.UnitY, Vector2.One, new(sides, -gap - height), new(-sides, -gap));

    /// <summary>A strip down the parent's left side.</summary>
    public static SceneObject Left(this SceneObject box, float width, float gap = 0, float ends = 0) =>
        box.Anchor(Vector2.Zero, Vector2.UnitY, new(gap, ends), new(gap + width, -ends));

    /// <summary>A strip down the parent's right side.</summary>
    public static SceneObject Right(this SceneObject box, float width, float gap = 0, float ends = 0) =>
        box.Anchor(Vector2.UnitX, Vector2.One, new(-gap - width, ends), new(-gap, -ends));

    /// <summary>Hangs the top left and bottom right corners on two anchors, each with an offset.</summary>
    public static SceneObject Anchor(this SceneObject box, Vector2 min, Vector2 max, Vector2 minOffset = default, Vector2 maxOffset = default)
    {
        box.AnchorMin = min;
        box.AnchorMax = max;
        box.Pivot = new Vector2(0.5f);
        box.ExtraSize = maxOffset - minOffset;
        box.Position = (minOffset + maxOffset) / 2;
        return box;
    }

    /// <summary>Moves the pivot and leaves the rectangle where it is: (0, 0) makes it grow rightwards and downwards.</summary>
    public static SceneObject PivotAt(this SceneObject box, float x, float y)
    {
        var pivot = new Vector2(x, y);
        box.Position += (pivot - box.Pivot) * box.ExtraSize;
        box.Pivot = pivot;
        return box;
    }
}
