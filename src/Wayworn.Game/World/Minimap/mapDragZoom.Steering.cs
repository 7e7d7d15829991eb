namespace Wayworn.Game;

public sealed partial class mapDragZoom
{
    /// <summary>The share of its lag behind the pointer that the map makes up in a frame.</summary>
    private const float DragCatchUp = 0.3f;
    private const float LeastInertia = 0.005f;
    private const float SizePerNotch = 0.8f;

    /// <summary>Size for each layout unit of a pinch.</summary>
    public float touchZoomSpeed = 0.01f;
    public float inertiaDampingVal = 1.03f;

    /// <summary>The point of the map that is held.</summary>
    private Vector2? originalWS;
    private Vector2 inertiaVector;

    private static bool IsPinching => Input.Touches.Count == 2;

    private static Vector2 DragPoint =>
        IsPinching ? (Input.Touches[0].Position + Input.Touches[1].Position) / 2 : Input.PointerPosition;

    private void LetGo()
    {
        originalWS = null;
        inertiaVector = Vector2.Zero;
    }

    private void processDrag()
    {
        inertiaVector /= inertiaDampingVal;
        if (inertiaVector.Length() < LeastInertia)
        {
            inertiaVector = Vector2.Zero;
        }

        // A finger that comes or goes moves the drag point, which must not throw the map about.
        if (IsPinching
            && (Input.Touches[0] is { Began: true } or { Ended: true } || Input.Touches[1] is { Began: true } or { Ended: true }))
        {
            originalWS = null;
            return;
        }

        if (Input.PointerHeld || Input.Touches.Count > 0)
        {
            Vector2 pointed = cam.ScreenToWorld(DragPoint);
            originalWS ??= pointed;
            inertiaVector = (originalWS.Value - pointed) * DragCatchUp;
        }
        else
        {
            originalWS = null;
        }

        Owner.Position += inertiaVector;
    }

    /// <summary>Zooms about the pointer, or about the middle of a pinch. The wheel turned towards the player pulls back.</summary>
    private void processZoom()
    {
        float change = Input.Wheel * SizePerNotch;
        if (IsPinching)
        {
            (Touch first, Touch second) = (Input.Touches[0], Input.Touches[1]);
            float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
            change = (before - Vector2.Distance(first.Position, second.Position)) * touchZoomSpeed;
        }

        Vector2 anchor = cam.ScreenToWorld(DragPoint);
        cam.HalfHeight = Math.Clamp(cam.HalfHeight + change, minSize, maxSize);
        if (change != 0)
        {
            Owner.Position += anchor - cam.ScreenToWorld(DragPoint);
        }
    }
}
