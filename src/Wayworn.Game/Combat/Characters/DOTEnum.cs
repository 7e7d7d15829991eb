namespace Wayworn.Game;

/// <summary>The timed status effects. HealthDownDOT is poison and StaminaDownDOT is bleeding.</summary>
public enum DOTEnum
{
    HealthUpDOT,
    HealthDownDOT,
    StaminaUpDOT,
    StaminaDownDOT,
    Exhausted,
    Starving,
}
