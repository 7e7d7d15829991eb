namespace Wayworn.Game;

/// <summary>Shifts objects along an axis of the board.</summary>
public static class axisTeleporter
{
    /// <param name="axis">'x' or 'y'. The board is flat, so any other moves nothing.</param>
    public static void axisTeleport(SceneObject go, char axis, float distance)
    {
        go.WorldPosition += new Vector2(axis == 'x' ? distance : 0, axis == 'y' ? distance : 0);
    }
}
