using System.Collections.Concurrent;
using SkiaSharp;

namespace Wayworn.Game;

/// <summary>
/// The landscape behind a duel with the mist behind the enemy laid over it, as one opaque picture in the scene's units.
/// It reaches as far as the camera's shake can show, with paper beyond the landscape's edge as the camera's background
/// gave there, so that a frame lays one layer where it laid the paper, the landscape and the mist.
/// </summary>
internal sealed class DuelBackdrop : Picture
{
    /// <summary>The farthest that the camera's shake moves it: its noise strays half a unit, times the strongest shake (0.7) and its reach (230).</summary>
    public const float Overhang = 81f;

    /// <summary>The landscape overhangs the screen, so that a shake shows little of its edge.</summary>
    private const float LandscapeScale = 1.08f;

    /// <summary>Mist behind the enemy, so that its pose stands clear of a busy landscape: its middle on the screen, and its stretch.</summary>
    private static readonly Vector2 MistMiddle = DuelLayout.OnScreen(540, 720);
    private static readonly Vector2 MistStretch = new(11f, 13f);
    private static readonly Color MistTint = Palette.LightPaper.WithAlpha(0.7f);

    private static readonly ConcurrentDictionary<Picture, DuelBackdrop> Known = [];

    private readonly Picture landscape;
    private readonly Picture mist = Load("kit/glow");

    private DuelBackdrop(Picture landscape) => this.landscape = landscape;

    /// <summary>In the scene's units, which are the screen's.</summary>
    public override Vector2 Size { get; } = Screen.Size + new Vector2(2 * Overhang);

    /// <summary>The same landscape gives the same picture, so that its texture is painted once.</summary>
    public static DuelBackdrop Of(Picture landscape) => Known.GetOrAdd(landscape, static picture => new DuelBackdrop(picture));

    /// <summary>Has the duel's backdrop of a landscape painted at the size at which the duel shows it, on an object in the screen's units.</summary>
    public static void PaintAhead(PaintAhead ahead, Picture landscape) => ahead.Add(Of(landscape), 1f);

    public override void Paint(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paper = new SKPaint { ColorF = Straight(Palette.Paper) };
        canvas.DrawRect(0, 0, Size.X, Size.Y, paper);

        // From the scene's units, y up about the middle of the screen, to the picture's.
        canvas.Translate(Size.X / 2, Size.Y / 2);
        canvas.Scale(1f, -1f);
        Lay(canvas, landscape, Vector2.Zero, new Vector2(LandscapeScale), tint: null);
        Lay(canvas, mist, MistMiddle, MistStretch, MistTint);
    }

    public override string ToString() => $"{landscape} in a duel";

    private static SKColorF Straight(Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>Paints a picture with its pivot at a point of the scene, upright, stretched and tinted as a sprite would be.</summary>
    private static void Lay(SKCanvas canvas, Picture picture, Vector2 at, Vector2 stretch, Color? tint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(at.X, at.Y);
        canvas.Scale(stretch.X, -stretch.Y);
        canvas.Translate(-picture.Pivot.X, -picture.Pivot.Y);

        // A texture of its own would end at its edges, sharply, where some drawings go on.
        var bounds = new SKRect(0, 0, picture.Size.X, picture.Size.Y);
        canvas.ClipRect(bounds);

        if (tint is { } color)
        {
            // A sprite's tint multiplies the picture's premultiplied colour.
            using SKColorFilter filter = SKColorFilter.CreateBlendMode((SKColor)Straight(color), SKBlendMode.Modulate);
            using var layer = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(bounds, layer);
        }

        picture.Paint(canvas);
    }
}
