namespace Wayworn.Engine;

/// <summary>Places its object's active children, at the end of every tick.</summary>
public abstract class Layout : Component, IMeasured
{
    public Padding Padding { get; set; }

    /// <summary>The gap between two children.</summary>
    public float Spacing { get; set; }

    /// <summary>The least height that the layout asks for.</summary>
    public float MinHeight { get; set; }

    /// <summary>Whether the object takes the height of its content, about its pivot. Inside another layout it does anyway.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Where the children sit along the layout's direction when there is room to spare.</summary>
    public TextAlign Align { get; set; }

    public float HeightFor(float width) => MathF.Max(MinHeight, ContentHeight(width - Padding.Total.X) + Padding.Total.Y);

    /// <summary>Lays out now, for code that needs the result before the tick ends.</summary>
    public void Arrange()
    {
        if (FitsHeight && !IsPlacedByParent)
        {
            Owner.Height = HeightFor(Owner.Width);
        }

        PlaceChildren(new Rect(new Vector2(Padding.Left, Padding.Top), Owner.Size - Padding.Total));
    }

    protected internal override void OnLayout()
    {
        if (!IsPlacedByParent)
        {
            Arrange();
        }
    }

    protected static bool IsLaidOut(SceneObject child) => child.IsActiveSelf && !child.IsDestroyed && child.Get<LayoutItem>() is not { Ignored: true };

    protected static float HeightOf(SceneObject child, float width) => child.Get<IMeasured>()?.HeightFor(width) ?? child.Height;

    protected static float GrowOf(SceneObject child) => child.Get<LayoutItem>()?.Grow ?? 0f;

    protected static bool KeepsBreadth(SceneObject child) => child.Get<LayoutItem>() is { KeepsBreadth: true };

    /// <summary>Gives a child its rectangle, from this object's top left, and keeps its pivot.</summary>
    protected static void Place(SceneObject child, in Rect area)
    {
        child.AnchorMin = child.AnchorMax = Vector2.Zero;
        child.ExtraSize = area.Size;
        child.Position = area.Min + area.Size * child.Pivot;
        child.Get<Layout>()?.Arrange();
    }

    protected abstract float ContentHeight(float innerWidth);

    protected abstract void PlaceChildren(Rect inner);

    private bool IsPlacedByParent => Owner.Parent?.Get<Layout>() is { Enabled: true } && IsLaidOut(Owner);
}
