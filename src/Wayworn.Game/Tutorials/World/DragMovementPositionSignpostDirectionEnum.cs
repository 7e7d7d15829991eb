namespace Wayworn.Game;

/// <summary>The way that a signpost points on the screen.</summary>
public enum DragMovementPositionSignpostDirectionEnum
{
    Up,
    Down,
    Left,
    Right,
}
