/*
 * Both ways in share one landing, which starts the video page and then hides the overlay at once;
 * only the way out uncovers gradually, from full black.
 */
namespace Wayworn.Game;

/// <summary>The fade into and out of the video page.</summary>
public sealed class videoPageTransition : ScreenFade
{
    public void initiateTransitionIn()
    {
        begin(cover(Color.Black, land));
    }

    public void initiateTransitionInWhite()
    {
        begin(cover(Color.White, land));
    }

    public void initiateTransitionOut()
    {
        begin(uncover(Color.Black));
    }

    private void land()
    {
        GameController.controller.processVideoEntryTransitionLanding();
        hideOverlay();
    }
}
