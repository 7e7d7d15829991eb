namespace Wayworn.Engine;

/// <summary>The track beside a <see cref="ScrollView"/>. Its parts show only while there is something to scroll.</summary>
public sealed class ScrollBar : Control, IPressHandler, IDragHandler
{
    private const float ShortestThumb = 96f;

    public required ScrollView View { get; init; }

    /// <summary>The child that holds the track's looks and the thumb.</summary>
    public required SceneObject Parts { get; init; }

    public required SceneObject Thumb { get; init; }

    protected internal override int StepOrder => 2;

    public void OnPress(PointerEvent pointer)
    {
        Rect thumb = Thumb.WorldRect;
        if (pointer.Position.Y < thumb.Min.Y || pointer.Position.Y > thumb.Max.Y)
        {
            MoveThumb(pointer.Position.Y - thumb.Center.Y);
        }
    }

    public void OnDrag(PointerEvent pointer) => MoveThumb(pointer.Delta.Y);

    protected internal override void OnLayout()
    {
        Parts.SetActive(View.CanScroll);
        if (View.CanScroll)
        {
            float length = MathF.Max(ShortestThumb, Owner.Height * View.Owner.Height / View.Content.Height);
            Thumb.Top(length, (1f - View.Value) * (Owner.Height - length));
        }
    }

    private void MoveThumb(float distance) => View.Value -= distance / MathF.Max(1f, Owner.Height - Thumb.Height);
}
