/*
 * Holds a shared tutorial, null until assigned; registerPoiseDamage has an empty body.
 */
namespace Wayworn.Game;

public partial class PoiseTutorial : Component
{
    public static PoiseTutorial tutorial = null!;
    public void registerPoiseDamage() { }
}
