using SkiaSharp;

namespace Wayworn.Workshop;

/// <summary>Every drawing can be read, and shows something.</summary>
public sealed class ArtCheck : IContentCheck
{
    public string Name => "art";

    public IEnumerable<string> Problems() => ArtFiles.In("/").AsParallel().AsOrdered().Select(ProblemOf).OfType<string>();

    private static string? ProblemOf(SvgPicture picture)
    {
        try
        {
            using SKBitmap bitmap = picture.Rasterise(48, 48);
            bool blank = !bitmap.GetPixelSpan().ContainsAnyExcept((byte)0) && picture.Data("blank") is null;
            return picture.IsMissing ? $"{picture} cannot be read" : blank ? $"{picture} shows nothing" : null;
        }
        catch (Exception exception)
        {
            return $"{picture} cannot be drawn: {exception.Message}";
        }
    }
}
