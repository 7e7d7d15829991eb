namespace Wayworn.Game;

/// <summary>Makes its object swell and shrink like slow breath, with a glow that comes and goes.</summary>
internal sealed class SymbolPulse : Component
{
    private const float Period = 1.6f;

    public required Graphic Glow { get; init; }

    protected override void OnFrame()
    {
        float breath = Maths.Smooth(Maths.PingPong(Time.UnscaledNow * 2 / Period, 1));
        Owner.Scale = new Vector2(Maths.Lerp(0.92f, 1, breath));
        Glow.Alpha = Maths.Lerp(0.1f, 0.4f, breath);
    }
}
