/*
 * Tracks the style that nested tags build up as a text is read from left to right. A caller starts
 * with Begin, then offers ReadTag the rest of the text at each place: 0 means that the character
 * there is plain, and any other result is the length of a tag that has been applied and is to be
 * skipped. The properties then give the innermost open value, or a fallback when no such tag is
 * open.
 */
using System.Globalization;
using System.Text;

namespace Wayworn.Engine;

/// <summary>
/// Reads the tags b, i, size=N%, indent=N%, color=#RRGGBB and align=left|center|right. Each nests, and a closing tag
/// without an opening one does nothing. Anything else in angle brackets is plain text.
/// </summary>
public sealed class RichText
{
    /// <summary>
    /// Each kind of tag has its own stack, so tags of different kinds may close in any order.
    /// </summary>
    private readonly Stack<float> sizes = [];
    private readonly Stack<float> indents = [];
    private readonly Stack<Color> colors = [];
    private readonly Stack<TextAlign> aligns = [];
    private TextStyle style;
    private int boldDepth;
    private int italicDepth;

    /// <summary>
    /// Bold or italic from the base style can't be closed by a tag, since the depths only add to
    /// it.
    /// </summary>
    internal FontFace Face => FontFace.For(style.Bold || boldDepth > 0, style.Italic || italicDepth > 0);

    internal float Size => sizes.TryPeek(out float size) ? size : style.Size;

    /// <summary>As a share of the width.</summary>
    internal float Indent => indents.TryPeek(out float indent) ? indent : 0f;

    internal Color? Color => colors.TryPeek(out Color color) ? color : null;

    internal TextAlign Align => aligns.TryPeek(out TextAlign align) ? align : style.Align;

    /// <summary>The text as a reader sees it, without its tags.</summary>
    public static string Strip(string text)
    {
        // Only the tag lengths matter here, so no base style is set.
        var tags = new RichText();
        var plain = new StringBuilder();
        for (int i = 0; i < text.Length;)
        {
            int length = tags.ReadTag(text.AsSpan(i));
            plain.Append(length > 0 ? "" : text.AsSpan(i, 1));
            i += Math.Max(length, 1);
        }

        return plain.ToString();
    }

    internal void Begin(TextStyle baseStyle)
    {
        style = baseStyle;
        boldDepth = italicDepth = 0;
        sizes.Clear();
        indents.Clear();
        colors.Clear();
        aligns.Clear();
    }

    /// <summary>Applies the tag with which the text begins and returns its length, or 0 if there is none.</summary>
    internal int ReadTag(ReadOnlySpan<char> text)
    {
        int end = text[0] == '<' ? text.IndexOf('>') : -1;
        // Refuses an empty pair of brackets too, where the end is 1, so the tag has a first
        // character below. The text itself must not be empty.
        if (end < 2)
        {
            return 0;
        }

        ReadOnlySpan<char> tag = text[1..end];
        int equals = tag.IndexOf('=');
        // For size=50% in brackets, the end is 9, the name is size, the value is 50%, and 10 is
        // returned.
        bool known = tag[0] == '/' ? Close(tag[1..]) : equals < 0 ? Open(tag, []) : Open(tag[..equals], tag[(equals + 1)..].Trim("\" "));
        return known ? end + 1 : 0;
    }

    private bool Open(ReadOnlySpan<char> name, ReadOnlySpan<char> value)
    {
        bool isNumber = float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number);
        switch (name)
        {
            case "b":
                boldDepth++;
                return true;
            case "i":
                italicDepth++;
                return true;
            case "size" when isNumber:
                // A percentage is taken of the base style's size, not of the enclosing tag's: with
                // a base of 20, 150% inside 50% gives 30. A parsed number also means that the
                // value has a last character.
                sizes.Push(value[^1] == '%' ? style.Size * number / 100f : number);
                return true;
            case "indent" when isNumber:
                // The percent sign makes no difference here: 15 and 15% both give 0.15.
                indents.Push(number / 100f);
                return true;
            case "color" when value is ['#', _, _, _, _, _, _] && int.TryParse(value[1..], NumberStyles.HexNumber, null, out int rgb):
                colors.Push(Engine.Color.Hex(rgb));
                return true;
            case "align" when value is "left" or "center" or "right":
                aligns.Push(value is "left" ? TextAlign.Start : value is "right" ? TextAlign.End : TextAlign.Center);
                return true;
            default:
                return false;
        }
    }

    private bool Close(ReadOnlySpan<char> name)
    {
        switch (name)
        {
            case "b":
                // Without the floor at zero, a stray closing tag would cancel the next opening
                // one.
                boldDepth = Math.Max(boldDepth - 1, 0);
                return true;
            case "i":
                italicDepth = Math.Max(italicDepth - 1, 0);
                return true;
            case "size":
                sizes.TryPop(out _);
                return true;
            case "indent":
                indents.TryPop(out _);
                return true;
            case "color":
                colors.TryPop(out _);
                return true;
            case "align":
                aligns.TryPop(out _);
                return true;
            default:
                return false;
        }
    }
}
