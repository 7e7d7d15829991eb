namespace Wayworn.Workshop;

/// <summary>Lists drawings.</summary>
public static class ArtFiles
{
    /// <summary>All in and under a folder of content/art or, with a leading slash, of content.</summary>
    public static SvgPicture[] In(string folder) =>
        [.. Content.Files(folder.StartsWith('/') ? folder[1..] : $"art/{folder}", "*.svg", recursive: true).Select(PictureOf)];

    private static SvgPicture PictureOf(string file) => Picture.Load(file.StartsWith("art/") ? file[4..^4] : $"/{file[..^4]}");
}
