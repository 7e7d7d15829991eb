namespace Wayworn.Engine;

/// <summary>
/// A node of the scene tree. A new one is detached and gets no callbacks until it is put under a live parent or
/// given to <see cref="Stage.Add"/>, so a whole subtree can be wired up before any of it wakes.
/// </summary>
public sealed partial class SceneObject(string name)
{
    // Both arrays are replaced, never edited, so a walk survives whatever its callbacks do to the tree.
    private SceneObject[] children = [];
    private Component[] components = [];

    public string Name { get; set; } = name;

    /// <summary>What <see cref="Stage.FindByTag"/> looks for.</summary>
    public string? Tag { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The children in drawing order, back to front. A destroyed child stays until the end of the tick.</summary>
    public ReadOnlySpan<SceneObject> ChildSpan => children;

    /// <inheritdoc cref="ChildSpan"/>
    public IReadOnlyList<SceneObject> Children => children;

    public ReadOnlySpan<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>True when the object is on the stage and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this root object outlives a change of scene.</summary>
    public bool IsKept { get; set; }

    /// <summary>The place among its siblings; later ones draw on top. Out-of-range values clamp.</summary>
    public int SiblingIndex
    {
        get => Parent is null ? 0 : Array.IndexOf(Parent.children, this);
        set
        {
            if (Parent is not null)
            {
                List<SceneObject> siblings = [.. Parent.children];
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent.children = [.. siblings];
            }
        }
    }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Switches the object. Callbacks run inside the call, parents before children.</summary>
    public void SetActive(bool active)
    {
        if (IsActiveSelf != active)
        {
            IsActiveSelf = active;
            RefreshActivity();
        }
    }

    /// <summary>Switches the object off and returns it, for builders.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Makes an empty last child.</summary>
    public SceneObject AddChild(string childName)
    {
        var child = new SceneObject(childName);
        child.SetParent(this);
        return child;
    }

    /// <summary>Becomes the last child of <paramref name="parent"/>, or a root of the stage for null.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        parent ??= Stage.Root;
        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot become a child of itself.");
        }

        Vector2 worldPosition = keepWorldPosition ? WorldPosition : default;
        Detach();
        Parent = parent;
        parent.children = [.. parent.children, this];
        if (keepWorldPosition)
        {
            WorldPosition = worldPosition;
        }

        RefreshActivity();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and all its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public SceneObject Child(int index) => children[index];

    /// <summary>The child of that name, active or not.</summary>
    public SceneObject Child(string childName) =>
        FindChild(childName) ?? throw new InvalidOperationException($"{Path} has no child named {childName}.");

    /// <summary>The child of that name, active or not, or null.</summary>
    public SceneObject? FindChild(string childName)
    {
        foreach (SceneObject child in children)
        {
            if (child.Name == childName && !child.IsDestroyed)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>This object and everything under it, parents first.</summary>
    public IEnumerable<SceneObject> Descendants(bool includeInactive = false)
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out SceneObject? next))
        {
            yield return next;
            for (int i = next.children.Length - 1; i >= 0; i--)
            {
                if (next.children[i].IsSearched(includeInactive))
                {
                    waiting.Push(next.children[i]);
                }
            }
        }
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component; on an active object it is created and enabled inside the call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components = [.. components, component];
        component.Refresh();
        return component;
    }

    /// <summary>The first component of that type or interface on this object, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first such component on this object or under it, or null.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < children.Length; i++)
        {
            found = children[i].IsSearched(includeInactive) ? children[i].GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>Every such component on this object and under it.</summary>
    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Descendants(includeInactive).SelectMany(found => found.components.OfType<T>());

    /// <summary>The nearest such component on this object or above it, or null.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The object and all under it stop and test as absent now, and leave the tree at the end of the tick.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            MarkDestroyed();
            Stage.Condemn(this);
            RefreshActivity();
        }
    }

    public void DestroyChildren()
    {
        foreach (SceneObject child in children)
        {
            child.Destroy();
        }
    }

    public override string ToString() => Path;

    internal static SceneObject MakeRoot() => new("Stage") { IsActive = true };

    internal void Forget(Component component) => components = Array.FindAll(components, other => other != component);

    internal void FinishDestruction()
    {
        Detach();
        foreach (Component component in components)
        {
            component.Finish();
        }

        foreach (SceneObject child in children)
        {
            child.FinishDestruction();
        }
    }

    /// <summary>Brings the active flags of the subtree up to date, without callbacks. True if they changed.</summary>
    internal bool SpreadActivity()
    {
        bool active = IsActiveSelf && !IsDestroyed && Parent is { IsActive: true } && !Stage.IsBuilding;
        if (active == IsActive)
        {
            return false;
        }

        IsActive = active;
        if (!active)
        {
            Routine.StopAll(this);
        }

        foreach (SceneObject child in children)
        {
            child.SpreadActivity();
        }

        return true;
    }

    internal void RefreshComponents()
    {
        foreach (Component component in components)
        {
            component.Refresh();
        }

        foreach (SceneObject child in children)
        {
            child.RefreshComponents();
        }
    }

    private bool IsSearched(bool includeInactive) => !IsDestroyed && (includeInactive || IsActiveSelf);

    private void RefreshActivity()
    {
        if (SpreadActivity())
        {
            RefreshComponents();
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (SceneObject child in children)
        {
            child.MarkDestroyed();
        }
    }

    private void Detach()
    {
        Parent?.children = Array.FindAll(Parent.children, sibling => sibling != this);
        Parent = null;
    }
}
