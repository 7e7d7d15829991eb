namespace Wayworn.Game;

/// <summary>Leans the piece's figure against the pull while it hangs off the middle of its cell.</summary>
public sealed class newGPTiltRotator : Component
{
    private const float Upright = 0.7f * BoardGrid.CellWidth;

    public required SceneObject positionObj;
    public float rotationSpeed = 5;

    /// <summary>In radians, sideways and away from the viewer.</summary>
    private Vector2 lean;

    protected override void OnFrame()
    {
        Vector2 pull = positionObj.WorldPosition - BoardGrid.ToWorld(playerScript.player.GetPositionVector());
        lean = Maths.Lerp(lean, new Vector2(MathF.Atan2(pull.X, Upright), MathF.Atan2(pull.Y, Upright)), Time.Delta * rotationSpeed);
        Owner.Rotation = float.RadiansToDegrees(lean.X);
        Owner.Scale = new Vector2(1, MathF.Cos(lean.Y));
    }
}
