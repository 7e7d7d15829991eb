namespace Wayworn.Game;

/// <summary>When the player's health and stamina count as low, for the blinks and the warning sounds alike.</summary>
internal static class LowStats
{
    private const float LowHealthShare = 0.33f;
    private const float LowStaminaShare = 0.5f;

    public static float StaminaShare => playerScript.player.curStamina / playerScript.player.maxStamina;

    public static bool HealthIsLow => playerScript.player.curHealth / playerScript.player.maxHealth <= LowHealthShare;

    public static bool StaminaIsLow => StaminaShare <= LowStaminaShare;

    /// <summary>Low health with no poise in front of it.</summary>
    public static bool IsInDanger => HealthIsLow && playerScript.player is { curArmor: 0, curHealth: > 0f };

    /// <summary>Whether a warning is on. It starts only in a running duel, and ends with its cause or with the enemy.</summary>
    public static bool Warns(bool wasOn, bool cause)
    {
        bool enemyStands = enemyScript.enemy.Exists() && enemyScript.enemy.curHealth > 0f;
        return cause && enemyStands && (wasOn || IsFighting);
    }

    private static bool IsFighting => GameController.controller.currentPageState == PageEnum.Combat
        && CombatScenarioScript.combatScienaro is { isPreparing: false };
}
