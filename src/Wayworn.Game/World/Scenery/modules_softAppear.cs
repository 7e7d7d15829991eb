namespace Wayworn.Game;

/// <summary>
/// Fades a module's sprite in after a short wait if it arrives in sight. One that arrives out of sight is simply there.
/// </summary>
public sealed class modules_softAppear : Component
{
    private const float speed = 2;
    private const float NoFade = -1;

    public required AlphaGroup Group { get; init; }

    public required VisibilitySensor Sensor { get; init; }

    private bool firstFrameRanYet;
    private float delayStartTime = NoFade;

    protected override void OnCreated() => Group.Alpha = 0;

    protected override void OnFrame()
    {
        if (!firstFrameRanYet)
        {
            firstFrameRanYet = true;
        }
        else if (delayStartTime == NoFade && Sensor.IsVisible)
        {
            delayStartTime = Time.UnscaledNow + Rng.Looks.Range(0.15f, 1f);
        }
        else if (delayStartTime == NoFade || Group.Alpha > 0.99f)
        {
            Group.Alpha = 1;
            Enabled = false;
        }
        else if (Time.UnscaledNow > delayStartTime)
        {
            Group.Alpha = Maths.Lerp(Group.Alpha, 1, Time.UnscaledDelta * speed);
        }
    }
}
