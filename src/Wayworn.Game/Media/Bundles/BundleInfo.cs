namespace Wayworn.Game;

/// <summary>A bundle is a folder of content/bundles/ that holds one named asset and whatever that asset is made of.</summary>
public sealed record BundleInfo(BundleKind Kind, string File, string AssetName)
{
    /// <summary>The bundle's folder under content/.</summary>
    public string Folder => $"bundles/{File}";

    /// <summary>The asset's path under content/, without its extension.</summary>
    public string AssetPath => $"{Folder}/{AssetName}";

    /// <summary>Reads the asset. A scene object comes back detached.</summary>
    /// <exception cref="IOException">A file is missing.</exception>
    /// <exception cref="InvalidDataException">A file is malformed.</exception>
    public object Open()
    {
        return Kind switch
        {
            BundleKind.Terrain => MapBundles.BuildTerrain(this),
            BundleKind.Chart => MapBundles.BuildMinimap(this),
            BundleKind.Video => Film.Load(AssetPath).Read(),
            _ => SvgPicture.Exists($"/{AssetPath}") ? Picture.Load($"/{AssetPath}") : throw new FileNotFoundException($"There is no {AssetPath}.svg."),
        };
    }
}
