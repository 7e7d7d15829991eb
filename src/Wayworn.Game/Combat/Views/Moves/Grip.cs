namespace Wayworn.Game;

/// <summary>How a hand holds its weapon, told alike for a left and a right hand.</summary>
/// <param name="X">From the middle line towards the hand's own side.</param>
/// <param name="Y">Downwards: in the body's picture for the enemy, on the screen for the player.</param>
/// <param name="Angle">Degrees from upright; positive leans the tip to the hand's own side.</param>
/// <param name="Size">Above 1, nearer to the eye.</param>
/// <param name="Length">Below 1, the weapon points into or out of the picture.</param>
public readonly record struct Grip(float X, float Y, float Angle, float Size = 1f, float Length = 1f)
{
    public const int Channels = 5;

    public static Grip From(ReadOnlySpan<float> channels) => new(channels[0], channels[1], channels[2], channels[3], channels[4]);

    public Grip Moved(float x, float y, float angle) => this with { X = X + x, Y = Y + y, Angle = Angle + angle };

    public Grip Toward(Grip other, float share)
    {
        return new Grip(
            float.Lerp(X, other.X, share),
            float.Lerp(Y, other.Y, share),
            float.Lerp(Angle, other.Angle, share),
            float.Lerp(Size, other.Size, share),
            float.Lerp(Length, other.Length, share));
    }

    /// <summary>The same grip, wound by whole turns to lie nearest another, so that moving there takes the short way.</summary>
    public Grip Near(Grip other) => this with { Angle = other.Angle + MathF.IEEERemainder(Angle - other.Angle, 360f) };
}
