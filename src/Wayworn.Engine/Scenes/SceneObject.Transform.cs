namespace Wayworn.Engine;

// Every object is an anchored rectangle in its parent's. With no size, as in a world view, that is a plain transform.
public sealed partial class SceneObject
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The pivot's offset from the anchor, in the parent's units.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Degrees from +x towards +y: clockwise on a screen, anticlockwise in a world view.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The first corner of the anchor box, as a share of the parent's rectangle; (0, 0) is its top left.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    /// <summary>The anchor box's other corner. Where it differs from <see cref="AnchorMin"/>, the object stretches.</summary>
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point of its own rectangle, as a share, about which the object is placed, turned and scaled.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>How much larger than its anchor box the object is; its whole size unless it stretches.</summary>
    public Vector2 ExtraSize { get; set; }

    /// <summary>The size of the rectangle, before scale.</summary>
    public Vector2 Size
    {
        get => ExtraSize + AnchorSpan;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = new Vector2(value, Size.Y);
    }

    public float Height
    {
        get => Size.Y;
        set => Size = new Vector2(Size.X, value);
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect LocalRect => RectOf(Size);

    /// <summary>From the object's own space to the world's; under a canvas, that is the screen in layout units.</summary>
    public Matrix3x2 WorldMatrix => Parent is null ? MatrixIn(default) : MatrixIn(Parent.LocalRect) * Parent.WorldMatrix;

    /// <summary>Where the pivot is in the world, or on the screen.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent is null ? value : Parent.ToLocal(value) - AnchorIn(Parent.LocalRect);
    }

    /// <summary>The upright box around the rectangle in the world, or on the screen.</summary>
    public Rect WorldRect => LocalRect.Transformed(WorldMatrix);

    private Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent is null ? default : (AnchorMax - AnchorMin) * Parent.Size;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out Matrix3x2 inverse) ? Vector2.Transform(worldPoint, inverse) : default;

    /// <summary>Whether a point of the screen, or of the world, lies in the rectangle.</summary>
    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out Matrix3x2 inverse) && LocalRect.Contains(Vector2.Transform(worldPoint, inverse));

    internal Rect RectIn(in Rect parentRect) => RectOf(ExtraSize + (AnchorMax - AnchorMin) * parentRect.Size);

    internal Matrix3x2 MatrixIn(in Rect parentRect)
    {
        Matrix3x2 matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0f)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        }

        matrix.Translation = AnchorIn(parentRect) + Position;
        return matrix;
    }

    private Rect RectOf(Vector2 size) => new(-Pivot * size, size);

    private Vector2 AnchorIn(in Rect parentRect) => parentRect.Min + parentRect.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
