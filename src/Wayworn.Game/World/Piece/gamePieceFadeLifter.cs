/*
 * Eases the figure's height each frame towards its resting height, or liftHeightDelta above that,
 * according to the flag that the piece's MoveStateEvent last set.
 */
namespace Wayworn.Game;

/// <summary>Raises the piece's figure off its shadow while it is dragged.</summary>
public sealed class gamePieceFadeLifter : Component
{
    public required GamePiece gamePiece;
    public float liftHeightDelta = 5;
    public float speed = 5;
    public bool lifted;

    private float originalHeight;

    public void setLifted(bool val) => lifted = val;

    protected override void OnCreated() => originalHeight = Owner.Position.Y;

    protected override void OnEnabled()
    {
        lifted = false;
        gamePiece.MoveStateEvent += setLifted;
    }

    protected override void OnFrame()
    {
        // Measured from the height stored at creation, so repeated lifts don't add up.
        Vector2 goal = Owner.Position with { Y = originalHeight + (lifted ? liftHeightDelta : 0) };
        Owner.Position = Maths.Lerp(Owner.Position, goal, Time.Delta * speed);
    }

    protected override void OnDisabled() => gamePiece.MoveStateEvent -= setLifted;
}
