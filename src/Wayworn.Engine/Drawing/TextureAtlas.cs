namespace Wayworn.Engine;

/// <summary>
/// A few large textures that small pictures share, so that a page of icons, plates and markers draws in a few batches
/// rather than one for each of them.
/// </summary>
internal sealed class TextureAtlas(IScreenDevice device) : IDisposable
{
    public const int PageSize = 1024;

    /// <summary>A texture larger than this, on either side, has one of its own.</summary>
    public const int MostSide = 160;

    private const int MostPages = 2;

    private readonly List<Page> pages = [];

    /// <summary>Room of that many pixels on a page, or null if every page is full.</summary>
    public (Page Page, int X, int Y)? Place(int width, int height)
    {
        foreach (Page page in pages)
        {
            if (page.Place(width, height) is { } corner)
            {
                return (page, corner.X, corner.Y);
            }
        }

        if (pages.Count == MostPages)
        {
            return null;
        }

        pages.Add(new Page(device.CreateTexture(PageSize, PageSize)));
        return pages[^1].Place(width, height) is { } first ? (pages[^1], first.X, first.Y) : null;
    }

    public void Dispose()
    {
        pages.ForEach(static page => page.Texture.Dispose());
        pages.Clear();
    }

    /// <summary>One texture, filled in rows. When the last of its pictures is dropped, it is filled afresh from its corner.</summary>
    internal sealed class Page(ITexture texture)
    {
        private int x;
        private int y;
        private int rowHeight;
        private int pictures;

        public ITexture Texture { get; } = texture;

        public (int X, int Y)? Place(int width, int height)
        {
            if (x + width > PageSize)
            {
                (x, y, rowHeight) = (0, y + rowHeight, 0);
            }

            if (y + height > PageSize)
            {
                return null;
            }

            (int X, int Y) corner = (x, y);
            x += width;
            rowHeight = Math.Max(rowHeight, height);
            pictures++;
            return corner;
        }

        public void Release()
        {
            if (--pictures == 0)
            {
                x = y = rowHeight = 0;
            }
        }
    }
}
