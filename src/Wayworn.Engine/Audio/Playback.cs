namespace Wayworn.Engine;

/// <summary>One playing of a clip by a source. The mixer moves it, under its lock.</summary>
internal sealed class Playback(SoundSource source, AudioClip clip, int position, bool isOneShot)
{
    // The gain takes 10 ms from silence to full, so that stops, jumps and volume changes never click.
    private const float GainStep = 100f / Mixer.SampleRate;

    private readonly int length = clip.Frames;
    private float gain = position == 0 && !clip.Arrangement.IsEndless ? float.NaN : 0f;
    private volatile bool isFading;

    public SoundSource Source => source;

    public AudioClip Clip => clip;

    public bool IsOneShot => isOneShot;

    public int Position { get; private set; } = position;

    public bool IsOver { get; set; }

    /// <summary>The samples; none until a device asks for them.</summary>
    public Recording? Recording { get; set; }

    private bool Loops => !isOneShot && source.Loop;

    public void FadeOut() => isFading = true;

    /// <summary>Moves on without making a sound.</summary>
    public void Skip(int frames)
    {
        var reached = (long)Position + frames;
        IsOver = isFading || (reached >= length && !Loops);
        Position = (int)(reached % length);
    }

    /// <summary>Adds the next samples to the mix. It waits, in place, for samples that have not been made yet.</summary>
    public void AddTo(Span<float> stereo)
    {
        var recording = Recording!;
        var needed = Math.Min(Position + stereo.Length / 2, length);
        recording.Needed = Math.Max(recording.Needed, needed);
        if (recording.Ready < needed)
        {
            IsOver = isFading;
            return;
        }

        // A clip that begins from silence needs no ramp, which would blunt its attack.
        var target = isFading ? 0f : source.Volume;
        gain = float.IsNaN(gain) ? target : gain;
        for (var i = 0; i < stereo.Length && !IsOver; i += 2)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            var frame = recording[Position];
            stereo[i] += frame.X * gain;
            stereo[i + 1] += frame.Y * gain;
            if (++Position == length)
            {
                Position = 0;
                IsOver = !Loops;
            }
        }

        IsOver |= isFading && gain <= 0f;
    }
}
