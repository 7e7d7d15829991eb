/*
 * Sets the four buttons every frame from World.IsAccessible for the cells around the player. Rows
 * are counted southwards, so north is y - 1. While the east button is off, the cell beyond it is
 * logged each frame.
 */
namespace Wayworn.Game;

/// <summary>Shows each direction button only while its step can be taken.</summary>
public sealed class directionBtnRefresh : Component
{
    public required SceneObject northBtn;
    public required SceneObject southBtn;
    public required SceneObject eastBtn;
    public required SceneObject westBtn;

    protected override void OnFrame()
    {
        (int x, int y) = (playerScript.player.x, playerScript.player.y);
        northBtn.SetActive(World.IsAccessible(x, y - 1));
        southBtn.SetActive(World.IsAccessible(x, y + 1));
        eastBtn.SetActive(World.IsAccessible(x + 1, y));
        westBtn.SetActive(World.IsAccessible(x - 1, y));
        if (!eastBtn.IsActiveSelf)
        {
            LogObstacle(x + 1, y);
        }
    }

    private static void LogObstacle(int x, int y)
    {
        Log.Info("ACCESSIBLE hori - " + World.getGridHoriSize());
        // East of the last column there is no cell to look up, so the title is read only inside
        // the grid.
        if (World.IsInside(x, y))
        {
            Log.Info("ACCESSIBLE - " + World.getGrid(x, y).title);
        }
    }
}
