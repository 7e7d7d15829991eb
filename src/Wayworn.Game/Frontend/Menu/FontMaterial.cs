namespace Wayworn.Game;

/// <summary>How a kind of lettering is inked just now. The menu controller moves these values, and the views draw by them.</summary>
public sealed class FontMaterial
{
    /// <summary>How far the strokes are swollen; at -1 nothing is left of them.</summary>
    public float FaceDilate { get; set; }

    /// <summary>From 0, crisp, to 1, a blot.</summary>
    public float OutlineSoftness { get; set; }

    /// <summary>How far the glow behind the strokes reaches, from 0 to 1.</summary>
    public float UnderlayDilate { get; set; }

    public float FaceAlpha { get; set; } = 1;
}
