/*
 * Gives each object in a span the same state, in order; an empty span changes nothing.
 */
namespace Wayworn.Game;

/// <summary>Switches several objects at once.</summary>
internal static class ObjectSwitching
{
    public static void SetActive(this ReadOnlySpan<SceneObject> objects, bool active)
    {
        foreach (SceneObject sceneObject in objects)
        {
            sceneObject.SetActive(active);
        }
    }
}
