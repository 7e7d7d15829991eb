namespace Wayworn.Workshop;

// Getting about on the world map.
public sealed partial class GameDriver
{
    /// <summary>Drags the piece one cell's way, lets go, and waits for it to come to rest. Whatever the cell holds then happens.</summary>
    public void DragPiece(DirectionEnum direction)
    {
        const float Pull = 220f;
        (int right, int down) = direction.Step();
        Drag(BoardView.PieceOnScreen, BoardView.PieceOnScreen + new Vector2(right, down) * Pull);
        WaitUntil(() => Hub.goMapGamePiece.movable || !Hub.goBoardMap.IsActive || TimescaleManager.manager.isPaused());
        Step();
    }

    /// <summary>Opens the map on a cell without rolling its events, and waits for the terrain.</summary>
    public void JumpTo(int x, int y)
    {
        if (!World.IsAccessible(x, y))
        {
            throw new DriverException($"The cell ({x}, {y}) cannot be entered.");
        }

        Hub.GenerateWorld(x, y);
        Wait(0.2f);
    }
}
