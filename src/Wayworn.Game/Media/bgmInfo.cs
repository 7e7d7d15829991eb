namespace Wayworn.Game;

/// <summary>A piece of music with its loop points, which follow from its score.</summary>
public sealed class bgmInfo(AR_BGM id, AudioClip music)
{
    public readonly AR_BGM bgm_enum = id;
    public readonly AudioClip clip = music;

    /// <summary>Where the loop restarts, in seconds; negative for a piece without a loop.</summary>
    public float introTime => clip.LoopStart;

    /// <summary>Where the loop jumps back, in seconds; negative for a piece without a loop.</summary>
    public float outroTime => clip.LoopEnd;
}
