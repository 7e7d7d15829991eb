namespace Wayworn.Engine;

/// <summary>Something that the player did, as the host reports it. Positions are in layout units.</summary>
public abstract record InputEvent
{
    public sealed record PointerMove(Vector2 Position) : InputEvent;

    public sealed record PointerButton(bool Down) : InputEvent;

    /// <summary>Positive notches turn towards the player: a list moves on to what is below, a view draws back.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record KeyButton(Key Key, bool Down) : InputEvent;

    /// <summary>Typed characters; a backspace is '\b'.</summary>
    public sealed record Text(string Characters) : InputEvent;

    /// <summary>A finger has landed or moved, or, when not down, has lifted.</summary>
    public sealed record Finger(long Id, Vector2 Position, bool Down) : InputEvent;

    public sealed record FocusLost : InputEvent;
}
