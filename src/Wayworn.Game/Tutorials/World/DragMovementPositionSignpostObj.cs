namespace Wayworn.Game;

/// <summary>A cell of the map, and the way on from it.</summary>
public sealed record DragMovementPositionSignpostObj(int x, int y, DragMovementPositionSignpostDirectionEnum direction);
