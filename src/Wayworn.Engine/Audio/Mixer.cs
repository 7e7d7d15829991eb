namespace Wayworn.Engine;

/// <summary>
/// Adds up everything that is sounding. With a device, the host calls <see cref="Mix"/> from the device's thread; without one it
/// calls <see cref="Advance"/> each tick. Neither knows of the game's time scale, so sound runs on through a pause.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    // Many blows in one instant add nothing that an ear could tell apart.
    private const int MostPlaybacks = 48;

    private static readonly object Gate = new();
    private static readonly List<Playback> Playbacks = [];
    private static readonly Studio Studio = new(Gate);
    private static bool hasDevice;

    /// <summary>Raised for every clip that a source starts, so that tests can hear without a device.</summary>
    public static event Action<AudioClip>? Started;

    /// <summary>For the tests: the memory taken by samples that are playing or kept for reuse.</summary>
    public static long BytesHeld
    {
        get
        {
            lock (Gate)
            {
                return Studio.BytesHeld;
            }
        }
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public static void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (Gate)
        {
            hasDevice = true;
            foreach (var playback in Playbacks)
            {
                playback.Recording ??= Studio.Borrow(playback.Clip);
                playback.AddTo(interleavedStereo);
            }

            RemoveFinished();
            Studio.Wake();
        }

        Dsp.SoftLimit(interleavedStereo);
    }

    /// <summary>Moves every position on as if that many frames had been played. Nothing is synthesised.</summary>
    public static void Advance(int frames)
    {
        lock (Gate)
        {
            hasDevice = false;
            foreach (var playback in Playbacks)
            {
                playback.Skip(frames);
            }

            RemoveFinished();
        }
    }

    /// <summary>Stops everything at once and forgets the listeners.</summary>
    public static void Reset()
    {
        lock (Gate)
        {
            Playbacks.ForEach(playback => playback.IsOver = true);
            RemoveFinished();
            hasDevice = false;
            Started = null;
        }
    }

    internal static void Start(Playback playback, Playback? replacing = null)
    {
        lock (Gate)
        {
            replacing?.FadeOut();
            if (Playbacks.Count >= MostPlaybacks && playback.IsOneShot)
            {
                return;
            }

            Playbacks.Add(playback);
            if (hasDevice)
            {
                // Asking now, not at the next mix, saves a buffer's worth of delay.
                playback.Recording = Studio.Borrow(playback.Clip);
                Studio.Wake();
            }
        }

        if (playback.Position == 0)
        {
            Started?.Invoke(playback.Clip);
        }
    }

    internal static void Silence(SoundSource source)
    {
        lock (Gate)
        {
            foreach (var playback in Playbacks)
            {
                if (playback.Source == source)
                {
                    playback.FadeOut();
                }
            }
        }
    }

    private static void RemoveFinished()
    {
        for (var i = Playbacks.Count - 1; i >= 0; i--)
        {
            if (Playbacks[i].IsOver)
            {
                Studio.Return(Playbacks[i].Recording);
                Playbacks.RemoveAt(i);
            }
        }
    }
}
