namespace Wayworn.Engine;

/// <summary>Plays an arrangement from its beginning, as many frames at a time as are asked for.</summary>
internal sealed class Performance
{
    // Takes out what lies below about 20 Hz: it cannot be heard, and would offset the wave.
    private const float RumbleShare = 2f * MathF.PI * 20f / Dsp.Rate;

    private readonly Arrangement _arrangement;
    private readonly Reverb? _reverb;
    private readonly List<(Cue Cue, IVoice Voice)> _sounding = [];
    private readonly float[] _mono = new float[Dsp.Block];
    private Vector2 _rumble;
    private int _nextCue;
    private int _frame;

    public Performance(Arrangement arrangement)
    {
        _arrangement = arrangement;
        _reverb = arrangement.Room.Wet > 0f ? new Reverb(arrangement.Room) : null;

        // An endless clip begins with the tails of its own end, so one turn is played unheard.
        Span<float> unheard = stackalloc float[Dsp.Block * 2];
        _frame = arrangement.IsEndless ? -arrangement.Frames : 0;
        while (_frame < 0)
        {
            RenderBlock(unheard);
        }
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
        var cues = _arrangement.Cues;
        for (; _nextCue < cues.Count && cues[_nextCue].Frame <= _frame; _nextCue++)
        {
            _sounding.Add((cues[_nextCue], cues[_nextCue].MakeVoice()));
        }

        stereo.Clear();
        for (var i = _sounding.Count - 1; i >= 0; i--)
        {
            var (cue, voice) = _sounding[i];
            AddVoice(stereo, cue, voice);
            if (_frame + Dsp.Block >= cue.EndFrame)
            {
                _sounding.RemoveAt(i);
            }
        }

        _reverb?.AddEchoes(stereo);
        Master(stereo);
        _frame += Dsp.Block;
    }

    private void AddVoice(Span<float> stereo, Cue cue, IVoice voice)
    {
        var mono = _mono.AsSpan();
        mono.Clear();
        voice.Render(mono, (_frame - cue.Frame) / Dsp.Rate);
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
        var fadeFrames = _arrangement.FadeFrames;
        var framesLeft = _arrangement.Frames - _frame;
        for (var i = 0; i < Dsp.Block; i++)
        {
            var frame = new Vector2(stereo[2 * i], stereo[2 * i + 1]);
            _rumble += (frame - _rumble) * RumbleShare + new Vector2(1e-20f);
            var fade = framesLeft - i < fadeFrames ? Dsp.Ease((float)(framesLeft - i) / fadeFrames) : 1f;
            frame = (frame - _rumble) * (_arrangement.Gain * fade);
            stereo[2 * i] = frame.X;
            stereo[2 * i + 1] = frame.Y;
        }

        Dsp.SoftLimit(stereo);
    }
}
