namespace Wayworn.Workshop;

/// <summary>The measurements of one clip, and what is wrong with it.</summary>
public sealed class ClipReport
{
    private const float Silent = 0.001f;
    private const float Clipped = 0.95f;
    private const float Offset = 0.002f;
    private const float Click = 0.005f;

    // A loop's last moments run straight into its first, so the two must be about as loud. Below the floor all is quiet alike.
    private const float WrapSeconds = 0.05f;
    private const float LargestWrapJump = 6f;
    private const float WrapFloorBelowWhole = 20f;

    private readonly List<string> problems = [];

    public ClipReport(string path, Arrangement arrangement, float[] stereo)
    {
        Path = path;
        Seconds = (float)arrangement.Frames / Mixer.SampleRate;
        Loudness = Loudness.Of(stereo);
        Peak = stereo.Max(MathF.Abs);
        Note(!float.IsFinite(stereo.Sum()), "has samples that are not numbers");
        Note(Peak < Silent != (path == "sounds/silence"), Peak < Silent ? "is silent" : "is not silent");
        Note(Peak > Clipped, "is clipped");
        Note(MathF.Abs(stereo.Average()) > Offset, "is offset");
        Note(arrangement.IsEndless ? ClicksWhereItWraps(stereo) : ClicksAtAnEnd(stereo), "clicks at an end");
        WrapJump = arrangement.IsEndless ? JumpWhereItWraps(stereo) : null;
        float jump = MathF.Abs(WrapJump ?? 0f);
        Note(jump > LargestWrapJump, $"jumps {jump:0} dB where it wraps");
        Note(arrangement.LoopStart >= 0 && DiffersAtLoopPoints(arrangement, stereo), "does not meet itself at its loop points");
    }

    public string Path { get; }

    public float Seconds { get; }

    public Loudness Loudness { get; }

    public float Peak { get; }

    /// <summary>For a loop, how much louder or softer its first moments are than its last, in decibels.</summary>
    public float? WrapJump { get; }

    public bool IsMusic => Path.StartsWith("music/", StringComparison.Ordinal);

    /// <summary>
    /// A loop that plays over the duel's music for as long as a state of the player's lasts: a warning of low health or
    /// stamina, or the laboured breath of being spent.
    /// </summary>
    public bool IsStateLoop => Path.StartsWith("sounds/warning_", StringComparison.Ordinal) || Path == "sounds/exhaust";

    public IReadOnlyList<string> Problems => problems;

    public override string ToString() =>
        $"{Path,-42} {Seconds,6:0.00} s {Loudness.Overall,6:0.0} LUFS, loudest {Loudness.Loudest,6:0.0}, peak {Peak:0.00}"
        + (WrapJump is { } jump ? $", wraps {jump:+0.0;-0.0} dB" : "");

    private static bool ClicksAtAnEnd(float[] stereo) => stereo[..2].Concat(stereo[^2..]).Any(sample => MathF.Abs(sample) > Click);

    /// <summary>The step from the last sample to the first must be like the steps around it.</summary>
    private static bool ClicksWhereItWraps(float[] stereo)
    {
        float usual = new[] { stereo[..64], stereo[^64..] }.Max(part => part.Zip(part.Skip(2), (a, b) => MathF.Abs(a - b)).Max());
        return MathF.Max(MathF.Abs(stereo[0] - stereo[^2]), MathF.Abs(stereo[1] - stereo[^1])) > 1.5f * usual + Silent;
    }

    private static float JumpWhereItWraps(float[] stereo)
    {
        int samples = 2 * (int)(WrapSeconds * Mixer.SampleRate);
        float floor = Decibels(stereo) - WrapFloorBelowWhole;
        return MathF.Max(Decibels(stereo[..samples]), floor) - MathF.Max(Decibels(stereo[^samples..]), floor);
    }

    private static float Decibels(float[] samples) => 10f * MathF.Log10(samples.Average(sample => sample * sample) + 1e-12f);

    private static bool DiffersAtLoopPoints(Arrangement arrangement, float[] stereo) => Enumerable.Range(0, Mixer.SampleRate / 5)
        .Any(i => MathF.Abs(stereo[2 * arrangement.LoopStart + i] - stereo[2 * arrangement.LoopEnd + i]) > Click);

    private void Note(bool isWrong, string problem)
    {
        if (isWrong)
        {
            problems.Add($"{Path} {problem}");
        }
    }
}
