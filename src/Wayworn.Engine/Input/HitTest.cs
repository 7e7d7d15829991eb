/*
 * Turns a screen point into the object hit, asking the camera views only when no running canvas
 * catches it. Both lists are walked from their end, so the last entry wins. Within a canvas,
 * InTree recurses, carrying the point into each node's own space, and stops at the first hit.
 */
namespace Wayworn.Engine;

/// <summary>Finds the front-most object that catches the pointer at a point of the screen.</summary>
public static class HitTest
{
    public static SceneObject? At(Vector2 point) => Screen.Bounds.Contains(point) ? OnCanvases(point) ?? InViews(point) : null;

    public static SceneObject? OnCanvases(Vector2 point)
    {
        for (int i = Canvas.Running.Count - 1; i >= 0; i--)
        {
            SceneObject layer = Canvas.Running[i].Owner;
            SceneObject parent = layer.Parent!;
            if (AlphaGroup.CatchesPointerAt(parent) && InTree(layer, parent.LocalRect, parent.ToLocal(point)) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static SceneObject? InViews(Vector2 point)
    {
        for (int i = Camera.Running.Count - 1; i >= 0; i--)
        {
            Camera camera = Camera.Running[i];
            if (camera.CatcherAt(camera.ScreenToWorld(point)) is { } hit)
            {
                return hit.Owner;
            }
        }

        return null;
    }

    private static SceneObject? InTree(SceneObject node, in Rect parentBox, Vector2 pointInParent)
    {
        // A matrix without an inverse, such as a scale of zero, cannot map the point, so the whole
        // subtree catches nothing.
        if (node.Get<AlphaGroup>() is { IsRunning: true, CatchesPointer: false } || !Matrix3x2.Invert(node.MatrixIn(parentBox), out Matrix3x2 inverse))
        {
            return null;
        }

        Rect box = node.RectIn(parentBox);
        Vector2 point = Vector2.Transform(pointInParent, inverse);
        // Children may stick out of their parent's box and still be hit, unless a running ClipBox
        // cuts them off there.
        ReadOnlySpan<SceneObject> children = box.Contains(point) || node.Get<ClipBox>() is not { IsRunning: true } ? node.ChildSpan : [];
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (Canvas.Holds(children[i]) && InTree(children[i], box, point) is { } hit)
            {
                return hit;
            }
        }

        // Tested after the children, so a child wins over its parent's own graphics where they
        // overlap.
        foreach (Component component in node.Components)
        {
            if (component is Graphic { IsRunning: true, CatchesPointer: true } graphic && graphic.Extent(box).Contains(point))
            {
                return node;
            }
        }

        return null;
    }
}
