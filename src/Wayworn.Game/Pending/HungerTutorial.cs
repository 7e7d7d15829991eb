/*
 * Holds a shared tutorial, null until assigned; registerStarve has an empty body.
 */
namespace Wayworn.Game;

public partial class HungerTutorial : Component
{
    public static HungerTutorial tutorial = null!;
    public void registerStarve() { }
}
