namespace Wayworn.Engine;

/// <summary>
/// Lets a key click its object as the pointer would at the object's middle: not while the object is hidden, switched off or
/// covered there. Of the objects that wait for the same key, only the front-most is clicked.
/// </summary>
public sealed class KeyShortcut : Component
{
    private static readonly List<KeyShortcut> Running = [];

    public required Key Key { get; init; }

    /// <summary>Runs after the pointer's events, so that a key and a click in one tick go in that order.</summary>
    internal static void Dispatch()
    {
        if (!Running.Exists(static shortcut => Input.KeyPressed(shortcut.Key)))
        {
            return;
        }

        foreach (Key key in Running.Select(shortcut => shortcut.Key).Distinct().Where(key => Input.KeyPressed(key)).ToArray())
        {
            (SceneObject Hit, Vector2 Point)? front = null;
            foreach (KeyShortcut shortcut in Running.Where(shortcut => shortcut.Key == key))
            {
                if (shortcut.Reach() is { } reached && (front is null || IsInFront(reached.Hit, front.Value.Hit)))
                {
                    front = reached;
                }
            }

            if (front is { } chosen)
            {
                Pointer.Click(chosen.Hit, chosen.Point);
            }
        }
    }

    protected internal override void OnEnabled() => Running.Add(this);

    protected internal override void OnDisabled() => Running.Remove(this);

    /// <summary>What the pointer would hit at the middle, if it is this object or one of its own.</summary>
    private (SceneObject Hit, Vector2 Point)? Reach()
    {
        Vector2 middle = Owner.WorldRect.Center;
        bool usable = Owner.IsActive && Owner.Get<Control>() is not { IsInteractable: false };
        return usable && HitTest.At(middle) is { } hit && hit.IsWithin(Owner) ? (hit, middle) : null;
    }

    /// <summary>Layers of a higher order are drawn over lower ones, and within a layer the later object over the earlier.</summary>
    private static bool IsInFront(SceneObject node, SceneObject other)
    {
        int layer = LayerOf(node);
        int otherLayer = LayerOf(other);
        if (layer != otherLayer)
        {
            return layer > otherLayer;
        }

        SceneObject[] path = PathTo(node);
        SceneObject[] otherPath = PathTo(other);
        for (int i = 0; i < Math.Min(path.Length, otherPath.Length); i++)
        {
            if (path[i] != otherPath[i])
            {
                return path[i].SiblingIndex > otherPath[i].SiblingIndex;
            }
        }

        return path.Length > otherPath.Length;
    }

    private static int LayerOf(SceneObject node) => node.GetInParents<Canvas>() is { } canvas ? Canvas.Running.IndexOf(canvas) : -1;

    private static SceneObject[] PathTo(SceneObject node)
    {
        List<SceneObject> path = [];
        for (SceneObject? step = node; step is not null; step = step.Parent)
        {
            path.Add(step);
        }

        path.Reverse();
        return [.. path];
    }
}
