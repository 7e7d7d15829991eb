namespace Wayworn.Game;

/// <summary>Fades a scene's terrain in, once: first the painted ground, then all that moves on it.</summary>
public sealed class modules_matLerp : Component
{
    private const float NotYet = -1;
    private const float SecondFadeDelay = 1.5f;

    public static modules_matLerp staticVar = null!;

    public float speed = 3;

    private float startTime = NotYet;

    /// <summary>The opacity of the ground.</summary>
    public float moduleMaterial { get; private set; }

    /// <summary>The opacity of what comes in after the ground.</summary>
    public float moduleMaterial_static { get; private set; }

    public void notifyFirstAssetBundleMapIsDoneLoading()
    {
        if (startTime == NotYet)
        {
            startTime = Time.UnscaledNow;
        }
    }

    protected override void OnCreated() => staticVar = this;

    protected override void OnFrame()
    {
        if (startTime == NotYet)
        {
            return;
        }

        moduleMaterial = Brighten(moduleMaterial);
        if (Time.UnscaledNow > startTime + SecondFadeDelay)
        {
            moduleMaterial_static = Brighten(moduleMaterial_static);
        }
    }

    /// <summary>Ends at exactly 1, where the ground is drawn without blending.</summary>
    private float Brighten(float opacity) => opacity > 0.99f ? 1 : Maths.Lerp(opacity, 1, Time.UnscaledDelta * speed);
}
