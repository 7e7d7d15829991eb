/*
 * Accepts a call to transition in; the body is empty.
 */
namespace Wayworn.Game;

public partial class creditTransition : Component
{
    public void initiateTransitionIn() { }
}
