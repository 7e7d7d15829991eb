namespace Wayworn.Engine;

/// <summary>One stretch of a film. The times of its keys, sounds and captions count from its own start.</summary>
public sealed class FilmShot
{
    /// <summary>In seconds of the film.</summary>
    public required float Start { get; init; }

    public required float Length { get; init; }

    public float End => Start + Length;

    /// <summary>The seconds over which it dissolves in, while the shot before plays on beneath.</summary>
    public float Fade { get; set; }

    /// <summary>What lies behind the layers.</summary>
    public Color Ground { get; set; } = Color.Black;

    public FilmMotion Camera { get; } = new();

    /// <summary>Back to front.</summary>
    public List<FilmLayer> Layers { get; } = [];

    public List<(float Time, AudioClip Clip)> Sounds { get; } = [];

    public List<(float From, float To, string Text)> Captions { get; } = [];
}
