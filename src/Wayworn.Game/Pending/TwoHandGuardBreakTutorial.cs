/*
 * Holds a shared tutorial, null until assigned; beginTutorial has an empty body.
 */
namespace Wayworn.Game;

public partial class TwoHandGuardBreakTutorial : Component
{
    public static TwoHandGuardBreakTutorial tutorial = null!;
    public void beginTutorial() { }
}
