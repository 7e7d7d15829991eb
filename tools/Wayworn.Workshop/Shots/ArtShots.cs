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

    private static string FolderOf(SvgPicture picture) => string.Join('-', picture.Path.TrimStart('/').Split('/')[..^1]);
}
