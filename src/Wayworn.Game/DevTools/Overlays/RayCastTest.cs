/*
 * On a frame with a pointer press, turns the pointer's screen position into a world point, looks
 * up an object there, and logs its name, tag and position.
 */
namespace Wayworn.Game;

/// <summary>Logs what lies in the world view under each press of the pointer.</summary>
public sealed class RayCastTest : Component
{
    protected override void OnFrame()
    {
        if (!Input.PointerPressed || Camera.Main is not { } camera)
        {
            return;
        }

        Vector2 point = camera.ScreenToWorld(Input.PointerPosition);
        // A catcher wins over a trigger volume at the same point; with neither, nothing is logged.
        if ((camera.CatcherAt(point)?.Owner ?? TriggerVolume.At(point)?.Owner) is { } hit)
        {
            Log.Info("Name = " + hit.Name);
            Log.Info("Tag = " + (hit.Tag ?? "Untagged"));
            Log.Info("Hit Point = " + Format(point));
            Log.Info("Object position = " + Format(hit.WorldPosition));
            Log.Info("--------------");
        }
    }

    private static string Format(Vector2 point) => $"({point.X:0.0}, {point.Y:0.0})";
}
