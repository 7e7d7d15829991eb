namespace Wayworn.Game;

/// <summary>The title card at the end of the tutorial. It fades in, stands, fades out, and then presses Back.</summary>
public sealed class TitleText : Component
{
    public required AlphaGroup cGroup;
    public required float fadeTime;
    public required float waitTime;

    public void intiateTitleDisplay()
    {
        StopAllRoutines();
        StartRoutine(display());
    }

    private IEnumerable<Wait> display()
    {
        foreach (Wait wait in fade(0, 1).Append(Wait.Seconds(waitTime)).Concat(fade(1, 0)).Append(Wait.Seconds(waitTime / 2)))
        {
            yield return wait;
        }

        GameController.controller.processBackButton();
    }

    private IEnumerable<Wait> fade(float from, float to)
    {
        for (float elapsed = 0; elapsed < fadeTime; elapsed += Time.Delta)
        {
            cGroup.Alpha = Maths.Lerp(from, to, elapsed / fadeTime);
            yield return Wait.Frame;
        }

        cGroup.Alpha = to;
    }
}
