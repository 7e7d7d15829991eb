/*
 * Checks that the renderer cuts clear parts out of a picture without changing what is seen. The
 * test draws Ring at some turn and scale, takes the triangles of the single batch and derives from
 * the first one the mapping from pixels to texture. It then visits the viewport's pixel centres:
 * one that lies in the picture is either covered by a triangle or must sample as clear.
 * PixelScreen keeps the uploaded pixels for that sampling.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wayworn.Tests;

/// <summary>A large picture with clear parts is drawn in pieces that leave them out, and looks as it would drawn whole.</summary>
public sealed class ClearPartsTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();
    private readonly PixelScreen screen = new();
    private readonly Renderer renderer;
    private readonly Rect viewport = Renderer.ViewportIn(540, 960);
    private readonly SceneObject page = Canvas.Create("Page", 0).Owner;

    public ClearPartsTests() => renderer = new Renderer(screen);

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(23f, 0.83f)]
    [InlineData(-61f, 1.37f)]
    public void APictureWithClearPartsLaysFewerPixels_AndLeavesOutOnlyWhatIsClear(float rotation, float scale)
    {
        SceneObject holder = page.AddChild("Ring").At(140, 400, 800, 800);
        (holder.Rotation, holder.Scale) = (rotation, new Vector2(scale));
        holder.Add(new Image { Picture = new Ring() });
        DrawList list = renderer.DrawComplete(viewport);

        DrawBatch batch = Assert.Single(list.Batches.ToArray());
        // Indices count from the batch's first vertex, so that is added to each before the lookup.
        Vertex[] corners = [.. list.Indices.Slice(batch.FirstIndex, batch.IndexCount).ToArray().Select(i => list.Vertices[batch.FirstVertex + i])];
        Vertex[][] triangles = [.. corners.Chunk(3)];
        PixelScreen.Texture texture = Assert.IsType<PixelScreen.Texture>(batch.Texture);

        // Every corner of every piece keeps the whole picture's mapping from the screen to the texture.
        Matrix3x2 toTexture = MappingOf(triangles[0]);
        Assert.All(corners, corner => Assert.True(Vector2.Distance(Vector2.Transform(corner.Position, toTexture), corner.Uv) < 1e-3f, $"{corner}"));

        int whole = 0, laid = 0;
        for (float y = 0.5f; y < viewport.Height; y++)
        {
            for (float x = 0.5f; x < viewport.Width; x++)
            {
                var pixel = new Vector2(x, y);
                Vector2 uv = Vector2.Transform(pixel, toTexture);
                if (uv.X is < 0f or > 1f || uv.Y is < 0f or > 1f)
                {
                    continue;
                }

                whole++;
                // Exists counts a pixel once, even on an edge that two pieces share.
                if (Array.Exists(triangles, triangle => Inside(triangle, pixel)))
                {
                    laid++;
                }
                else
                {
                    Assert.True(texture.Sample(uv) == 0u, $"the pixel {pixel} was left out, but shows {texture.Sample(uv):x8}");
                }
            }
        }

        // At least one pixel rules out a picture that drew nothing; at most 80 percent proves that
        // something was left out.
        Assert.InRange(laid, 1, whole * 0.8);
    }

    public void Dispose()
    {
        renderer.Dispose();
        game.Dispose();
    }

    /// <summary>The affine map from pixels to the texture that a triangle's corners give.</summary>
    private static Matrix3x2 MappingOf(Vertex[] triangle)
    {
        (Vector2 p0, Vector2 p1, Vector2 p2) = (triangle[0].Position, triangle[1].Position, triangle[2].Position);
        // The rows are two edges and the corner p0, so this takes (0,0), (1,0) and (0,1) to the
        // corners, and its inverse gives a pixel's share of each edge. For corners (10,20),
        // (30,20) and (10,60) the pixel (20,40) becomes (0.5,0.5), which the product below puts
        // halfway along both texture edges. A triangle without area has no inverse and fails the
        // assertion.
        var fromPixels = new Matrix3x2(p1.X - p0.X, p1.Y - p0.Y, p2.X - p0.X, p2.Y - p0.Y, p0.X, p0.Y);
        Assert.True(Matrix3x2.Invert(fromPixels, out Matrix3x2 toCorners));
        (Vector2 t0, Vector2 t1, Vector2 t2) = (triangle[0].Uv, triangle[1].Uv, triangle[2].Uv);
        return toCorners * new Matrix3x2(t1.X - t0.X, t1.Y - t0.Y, t2.X - t0.X, t2.Y - t0.Y, t0.X, t0.Y);
    }

    private static bool Inside(Vertex[] triangle, Vector2 point)
    {
        // Twice the signed area of a, b and p: the sign tells the side of the edge, and zero lies
        // on its line.
        static float Side(Vector2 a, Vector2 b, Vector2 p) => ((b.X - a.X) * (p.Y - a.Y)) - ((b.Y - a.Y) * (p.X - a.X));
        float d0 = Side(triangle[0].Position, triangle[1].Position, point);
        float d1 = Side(triangle[1].Position, triangle[2].Position, point);
        float d2 = Side(triangle[2].Position, triangle[0].Position, point);
        // Either winding is accepted, and a point on an edge is inside. For (0,0), (4,0), (0,4)
        // the point (1,1) gives 4, 8 and 4.
        return (d0 >= 0 && d1 >= 0 && d2 >= 0) || (d0 <= 0 && d1 <= 0 && d2 <= 0);
    }

    /// <summary>A thin ring, a dot in its middle and one in a corner: most of its square is clear.</summary>
    private sealed class Ring : Picture
    {
        public override Vector2 Size => new(800f);

        public override void Paint(SKCanvas canvas)
        {
            // The stroke spans radii 325 to 355, about a tenth of the square's area. The corner
            // dot means that not every corner may be left out.
            using var paint = new SKPaint { Color = SKColors.Teal.WithAlpha(200), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 30 };
            canvas.DrawCircle(400, 400, 340, paint);
            paint.Style = SKPaintStyle.Fill;
            canvas.DrawCircle(400, 400, 20, paint);
            canvas.DrawCircle(770, 30, 12, paint);
        }
    }

    /// <summary>A screen whose textures keep their pixels, so that a test can sample them as the host would.</summary>
    private sealed class PixelScreen : IScreenDevice
    {
        public ITexture CreateTexture(int width, int height) => new Texture(width, height);

        public sealed class Texture(int width, int height) : ITexture
        {
            private readonly uint[] pixels = new uint[width * height];

            public void Upload(int x, int y, SKPixmap from)
            {
                ReadOnlySpan<uint> source = MemoryMarshal.Cast<byte, uint>(from.GetPixelSpan());
                for (int row = 0; row < from.Height; row++)
                {
                    // A row in memory may be longer than its pixels, so the source advances by
                    // RowBytes, four bytes to a pixel, while only Width pixels are copied.
                    source.Slice(row * from.RowBytes / 4, from.Width).CopyTo(pixels.AsSpan(((y + row) * width) + x));
                }
            }

            /// <summary>The largest channel of the four texels that linear sampling at a place, clamped at the edges, reads.</summary>
            public uint Sample(Vector2 uv)
            {
                // Texel centres lie at halves, hence the 0.5: with a width of 100, a uv.X of 0.5
                // gives 49.5 and so columns 49 and 50.
                float u = (uv.X * width) - 0.5f, v = (uv.Y * height) - 0.5f;
                uint most = 0;
                foreach ((int dx, int dy) in (ReadOnlySpan<(int, int)>)[(0, 0), (1, 0), (0, 1), (1, 1)])
                {
                    int column = Math.Clamp((int)MathF.Floor(u) + dx, 0, width - 1);
                    int row = Math.Clamp((int)MathF.Floor(v) + dy, 0, height - 1);
                    // Combining the raw pixels by OR gives zero only if all four are zero, which
                    // is what the test asks; other values serve just for its message.
                    most |= pixels[(row * width) + column];
                }

                return most;
            }

            public void Dispose()
            {
            }
        }
    }
}
