namespace Wayworn.Game;

/// <summary>A marker on one cell near the piece. Its size tells what the cell means for the next move.</summary>
public sealed class movableIndicator : Component
{
    /// <summary>Nearer than this to its size, the marker takes that size and stops changing.</summary>
    private const float Settled = 0.01f;

    public GamePiece gamePiece = null!;
    public float accesssible_multiplier = 0.5f;
    public float non_accesssible_multiplier;
    public float reachable_default_multiplier = 0.5f;
    public float reachable_multiplier = 1;
    public float intend_multiplier;
    public float notintend_multiplier;
    public float expand_speed = 8;
    public float scale_multiplier;

    /// <summary>Whether the player could step onto a cell: it is open, and not the one where they stand.</summary>
    public static bool isAccesible(Vector2 cell)
    {
        return World.IsAccessible((int)cell.X, (int)cell.Y) && cell != playerScript.player.GetPositionVector();
    }

    public Vector2 getGridPosition() => BoardGrid.ToCell(Owner.WorldPosition);

    public void setPositionGivenGridPosition(Vector2 gridPosition) => Owner.WorldPosition = BoardGrid.ToWorld(gridPosition);

    protected override void OnEnabled() => Owner.Scale = Vector2.Zero;

    protected override void OnFrame()
    {
        scale_multiplier = MultiplierFor(getGridPosition());
        float scale = Maths.Lerp(Owner.Scale.X, scale_multiplier, Time.Delta * expand_speed);
        Owner.Scale = new Vector2(MathF.Abs(scale - scale_multiplier) < Settled ? scale_multiplier : scale);
    }

    private float MultiplierFor(Vector2 cell)
    {
        if (!isAccesible(cell))
        {
            return non_accesssible_multiplier;
        }

        if (!GamePiece.isGridPositionReachable(cell))
        {
            return accesssible_multiplier;
        }

        if (isAccesible(gamePiece.grid_position_intention))
        {
            return cell == gamePiece.grid_position_intention ? intend_multiplier : notintend_multiplier;
        }

        return gamePiece.getIsMoving() ? reachable_multiplier : reachable_default_multiplier;
    }
}
