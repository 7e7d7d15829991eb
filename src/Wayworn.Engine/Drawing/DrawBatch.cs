namespace Wayworn.Engine;

/// <summary>
/// A run of triangles that share a texture and a clip rectangle. Opaque ones need no blending; exact ones lie one texel
/// to a pixel, on whole pixels, so that each pixel can take its texel as it is.
/// </summary>
public record struct DrawBatch(ITexture? Texture, Rect Clip, bool IsOpaque, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount, bool IsExact = false);
