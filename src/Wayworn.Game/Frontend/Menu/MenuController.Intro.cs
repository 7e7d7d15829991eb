/*
 * Runs the menu's intro as a chain of MenuState steps. stepIntro adds up real time, asks timingOf
 * how long the step fades and lasts, lets showStep draw it, and calls enter for the next one.
 * Every change of step here goes through enter, which restarts stepTime and does what has to
 * happen once. The credits step stands outside the clock and waits for playingCredit to drop.
 */
using static Wayworn.Game.MenuState;

namespace Wayworn.Game;

// The intro, in real time. Each step fades one thing, waits, and goes on to the next.
public sealed partial class MenuController
{
    /// <summary>The seconds after which the scenery is given up on.</summary>
    private const float SceneryPatience = 4;

    /// <summary>The seconds since the present step began.</summary>
    private float stepTime;

    /// <summary>The scenery has come into sight, so the intro can start.</summary>
    public void notifyMenuABisLoaded()
    {
        // Scenery that turns up after the wait has run out is ignored; without this test it would
        // throw a running intro back to its start.
        if (state == Entry_StartState)
        {
            enter(Entry_YetToLoad);
        }
    }

    /// <summary>
    /// Fade is how long the change takes and Length how long the step lasts, so Entry_GreyOut fades
    /// for 0.5 seconds and then rests for 1.5. The endless default keeps Entry_ShowMenu from moving
    /// on.
    /// </summary>
    private static (float Fade, float Length) timingOf(MenuState step)
    {
        return step switch
        {
            Entry_StartState => (Fade: 1, Length: SceneryPatience),
            Entry_YetToLoad => (Fade: 0.5f, Length: 1),
            Entry_Logo => (Fade: 1, Length: 2),
            Entry_ShowMap => (Fade: 1, Length: 2),
            Entry_GreyOut => (Fade: 0.5f, Length: 2),
            Entry_ShowTitle => (Fade: 0.75f, Length: 2),
            _ => (Fade: 0.5f, Length: float.PositiveInfinity),
        };
    }

    private void stepIntro()
    {
        if (state == Entry_Credit)
        {
            if (!playingCredit)
            {
                // This way in skips Entry_Logo, where enter would otherwise lift the blocker.
                sceneBlocker.SetActive(false);
                enter(Entry_ShowMap);
            }

            return;
        }

        stepTime += Time.UnscaledDelta;
        (float fade, float length) = timingOf(state);
        // Drawn before the length is checked. No fade outlasts its step, so the last draw is at a
        // full 1 even after a long frame.
        showStep(Maths.Clamp01(stepTime / fade));
        if (stepTime >= length)
        {
            if (state == Entry_StartState)
            {
                Log.Info("No scenery came into sight; the intro starts without it.");
            }

            // Relies on the numeric order of MenuState, so reordering its members reorders the
            // intro. Time left over is dropped, so a long frame can't skip a step.
            enter(state + 1);
        }
    }

    private void showStep(float progress)
    {
        switch (state)
        {
            case Entry_YetToLoad:
                entryTransition_YetToLoad_InnerWheel.Alpha = 1 - progress;
                break;
            case Entry_Logo:
                fadeCover(entryTransition_YetToLoad, 1 - progress);
                break;
            case Entry_ShowMap:
                // After the ending's credits the logo is gone already.
                fadeCover(entryTransition, MathF.Min(entryTransition.Alpha, 1 - progress));
                break;
            case Entry_GreyOut:
                menuCanvasGroup.Alpha = progress;
                break;
            case Entry_ShowTitle:
                menuTitleCanvasGroup.Alpha = progress;
                inkTitle(progress);
                break;
            case Entry_ShowMenu:
                menuTextCanvasGroup.Alpha = progress;
                // The menu takes input only when nearly opaque, about 0.495 seconds into its 0.5
                // second fade.
                menuTextCanvasGroup.SetUsable(progress > 0.99f);
                break;
        }
    }

    private void enter(MenuState step)
    {
        state = step;
        stepTime = 0;
        if (step == Entry_Logo)
        {
            AudioManager.manager.playNewBgm(mainTheme, crossFade: 0);
            sceneBlocker.SetActive(false);
        }
        else if (step == Entry_ShowMap)
        {
            MenuCameraMove.moveCamera = true;
        }
    }

    /// <summary>
    /// Lets the title grow out of a blot: at 0 the strokes are gone (-1) and fully soft (1), at 0.5
    /// they stand at -0.5 and 0.5, and at 1 both values are 0.
    /// </summary>
    private void inkTitle(float progress)
    {
        brushFontAsset.FaceDilate = progress - 1;
        brushFontAsset.OutlineSoftness = 1 - progress;
    }
}
