/*
 * Accepts calls to transition in, plain or white; both bodies are empty.
 */
namespace Wayworn.Game;

public partial class videoPageTransition : Component
{
    public void initiateTransitionIn() { }
    public void initiateTransitionInWhite() { }
}
