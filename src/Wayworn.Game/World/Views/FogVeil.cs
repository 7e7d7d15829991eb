namespace Wayworn.Game;

/// <summary>Shows the board's fog as a veil that leaves only the piece's surroundings clear.</summary>
internal sealed class FogVeil : Component
{
    public required Graphic Veil { get; init; }

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        Veil.Alpha = 1 - MathF.Exp(-8 * fogUtil.Density);
        Veil.Enabled = Veil.Alpha > 0.01f;
    }
}
