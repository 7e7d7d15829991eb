/*
 * Accepts a call to clear its effects; the body is empty.
 */
namespace Wayworn.Game;

public partial class DOTModule : Component
{
    public void clearAllDOT() { }
}
