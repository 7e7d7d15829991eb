namespace Wayworn.Engine;

/// <summary>A finger on the screen in this tick, in layout units. The first finger is also the pointer.</summary>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Delta, bool Began, bool Ended);
