using static Wayworn.Game.DragMovementPositionSignpostDirectionEnum;

namespace Wayworn.Game;

/// <summary>Points the way on while the player stands on one of the listed cells.</summary>
public sealed class DragMovementPositionSignpost : Component
{
    public required SceneObject UpSignpost;
    public required SceneObject DownSignpost;
    public required SceneObject LeftSignpost;
    public required SceneObject RightSignpost;

    /// <summary>Of two entries for one cell, the later counts.</summary>
    public required DragMovementPositionSignpostObj[] posList;

    protected override void OnFrame()
    {
        DragMovementPositionSignpostDirectionEnum? way = null;
        foreach (DragMovementPositionSignpostObj post in posList)
        {
            if (post.x == playerScript.player.x && post.y == playerScript.player.y)
            {
                way = post.direction;
            }
        }

        UpSignpost.SetActive(way == Up);
        DownSignpost.SetActive(way == Down);
        LeftSignpost.SetActive(way == Left);
        RightSignpost.SetActive(way == Right);
    }
}
