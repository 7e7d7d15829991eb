/*
 * Holds a shared tutorial, null until assigned, and its phase, which starts at 0.
 */
namespace Wayworn.Game;

public partial class AttackTutorial : Component
{
    public static AttackTutorial tutorial = null!;
    public int tutorialPhase;
}
