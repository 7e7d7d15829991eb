/*
 * Accepts a call to transition out; the body is empty.
 */
namespace Wayworn.Game;

public partial class combatVictoryPanel : Component
{
    public void initiateTransitionOut() { }
}
