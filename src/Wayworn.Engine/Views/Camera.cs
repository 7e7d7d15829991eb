using System.Runtime.InteropServices;

namespace Wayworn.Engine;

/// <summary>An orthographic view, y up, of the graphics under one object. It fills the screen, beneath all canvases.</summary>
public sealed class Camera : Component
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1f, -1f);
    private static readonly List<ViewItem> Items = [];

    /// <summary>The root of what it shows; its own object's parent, unless set.</summary>
    public SceneObject? View { get; set; }

    /// <summary>Half the height of what it sees, in world units.</summary>
    public float HalfHeight { get; set; } = Screen.Height / 2;

    /// <summary>Leave it clear where the view covers the screen anyway.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>Cameras of a greater depth draw later.</summary>
    public int Depth { get; init; }

    /// <summary>Pictures this many world units beyond the edge are painted before they are seen.</summary>
    public float LookAhead { get; set; }

    /// <summary>Width over height.</summary>
    public static float Aspect => Screen.Width / Screen.Height;

    /// <summary>The front-most running camera, or null.</summary>
    public static Camera? Main => Running.Count > 0 ? Running[^1] : null;

    /// <summary>What it sees, in world units.</summary>
    public Rect Bounds => Screen.Bounds.Transformed(ScreenToWorldMatrix);

    /// <summary>Back to front.</summary>
    internal static List<Camera> Running { get; } = [];

    internal Matrix3x2 WorldToScreenMatrix => Matrix3x2.Invert(ScreenToWorldMatrix, out Matrix3x2 inverse) ? inverse : Matrix3x2.Identity;

    private SceneObject Root => View ?? (Owner.Parent == Stage.Root ? Owner : Owner.Parent!);

    /// <summary>The camera follows its object's place and its own rotation, but not a parent's turn or scale.</summary>
    private Matrix3x2 ScreenToWorldMatrix =>
        Matrix3x2.CreateTranslation(-Screen.Size / 2) * FlipY * Matrix3x2.CreateScale(2 * HalfHeight / Screen.Height)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Owner.Rotation)) * Matrix3x2.CreateTranslation(Owner.WorldPosition);

    public Vector2 ScreenToWorld(Vector2 point) => Vector2.Transform(point, ScreenToWorldMatrix);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, WorldToScreenMatrix);

    /// <summary>Whether a graphic is under this camera's view and reaches into what it sees.</summary>
    public bool Sees(Graphic graphic) => graphic.IsRunning && graphic.Owner.IsWithin(Root) && WorldExtent(graphic).Overlaps(Bounds);

    /// <summary>The upright box that a graphic of a world view takes.</summary>
    public static Rect WorldExtent(Graphic graphic) => graphic.Extent(Flipped(graphic.Owner.LocalRect)).Transformed(FlipY * graphic.Owner.WorldMatrix);

    /// <summary>The front-most graphic that catches the pointer at a point of the world, or null.</summary>
    public Graphic? CatcherAt(Vector2 worldPoint)
    {
        Graphic? best = null;
        FindCatcher(Root, worldPoint, ref best);
        return best;
    }

    protected internal override void OnEnabled() => Running.Insert(Running.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    protected internal override void OnDisabled() => Running.Remove(this);

    /// <summary>The view's graphics, back to front. Good until the next call.</summary>
    internal ReadOnlySpan<ViewItem> Collect()
    {
        Items.Clear();
        if (Root is { IsActive: true, Parent: { } parent })
        {
            Collect(Root, parent.LocalRect, parent.WorldMatrix, 1f);
        }

        Span<ViewItem> items = CollectionsMarshal.AsSpan(Items);
        items.Sort(static (a, b) => a.Graphic.Order != b.Graphic.Order ? a.Graphic.Order.CompareTo(b.Graphic.Order) : a.Sequence - b.Sequence);
        return items;
    }

    private static Rect Flipped(in Rect box) => new(box.Min.X, -box.Max.Y, box.Width, box.Height);

    private static void Collect(SceneObject node, in Rect parentBox, in Matrix3x2 parentToWorld, float alpha)
    {
        alpha *= node.Get<AlphaGroup>() is { IsRunning: true } group ? group.Alpha : 1f;
        Rect box = node.RectIn(parentBox);
        Matrix3x2 toWorld = node.MatrixIn(parentBox) * parentToWorld;
        foreach (Component component in node.Components)
        {
            if (component is Graphic { IsRunning: true } graphic)
            {
                Items.Add(new ViewItem(graphic, Flipped(box), FlipY * toWorld, alpha, Items.Count));
            }
        }

        foreach (SceneObject child in node.ChildSpan)
        {
            if (Canvas.Holds(child))
            {
                Collect(child, box, toWorld, alpha);
            }
        }
    }

    private static void FindCatcher(SceneObject node, Vector2 worldPoint, ref Graphic? best)
    {
        foreach (Component component in node.Components)
        {
            if (component is Graphic { IsRunning: true, CatchesPointer: true } graphic
                && (best is null || graphic.Order >= best.Order)
                && WorldExtent(graphic).Contains(worldPoint))
            {
                best = graphic;
            }
        }

        foreach (SceneObject child in node.ChildSpan)
        {
            if (Canvas.Holds(child))
            {
                FindCatcher(child, worldPoint, ref best);
            }
        }
    }
}
