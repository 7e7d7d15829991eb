namespace Wayworn.Game;

/// <summary>Shows the face that counts on a die, and throws the die whenever that face changes.</summary>
public sealed class DieTumble : Component
{
    private const float ThrowTime = 0.55f;
    private const float ThrowHeight = 46f;
    private const float FacesPerSecond = 14f;

    private readonly Picture[] faces = [.. Enumerable.Range(0, RebornDiceRoll.diceRollMaxVal + 1).Select(Emblems.OfDie)];
    private int face;
    private float timeLeft;

    public required Func<int> Face { get; init; }

    /// <summary>On a child that fills this object, so that it is free to move.</summary>
    public required Image Die { get; init; }

    protected override void OnEnabled()
    {
        face = Face();
        timeLeft = 0;
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (Face() != face)
        {
            face = Face();
            timeLeft = ThrowTime;
        }

        timeLeft = MathF.Max(0, timeLeft - Time.UnscaledDelta);
        float left = timeLeft / ThrowTime;
        Die.Picture = faces[(face + (int)(timeLeft * left * FacesPerSecond)) % faces.Length];
        Die.Owner.Rotation = -360 * left * left;
        Die.Owner.Position = new Vector2(0, -ThrowHeight * left * MathF.Abs(MathF.Sin(left * MathF.Tau)));
    }
}
