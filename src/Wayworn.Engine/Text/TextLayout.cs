using System.Runtime.InteropServices;

namespace Wayworn.Engine;

/// <summary>Rich text broken into lines. It is measured in layout units, so it wraps alike at every window size.</summary>
public sealed class TextLayout
{
    /// <summary>How far the baseline lies under the middle of a line, as a share of the size.</summary>
    private const float BaselineDrop = 0.37f;
    private const int TabSpaces = 4;

    private static readonly RichText Tags = new();

    private readonly List<PlacedGlyph> glyphs = [];
    private readonly List<TextLine> lines = [];
    private (string Text, TextStyle Style, float Width, bool Wrap) setting;
    private int lineStart;
    private TextAlign lineAlign;
    private float penX;
    private float inkEnd;

    // The word that is being set may span tags, and moves to the next line whole.
    private int wordStart;
    private float wordX;
    private float inkEndBeforeWord;

    /// <summary>The width of the longest line and the height of all.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>Where the next character would go, on a line aligned to the start.</summary>
    public float EndX { get; private set; }

    internal ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The lines, from the top; their bands add up to the height.</summary>
    internal ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>Lays the text out, unless it already is just so.</summary>
    public void Set(string text, TextStyle style, float width, bool wrap = true)
    {
        if (setting == (text, style, width, wrap))
        {
            return;
        }

        setting = (text, style, width, wrap);
        glyphs.Clear();
        lines.Clear();
        Size = default;
        lineStart = wordStart = 0;
        penX = inkEnd = wordX = inkEndBeforeWord = 0f;
        Tags.Begin(style);
        for (ReadOnlySpan<char> rest = text; !rest.IsEmpty;)
        {
            rest = rest[ReadNext(rest)..];
        }

        EndX = penX;
        if (text.Length > 0)
        {
            EndLine(glyphs.Count, inkEnd);
        }
    }

    /// <summary>Takes a tag, a break, a space or a piece of a word, and returns its length.</summary>
    private int ReadNext(ReadOnlySpan<char> text)
    {
        if (Tags.ReadTag(text) is > 0 and var tagLength)
        {
            return tagLength;
        }

        switch (text[0])
        {
            case '\r':
                return 1;
            case '\n':
                EndLine(glyphs.Count, inkEnd);
                penX = inkEnd = 0f;
                BeginWord();
                return 1;
            case ' ' or '\t':
                penX = MathF.Max(penX, Tags.Indent * setting.Width);
                penX += (Tags.Face.Shape(" ").Width + setting.Style.LetterSpacing) * Tags.Size * (text[0] == ' ' ? 1 : TabSpaces);
                BeginWord();
                return 1;
            default:
                int length = text[1..].IndexOfAny(" \t\r\n<") + 1;
                length = length == 0 ? text.Length : length;
                AddPiece(text[..length]);
                return length;
        }
    }

    private void BeginWord() => (wordStart, wordX, inkEndBeforeWord) = (glyphs.Count, penX, inkEnd);

    private void AddPiece(ReadOnlySpan<char> piece)
    {
        ShapedWord shaped = Tags.Face.Shape(piece);
        float size = Tags.Size;
        float spacing = setting.Style.LetterSpacing * size;
        float width = shaped.Width * size + spacing * (shaped.Glyphs.Length - 1);
        float indent = Tags.Indent * setting.Width;
        penX = MathF.Max(penX, indent);
        wordX = wordStart == glyphs.Count ? penX : wordX;
        if (setting.Wrap && penX + width > setting.Width + 0.01f && wordStart > lineStart)
        {
            WrapWord(indent);
        }

        lineAlign = glyphs.Count == lineStart ? Tags.Align : lineAlign;
        for (int i = 0; i < shaped.Glyphs.Length; i++)
        {
            Vector2 position = shaped.Offsets[i] * size + new Vector2(penX + spacing * i, 0f);
            glyphs.Add(new PlacedGlyph(Tags.Face, shaped.Glyphs[i], position, size, Tags.Color));
        }

        inkEnd = penX + width;
        penX = inkEnd + spacing;
    }

    private void WrapWord(float indent)
    {
        EndLine(wordStart, inkEndBeforeWord);
        Shift(wordStart, glyphs.Count, new Vector2(indent - wordX, 0f));
        penX += indent - wordX;
        wordX = indent;
    }

    private void EndLine(int end, float width)
    {
        float size = end == lineStart ? Tags.Size : 0f;
        for (int i = lineStart; i < end; i++)
        {
            size = MathF.Max(size, glyphs[i].Size);
        }

        float height = size * setting.Style.LineSpacing;
        Shift(lineStart, end, new Vector2((setting.Width - width) * (int)lineAlign / 2f, Size.Y + height / 2 + size * BaselineDrop));
        lines.Add(new TextLine(lineStart, end, Size.Y, Size.Y + height));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + height);
        lineStart = end;
    }

    private void Shift(int from, int to, Vector2 offset)
    {
        foreach (ref PlacedGlyph glyph in CollectionsMarshal.AsSpan(glyphs)[from..to])
        {
            glyph.Position += offset;
        }
    }
}
