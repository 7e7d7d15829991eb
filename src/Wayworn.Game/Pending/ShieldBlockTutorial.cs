/*
 * Holds a shared tutorial, null until assigned; addBlockCount has an empty body.
 */
namespace Wayworn.Game;

public partial class ShieldBlockTutorial : Component
{
    public static ShieldBlockTutorial tutorial = null!;
    public void addBlockCount() { }
}
