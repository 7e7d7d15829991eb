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
        Assert.InRange(picture.GetPixel(10, 10).Red, 126, 129);
        Assert.Equal(0, picture.GetPixel(10, 10).Green);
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
        foreach (int order in (int[])[2, 1])
        {
            view.AddChild($"Order {order}").Add(new Sprite { Picture = Picture.Load("kit/disc"), PictureUnits = 192, Order = order, CatchesPointer = true })
                .Owner.Position = new Vector2(0, 2);
        }

        Assert.Equal(480, camera.WorldToScreen(new Vector2(0, 2)).Y, 0.01f);
        Assert.Equal("Order 2", HitTest.At(new Vector2(540, 480))?.Name);
        Assert.Null(HitTest.OnCanvases(new Vector2(540, 480)));
    }
}
