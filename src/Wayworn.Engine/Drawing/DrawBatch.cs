namespace Wayworn.Engine;

/// <summary>A run of triangles that share a texture and a clip rectangle. Opaque ones need no blending.</summary>
public record struct DrawBatch(ITexture? Texture, Rect Clip, bool IsOpaque, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);
