namespace Wayworn.Game;

/// <summary>Moves a layer of the scenery to another height while the piece is dragged. On the board, higher is further up.</summary>
public sealed class module_dragPosChange : Component
{
    private const float Speed = 4;

    public float normal_z;
    public float drag_z;

    protected override void OnFrame()
    {
        bool held = GamePiece.gamePiece.Exists() && GamePiece.gamePiece.getIsMoving();
        Owner.Position = Maths.Lerp(Owner.Position, Owner.Position with { Y = held ? drag_z : normal_z }, Time.UnscaledDelta * Speed);
    }
}
