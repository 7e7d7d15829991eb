namespace Wayworn.Game;

/// <summary>Lights a drop target while it would take the item being dragged, and more brightly under the pointer.</summary>
internal sealed class DropGlow : Component
{
    private const float FadeSpeed = 14f;

    public required DropSlot Target { get; init; }

    public required AlphaGroup Glow { get; init; }

    /// <summary>Makes the box a drop target that glows.</summary>
    public static void AddTo(SceneObject box, DropSlot target)
    {
        SceneObject glow = box.AddChild("Glow").Fill(-6f);
        glow.AsPicture("trade/drop-glow");
        box.Add(new DropGlow { Target = box.Add(target), Glow = glow.Add(new AlphaGroup { Alpha = 0f }) });
    }

    protected override void OnEnabled() => Glow.Alpha = 0f;

    protected override void OnFrame()
    {
        float wanted = !Target.WelcomesDrag ? 0f : Pointer.Hovered?.IsWithin(Owner) == true ? 1f : 0.65f;
        Glow.Alpha = Maths.Lerp(Glow.Alpha, wanted, Time.UnscaledDelta * FadeSpeed);
    }
}
