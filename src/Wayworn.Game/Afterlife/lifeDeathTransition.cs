/*
 * Runs the full-screen fade as a routine in one of two directions. Fading in covers the screen,
 * plays a sound on the way, waits, and then tells the hub to land; fading out starts from a full
 * cover and ends by hiding it. Both directions share one image and one routine handle, so starting
 * either stops the other. Set toLife before starting a fade, because the colour, the sound and the
 * landing all read it as they go.
 */
namespace Wayworn.Game;

/// <summary>The fade between life and the afterlife. When it has covered the screen, the hub changes the page behind it.</summary>
public class lifeDeathTransition : Component
{
    private const float SoundAtShare = 0.75f;
    private const float LetsPointerThroughBelow = 0.4f;

    /// <summary>White and towards rebirth, rather than black and towards death.</summary>
    public bool toLife;

    /// <summary>
    /// Used for both directions away from the bond page, which has a separate time for each.
    /// </summary>
    public float transitionTime;
    public float transitionTime_bondPage;
    public float transitionTime_bondPageOut;

    /// <summary>How long the screen stays covered before the landing.</summary>
    public float waitTime;

    public Image transitionBG = null!;

    /// <summary>
    /// The fade started last. It is not reset when a fade ends, so null means that none has ever
    /// been started.
    /// </summary>
    private Routine? cor;

    /// <summary>Whether the cover is up, wholly or in part.</summary>
    public bool IsShowing => transitionBG.Owner.IsActiveSelf;

    private static bool IsOnBondPage => GameController.controller.currentPageState == PageEnum.ItemBond;

    private Color SolidColor => toLife ? Color.White : Color.Black;

    public void initiateTransitionIn()
    {
        // Two fades would write to the same image in turn. Stopping a fade in before its end also
        // drops its landing.
        StopRoutine(cor);
        cor = StartRoutine(fadeIn());
    }

    public void initiateTransitionOut()
    {
        StopRoutine(cor);
        cor = StartRoutine(fadeOut());
    }

    /// <summary>Uncovers the screen at once. A running fade is not stopped.</summary>
    public void clearBG()
    {
        transitionBG.Color = Color.Clear;
        transitionBG.Owner.SetActive(false);
    }

    protected override void OnFirstRun()
    {
        // A fade may have been started before the first run, and clearing then would take away the
        // cover it has just put up.
        if (cor is null)
        {
            clearBG();
        }
    }

    private IEnumerable<Wait> fadeIn()
    {
        Cover(Color.Clear);
        // Chosen once at the start, so a change of page during the fade does not alter its length.
        float length = IsOnBondPage ? transitionTime_bondPage : transitionTime;
        bool soundPlayedYet = false;
        float elapsedTime = 0;
        while (elapsedTime < length)
        {
            // The flag keeps the sound to one playing, since the share stays above 0.75 for the
            // rest of the fade. With a length of 2 seconds it plays on the first frame at or after
            // 1.5.
            if (elapsedTime / length >= SoundAtShare && !soundPlayedYet)
            {
                PlaySound();
                soundPlayedYet = true;
            }

            transitionBG.Color = Color.Lerp(Color.Clear, SolidColor, elapsedTime / length);
            elapsedTime += Time.Delta;
            yield return Wait.Frame;
        }

        // The landing comes last, so the hub changes pages only after the fade and the wait are
        // over.
        yield return Wait.Seconds(waitTime);
        Land();
    }

    private IEnumerable<Wait> fadeOut()
    {
        Cover(SolidColor);
        float length = IsOnBondPage ? transitionTime_bondPageOut : transitionTime;
        float elapsedTime = 0;
        while (elapsedTime < length)
        {
            transitionBG.Color = Color.Lerp(SolidColor, Color.Clear, elapsedTime / length);
            // The page below becomes usable before the cover is gone: alpha falls evenly from 1,
            // so a 1-second fade lets the pointer through after about 0.6 seconds.
            transitionBG.CatchesPointer = transitionBG.Alpha >= LetsPointerThroughBelow;
            elapsedTime += Time.Delta;
            yield return Wait.Frame;
        }

        // Hiding the object is also what makes IsShowing false.
        transitionBG.Owner.SetActive(false);
    }

    /// <summary>
    /// Blocks the pointer from the first moment, even when the starting colour is clear, so nothing
    /// beneath can be pressed during a fade in.
    /// </summary>
    private void Cover(Color color)
    {
        transitionBG.Owner.SetActive(true);
        transitionBG.CatchesPointer = true;
        transitionBG.Color = color;
    }

    private void PlaySound()
    {
        AssetReference assets = AssetReference.assetReference;
        if (toLife)
        {
            AudioManager.manager.playSFXOneShot(AssetReference.getrandomClip(assets.sfx_Reborn));
        }
        else if (GameController.controller.getDeathCount() > 1)
        {
            // The first death makes no sound here: the count must be at least 2.
            AudioManager.manager.playSFXOneShot(assets.sfx_Death);
        }
    }

    private void Land()
    {
        if (toLife)
        {
            GameController.controller.processRebornTransitionLanding();
        }
        else
        {
            GameController.controller.processDeathTransitionLanding();
        }
    }
}
