/*
 * Holds the shared combat script, null until assigned; its reset, completion and loss calls have
 * empty bodies.
 */
namespace Wayworn.Game;

public partial class CombatScenarioScript : Component
{
    public static CombatScenarioScript combatScienaro = null!;
    public void resetCombatScenario() { }
    public void combatComplete() { }
    public void playerLost() { }
}
