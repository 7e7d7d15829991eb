namespace Wayworn.Engine;

/// <summary>The samples of a clip, as far as they have been made: 16-bit stereo, in pages that the studio reuses.</summary>
internal sealed class Recording(AudioClip clip)
{
    public const int PageFrames = 8192;
    public const int PageBytes = PageFrames * 2 * sizeof(short);

    public AudioClip Clip => clip;

    public List<short[]> Pages { get; } = [];

    /// <summary>Makes the samples that are still missing. Only the studio's thread touches it.</summary>
    public Performance? Performance { get; set; }

    /// <summary>How many frames exist.</summary>
    public int Ready { get; private set; }

    /// <summary>How far the foremost listener has come.</summary>
    public int Needed { get; set; }

    /// <summary>The frames left before a listener runs dry. A loop that is still running up lets sudden sounds go first.</summary>
    public int Lead => Ready == 0 && clip.Arrangement.IsEndless ? Mixer.SampleRate / 4 : Ready - Needed;

    public int Listeners { get; set; }

    public bool IsComplete => Ready >= clip.Frames;

    public Vector2 this[int frame]
    {
        get
        {
            var page = Pages[frame / PageFrames];
            var at = frame % PageFrames * 2;
            return new Vector2(page[at], page[at + 1]) / short.MaxValue;
        }
    }

    /// <summary>Adds frames, whose count divides a page.</summary>
    public void Append(ReadOnlySpan<float> stereo, Stack<short[]> sparePages)
    {
        if (Ready % PageFrames == 0)
        {
            Pages.Add(sparePages.TryPop(out var spare) ? spare : new short[PageFrames * 2]);
        }

        var target = Pages[^1].AsSpan(Ready % PageFrames * 2);
        for (var i = 0; i < stereo.Length; i++)
        {
            target[i] = (short)MathF.Round(stereo[i] * short.MaxValue);
        }

        Ready += stereo.Length / 2;
    }
}
