/*
 * Checks that pictures are painted and uploaded before they are needed, and how the renderer
 * shares out that work. The tests lay out pictures on one page and draw it in two ways:
 * DrawComplete leaves nothing missing, while Draw takes what is ready, after which LacksPictures
 * tells whether the frame missed any. To test a reveal, the scene is drawn complete, changed,
 * stepped and drawn once more. CountingScreen supplies the upload totals.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Wayworn.Tests;

/// <summary>Pictures are painted before they show, so that a frame need not wait for them.</summary>
public sealed class PaintingAheadTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();
    private readonly CountingScreen screen = new();
    private readonly Renderer renderer;
    private readonly Rect viewport = Renderer.ViewportIn(108, 192);
    private readonly SceneObject page = Canvas.Create("Page", 0).Owner;

    public PaintingAheadTests() => renderer = new Renderer(screen);

    public static TheoryData<string, bool> Reveals => new()
    {
        { "a group that fades in", true },
        { "a hidden page that is named", true },
        { "a picture that is named", true },
        { "a group that fades in", false },
        { "a hidden page that is named", false },
        { "a picture that is named", false },
    };

    /// <summary>What was asked for ahead shows whole at once; what was not is missed at first, or the test proves nothing.</summary>
    [Theory]
    [MemberData(nameof(Reveals))]
    public void WhatIsAskedForAheadShowsWholeAtOnce_AndOnlyThat(string reveal, bool askAhead)
    {
        Action show = Prepare(reveal, askAhead);
        // Paints what shows now and what was asked for ahead; anything else that is revealed meets
        // the renderer for the first time in the Draw below.
        renderer.DrawComplete(viewport);
        show();
        game.Step();
        renderer.Draw(viewport);
        Assert.Equal(!askAhead, renderer.LacksPictures);
    }

    [Fact]
    public void AListHasTheRowsJustBeyondItsEdgePaintedButNotTheFarOnes()
    {
        ScrollView list = page.AddChild("List").At(0, 0, 1080, 600).AsScrollList(spacing: 0f);
        foreach (int row in Enumerable.Range(0, 12))
        {
            list.Content.AddChild($"Row {row}").Sized(1080, 200).Add(new Image { Picture = new Swatch() });
        }

        game.Step();
        renderer.DrawComplete(viewport);
        // A height of 600 shows three rows of 200, and this small scroll reaches only rows next to
        // those.
        list.OnWheel(-2);
        game.Step();
        renderer.Draw(viewport);
        Assert.False(renderer.LacksPictures);

        // Jumps to rows far from the painted ones. Without this half the test would also pass if
        // all twelve rows were painted.
        list.Value = 0f;
        game.Step();
        renderer.Draw(viewport);
        Assert.True(renderer.LacksPictures);
    }

    [Fact]
    public void AFrameKeepsEveryTextureItDrawsHoweverFarThatExceedsTheBound()
    {
        // Each of these covers the screen, and together they take twice the room that the textures are allowed.
        const int Layers = 28;
        foreach (int layer in Enumerable.Range(0, Layers))
        {
            page.AddChild($"Layer {layer}").Fill().Add(new Image { Picture = new Swatch(SKColors.Teal.WithAlpha(40)) });
        }

        renderer.DrawComplete(viewport);
        // The second draw finds out whether the first let a texture go: a dropped one would be
        // lacking here.
        DrawList list = renderer.Draw(viewport);
        Assert.False(renderer.LacksPictures);
        Assert.Equal(Layers, list.Batches.ToArray().Count(batch => batch.Texture is not null));
    }

    [Fact]
    public void SmallPicturesShareATextureAndDrawInOneBatchButLargeOnesDoNot()
    {
        foreach (int icon in Enumerable.Range(0, 30))
        {
            // Ten to a row: icon 13 lands at (300, 100).
            page.AddChild($"Icon {icon}").At(icon % 10 * 100, icon / 10 * 100, 90, 90).Add(new Image { Picture = new Swatch(SKColors.Teal.WithAlpha(200)) });
        }

        DrawList list = renderer.DrawComplete(viewport);
        Assert.Single(list.Batches.ToArray());
        // A picture that filled a texture of its own would have corners at 0 and 1; these lie
        // inside a larger, shared one.
        Assert.All(list.Vertices.ToArray(), corner => Assert.True(corner.Uv.X is > 0f and < 0.5f, $"{corner.Uv}"));

        page.AddChild("Backdrop").Fill().Add(new Image { Picture = new Swatch(SKColors.Teal.WithAlpha(40)) });
        // At full size the thirty icons still make one batch, and the backdrop adds its own.
        Assert.Equal(2, renderer.DrawComplete(Renderer.ViewportIn(1080, 1920)).Batches.Length);
    }

    [Fact]
    public void AFrameWaitsForWhatItLacksOnlyWithinItsPatience()
    {
        page.AddChild("Lacking").Fill().Add(new Image { Picture = new Swatch() });
        // With no patience the frame goes out without its picture. The later draw lacks pictures
        // too but may take up to a minute, so it waits and ends with none missing.
        renderer.Draw(viewport, TimeSpan.Zero);
        Assert.True(renderer.LacksPictures);
        Assert.False(renderer.HasWaited);

        page.AddChild("Also lacking").At(0, 0, 100, 100).Add(new Image { Picture = new Swatch() });
        renderer.Draw(viewport, TimeSpan.FromMinutes(1));
        Assert.False(renderer.LacksPictures);
        Assert.True(renderer.HasWaited);
    }

    [Fact]
    public void PicturesPaintedAheadAreUploadedAFewAtATime()
    {
        const int Pictures = 6;
        PaintAhead ahead = page.AddChild("Ahead").Fill().Add<PaintAhead>();
        foreach (int _ in Enumerable.Range(0, Pictures))
        {
            ahead.Add(new Swatch());
        }

        // The first frame orders them all; by the next, most are painted at once.
        long window = (long)(viewport.Width * viewport.Height) * 4;
        // A screenful here is 108 * 192 * 4 = 82944 bytes. Uploads made by this draw count towards
        // the six, but are not listed in frames.
        renderer.Draw(viewport);
        // Gives the painting time to get ahead, so that the limit on uploads is what spreads them
        // over the frames.
        Thread.Sleep(200);
        List<long> frames = [];
        var clock = Stopwatch.StartNew();
        while (screen.Uploads < Pictures)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), $"Only {screen.Uploads} of {Pictures} pictures were uploaded within a minute.");
            long before = screen.Bytes;
            renderer.Draw(viewport);
            frames.Add(screen.Bytes - before);
            Thread.Sleep(1);
        }

        Assert.All(frames, bytes => Assert.InRange(bytes, 0, 2 * window));
        // The bound alone could be met by a loop that ran once or twice; this demands that the
        // uploads were spread over at least three draws.
        Assert.True(frames.Count > 2);
    }

    public void Dispose()
    {
        renderer.Dispose();
        game.Dispose();
    }

    /// <summary>Builds what a case reveals, with or without asking for its pictures ahead, and returns how to reveal it.</summary>
    private Action Prepare(string reveal, bool askAhead)
    {
        var picture = new Swatch();
        switch (reveal)
        {
            case "a group that fades in":
                AlphaGroup group = page.AddChild("Fading").Fill().Add(new AlphaGroup { Alpha = askAhead ? 0f : 1f });
                Image image = group.Owner.Add(new Image { Picture = askAhead ? picture : null });
                // A group at alpha 0 is invisible, yet its picture is painted ahead. The case that
                // does not ask therefore keeps the picture off the image until the reveal.
                return askAhead ? () => group.Alpha = 0.1f : () => image.Picture = picture;
            case "a hidden page that is named":
                SceneObject hidden = page.AddChild("Hidden").Fill().Inactive();
                hidden.AddChild("Backdrop").Fill().Add(new Image { Picture = picture });
                SceneObject shown = page.AddChild("Shown").Fill();
                if (askAhead)
                {
                    // The hidden page is inactive, so it is naming it here that gets its backdrop
                    // painted.
                    shown.Add<PaintAhead>().Pages.Add(hidden);
                }

                return () =>
                {
                    shown.SetActive(false);
                    hidden.SetActive(true);
                };
            default:
                // The icon starts with a different picture, so the first draw does not meet the
                // one in question unless it was asked for.
                Image icon = page.AddChild("Icon").At(0, 0, 200, 200).Add(new Image { Picture = new Swatch() });
                if (askAhead)
                {
                    icon.Owner.Add<PaintAhead>().Add(picture);
                }

                return () => icon.Picture = picture;
        }
    }

    /// <summary>A flat square, painted by code so that each case has pictures of its own.</summary>
    private sealed class Swatch(SKColor? color = null) : Picture
    {
        public override Vector2 Size => new(100f);

        public override void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = color ?? SKColors.Teal };
            canvas.DrawRect(0, 0, Size.X, Size.Y, paint);
        }
    }
}
