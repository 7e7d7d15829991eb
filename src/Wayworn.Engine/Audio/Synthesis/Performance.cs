namespace Wayworn.Engine;

/// <summary>Plays an arrangement from its beginning, as many frames at a time as are asked for.</summary>
internal sealed class Performance
{
    // Takes out what lies below about 20 Hz: it cannot be heard, and would offset the wave.
    private const float RumbleShare = 2f * MathF.PI * 20f / Dsp.Rate;

    private readonly Arrangement arrangement;
    private readonly Reverb? reverb;
    private readonly List<(Cue Cue, IVoice Voice)> sounding = [];
    private readonly float[] voiceBlock = new float[Dsp.Block];
    private Vector2 rumble;
    private int nextCue;
    private int now;

    public Performance(Arrangement arrangement)
    {
        this.arrangement = arrangement;
        reverb = arrangement.Room.Wet > 0f ? new Reverb(arrangement.Room) : null;
        now = arrangement.Cues.Count > 0 ? Math.Min(0, arrangement.Cues[0].Frame) : 0;
    }

    /// <summary>
    /// An endless clip begins with the tails of its own end, so that end is played unheard first. This plays up to
    /// <paramref name="frames"/> of it, and tells whether the clip itself can begin.
    /// </summary>
    public bool RunUp(int frames)
    {
        Span<float> unheard = stackalloc float[Dsp.Block * 2];
        for (; frames > 0 && now < 0; frames -= Dsp.Block)
        {
            RenderBlock(unheard);
        }

        return now >= 0;
    }

    /// <summary>Writes the next frames, a whole number of blocks, left and right in turn.</summary>
    public void Render(Span<float> stereo)
    {
        for (var at = 0; at < stereo.Length; at += Dsp.Block * 2)
        {
            RenderBlock(stereo.Slice(at, Dsp.Block * 2));
        }
    }

    private void RenderBlock(Span<float> stereo)
    {
        var cues = arrangement.Cues;
        for (; nextCue < cues.Count && cues[nextCue].Frame <= now; nextCue++)
        {
            sounding.Add((cues[nextCue], cues[nextCue].MakeVoice()));
        }

        stereo.Clear();
        for (var i = sounding.Count - 1; i >= 0; i--)
        {
            var (cue, voice) = sounding[i];
            AddVoice(stereo, cue, voice);
            if (now + Dsp.Block >= cue.EndFrame)
            {
                sounding.RemoveAt(i);
            }
        }

        reverb?.AddEchoes(stereo);
        Master(stereo);
        now += Dsp.Block;
    }

    private void AddVoice(Span<float> stereo, Cue cue, IVoice voice)
    {
        var mono = voiceBlock.AsSpan();
        mono.Clear();
        voice.Render(mono, (now - cue.Frame) / Dsp.Rate);
        var (right, left) = MathF.SinCos((Math.Clamp(cue.Pan, -1f, 1f) + 1f) * MathF.PI / 4f);
        left *= cue.Gain;
        right *= cue.Gain;
        for (var i = 0; i < mono.Length; i++)
        {
            stereo[2 * i] += mono[i] * left;
            stereo[2 * i + 1] += mono[i] * right;
        }
    }

    private void Master(Span<float> stereo)
    {
        var fadeFrames = arrangement.FadeFrames;
        var framesLeft = arrangement.Frames - now;
        for (var i = 0; i < Dsp.Block; i++)
        {
            var frame = new Vector2(stereo[2 * i], stereo[2 * i + 1]);
            rumble += (frame - rumble) * RumbleShare + new Vector2(1e-20f);
            var fade = framesLeft - i < fadeFrames ? Dsp.Ease((float)(framesLeft - i) / fadeFrames) : 1f;
            frame = (frame - rumble) * (arrangement.Gain * fade);
            stereo[2 * i] = frame.X;
            stereo[2 * i + 1] = frame.Y;
        }

        Dsp.SoftLimit(stereo);
    }
}
