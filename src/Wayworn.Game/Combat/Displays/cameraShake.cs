namespace Wayworn.Game;

/// <summary>Shakes the duel's camera. It waits out the hit-stop first, so that the blow is seen and then felt.</summary>
public sealed class cameraShake : shakerScript
{
    private const float Delay = 0.1f;

    private float internalDelay;

    /// <summary>Replaces any running shake; strengths do not add up.</summary>
    public override void activate(float shakeAmt)
    {
        shakeAmount = shakeAmt;
        internalDelay = Delay;
    }

    protected override void OnFrame()
    {
        if (internalDelay > 0f)
        {
            internalDelay -= Time.Delta;
        }
        else
        {
            base.OnFrame();
        }
    }
}
