namespace Wayworn.Game;

/// <summary>Fades the grid lines and the glow under the piece in while it is dragged, and out when it is let go.</summary>
public sealed class moduleFaderOnDrag : Component
{
    public required GamePiece gamePiece;
    public required Graphic moduleMaterialOverlay;
    public required Graphic gridLines;
    public float speed = 10;
    public float liftAlphaOverlay = 0.7f;
    public float nonLiftAlphaOverlay;
    public float liftAlphaOverlay_grid = 1;

    protected override void OnFrame()
    {
        bool held = gamePiece.getIsMoving();
        Fade(moduleMaterialOverlay, held ? liftAlphaOverlay : nonLiftAlphaOverlay);
        Fade(gridLines, held ? liftAlphaOverlay_grid : nonLiftAlphaOverlay);
    }

    /// <summary>Lands exactly, since only what is wholly clear costs nothing to draw.</summary>
    private void Fade(Graphic graphic, float goal)
    {
        graphic.Alpha = MathF.Abs(graphic.Alpha - goal) < 0.004f ? goal : Maths.Lerp(graphic.Alpha, goal, Time.Delta * speed);
    }
}
