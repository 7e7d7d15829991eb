namespace Wayworn.Game;

/// <summary>What a bundle holds.</summary>
public enum BundleKind
{
    /// <summary>A stretch of the world board's scenery; it loads as a scene object.</summary>
    Terrain,

    /// <summary>The minimap; it loads as a scene object.</summary>
    Chart,

    /// <summary>A cutscene; it loads as a <see cref="Film"/>.</summary>
    Video,

    /// <summary>A full-screen painting; it loads as a <see cref="Picture"/>.</summary>
    Painting,
}
