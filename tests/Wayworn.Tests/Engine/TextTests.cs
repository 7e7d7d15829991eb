/*
 * Checks how marked-up text is laid out and drawn. Most tests lay out a string through Set and
 * read the glyphs, sizes or line count; the last one draws a label in a clipping window and asks
 * the renderer which lines it held back.
 */
namespace Wayworn.Tests;

public sealed class TextTests
{
    [Fact]
    public void IndentsNestAndHoldOnWrappedLines()
    {
        TextLayout text = Set("<indent=10%>one two three four five six\n<indent=25%>seven eight nine ten</indent>\neleven</indent>\ntwelve", 400);
        // Glyphs of one line share their Y, so grouping by it gives the lines, and the first glyph
        // of each shows where it starts.
        IEnumerable<float> lineStarts = text.Glyphs.ToArray().GroupBy(glyph => glyph.Position.Y).Select(line => line.First().Position.X);
        // Indents are shares of the whole width and replace one another: 10% of 400 is 40, and the
        // inner 25% is 100, not 140.
        Assert.Equal([40, 40, 100, 100, 40, 0], lineStarts);
        Assert.True(text.Size.X <= 400);
    }

    [Fact]
    public void SizesNestAndSetTheHeightOfTheirLine()
    {
        TextLayout text = Set("a<size=200%>b<size=50%>c</size>d</size>e</size>\nf", 1000);
        // Sizes too are taken from the base of 40: 50% inside 200% is 20, not 40. The surplus
        // closing tag before the line break changes nothing.
        Assert.Equal([40, 80, 20, 80, 40, 40], text.Glyphs.ToArray().Select(glyph => glyph.Size));
        // The first line is as high as its largest glyph, 80, and the second is 40.
        Assert.Equal(120, text.Size.Y);
    }

    [Fact]
    public void BoldAndItalicNestAndEachCloseEndsOnlyItsOwn()
    {
        IEnumerable<FontFace> faces = Set("a<b>a<i>a</b>a</i>a", 1000).Glyphs.ToArray().Select(glyph => glyph.Face);
        // Closing bold while italic is still open leaves the fourth letter italic only.
        Assert.Equal([Face(false, false), Face(true, false), Face(true, true), Face(false, true), Face(false, false)], faces);

        static FontFace Face(bool bold, bool italic) => FontFace.For(bold, italic);
    }

    [Theory]
    [InlineData("mmmm mmmm", 2)]
    [InlineData("mmmm\u00a0mmmm", 1)]
    [InlineData("mmmm<b>mmmm</b>", 1)]
    public void LinesBreakOnlyAtSpaces(string words, int lines) => Assert.Equal(lines, Set(words, 200).LineCount);

    [Fact]
    public void TheTypefaceHasOurGlyphsAndUnknownTagsAreText()
    {
        // Glyph 0 is what a font gives for a character it lacks.
        Assert.DoesNotContain(Set("’∞\u00a0“”—…×", 1000).Glyphs.ToArray(), glyph => glyph.Id == 0);
        Assert.Equal("1 < 2 <x> bold", RichText.Strip("1 < 2 <x> <b>bold</b>"));
    }

    /// <summary>
    /// A list as tall as its text, of tight lines whose tails reach to the edge, holds every line whole at any window; moved a
    /// third of a line up or down, it cuts the line at that edge, and keeps that one back alone.
    /// </summary>
    [Theory]
    [InlineData(180, 0f, new int[0])]
    [InlineData(360, 0f, new int[0])]
    [InlineData(540, 0f, new int[0])]
    [InlineData(720, 0f, new int[0])]
    [InlineData(1080, 0f, new int[0])]
    [InlineData(180, -1 / 3f, new[] { 0 })]
    [InlineData(608, 1 / 3f, new[] { 2 })]
    public void AListKeepsBackOnlyTheLinesThatItCuts(int windowWidth, float linesDown, int[] keptBack)
    {
        using GameDriver game = GameDriver.Empty();
        const string Tails = "gypsy quips jog by, ";
        SceneObject window = Canvas.Create("Page", 0).Owner.AddChild("Window");
        window.Add(new ClipBox { KeepsLinesWhole = true });
        Label label = window.AddChild("Text").Add(new Label { Text = string.Concat(Enumerable.Repeat(Tails, 5)), Style = new(34, LineSpacing: 1.28f) });
        float height = label.HeightFor(600);
        window.At(100, 400, 600, height);
        label.Owner.At(0, height / 3 * linesDown, 600, height);
        game.Step();
        Assert.Equal(3, label.Layout.LineCount);

        using var renderer = new Renderer(new CountingScreen());
        // Integer division rounds the height down: a width of 608 gives 1080.
        renderer.Draw(Renderer.ViewportIn(windowWidth, windowWidth * 16 / 9));
        Assert.Equal(keptBack, renderer.LinesHeldBackForTests.Select(line => line.Line));
    }

    private static TextLayout Set(string words, float width)
    {
        var text = new TextLayout();
        text.Set(words, new TextStyle(40, LineSpacing: 1), width);
        return text;
    }
}
