using System.Collections.Concurrent;

namespace Wayworn.Engine;

/// <summary>A cheap handle on a sound or a piece of music. The same path always gives the same handle.</summary>
public sealed class AudioClip
{
    private static readonly ConcurrentDictionary<string, AudioClip> Known = new();

    private AudioClip(string name)
    {
        Name = name;
    }

    public string Name { get; }

    public int SampleRate => 44100;

    /// <summary>The length in samples of one channel.</summary>
    public int Frames => SampleRate;

    /// <summary>The length in seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>The second to jump back to from <see cref="LoopEnd"/>; negative when the clip has no loop.</summary>
    public float LoopStart => -1;

    public float LoopEnd => -1;

    /// <summary>The clip at "music/SCORE", "sounds/RECIPE" or "sounds/RECIPE#VARIANT". Nothing is read until it is used.</summary>
    public static AudioClip Load(string path) => Known.GetOrAdd(path, name => new AudioClip(name));

    public override string ToString() => Name;
}
