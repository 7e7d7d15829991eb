namespace Wayworn.Game;

/// <summary>Thickens the fog while one object is in its volume, and thins it afterwards.</summary>
public sealed class tunnelFogTrigger : SceneryTrigger
{
    public required SceneObject collisionObj;
    public float deltaDelay;
    public float minDensity;
    public float maxDensity;

    // Hiding the board ends a ramp half way. If the object is still inside, it enters again at once.
    protected override void OnEnabled() => Ramp(maxDensity, minDensity);

    protected override void OnEntered(TriggerVolume other)
    {
        if (other.Owner == collisionObj)
        {
            Ramp(minDensity, maxDensity);
        }
    }

    protected override void OnExited(TriggerVolume other)
    {
        if (other.Owner == collisionObj)
        {
            Ramp(maxDensity, minDensity);
        }
    }

    private void Ramp(float from, float to)
    {
        StopAllRoutines();
        StartRoutine(fogUtil.fogDensityIncreaseLinear(from, to, deltaDelay));
    }
}
