namespace Wayworn.Engine;

/// <summary>The screen in layout units, y down. The host scales it to the window.</summary>
public static class Screen
{
    public const float Width = 1080f;
    public const float Height = 1920f;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = new(Vector2.Zero, Size);
}
