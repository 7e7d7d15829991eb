using SkiaSharp;

namespace Wayworn.Workshop;

public sealed partial class GameDriver
{
    private static readonly Vector2[] TriedPoints = [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f)];

    private BitmapScreen? screen;

    /// <summary>The labels that are switched on, not faded out and not empty, covered or not.</summary>
    public IEnumerable<Label> VisibleLabels() => Stage.Root.GetAllInChildren<Label>()
        .Where(label => label.IsRunning && label.Text != "" && label.Alpha * AlphaGroup.AlphaAt(label.Owner) > 0.05f);

    /// <summary>Whether some visible label holds these words.</summary>
    public bool Sees(string words) => VisibleLabels().Any(label => RichText.Strip(label.Text).Contains(words, StringComparison.Ordinal));

    /// <summary>The active control with that caption, or object with that name; one that can be tapped for choice.</summary>
    public SceneObject Find(string captionOrName) => FindTappable(captionOrName) ?? Matches(captionOrName).FirstOrDefault()
        ?? throw new DriverException($"There is no \"{captionOrName}\". {DescribeScreen()}");

    public bool CanTap(string captionOrName) => FindTappable(captionOrName) is not null;

    /// <summary>Whether an object is enabled and the pointer could get at it, if need be by scrolling.</summary>
    public bool CanTap(SceneObject target) => target.IsActive && target.Get<Control>() is not { IsInteractable: false }
        && PointOn(HidingScrollView(target)?.Owner ?? target) is not null;

    /// <summary>The screen, through the same draw list that the window gets.</summary>
    public SKBitmap Capture(int width = 608) => (screen ??= new BitmapScreen()).Capture(width, (int)MathF.Round(width * Screen.Height / Screen.Width));

    public void Screenshot(string file, int width = 608)
    {
        using SKBitmap bitmap = Capture(width);
        Png.Write(bitmap, file);
    }

    /// <summary>For the message of a failure.</summary>
    public string DescribeScreen() =>
        $"On screen: {string.Join(" | ", VisibleLabels().Select(label => RichText.Strip(label.Text).ReplaceLineEndings(" ")).Select(text => text[..Math.Min(text.Length, 60)]))}";

    private static IEnumerable<SceneObject> Matches(string captionOrName) => Stage.Root.Descendants().Select(node =>
        node.Name == captionOrName ? node
        : node.Get<Label>() is { } label && RichText.Strip(label.Text).Trim() == captionOrName ? ControlAround(node)
        : null).OfType<SceneObject>();

    private static SceneObject ControlAround(SceneObject caption)
    {
        for (SceneObject? node = caption; node is not null; node = node.Parent)
        {
            if (node.Get<IClickHandler>() is not null || node.Get<IPressHandler>() is not null)
            {
                return node;
            }
        }

        return caption;
    }

    private static Vector2? PointOn(SceneObject target)
    {
        Rect area = target.WorldRect;
        if (target.GetInParents<Canvas>() is null && Camera.Main is { } camera)
        {
            area = new Rect(camera.WorldToScreen(target.WorldPosition), Vector2.Zero);
        }

        // A player waits for a screen that has just come up under the pointer, as the pointer holds back a press there.
        return TriedPoints.Select(share => area.Min + area.Size * share).Cast<Vector2?>()
            .FirstOrDefault(point => (HitTest.At(point!.Value)?.IsWithin(target) ?? false) && !Pointer.HoldsBackAt(point.Value));
    }

    private static ScrollView? HidingScrollView(SceneObject target) =>
        target.Parent?.GetInParents<ScrollView>() is { CanScroll: true } view && !view.Owner.WorldRect.Contains(target.WorldRect.Center) ? view : null;

    private SceneObject? FindTappable(string captionOrName) => Matches(captionOrName).FirstOrDefault(CanTap);
}
