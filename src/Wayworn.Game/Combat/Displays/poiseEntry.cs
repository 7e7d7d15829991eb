namespace Wayworn.Game;

/// <summary>One pip of poise: it shrinks into place as it is gained and swells away as it is lost.</summary>
public sealed class poiseEntry : Component
{
    private const float GoneAlpha = 0.05f;

    public float enabledScale = 1f;
    public float disbledScale = 1.5f;
    public float speed = 1f;
    public bool isThisPoiseEnabled;

    /// <summary>A lesson's copy, which switches at once.</summary>
    public bool tutorialVer;

    private Image Pip => Owner.Get<Image>()!;

    public void reset()
    {
        isThisPoiseEnabled = false;
        Show(0f);
    }

    public void turnOn()
    {
        isThisPoiseEnabled = true;
        Owner.SetActive(true);
    }

    public void turnOff() => isThisPoiseEnabled = false;

    protected override void OnFrame()
    {
        Show(Maths.Lerp(Pip.Alpha, isThisPoiseEnabled ? 1f : 0f, tutorialVer ? 1f : Time.UnscaledDelta * speed));
        if (!isThisPoiseEnabled && Pip.Alpha < GoneAlpha)
        {
            Owner.SetActive(false);
        }
    }

    private void Show(float alpha)
    {
        Pip.Alpha = alpha;
        Owner.Scale = new Vector2(Maths.Lerp(disbledScale, enabledScale, alpha));
    }
}
