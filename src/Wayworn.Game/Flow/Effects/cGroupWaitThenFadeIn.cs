namespace Wayworn.Game;

/// <summary>Keeps its object's alpha group unseen and untouchable for a while after it is shown, then fades it in.</summary>
public sealed class cGroupWaitThenFadeIn : Component
{
    public float waitTime = 1;
    public float speed = 2.5f;

    private AlphaGroup cgroup = null!;
    private float timer;

    protected override void OnCreated()
    {
        cgroup = Owner.Get<AlphaGroup>() ?? Owner.Add<AlphaGroup>();
    }

    protected override void OnEnabled()
    {
        timer = waitTime;
        cgroup.Alpha = 0;
        cgroup.SetUsable(false);
    }

    protected override void OnFrame()
    {
        timer = MathF.Max(0, timer - Time.Delta);
        if (timer == 0)
        {
            cgroup.Approach(1, Time.Delta * speed);
            cgroup.SetUsable(true);
        }
    }
}
