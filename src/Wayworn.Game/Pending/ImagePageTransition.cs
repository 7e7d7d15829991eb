/*
 * Accepts calls to transition in and out; both bodies are empty.
 */
namespace Wayworn.Game;

public partial class ImagePageTransition : Component
{
    public void initiateTransitionIn(bool isEntry) { }
    public void initiateTransitionOut() { }
}
