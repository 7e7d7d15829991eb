using static Wayworn.Engine.Shape;

namespace Wayworn.Game;

/// <summary>The settings file: one such record in MS-NRBF. A new one holds the defaults.</summary>
public sealed class SettingData
{
    /// <summary>With more of the resolution taken away, the window would be too small to put it right.</summary>
    private const float MaxResolutionScaler = 0.8f;

    private static readonly RecordShape<SettingData> Format = Record(() => new SettingData())
        .With("BGM_Volume", Float, s => ref s.BGM_Volume)
        .With("SFX_Volume", Float, s => ref s.SFX_Volume)
        .With("TextSharpness_high", Bool, s => ref s.TextSharpness_high)
        .With("resolutionScaler", Float, s => ref s.resolutionScaler)
        .With("feedbackAsked", Bool, s => ref s.feedbackAsked);

    public float BGM_Volume = 0.75f;
    public float SFX_Volume = 1;
    public bool TextSharpness_high;
    public float resolutionScaler = 0.25f;
    public bool feedbackAsked;

    /// <exception cref="InvalidDataException">The bytes are no settings, or a value is out of its range.</exception>
    public static SettingData Read(byte[] bytes)
    {
        SettingData data = Format.Read(bytes);
        return data is { BGM_Volume: >= 0 and <= 1, SFX_Volume: >= 0 and <= 1, resolutionScaler: >= 0 and <= MaxResolutionScaler }
            ? data
            : throw new InvalidDataException("A setting is out of range.");
    }

    public byte[] Write()
    {
        return Format.Write(this, SaveFormat.Library);
    }
}
