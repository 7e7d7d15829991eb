namespace Wayworn.Game;

/// <summary>Logs the state of its object's animator, once each time that it is asked to.</summary>
public sealed class testAnimSpeed : Component
{
    public bool performDuty;

    protected override void OnFrame()
    {
        if (performDuty)
        {
            performDuty = false;
            Animator? animator = Owner.Get<Animator>();
            Log.Info($"{Owner.Path}: {animator?.State?.Name ?? "no state"} at {animator?.StateTime:0.00} s, speed {animator?.Speed}");
        }
    }
}
