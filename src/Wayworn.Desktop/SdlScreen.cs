/*
 * Owns the SDL renderer of one window and shows draw lists through it. Present clears where
 * needed, hands the list to Draw, which submits it batch by batch, and then puts the finished
 * frame on the screen. Textures come from CreateTexture without pixels, are filled by Upload, and
 * return as the Texture of a batch. The clip, blend and scale modes stay set in SDL between calls,
 * so Draw sets what each batch needs before submitting it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wayworn.Desktop;

/// <summary>Draws the game's draw lists with SDL's 2D renderer.</summary>
internal sealed unsafe class SdlScreen : IScreenDevice, IDisposable
{
    private readonly SDL_Renderer* renderer;

    public SdlScreen(SDL_Window* window)
    {
        // A null name leaves the choice of graphics driver to SDL.
        renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
        {
            throw new HostException($"nothing can draw in the window ({SDL_GetError()})");
        }

        SDL_SetRenderVSync(renderer, 1);
        // Clamping repeats the edge texels for coordinates outside the texture, where wrapping
        // would bring in the opposite edge.
        SDL_SetRenderTextureAddressMode(renderer, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
        Log.Info($"Drawing with {SDL_GetRendererName(renderer)}.");
    }

    /// <summary>The game's rectangle in the window, in pixels.</summary>
    public Rect Viewport => Renderer.ViewportIn(Pixels.Width, Pixels.Height);

    /// <summary>
    /// Asked of SDL at each call, so Viewport follows a resized window without being told.
    /// </summary>
    public (int Width, int Height) Pixels
    {
        get
        {
            int width, height;
            SDL_GetRenderOutputSize(renderer, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Sets whether showing a frame waits for the screen's next refresh.</summary>
    public void SetWaitsForRefresh(bool waits) => SDL_SetRenderVSync(renderer, waits ? 1 : 0);

    /// <summary>
    /// The format fixes the byte order that Upload must be given: red, green, blue, alpha on a
    /// little-endian machine.
    /// </summary>
    public ITexture CreateTexture(int width, int height) => new Texture(
        SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height));

    /// <summary>Shows a frame on bars of a colour; without a list, the colour alone.</summary>
    public void Present(DrawList? list, Color bars)
    {
        // Drops the clip that the last batch of the frame before left set.
        SDL_SetRenderClipRect(renderer, null);
        // The buffer's old content can't be relied on after a present, so clearing is skipped only
        // when the list covers its viewport and the viewport fills the output. A viewport 1080
        // wide in an output 1920 wide leaves bars, and is cleared.
        if (list is not { IsCovered: true } || list.Viewport.Size != new Vector2(Pixels.Width, Pixels.Height))
        {
            SDL_SetRenderDrawColorFloat(renderer, bars.R, bars.G, bars.B, 1f);
            SDL_RenderClear(renderer);
        }

        if (list is not null)
        {
            Draw(list);
        }

        SDL_RenderPresent(renderer);
    }

    /// <summary>
    /// SDL's textures can't outlive their renderer, so dispose of them before this.
    /// </summary>
    public void Dispose() => SDL_DestroyRenderer(renderer);

    private void Draw(DrawList list)
    {
        // Both arrays stay pinned while SDL reads them through raw pointers.
        fixed (Vertex* vertices = list.Vertices)
        fixed (int* indices = list.Indices)
        {
            // Batches are drawn in list order, later ones over earlier ones.
            foreach (DrawBatch batch in list.Batches)
            {
                var clip = new SDL_Rect { x = (int)batch.Clip.Min.X, y = (int)batch.Clip.Min.Y, w = (int)batch.Clip.Width, h = (int)batch.Clip.Height };
                SDL_SetRenderClipRect(renderer, &clip);
                // Without a texture of this class, the triangles are filled with their vertex
                // colours alone.
                SDL_Texture* texture = batch.Texture is Texture own ? own.Handle : null;
                // Premultiplied colours are added to what remains of the background: white at
                // alpha 0.5 is stored as 0.5, and over a background of 0.2 gives 0.5 + 0.2 * 0.5 =
                // 0.6. Opaque batches simply overwrite.
                SetBlending(texture, batch.IsOpaque ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
                if (texture is not null)
                {
                    // Where each pixel has a texel of its own, blending four of them would only cost time.
                    SDL_SetTextureScaleMode(texture, batch.IsExact ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
                }

                // A vertex is eight floats: position, colour, place on the texture.
                var first = (float*)(vertices + batch.FirstVertex);
                // The three pointers step through the same vertices, each by a whole Vertex. Since
                // they start at FirstVertex, the indices count from there: index 0 is the batch's
                // own first vertex.
                SDL_RenderGeometryRaw(
                    renderer, texture, first, sizeof(Vertex), (SDL_FColor*)(first + 2), sizeof(Vertex), first + 6, sizeof(Vertex),
                    batch.VertexCount, (nint)(indices + batch.FirstIndex), batch.IndexCount, sizeof(int));
            }
        }
    }

    /// <summary>
    /// SDL takes the blend mode from the texture when there is one, and otherwise from the
    /// renderer's draw state.
    /// </summary>
    private void SetBlending(SDL_Texture* texture, SDL_BlendMode mode)
    {
        if (texture is null)
        {
            SDL_SetRenderDrawBlendMode(renderer, mode);
        }
        else
        {
            SDL_SetTextureBlendMode(texture, mode);
        }
    }

    private sealed class Texture(SDL_Texture* handle) : ITexture
    {
        public SDL_Texture* Handle { get; } = handle;

        /// <summary>
        /// Replaces only the rectangle at x, y that is as large as the pixmap. RowBytes is passed
        /// because rows may be padded or belong to a wider picture.
        /// </summary>
        public void Upload(int x, int y, SKPixmap pixels)
        {
            var area = new SDL_Rect { x = x, y = y, w = pixels.Width, h = pixels.Height };
            SDL_UpdateTexture(Handle, &area, pixels.GetPixels(), pixels.RowBytes);
        }

        public void Dispose() => SDL_DestroyTexture(Handle);
    }
}
