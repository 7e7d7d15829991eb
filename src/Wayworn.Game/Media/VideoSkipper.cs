/*
 * Taps restart a countdown that keeps the hint visible, and a tap made while it still runs ends
 * the film through VideoManager, once per enabling.
 */
namespace Wayworn.Game;

/// <summary>Lets the player skip a film: one tap shows the hint, and another while it lingers skips.</summary>
public sealed class VideoSkipper : Component, IPressHandler
{
    private const float HintSpeed = 2;

    public required AlphaGroup textCGroup;
    public float lingerTime = 2;

    private bool canSkip;
    private float timer;

    public void OnPress(PointerEvent pointer)
    {
        if (canSkip && timer > 0)
        {
            // Further taps can't skip again, and the hint fades out, until OnEnabled sets this
            // back.
            canSkip = false;
            VideoManager.manager.skipVideo();
            Sfx.Play(Sfx.Assets.sfx_button_back);
        }
    }

    protected override void OnEnabled()
    {
        timer = 0;
        canSkip = true;
        textCGroup.Alpha = 0;
    }

    protected override void OnFrame()
    {
        timer = Input.PointerPressed && !Pointer.IsHeldBack ? lingerTime : MathF.Max(0, timer - Time.Delta);
        textCGroup.Approach(canSkip && timer > 0 ? 1 : 0, Time.Delta * HintSpeed);
    }
}
