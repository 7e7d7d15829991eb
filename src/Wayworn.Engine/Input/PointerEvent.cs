namespace Wayworn.Engine;

/// <summary>The pointer at the moment of an event, in layout units, y down.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it has moved since the last drag event.</param>
/// <param name="PressPosition">Where it went down.</param>
/// <param name="Dragged">The object that is being dragged, if any.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, SceneObject? Dragged);
