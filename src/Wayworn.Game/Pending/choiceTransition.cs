/*
 * Accepts a call to transition in; the body is empty.
 */
namespace Wayworn.Game;

public partial class choiceTransition : Component
{
    public void initiateTransitionIn() { }
}
