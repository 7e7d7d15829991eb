namespace Wayworn.Engine;

/// <summary>A corner of a triangle: its pixel, its premultiplied tint and its place on the texture, from 0 to 1.</summary>
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);
