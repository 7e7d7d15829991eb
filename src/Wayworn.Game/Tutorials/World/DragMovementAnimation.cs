namespace Wayworn.Game;

/// <summary>Acts out a drag, over and over: a hand and an arrow rest, slide from their start to their end, and rest again.</summary>
public sealed class DragMovementAnimation : Component
{
    public required SceneObject finger;
    public required SceneObject fingerStartPos;
    public required SceneObject fingerEnd;
    public required SceneObject arrow;
    public required SceneObject arrowStartPos;
    public required SceneObject arrowEnd;
    public float fingerWaitTimeBegin = 0.5f;
    public float dragPeriod = 0.35f;
    public float fingerWaitTimeEnd = 0.5f;

    /// <summary>The seconds left of this cycle.</summary>
    private float timer;

    private float Cycle => fingerWaitTimeBegin + dragPeriod + fingerWaitTimeEnd;

    protected override void OnEnabled()
    {
        timer = Cycle;
        Place(0);
    }

    protected override void OnFrame()
    {
        timer = MathF.Max(0, timer - Time.Delta);
        Place((dragPeriod + fingerWaitTimeEnd - timer) / dragPeriod);
        if (timer == 0)
        {
            timer = Cycle;
        }
    }

    private void Place(float share)
    {
        finger.WorldPosition = Maths.Lerp(fingerStartPos.WorldPosition, fingerEnd.WorldPosition, share);
        arrow.WorldPosition = Maths.Lerp(arrowStartPos.WorldPosition, arrowEnd.WorldPosition, share);
    }
}
