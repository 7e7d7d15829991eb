namespace Wayworn.Game;

/// <summary>Sets a particle system off again and again, in game time.</summary>
public sealed class particleLooper : Component
{
    public required Particles pSys;
    public float delay = 2;

    private float nextTime;

    protected override void OnFirstRun()
    {
        nextTime = Time.Now + delay;
    }

    protected override void OnFrame()
    {
        if (Time.Now > nextTime)
        {
            pSys.Play();
            nextTime = Time.Now + delay;
        }
    }
}
