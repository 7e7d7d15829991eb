/*
 * Fades an image to black and then hands over to the game controller, or fades it back and
 * switches it off; both directions share one routine, so starting a fade stops the one before it.
 */
namespace Wayworn.Game;

/// <summary>The fade to black between the preparation page and the duel. Its image also keeps the pointer off that page.</summary>
public sealed class CombatPageTransition : Component
{
    public float transitionTime;
    public Image transitionBG = null!;

    private Routine? cor;

    public void initiateTransitionIn()
    {
        StopRoutine(cor);
        cor = StartRoutine(Fade(Color.Clear, Color.Black, GameController.controller.processCombatEntryTransitionLanding));
    }

    public void initiateTransitionOut()
    {
        StopRoutine(cor);
        cor = StartRoutine(Fade(Color.Black, Color.Clear, setInvis));
    }

    public void setInvis()
    {
        transitionBG.Color = Color.Clear;
        transitionBG.Owner.SetActive(false);
    }

    protected override void OnCreated() => setInvis();

    private IEnumerable<Wait> Fade(Color from, Color to, Action landing)
    {
        transitionBG.Owner.SetActive(true);
        // Landing waits until the full time has passed. With a transitionTime of zero the loop is
        // skipped, which also avoids the division, and landing follows at once.
        for (float elapsed = 0f; elapsed < transitionTime; elapsed += Time.Delta)
        {
            transitionBG.Color = Color.Lerp(from, to, elapsed / transitionTime);
            yield return Wait.Frame;
        }

        landing();
    }
}
