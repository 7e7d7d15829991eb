namespace Wayworn.Engine;

/// <summary>One picture of a shot. At rest it lies in the middle of the screen at its own size.</summary>
public sealed class FilmLayer(Picture picture)
{
    public Picture Picture { get; } = picture;

    public FilmMotion Motion { get; } = new();

    /// <summary>How strongly the camera moves it: 0 not at all, below 1 as if far away, above 1 as if near.</summary>
    public float Parallax { get; set; } = 1f;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Adds its light to what lies beneath.</summary>
    public bool Glows { get; set; }
}
