namespace Wayworn.Game;

/// <summary>Sways its object gently about the place where it was built, as wind moves a cloud.</summary>
internal sealed class Drift : Component
{
    private Vector2 home;

    /// <summary>How far it moves to each side.</summary>
    public Vector2 Reach { get; init; }

    /// <summary>The seconds of one swing there and back.</summary>
    public required float Period { get; init; }

    protected override void OnCreated()
    {
        home = Owner.Position;
    }

    protected override void OnFrame()
    {
        float swing = MathF.Sin(Time.UnscaledNow * MathF.Tau / Period);
        Owner.Position = home + Reach * swing;
    }
}
