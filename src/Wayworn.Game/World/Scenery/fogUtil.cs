namespace Wayworn.Game;

/// <summary>The fog over the board.</summary>
public static class fogUtil
{
    private const float RampSteps = 1000;

    /// <summary>0 for clear air. Whoever wrote it last holds.</summary>
    public static float Density { get; set; }

    /// <summary>Takes the fog from where it is to the target, in steps of a thousandth of the way from begin to target.</summary>
    public static IEnumerable<Wait> fogDensityIncreaseLinear(float beginDensity, float targetDensity, float delay)
    {
        float deltaDensity = (targetDensity - beginDensity) / RampSteps;
        while (deltaDensity > 0 ? Density < targetDensity : deltaDensity < 0 && Density > targetDensity)
        {
            Density += deltaDensity;
            yield return Wait.Seconds(delay);
        }

        Density = targetDensity;
    }
}
