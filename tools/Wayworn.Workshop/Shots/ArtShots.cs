namespace Wayworn.Workshop;

/// <summary>Contact sheets of each folder of drawings.</summary>
public sealed class ArtShots : IShotSet
{
    public string Name => "art";

    public void Take(Album album)
    {
        foreach (IGrouping<string, SvgPicture> folder in ArtFiles.In("/").GroupBy(FolderOf))
        {
            bool small = folder.All(picture => picture.Size.Y <= 256);
            foreach ((int index, SvgPicture[] page) in folder.Chunk(small ? 120 : 24).Index())
            {
                album.Add($"{folder.Key}-{index + 1}", ContactSheet.Of(page, small ? 112 : 480));
            }
        }
    }

    /// <summary>Each painting has a bundle to itself, and they are seen best side by side, on one sheet.</summary>
    private static string FolderOf(SvgPicture picture)
    {
        string[] folders = picture.Path.TrimStart('/').Split('/')[..^1];
        return folders is ["bundles", var bundle] && bundle.StartsWith("image_", StringComparison.Ordinal) ? "paintings" : string.Join('-', folders);
    }
}
