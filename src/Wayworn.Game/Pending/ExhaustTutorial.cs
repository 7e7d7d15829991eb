/*
 * Holds a shared tutorial, null until assigned; beginTutorial has an empty body.
 */
namespace Wayworn.Game;

public partial class ExhaustTutorial : Component
{
    public static ExhaustTutorial tutorial = null!;
    public void beginTutorial() { }
}
