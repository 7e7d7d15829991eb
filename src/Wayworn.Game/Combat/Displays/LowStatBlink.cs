namespace Wayworn.Game;

/// <summary>Blinks a duel's health or stamina bar; the stamina bar the faster, the less is left.</summary>
public sealed class LowStatBlink : StatBlink
{
    public float speed_slow = 1.5f;
    public float speed_fast = 3f;

    protected override void OnFrame()
    {
        bool cause = isStamina ? LowStats.StaminaIsLow && !playerScript.player.isExhaust : isHealth && LowStats.IsInDanger;
        isLow = LowStats.Warns(isLow, cause);
        speed = isStamina ? Maths.Lerp(speed_fast, speed_slow, LowStats.StaminaShare * 2f) : speed_fast;
        Blink(1f);
    }
}
