/*
 * Accepts a call to become invisible; the body is empty.
 */
namespace Wayworn.Game;

public partial class CombatPageTransition : Component
{
    public void setInvis() { }
}
