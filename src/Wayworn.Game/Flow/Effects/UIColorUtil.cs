/*
 * Builds colour changes as routines that yield once a frame and advance only as their caller steps
 * them. The public methods choose the widget type, whether a starting colour is given, and whether
 * to pass through guarded or go straight to change, which does the blending. guarded holds a
 * static flag, shared by all widgets of its kind, while its change runs. The Async methods neither
 * read nor set the flags, so they can overlap a plain change.
 */
namespace Wayworn.Game;

/// <summary>
/// Routines that change a widget's colour evenly over a time. Of the plain ones only one for images and one for texts can run
/// at a time, and another does nothing; the Async ones always run.
/// </summary>
public static class UIColorUtil
{
    public static bool imageChanging;
    public static bool textChanging;

    public static IEnumerable<Wait> colorChangeImageLinear(SceneObject imageObj, Color endColor, float duration) =>
        guarded<Image>(imageObj, null, endColor, duration);

    public static IEnumerable<Wait> colorChangeImageLinear(SceneObject imageObj, Color beginColor, Color endColor, float duration) =>
        guarded<Image>(imageObj, beginColor, endColor, duration);

    public static IEnumerable<Wait> colorChangeTextLinear(SceneObject textObj, Color endColor, float duration) =>
        guarded<Label>(textObj, null, endColor, duration);

    public static IEnumerable<Wait> colorChangeTextLinear(SceneObject textObj, Color beginColor, Color endColor, float duration) =>
        guarded<Label>(textObj, beginColor, endColor, duration);

    public static IEnumerable<Wait> colorChangeImageLinearAsync(SceneObject imageObj, Color endColor, float duration) =>
        change<Image>(imageObj, null, endColor, duration);

    public static IEnumerable<Wait> colorChangeImageLinearAsync(SceneObject imageObj, Color beginColor, Color endColor, float duration) =>
        change<Image>(imageObj, beginColor, endColor, duration);

    public static IEnumerable<Wait> colorChangeTextLinearAsync(SceneObject textObj, Color endColor, float duration) =>
        change<Label>(textObj, null, endColor, duration);

    public static IEnumerable<Wait> colorChangeTextLinearAsync(SceneObject textObj, Color beginColor, Color endColor, float duration) =>
        change<Label>(textObj, beginColor, endColor, duration);

    /// <summary>
    /// Returns the flag itself by reference, so that guarded can both test and set it through one
    /// call.
    /// </summary>
    private static ref bool guardOf<T>() => ref typeof(T) == typeof(Label) ? ref textChanging : ref imageChanging;

    private static IEnumerable<Wait> guarded<T>(SceneObject owner, Color? from, Color to, float duration) where T : Graphic
    {
        // An iterator's body waits for its first step, so the flag is tested and taken then, not
        // when the routine is made.
        if (guardOf<T>())
        {
            // A refused routine still lasts one frame, and it ends before the try block, so it
            // cannot clear the flag that another routine holds.
            yield return Wait.Frame;
            yield break;
        }

        guardOf<T>() = true;
        if (typeof(T) == typeof(Label) && from == null)
        {
            Log.Info("CHANING");
        }

        try
        {
            foreach (Wait wait in change<T>(owner, from, to, duration))
            {
                yield return wait;
            }
        }
        finally
        {
            // Also runs when the routine is stopped half way.
            guardOf<T>() = false;
        }
    }

    private static IEnumerable<Wait> change<T>(SceneObject owner, Color? from, Color to, float duration) where T : Graphic
    {
        Graphic widget = owner.Get<T>()!;
        // With no starting colour given, the change sets out from the colour the widget has at the
        // first step.
        Color start = from ?? widget.Color;
        // The share grows with game time: over 0.5 seconds, a frame of 0.1 seconds adds 0.2. The
        // first pass shows the starting colour.
        for (float share = 0; share < 1; share += Time.Delta / duration)
        {
            widget.Color = Color.Lerp(start, to, share);
            yield return Wait.Frame;
        }

        Log.Info("colorChangeDone");
    }
}
