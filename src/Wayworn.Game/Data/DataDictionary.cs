namespace Wayworn.Game;

/// <summary>
/// The game's built-in data: tuning values here, and a table in each of the other files.
/// The large tables live in nested classes, so that each is built when first asked for, whatever order the files compile in.
/// </summary>
public static partial class DataDictionary
{
    public const int maxArmorPossible = 12;

    /// <summary>A hit's stamina damage is its damage times this, plus <see cref="staminaDmgBase"/>.</summary>
    public const float damageToStamRate = 3f;

    public const float staminaDmgBase = 15f;
    public const float maxStaminaFloor = 30f;

    /// <summary>As good as for ever: exhaustion ends when stamina is full again.</summary>
    public const float defaultExhaustedDuration = 99999f;

    public const string moneyUnit = "Coins";
    public const string weightUnit = "lb";
    public const float itemSellMultiplier = 0.5f;
    public const float WeaponSellMultiplier = 0.2f;
    public const float itemBondMultiplier = 0.5f;

    /// <summary>Karma for each coin given up at an ascetic death.</summary>
    public const float MoneyToKarmaMultiplier = 0.8f;

    public const float combatKarmaMultiplier = 1.5f;

    /// <summary>How much faster than its discharge rate an abandoned charge drains.</summary>
    public const float dischargeMultiplier = 3f;

    // Seconds.
    public const float guardianComboShortDelay = 1f;
    public const float guardianComboOneHandDelay = 1.7f;
    public const float guardianComboTwoHandDelay = 2f;
    public const float emergencyBlockExitDelay = 0.75f;
    public const float emergencyParryExitDelay = 0.5f;

    // Cells entered before the same kind of event can come again; both bounds count.
    public const int combatCoolDownMin = 3;
    public const int combatCoolDownMax = 6;
    public const int randomScenarioCoolDownMin = 5;
    public const int randomScenarioCoolDownMax = 10;
    public const int environmentalCooldown_snow_Min = 6;
    public const int environmentalCooldown_snow_Max = 12;
    public const int environmentalCooldown_sand_Min = 10;
    public const int environmentalCooldown_sand_Max = 20;

    private const float yakBlockArmorRegainRate = 1f;
    private const float yakBlockActivationHealthThreshold = 60f;
    private const float SnakeTailSwipeStmDmgMult = 4f;
    private const float SnakeTailSwipeDmgMult = 0.5f;

    public static string getMoneyUnit() => moneyUnit;

    public static string getWeightUnit() => weightUnit;

    public static float getYakBlockArmorRegainRate() => yakBlockArmorRegainRate;

    public static float getYakBlockActivationHealthThreshold() => yakBlockActivationHealthThreshold;

    public static float getSnakeTailSwipeStmDmgMult() => SnakeTailSwipeStmDmgMult;

    public static float getSnakeTailSwipeDmgMult() => SnakeTailSwipeDmgMult;

    public static int getCombatCoolDown() => Rng.Range(combatCoolDownMin, combatCoolDownMax + 1);

    public static int getRandomScenarioCoolDown() => Rng.Range(randomScenarioCoolDownMin, randomScenarioCoolDownMax + 1);

    public static int getenvironmentalCooldown_snow() => Rng.Range(environmentalCooldown_snow_Min, environmentalCooldown_snow_Max + 1);

    public static int getenvironmentalCooldown_sand() => Rng.Range(environmentalCooldown_sand_Min, environmentalCooldown_sand_Max + 1);

    /// <summary>A multiple of 0.001, from 0 to 0.999.</summary>
    public static float getRandomPercentage() => Rng.Range(0, 1000) / 1000f;
}
