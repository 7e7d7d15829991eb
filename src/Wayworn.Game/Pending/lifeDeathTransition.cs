/*
 * Accepts calls to transition and to clear the background; the bodies are empty.
 */
namespace Wayworn.Game;

public partial class lifeDeathTransition : Component
{
    public void initiateTransitionIn() { }
    public void initiateTransitionOut() { }
    public void clearBG() { }
}
