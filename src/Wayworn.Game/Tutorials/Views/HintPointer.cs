namespace Wayworn.Game;

/// <summary>Keeps a frame around some control of a page, with an arrow that nods at it from the side of the hint's card.</summary>
public sealed class HintPointer : Component
{
    private const float Air = 10f;

    /// <summary>A whole list or panel is plain enough without an arrow.</summary>
    private const float TallestWithArrow = 260f;

    private const float WidestCentered = 560f;

    public required Func<SceneObject?> Target { get; init; }

    public required SceneObject Frame { get; init; }

    /// <summary>A child of the frame.</summary>
    public SceneObject? Arrow { get; init; }

    public float CardTop { get; init; }

    public bool IsRound { get; init; }

    protected override void OnEnabled() => OnLayout();

    protected override void OnLayout()
    {
        SceneObject? target = Target();
        Frame.SetActive(target is { IsActive: true });
        if (target is null || !Frame.IsActiveSelf)
        {
            return;
        }

        Rect area = VisiblePartOf(target).Grown(Air).Intersection(Screen.Bounds);
        Frame.Size = area.Size;
        Frame.WorldPosition = area.Center;
        if (Arrow is not null)
        {
            float side = CardTop < area.Center.Y ? -1f : 1f;
            Arrow.SetActive(area.Height < TallestWithArrow);
            Arrow.Rotation = 90f - side * 90f;

            // Over a wide control it keeps to the right, clear of the words on the next one.
            float x = area.Width > WidestCentered ? area.Width / 2 - Arrow.Width : 0f;
            Arrow.Position = new Vector2(x, side * (area.Height / 2 + Arrow.Height / 2 + 10f + 8f * MathF.Sin(Time.UnscaledNow * 6f)));
        }
    }

    /// <summary>A row that has been scrolled out of sight is stood for by its list.</summary>
    private static Rect VisiblePartOf(SceneObject target)
    {
        Rect area = target.WorldRect;
        Rect window = target.Parent?.GetInParents<ScrollView>()?.Owner.WorldRect ?? area;
        return window.Contains(area.Center) ? area.Intersection(window) : window;
    }
}
