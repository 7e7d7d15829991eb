namespace Wayworn.Game;

/// <summary>Holds its object's first child back for some real seconds each time it is shown.</summary>
public sealed class Util_ActivateChildrenAfterWait : Component
{
    public float waitTime = 5;

    private float curwaitTime;

    protected override void OnEnabled()
    {
        curwaitTime = waitTime;
        Owner.Child(0).SetActive(false);
    }

    protected override void OnFrame()
    {
        curwaitTime = MathF.Max(0, curwaitTime - Time.UnscaledDelta);
        if (curwaitTime == 0)
        {
            Owner.Child(0).SetActive(true);
        }
    }
}
