/*
 * Holds a shared tutorial, null until assigned; addBlockCount has an empty body.
 */
namespace Wayworn.Game;

public partial class ParryTutorial : Component
{
    public static ParryTutorial tutorial = null!;
    public void addBlockCount() { }
}
