/*
 * Plays as one routine: Reveal darkens the screen, shows the symbol for waitTime, swaps it for the
 * guardian and fades out, and then Speak queues the lines and closes the page.
 */
namespace Wayworn.Game;

/// <summary>A reveal of the lake's guardian out of the dark, with three lines of its own. It leaves by the back stack.</summary>
public sealed class Tutorial_Lake_Sequence : Component
{
    public required SceneObject bkgd;
    public required Special_FadeInOut fadeToBlk;
    public required SceneObject comsumeSymbol;
    public required SceneObject ThreeHeadedGuardian;

    private Routine? cor;

    public void startSequence()
    {
        // A second start would otherwise leave two routines switching the same objects; cor is
        // null on the first call.
        StopRoutine(cor);
        cor = StartRoutine(Reveal().Concat(Speak()));
    }

    private IEnumerable<Wait> Reveal()
    {
        bkgd.SetActive(true);
        fadeToBlk.Owner.SetActive(true);
        fadeToBlk.beginFadeIN();
        yield return Wait.Seconds(2 * fadeToBlk.transitionTime);

        comsumeSymbol.SetActive(true);
        yield return Wait.Seconds(fadeToBlk.waitTime);

        comsumeSymbol.SetActive(false);
        ThreeHeadedGuardian.SetActive(true);
        fadeToBlk.beginFadeOut();
        yield return Wait.Seconds(2 * fadeToBlk.transitionTime);

        fadeToBlk.Owner.SetActive(false);
    }

    private IEnumerable<Wait> Speak()
    {
        GameController hub = GameController.controller;
        hub.generateTemporaryMessage("Have you come to kill me again? Your race created me, yet you condemn me to this fate.");
        hub.generateTemporaryMessage("Is eon of torment not enough? You're alive, surely you understand the desire to live.");
        hub.generateTemporaryMessage("I will not let you! You will not stop me this time!");
        // Polls once a second, so the page can close up to about a second after the last line has
        // gone.
        while (hub.temporaryMessage.IsActiveSelf)
        {
            yield return Wait.Seconds(1);
        }

        // Reveal leaves these two on, so that the guardian stays in view while it speaks.
        ThreeHeadedGuardian.SetActive(false);
        bkgd.SetActive(false);
        hub.processBackButton();
    }
}
