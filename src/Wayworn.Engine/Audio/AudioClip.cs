using System.Collections.Concurrent;

namespace Wayworn.Engine;

/// <summary>
/// A cheap handle on a sound or a piece of music. Its text is read when it is first asked about, and its samples are made only
/// while a device plays it. The same path always gives the same handle.
/// </summary>
public sealed class AudioClip
{
    private static readonly ConcurrentDictionary<string, AudioClip> Known = new();

    private readonly Lazy<Arrangement> arrangement;

    internal AudioClip(string name, Func<Arrangement> arrange)
    {
        Name = name;
        arrangement = new Lazy<Arrangement>(arrange);
    }

    public string Name { get; }

    /// <summary>Every clip is made at the mixer's rate.</summary>
    public static int SampleRate => Mixer.SampleRate;

    /// <summary>The length in samples of one channel.</summary>
    public int Frames => Arrangement.Frames;

    /// <summary>The length in seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>The second to jump back to from <see cref="LoopEnd"/>; negative when the clip has no inner loop.</summary>
    public float LoopStart => (float)Arrangement.LoopStart / SampleRate;

    /// <summary>The second at which the clip sounds as it did at <see cref="LoopStart"/>; negative without an inner loop.</summary>
    public float LoopEnd => (float)Arrangement.LoopEnd / SampleRate;

    internal Arrangement Arrangement => arrangement.Value;

    /// <summary>The clip at "music/SCORE", "sounds/RECIPE" or "sounds/RECIPE#VARIANT". A broken one is logged and silent.</summary>
    public static AudioClip Load(string path) => Known.GetOrAdd(path, name => new AudioClip(name, () => ArrangeOrSilence(name)));

    /// <summary>Reads the clip's text on a worker thread, so that its first use costs the game's thread nothing.</summary>
    public void Preload()
    {
        if (!arrangement.IsValueCreated)
        {
            Task.Run(() => Arrangement);
        }
    }

    public override string ToString() => Name;

    private static Arrangement ArrangeOrSilence(string path)
    {
        try
        {
            return SoundLibrary.Arrange(path);
        }
        catch (Exception fault) when (fault is FormatException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot play {path}: {fault.Message}");
            return new Arrangement { Cues = [], Frames = Mixer.SampleRate };
        }
    }
}
