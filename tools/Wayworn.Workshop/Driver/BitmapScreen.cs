/*
 * Turns the renderer's draw list into a Skia bitmap. The constructor passes this object to the
 * renderer as its device, so the textures that come back in the batches are taken to be those made
 * by CreateTexture. Capture has the renderer draw a complete list, then paints it batch by batch,
 * triangle by triangle, in list order. The caller owns the returned bitmap.
 */
using SkiaSharp;

namespace Wayworn.Workshop;

/// <summary>Draws the game's draw lists into bitmaps, as the window draws them onto the desktop.</summary>
internal sealed class BitmapScreen : IScreenDevice, IDisposable
{
    private readonly Renderer renderer;

    public BitmapScreen() => renderer = new Renderer(this);

    public ITexture CreateTexture(int width, int height) => new BitmapTexture(width, height);

    public SKBitmap Capture(int width, int height)
    {
        DrawList list = renderer.DrawComplete(Renderer.ViewportIn(width, height));
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        foreach (DrawBatch batch in list.Batches)
        {
            // ClipRect can only narrow the current clip, so each batch must restore the full
            // canvas before the next one sets its own.
            canvas.Save();
            canvas.ClipRect(SKRect.Create(batch.Clip.Min.X, batch.Clip.Min.Y, batch.Clip.Width, batch.Clip.Height));
            // Indices count from the batch's first vertex: with FirstVertex 100, index 2 picks
            // vertex 102.
            Vertex[] corners = Array.ConvertAll(list.Indices.Slice(batch.FirstIndex, batch.IndexCount).ToArray(), i => list.Vertices[batch.FirstVertex + i]);
            foreach (Vertex[] triangle in corners.Chunk(3))
            {
                DrawTriangle(canvas, (BitmapTexture?)batch.Texture, triangle);
            }

            canvas.Restore();
        }

        return bitmap;
    }

    public void Dispose() => renderer.Dispose();

    private static void DrawTriangle(SKCanvas canvas, BitmapTexture? texture, Vertex[] corners)
    {
        // A premultiplied tint without alpha adds light; Skia wants that said as a blend mode.
        bool additive = corners.All(corner => corner.Color.W == 0f);
        // Uv holds shares of the texture, while Skia wants pixels: 0.5 across a width of 256
        // becomes 128.
        Vector2 size = texture?.Size ?? default;
        using var paint = new SKPaint { Color = SKColors.White, Shader = texture?.Shader, BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver };
        using SKVertices vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Array.ConvertAll(corners, corner => new SKPoint(corner.Position.X, corner.Position.Y)),
            texture is null ? null : Array.ConvertAll(corners, corner => new SKPoint(corner.Uv.X * size.X, corner.Uv.Y * size.Y)),
            Array.ConvertAll(corners, corner => Straight(corner.Color, additive)));
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    /// <summary>
    /// Skia premultiplies vertex colours itself, so the tint is divided by its alpha first: (0.2,
    /// 0.4, 0, 0.5) becomes (0.4, 0.8, 0, 0.5). An additive tint borrows its largest channel as
    /// alpha, so (0.2, 0.4, 0, 0) becomes (0.5, 1, 0, 0.4), which multiplies back to the same
    /// light.
    /// </summary>
    private static SKColor Straight(Vector4 tint, bool additive)
    {
        float alpha = additive ? MathF.Max(tint.X, MathF.Max(tint.Y, tint.Z)) : tint.W;
        return alpha > 0f ? (SKColor)new SKColorF(tint.X / alpha, tint.Y / alpha, tint.Z / alpha, alpha) : SKColors.Transparent;
    }

    private sealed class BitmapTexture(int width, int height) : ITexture
    {
        private readonly SKBitmap bitmap = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        /// <summary>
        /// Built on first use and dropped by Upload, so that later draws see the new pixels.
        /// </summary>
        private SKShader? shader;

        public Vector2 Size { get; } = new(width, height);

        public SKShader Shader
        {
            get
            {
                if (shader is null)
                {
                    using SKImage image = SKImage.FromBitmap(bitmap);
                    shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
                }

                return shader;
            }
        }

        public void Upload(int x, int y, SKPixmap pixels)
        {
            // Stepping by the whole bitmap's row length puts a smaller block at (x, y) as a
            // rectangle.
            pixels.ReadPixels(pixels.Info, bitmap.GetAddress(x, y), bitmap.RowBytes);
            bitmap.NotifyPixelsChanged();
            shader?.Dispose();
            shader = null;
        }

        public void Dispose()
        {
            shader?.Dispose();
            bitmap.Dispose();
        }
    }
}
