namespace Wayworn.Game;

public partial class playerScript
{
    public const float defaultMaxHealth = 15, defaultMaxStamina = 100, defaultMaxHunger = 100, defaultStaminaRegenRate = 20;
    public const float defaultPoisonResist = 0, defaultbleedResist = 0;
    public const int defaultMaxWeight = 80;
}
