/*
 * Holds a shared tutorial, null until assigned; registerItemUsed has an empty body.
 */
namespace Wayworn.Game;

public partial class UseItemTutorial : Component
{
    public static UseItemTutorial tutorial = null!;
    public void registerItemUsed() { }
}
