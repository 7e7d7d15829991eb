namespace Wayworn.Game;

/// <summary>
/// A pose of a <see cref="Skeleton"/>, as animator channels. Each change gives a new pose and adds to what was there. Distances are
/// the drawing's, y down; turns are degrees clockwise.
/// </summary>
internal sealed class FigurePose(Skeleton skeleton, float[] channels)
{
    // A joint's channels. After the last joint comes one more, the glint.
    public const int X = 0;
    public const int Y = 1;
    public const int Angle = 2;
    public const int Width = 3;
    public const int Height = 4;
    public const int Opacity = 5;
    public const int PerJoint = 6;

    public float[] Channels { get; } = channels;

    public static float[] AsDrawn(bool hidden) => [0f, 0f, 0f, 1f, 1f, hidden ? 0f : 1f];

    public FigurePose Move(string joint, float x, float y, float turn = 0f)
    {
        return Change(joint, own =>
        {
            own[X] += x;
            own[Y] += y;
            own[Angle] += turn;
        });
    }

    public FigurePose Turn(string joint, float degrees) => Move(joint, 0f, 0f, degrees);

    public FigurePose Grow(string joint, float factor) => Grow(joint, factor, factor);

    public FigurePose Grow(string joint, float width, float height)
    {
        return Change(joint, own =>
        {
            own[Width] *= width;
            own[Height] *= height;
        });
    }

    /// <summary>Moves the right one of a pair as given, and the left one as its mirror image.</summary>
    public FigurePose MoveBoth(string pair, float x, float y, float turn = 0f)
    {
        return Move(pair + "-right", x, y, turn).Move(pair + "-left", -x, y, -turn);
    }

    public FigurePose TurnBoth(string pair, float degrees) => MoveBoth(pair, 0f, 0f, degrees);

    public FigurePose GrowBoth(string pair, float width, float height)
    {
        return Grow(pair + "-right", width, height).Grow(pair + "-left", width, height);
    }

    public FigurePose Show(string joint, bool shown = true) => Change(joint, own => own[Opacity] = shown ? 1f : 0f);

    /// <summary>Lights the figure up: the sign that a blow is coming.</summary>
    public FigurePose Glint(float strength) => new(skeleton, [.. Channels[..^1], strength]);

    private FigurePose Change(string joint, Action<Span<float>> change)
    {
        float[] changed = [.. Channels];
        change(changed.AsSpan(skeleton.IndexOf(joint) * PerJoint, PerJoint));
        return new FigurePose(skeleton, changed);
    }
}
