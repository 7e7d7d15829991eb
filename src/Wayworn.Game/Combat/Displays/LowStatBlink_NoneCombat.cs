namespace Wayworn.Game;

/// <summary>Blinks an item of the top bar: low health, stamina worn down by hunger, or a debt of karma.</summary>
public sealed class LowStatBlink_NoneCombat : StatBlink
{
    public bool iskarma;

    protected override void OnFrame()
    {
        playerScript player = playerScript.player;
        isLow = iskarma ? AfterLife.afterLife.karma < 0
            : isStamina ? player.maxStamina < player.maxStaminaBase
            : isHealth && LowStats.HealthIsLow;
        Blink(speed);
    }
}
