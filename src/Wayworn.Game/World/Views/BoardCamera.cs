namespace Wayworn.Game;

/// <summary>The rig of the board's camera. It drifts after the player's cell, and stops at the edges of the map.</summary>
internal sealed class BoardCamera : Component
{
    private const float Speed = 5;

    /// <summary>Further than this, the player has been put somewhere else rather than walked there.</summary>
    private const float LongestDrift = 3;

    /// <summary>How many cells beyond the outermost column may be seen.</summary>
    private const float Overhang = 0.95f;

    public required Camera Camera { get; init; }

    protected override void OnLateFrame()
    {
        if (!playerScript.player.Exists())
        {
            return;
        }

        float inset = Camera.HalfHeight * Camera.Aspect - Overhang;
        Vector2 goal =
            BoardGrid.ToWorld(Math.Clamp(playerScript.player.x, inset, Geography.Columns - 1 - inset), playerScript.player.y);
        float distance = Vector2.Distance(Owner.Position, goal);
        if (distance > LongestDrift)
        {
            fogUtil.Density = 0;
        }

        Owner.Position = distance is > LongestDrift or < 0.002f ? goal : Maths.Lerp(Owner.Position, goal, Time.UnscaledDelta * Speed);
    }
}
