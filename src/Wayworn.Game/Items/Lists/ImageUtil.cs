namespace Wayworn.Game;

/// <summary>Puts the icons that the data tables name on images.</summary>
public static class ImageUtil
{
    private const string TablePrefix = "Image/";

    private static readonly Dictionary<string, Picture> Icons = [];

    /// <summary>The tables' "Image/food" is the drawing icons/food.</summary>
    public static string ArtPathOf(string path) =>
        path.StartsWith(TablePrefix, StringComparison.Ordinal) ? "icons/" + path[TablePrefix.Length..] : path;

    public static Picture IconAt(string path)
    {
        if (!Icons.TryGetValue(path, out Picture? icon))
        {
            icon = Icons[path] = Picture.Load(ArtPathOf(path));
        }

        return icon;
    }

    public static void setImage(SceneObject obj, string path) => obj.Get<Image>()!.Picture = IconAt(path);
}
