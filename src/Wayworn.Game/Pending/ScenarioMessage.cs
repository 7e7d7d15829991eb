/*
 * Holds the shared message pane; the redirect fields are static, so they outlast any one pane.
 */
namespace Wayworn.Game;

public partial class ScenarioMessage : Component
{
    public static ScenarioMessage message = null!;
    public static bool redirectNextScenario;
    public static int redirectListIdx;
    public void resetMessage(int id, float delay, bool ignoreSound) { }
    public int scenarioNodeID;
}
