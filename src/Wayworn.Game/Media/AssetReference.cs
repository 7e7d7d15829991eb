namespace Wayworn.Game;

/// <summary>
/// Names every sound, piece of music, weapon model, animation set and body. The data tables keep these records and compare
/// them by identity, so there is one registry for the process. It holds only handles: making it reads no file.
/// </summary>
public sealed partial class AssetReference
{
    public static readonly AssetReference assetReference = new();

    public readonly Dictionary<AR_BGM, bgmInfo> bgmInfo_list = [];

    /// <summary>The film that stands for most deaths.</summary>
    public readonly Film video_SymbolPulse = Film.Load("bundles/video_pulse/SymbolPulse");

    private AssetReference()
    {
        reset();
    }

    /// <summary>The game's symbol. It is a drawing, so one picture serves both definitions.</summary>
    public static Picture Sprite_Symbol_SD => Sprite_Symbol_HD;

    public static Picture Sprite_Symbol_HD => Picture.Load("title/symbol");

    /// <summary>Blanks an image.</summary>
    public static Picture transparentImg => Picture.Load("kit/transparent");

    /// <summary>Rebuilds the look-up of music by id.</summary>
    public void reset()
    {
        bgmInfo_list.Clear();
        foreach (var piece in AllMusic())
        {
            bgmInfo_list.Add(piece.bgm_enum, piece);
        }
    }

    public bgmInfo getBgmInfo(AR_BGM id) => bgmInfo_list[id];

    /// <summary>Any one of the variants; none of a missing or empty group.</summary>
    public static AudioClip? getrandomClip(AudioClip[]? variants) =>
        variants is { Length: > 0 } ? variants[Rng.Looks.Range(0, variants.Length)] : null;
}
