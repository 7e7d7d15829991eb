namespace Wayworn.Game;

/// <summary>
/// An overlay that covers a change of page. It runs one fade at a time, in game time. The component sits above its overlay,
/// so that it goes on running while that is hidden.
/// </summary>
public abstract class ScreenFade : Component
{
    /// <summary>The length of each fade, in seconds.</summary>
    public required float transitionTime;
    public required Image transitionBG;

    private Routine? cor;

    /// <summary>Whether the overlay is up, and so takes the pointer.</summary>
    public bool IsShowing => transitionBG.Owner.IsActiveSelf;

    public void hideOverlay()
    {
        transitionBG.Alpha = 0;
        transitionBG.Owner.SetActive(false);
    }

    protected override void OnCreated()
    {
        hideOverlay();
    }

    /// <summary>Stops the running fade and starts this one.</summary>
    protected void begin(IEnumerable<Wait> fade)
    {
        StopRoutine(cor);
        cor = StartRoutine(fade);
    }

    /// <summary>Goes from clear to full colour, and then runs <paramref name="landing"/>.</summary>
    protected IEnumerable<Wait> cover(Color color, Action landing)
    {
        return blend(color.WithAlpha(0), color.WithAlpha(1), landing);
    }

    /// <summary>Goes from that colour to clear, and then hides the overlay.</summary>
    protected IEnumerable<Wait> uncover(Color color)
    {
        return blend(color, color.WithAlpha(0), hideOverlay);
    }

    private IEnumerable<Wait> blend(Color from, Color to, Action then)
    {
        transitionBG.Owner.SetActive(true);
        for (float elapsed = 0; elapsed < transitionTime; elapsed += Time.Delta)
        {
            transitionBG.Color = Color.Lerp(from, to, elapsed / transitionTime);
            yield return Wait.Frame;
        }

        transitionBG.Color = to;
        then();
    }
}
