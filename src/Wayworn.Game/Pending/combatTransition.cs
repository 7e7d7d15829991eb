/*
 * Accepts a call to start the transition; the body is empty.
 */
namespace Wayworn.Game;

public partial class combatTransition : Component
{
    public void startTransition() { }
}
