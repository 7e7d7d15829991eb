/*
 * Holds a shared tutorial, null until assigned; beginTutorial has an empty body.
 */
namespace Wayworn.Game;

public partial class StatusPoisonTutorial : Component
{
    public static StatusPoisonTutorial tutorial = null!;
    public void beginTutorial() { }
}
