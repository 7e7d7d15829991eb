/*
 * Draws on a canvas it is given, reusing a single SKPaint for washes, lines and grain. Load resets
 * that paint and returns it, so a shader or path effect must be set after Load and lasts only
 * until the next one. Stamps bypass the paint and let the picture draw itself. Dispose frees the
 * paint but leaves the canvas to its owner.
 */
using SkiaSharp;

namespace Wayworn.Game;

/// <summary>Washes, lines and stamps on a canvas whose unit is one cell. Colours are 0xRRGGBB.</summary>
internal sealed class Brush(SKCanvas canvas) : IDisposable
{
    public const uint Ink = 0x221d1a;

    private const int GrainPixels = 256;

    private static readonly SKImage Grain = MakeGrain();

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };

    /// <summary>
    /// Alpha must lie between 0 and 1, as the cast to a byte does not clamp: 0.55 gives 140.25, cut
    /// to 140.
    /// </summary>
    public static SKColor Tone(uint rgb, float alpha = 1f) => new SKColor(rgb).WithAlpha((byte)(alpha * 255));

    public void Fill(SKPath path, uint rgb, float alpha = 1f) => canvas.DrawPath(path, Load(rgb, alpha, 0));

    public void Fill(in Rect area, uint rgb, float alpha = 1f) => canvas.DrawRect(ToSkia(area), Load(rgb, alpha, 0));

    public void Fill(SKPath path, SKShader shader)
    {
        // The shader supplies the colour, and the full alpha leaves its opacity as it is.
        Load(0, 1, 0).Shader = shader;
        canvas.DrawPath(path, paint);
    }

    public void Stroke(SKPath path, float width, uint rgb, float alpha = 1f) => canvas.DrawPath(path, Load(rgb, alpha, width));

    public void Line(Vector2 from, Vector2 to, float width, uint rgb, float alpha = 1f)
    {
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, Load(rgb, alpha, width));
    }

    public void Dash(SKPath path, float width, uint rgb, float alpha, params float[] pattern)
    {
        using SKPathEffect dashes = SKPathEffect.CreateDash(pattern, 0);
        Load(rgb, alpha, width).PathEffect = dashes;
        canvas.DrawPath(path, paint);
    }

    /// <summary>Unevenness of pigment and paper, in a pattern that repeats every <paramref name="span"/> cells.</summary>
    public void Mottle(float span, float strength)
    {
        // The grain is shrunk from pixels to cells: a span of 40 makes each pixel 40 / 256, about
        // 0.16 of a cell.
        SKMatrix scale = SKMatrix.CreateScale(span / GrainPixels, span / GrainPixels);
        using SKShader shader =
            Grain.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear), scale);
        // The paint's alpha scales the shader's, so strength fades the whole pattern.
        Load(0, strength, 0).Shader = shader;
        canvas.DrawPaint(paint);
    }

    public void Press(Stamp stamp)
    {
        canvas.Save();
        // Moving before scaling keeps the offset in cells; the other way round it would be scaled
        // too.
        canvas.Translate(stamp.Extent.Min.X, stamp.Extent.Min.Y);
        canvas.Scale(stamp.Scale / Motif.UnitsPerCell);
        stamp.Picture.Paint(canvas);
        canvas.Restore();
    }

    /// <summary>Keeps the paint inside a path until the result is disposed.</summary>
    public IDisposable Within(SKPath path)
    {
        // Saves the canvas state, so it must come before the clip. Disposing it also drops other
        // clips or transforms made since.
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        return restore;
    }

    public void Dispose() => paint.Dispose();

    private static SKRect ToSkia(in Rect area) => new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);

    /// <summary>Brown where the pigment has pooled, white where the paper shows through, clear between.</summary>
    private static SKImage MakeGrain()
    {
        var pixels = new SKColor[GrainPixels * GrainPixels];
        for (int i = 0; i < pixels.Length; i++)
        {
            var point = new Vector2(i % GrainPixels, i / GrainPixels);
            // The divisions give the noise steps across the tile: 8 for the coarse layer and 32
            // for the fine one. The weights add up to 1, and subtracting 0.5 lets depth take
            // either sign.
            float depth = 0.4f * MapNoise.Smooth(point / 32, 1, GrainPixels / 32)
                + 0.25f * MapNoise.Smooth(point / 8, 2, GrainPixels / 8)
                + 0.35f * MapNoise.Hash(i, 0, 3) - 0.5f;
            // The sign picks the colour and the size the opacity: 0.1 gives brown at 0.24, -0.1
            // gives white at 0.34.
            pixels[i] = Tone(depth > 0 ? 0x4a3a24u : 0xfffbeau, Maths.Clamp01(MathF.Abs(depth) * (depth > 0 ? 2.4f : 3.4f)));
        }

        using var bitmap = new SKBitmap(GrainPixels, GrainPixels, SKColorType.Rgba8888, SKAlphaType.Premul) { Pixels = pixels };
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>A width of 0 fills.</summary>
    private SKPaint Load(uint rgb, float alpha, float width)
    {
        paint.Shader = null;
        paint.PathEffect = null;
        paint.Color = Tone(rgb, alpha);
        paint.Style = width > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = width;
        return paint;
    }
}
