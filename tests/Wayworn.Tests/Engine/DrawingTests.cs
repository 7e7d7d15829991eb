/*
 * Checks drawing at three depths: pixels captured from a page, objects found under a screen
 * position, and the batches and vertices of a draw list. Each test builds its own scene on a new
 * GameDriver and disposes of it at the end. Only the last makes a renderer itself, on a
 * CountingScreen, since it reads the list and needs no pixels.
 */
using SkiaSharp;

namespace Wayworn.Tests;

public sealed class DrawingTests
{
    [Fact]
    public void TintsGroupsFillsAndClipsReachThePixels()
    {
        using GameDriver game = GameDriver.Empty();
        SceneObject page = Canvas.Create("Page", 0).Owner.AsFill(Color.Black).Owner;
        page.AddChild("Faded").At(0, 0, 200, 200).AsPicture("kit/disc", new Color(1, 0, 0)).Owner.Add(new AlphaGroup { Alpha = 0.5f });
        Image dial = page.AddChild("Dial").At(200, 0, 200, 200).AsFill(Color.White);
        (dial.FillMode, dial.FillAmount) = (FillMode.Radial, 0.25f);
        page.AddChild("Window").At(400, 0, 100, 200).Add<ClipBox>().Owner.AddChild("Wide").At(0, 0, 200, 200).AsFill(Color.White);

        using SKBitmap picture = game.Capture(108);
        // The capture is a tenth of the page's 1080 width, so (10, 10) is the middle of the disc;
        // half of 255 over black is about 127.
        Assert.InRange(picture.GetPixel(10, 10).Red, 126, 129);
        Assert.Equal(0, picture.GetPixel(10, 10).Green);
        // (35, 5) and (25, 5) lie in the dial's top right and top left quarters, of which a fill
        // of 0.25 shows only the first. (45, 5) lies in the window and (55, 5) beyond its edge at
        // 50, where the wide fill is clipped.
        Assert.Equal([255, 0, 255, 0], new[] { (35, 5), (25, 5), (45, 5), (55, 5) }.Select(at => (int)picture.GetPixel(at.Item1, at.Item2).Blue));
    }

    [Fact]
    public void AMissingPictureIsReportedByNameAndHoldsNothingUp()
    {
        using GameDriver game = GameDriver.Empty();
        Canvas.Create("Page", 0).Owner.AsPicture("no/such-thing");
        game.Capture(108).Dispose();
        Assert.Contains("no/such-thing", Assert.Single(game.Errors));
    }

    [Fact]
    public void ACameraHasYUpAndClicksTheTopSprite()
    {
        using GameDriver game = GameDriver.Empty();
        SceneObject view = Stage.Root.AddChild("View");
        Camera camera = view.AddChild("Camera").Add(new Camera { HalfHeight = 4 });
        // The sprite of order 2 is added first, so Order must decide the hit and not the sequence
        // of adding.
        foreach (int order in (int[])[2, 1])
        {
            view.AddChild($"Order {order}").Add(new Sprite { Picture = Picture.Load("kit/disc"), PictureUnits = 192, Order = order, CatchesPointer = true })
                .Owner.Position = new Vector2(0, 2);
        }

        // Half the height is 4 units or 960 pixels, 240 to a unit: 2 units up from 960 is 480.
        Assert.Equal(480, camera.WorldToScreen(new Vector2(0, 2)).Y, 0.01f);
        Assert.Equal("Order 2", HitTest.At(new Vector2(540, 480))?.Name);
        Assert.Null(HitTest.OnCanvases(new Vector2(540, 480)));
    }

    /// <summary>
    /// The test matches these names as strings. One that it matches nowhere, like the first, gives
    /// the plain opaque layer over the whole screen, so a name must be changed in both places.
    /// </summary>
    public static TheoryData<string, bool> Layers => new()
    {
        { "an opaque picture over the whole screen", true },
        { "a translucent one", false },
        { "an opaque one over a part", false },
        { "an opaque one turned", false },
        { "an opaque one stretched a little, until it is painted again", false },
    };

    /// <summary>Only where it changes nothing that is seen: the picture moves by less than a pixel, and nothing shows between texels.</summary>
    [Theory]
    [MemberData(nameof(Layers))]
    public void AnOpaquePictureThatFillsTheScreenAtItsOwnSizeLiesOneTexelToAPixel(string layer, bool exact)
    {
        using GameDriver game = GameDriver.Empty();
        SceneObject page = Canvas.Create("Page", 0).Owner;
        SceneObject shown = layer == "an opaque one over a part" ? page.AddChild("Layer").At(0, 0, 1080, 1500) : page.AddChild("Layer").Fill();
        shown.Rotation = layer == "an opaque one turned" ? 2f : 0f;
        shown.Add(new Image { Picture = new Flat(layer == "a translucent one" ? SKColors.Teal.WithAlpha(200) : SKColors.Teal) });
        using var renderer = new Renderer(new CountingScreen());

        // A window whose scale leaves the picture a fraction of a pixel wider than a whole number.
        DrawList list = renderer.DrawComplete(Renderer.ViewportIn(700, 1100));
        // Unlike DrawComplete, Draw may use the texture painted for the smaller viewport, which
        // must then be stretched and cannot be exact.
        list = layer.StartsWith("an opaque one stretched", StringComparison.Ordinal) ? renderer.Draw(Renderer.ViewportIn(720, 1130)) : list;
        DrawBatch batch = list.Batches[^1];
        Assert.Equal(exact, batch.IsExact);
        if (exact)
        {
            Vector2[] corners = [.. list.Vertices.Slice(batch.FirstVertex, batch.VertexCount).ToArray().Select(corner => corner.Position)];
            Assert.All(corners, corner => Assert.Equal(Vector2.Round(corner), corner));
            // A height of 1100 at 9 to 16 gives a width of 618.75, which whole-pixel corners turn
            // into 619.
            Assert.Equal(619f, corners.Max(corner => corner.X) - corners.Min(corner => corner.X));
        }
    }

    /// <summary>A flat colour, painted by code.</summary>
    private sealed class Flat(SKColor color) : Picture
    {
        public override Vector2 Size => Screen.Size;

        public override void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = color };
            canvas.DrawRect(0, 0, Size.X, Size.Y, paint);
        }
    }
}
