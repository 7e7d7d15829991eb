namespace Wayworn.Engine;

/// <summary>The keyframes of a layer or of a camera.</summary>
public sealed class FilmMotion
{
    private readonly Curve?[] curves = new Curve?[Enum.GetValues<Channel>().Length];

    /// <summary>What a key can set.</summary>
    public enum Channel
    {
        X,
        Y,
        Scale,
        Stretch,
        Turn,
        Alpha,
    }

    /// <summary>If above 0, the keys repeat after this many seconds.</summary>
    public float Loop { get; set; }

    /// <summary>The largest scale that a key asks for, or 0 when none does.</summary>
    public float LargestScale { get; private set; }

    public void Key(Channel channel, float time, float value, Ease ease)
    {
        (curves[(int)channel] ??= new Curve()).Key(time, value, ease);
        if (channel == Channel.Scale)
        {
            LargestScale = MathF.Max(LargestScale, value);
        }
    }

    /// <summary>A channel without keys is at rest: 1 for the factors, 0 for the others.</summary>
    public float At(Channel channel, float time) =>
        curves[(int)channel]?.At(Loop > 0f ? time % Loop : time) ?? (channel is Channel.Scale or Channel.Stretch or Channel.Alpha ? 1f : 0f);

    public Vector2 OffsetAt(float time) => new(At(Channel.X, time), At(Channel.Y, time));
}
