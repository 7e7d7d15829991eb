namespace Wayworn.Engine;

/// <summary>A corner of a mesh that a graphic draws. <paramref name="Source"/> is the point of the picture, in its units.</summary>
public readonly record struct MeshPoint(Vector2 Position, Color Color, Vector2 Source = default);
