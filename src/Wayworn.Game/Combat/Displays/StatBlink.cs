/*
 * Drives an alpha group from isLow, which a subclass must set before it calls Blink from its own
 * frame update.
 */
namespace Wayworn.Game;

/// <summary>Pulses an alpha group while a stat is low, also when the game is paused.</summary>
public abstract class StatBlink : Component
{
    public bool isHealth;
    public bool isStamina;
    public AlphaGroup cGroup = null!;
    public float normalAlpha = 1f;
    public float lowAlpha_low = 0.4f;
    public float lowAlpha_high = 1f;
    public float speed = 1.5f;
    public bool isLow;

    private float timer;

    protected void Blink(float recoveryRate)
    {
        if (!isLow)
        {
            cGroup.Alpha = Maths.Lerp(cGroup.Alpha, normalAlpha, Time.UnscaledDelta * recoveryRate);
            return;
        }

        // Alpha follows a triangle wave: high at 0, low at 1, high again at 2. At speed 1.5 a
        // pulse lasts about 1.33 seconds.
        timer += Time.UnscaledDelta * speed;
        timer = timer > 2f ? 0f : timer;
        cGroup.Alpha = Maths.Lerp(lowAlpha_low, lowAlpha_high, Math.Abs(timer - 1f));
    }
}
