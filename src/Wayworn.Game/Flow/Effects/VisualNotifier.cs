/*
 * Looks up the tagged objects afresh at each call and passes over those that carry no
 * VisualUpdater.
 */
namespace Wayworn.Game;

/// <summary>Refreshes views by their tag.</summary>
public static class VisualNotifier
{
    public static void notifyVisual(string tagName)
    {
        Log.Info(tagName);
        foreach (SceneObject view in Stage.FindAllByTag(tagName))
        {
            Log.Info("updaterFound");
            view.Get<VisualUpdater>()?.updateVisual();
        }
    }
}
