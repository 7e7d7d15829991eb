namespace Wayworn.Game;

/// <summary>Makes an invitation to tap breathe, as its font material says.</summary>
internal sealed class PulsingText : Component
{
    public required FontMaterial Material { get; init; }

    public required Label Text { get; init; }

    public required Image Glow { get; init; }

    protected override void OnLateFrame()
    {
        Text.Alpha = Maths.Lerp(0.4f, 1, Material.FaceAlpha);
        Glow.Alpha = Maths.Lerp(0.08f, 0.3f, Material.UnderlayDilate);
        Glow.Owner.Scale = new Vector2(1 + Material.FaceDilate / 5);
    }
}
