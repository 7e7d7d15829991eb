/*
 * Holds a shared tutorial, null until assigned; beginTutorial has an empty body.
 */
namespace Wayworn.Game;

public partial class StatusBleedTutorial : Component
{
    public static StatusBleedTutorial tutorial = null!;
    public void beginTutorial() { }
}
