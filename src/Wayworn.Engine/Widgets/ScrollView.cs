namespace Wayworn.Engine;

/// <summary>Moves a tall child up and down behind its object's rectangle, by wheel, drag or bar. Pair it with a <see cref="ClipBox"/>.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 140f;
    private const float GlideKeptPerTick = 0.93f;
    private const float Give = 0.3f;
    private const float OverhangKeptPerTick = 0.8f;

    private float offset;

    /// <summary>How far a drag has pulled past an end.</summary>
    private float overhang;
    private float glide;
    private bool dragging;

    /// <summary>The child that scrolls. The view sets its vertical place; its height is its own affair.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>Whether the content gives a little when it is dragged past an end, and springs back.</summary>
    public bool IsElastic { get; set; }

    /// <summary>How far the content can move.</summary>
    public float Range => MathF.Max(0f, Content.Height - Owner.Height);

    public bool CanScroll => Range > 1f;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float Value
    {
        get => CanScroll ? 1f - Maths.Clamp01(offset / Range) : 1f;
        set
        {
            offset = (1f - Maths.Clamp01(value)) * Range;
            glide = 0f;
        }
    }

    public bool WantsDrag => CanScroll;

    /// <summary>After the layouts, which give the content its height.</summary>
    protected internal override int StepOrder => 1;

    public void OnWheel(float notches)
    {
        offset += notches * WheelStep;
        glide = 0f;
    }

    public void OnBeginDrag(PointerEvent pointer) => dragging = true;

    public void OnDrag(PointerEvent pointer)
    {
        offset -= pointer.Delta.Y;
        glide = Maths.Lerp(glide, -pointer.Delta.Y, 0.5f);
    }

    public void OnEndDrag(PointerEvent pointer) => dragging = false;

    protected internal override void OnDisabled() => (dragging, glide, overhang) = (false, 0f, 0f);

    protected internal override void OnLayout()
    {
        glide = MathF.Abs(glide) < 0.3f || (Input.PointerPressed && !dragging) ? 0f : glide * (dragging ? 0.8f : GlideKeptPerTick);
        float wanted = offset + (dragging ? overhang : glide);
        offset = Math.Clamp(wanted, 0f, Range);
        overhang = !IsElastic ? 0f : dragging ? wanted - offset : MathF.Truncate(overhang * OverhangKeptPerTick);
        Content.AnchorMin = Content.AnchorMin with { Y = 0f };
        Content.AnchorMax = Content.AnchorMax with { Y = 0f };
        Content.Position = Content.Position with { Y = Content.Pivot.Y * Content.Height - offset - overhang * Give };
    }
}
