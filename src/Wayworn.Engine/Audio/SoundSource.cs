namespace Wayworn.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots on top of it. It falls silent when it is disabled.</summary>
public sealed class SoundSource : Component
{
    private AudioClip? clip;
    private Playback? playback;
    private int restingPosition;

    /// <summary>What <see cref="Play"/> plays. Giving the source another clip stops it.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value != clip)
            {
                Stop();
                clip = value;
            }
        }
    }

    /// <summary>From 0 to 1. It also scales the one-shots, even those already sounding.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0f, 1f);
    } = 1f;

    /// <summary>Whether the clip starts over when it ends.</summary>
    public bool Loop { get; set; }

    /// <summary>Whether the clip is running; one-shots do not count.</summary>
    public bool IsPlaying => playback is { IsOver: false };

    /// <summary>The place in the clip, in samples. When set on a stopped source, it is where the next play begins.</summary>
    public int Position
    {
        get => IsPlaying ? playback!.Position : restingPosition;
        set
        {
            var position = Math.Clamp(value, 0, Math.Max(0, (clip?.Frames ?? 0) - 1));
            if (IsPlaying)
            {
                StartAt(position);
            }
            else
            {
                restingPosition = position;
            }
        }
    }

    /// <summary>Starts the clip: from the beginning, or from where it was paused or put.</summary>
    public void Play()
    {
        StartAt(restingPosition);
        restingPosition = 0;
    }

    /// <summary>Stops the clip and remembers the place.</summary>
    public void Pause()
    {
        var position = Position;
        Stop();
        restingPosition = position;
    }

    /// <summary>Stops the clip and rewinds. One-shots ring out.</summary>
    public void Stop()
    {
        playback?.FadeOut();
        playback = null;
        restingPosition = 0;
    }

    /// <summary>Plays a clip once over whatever else is sounding. No clip plays nothing.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (clip != null)
        {
            Mixer.Start(new Playback(this, clip, position: 0, isOneShot: true));
        }
    }

    protected internal override void OnDisabled()
    {
        Stop();
        Mixer.Silence(this);
    }

    private void StartAt(int position)
    {
        if (clip == null)
        {
            return;
        }

        var old = playback;
        playback = new Playback(this, clip, position, isOneShot: false);
        Mixer.Start(playback, replacing: old);
    }
}
