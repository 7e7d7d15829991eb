/*
 * Blocks input before the cover starts and unblocks it at the end of the landing, once the hub has
 * handled the chosen colour and the overlay is hidden at one stroke, without an uncovering fade.
 */
namespace Wayworn.Game;

/// <summary>The fade into one of the two pages of the final choice.</summary>
public sealed class choiceTransition : ScreenFade
{
    public required bool isWhite;

    public void initiateTransitionIn()
    {
        GameController.controller.blockAction();
        begin(cover(isWhite ? Color.White : Color.Black, land));
    }

    private void land()
    {
        GameController hub = GameController.controller;
        if (isWhite)
        {
            hub.processWhiteChoiceTransitionLanding();
        }
        else
        {
            hub.processBlackChoiceTransitionLanding();
        }

        hideOverlay();
        hub.unblockAction();
    }
}
