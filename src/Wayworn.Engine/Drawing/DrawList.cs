using System.Runtime.InteropServices;

namespace Wayworn.Engine;

/// <summary>One frame as the host gets it: triangles in pixels, back to front. Indices count from their batch's first vertex.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<DrawBatch> batches = [];

    /// <summary>The game's rectangle in the window.</summary>
    public Rect Viewport { get; private set; }

    /// <summary>True when the first batch hides the whole viewport, so that clearing it would be wasted.</summary>
    public bool IsCovered { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Begin(Rect viewport, bool covered = false)
    {
        Viewport = viewport;
        IsCovered = covered;
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    internal void Add(ITexture? texture, in Rect clip, bool opaque, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles, bool exact = false)
    {
        if (batches is not [.., var last] || last.Texture != texture || last.Clip != clip || last.IsOpaque != opaque || last.IsExact != exact)
        {
            batches.Add(new DrawBatch(texture, clip, opaque, vertices.Count, 0, indices.Count, 0, exact));
        }

        ref DrawBatch batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        foreach (int corner in triangles)
        {
            indices.Add(batch.VertexCount + corner);
        }

        vertices.AddRange(corners);
        batch.VertexCount += corners.Length;
        batch.IndexCount += triangles.Length;
    }
}
