/*
 * Shapes words at one fixed size and keeps the results divided by that size, so that one cached
 * word serves text of any size. For makes a face the first time its mix of bold and italic is
 * asked for, and each face keeps its own cache, which Shape searches before it calls the shaper.
 */
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Wayworn.Engine;

/// <summary>One weight and slant of the game's typeface. It shapes words, and remembers them.</summary>
[SuppressMessage("Reliability", "CA1001", Justification = "The four faces are made once and live as long as the game.")]
internal sealed class FontFace
{
    private const float ShapingSize = 512f;
    private const int MostWords = 4096;

    private static readonly FontFace?[] Faces = new FontFace?[4];
    private static readonly string[] Names = ["Regular", "SemiBold", "Italic", "SemiBoldItalic"];

    private readonly Dictionary<string, ShapedWord> words = [];
    private readonly SKShaper shaper;
    private readonly SKFont font;

    private FontFace(string name)
    {
        using Stream file = typeof(FontFace).Assembly.GetManifestResourceStream($"OpenSans-{name}.ttf")!;
        using SKData data = SKData.Create(file);
        Typeface = SKTypeface.FromData(data);
        shaper = new SKShaper(Typeface);
        font = new SKFont(Typeface, ShapingSize);
    }

    public SKTypeface Typeface { get; }

    public static FontFace For(bool bold, bool italic)
    {
        // Bold adds 1 and italic 2, so both give 3, SemiBoldItalic; Names must keep this order.
        int index = (bold ? 1 : 0) + (italic ? 2 : 0);
        return Faces[index] ??= new FontFace(Names[index]);
    }

    public ShapedWord Shape(ReadOnlySpan<char> word)
    {
        // Looking up by span makes no string for a word that is already cached.
        if (words.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(word, out ShapedWord? shaped))
        {
            return shaped;
        }

        if (words.Count >= MostWords)
        {
            words.Clear();
        }

        string text = word.ToString();
        SKShaper.Result result = shaper.Shape(text, font);
        // A width of 256 at size 512 is kept as 0.5, which is 10 at size 20.
        return words[text] = new ShapedWord(
            Array.ConvertAll(result.Codepoints, id => (ushort)id),
            Array.ConvertAll(result.Points, point => new Vector2(point.X, point.Y) / ShapingSize),
            result.Width / ShapingSize);
    }
}
