using SkiaSharp;

namespace Wayworn.Workshop;

/// <summary>Every drawing can be read, and shows something; every body and held thing of the registry is drawn.</summary>
public sealed class ArtCheck : IContentCheck
{
    public string Name => "art";

    public IEnumerable<string> Problems() =>
        RegistryProblems().Concat(ArtFiles.In("/").AsParallel().AsOrdered().Select(ProblemOf).OfType<string>());

    /// <summary>
    /// A duel dresses a body by its three layers, and a missing one is quietly left out, so each is looked for here,
    /// as is the drawing of every weapon model, even one that no item holds yet.
    /// </summary>
    private static IEnumerable<string> RegistryProblems()
    {
        IEnumerable<string> paths = Registry.Records()
            .SelectMany(record => record switch
            {
                EnemyBodySet body => [body.head, body.torso, body.waist],
                WeaponModel model => [model.PicturePath],
                _ => Array.Empty<string>(),
            });
        return paths.Where(path => !SvgPicture.Exists(path) || Picture.Load(path) is SvgPicture { IsMissing: true })
            .Select(path => $"{path}, which the registry names, is not drawn");
    }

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
