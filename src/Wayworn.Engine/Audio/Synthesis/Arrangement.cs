namespace Wayworn.Engine;

/// <summary>A score or recipe worked out into timed voices: all that is needed to make a clip's samples.</summary>
public sealed class Arrangement
{
    public int Frames { get; internal init; }

    /// <summary>The frame to jump back to from <see cref="LoopEnd"/>; negative without an inner loop.</summary>
    public int LoopStart { get; internal init; } = -Mixer.SampleRate;

    public int LoopEnd { get; internal init; } = -Mixer.SampleRate;

    /// <summary>Whether the end runs into the beginning. The last cues then also come before frame 0.</summary>
    public bool IsEndless { get; internal init; }

    /// <summary>In order of their frames.</summary>
    internal IReadOnlyList<Cue> Cues { get; init; } = [];

    internal Room Room { get; init; }

    internal float Gain { get; init; } = 1f;

    /// <summary>Over how many of its last frames the clip fades out.</summary>
    internal int FadeFrames { get; init; }

    /// <summary>Makes the whole clip at once, left and right in turn.</summary>
    public float[] Render()
    {
        var samples = new float[(Frames + Dsp.Block - 1) / Dsp.Block * Dsp.Block * 2];
        var performance = new Performance(this);
        performance.RunUp(Frames);
        performance.Render(samples);
        Array.Resize(ref samples, Frames * 2);
        return samples;
    }
}
