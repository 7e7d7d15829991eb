namespace Wayworn.Engine;

/// <summary>The live scene tree, and the change from one scene to the next.</summary>
public static class Stage
{
    private static readonly Dictionary<string, Action> Builders = [];
    private static readonly Queue<SceneObject> Condemned = [];
    private static readonly List<Component> FirstCreated = [];
    private static SceneLoad? pendingLoad;

    /// <summary>The parent of all root objects.</summary>
    public static SceneObject Root { get; private set; } = SceneObject.MakeRoot();

    /// <summary>The name of the current scene.</summary>
    public static string SceneName { get; private set; } = "";

    /// <summary>While a scene's builder runs nothing wakes, so it may wire objects together in any order.</summary>
    internal static bool IsBuilding { get; private set; }

    /// <summary>Makes an object a root of the current scene.</summary>
    public static SceneObject Add(SceneObject sceneObject)
    {
        sceneObject.SetParent(Root);
        return sceneObject;
    }

    /// <summary>Makes a root object that carries one new component.</summary>
    public static T Spawn<T>(string name) where T : Component, new() => Root.AddChild(name).Add<T>();

    /// <summary>The first active object with that tag, or null.</summary>
    public static SceneObject? FindByTag(string tag) => FindAllByTag(tag) is [var first, ..] ? first : null;

    /// <summary>Every active object with that tag, in tree order.</summary>
    public static List<SceneObject> FindAllByTag(string tag)
    {
        List<SceneObject> found = [];
        CollectTagged(Root, tag, found);
        return found;
    }

    /// <summary>Names a scene. Its builder adds root objects; they wake in tree order when it has returned.</summary>
    public static void RegisterScene(string name, Action build) => Builders[name] = build;

    /// <summary>For a scene's builder: these components wake before all others, in this order.</summary>
    public static void CreateFirst(params ReadOnlySpan<Component> components) => FirstCreated.AddRange(components);

    /// <summary>Changes scene at the start of a later tick.</summary>
    public static SceneLoad LoadAsync(string name) => pendingLoad = new SceneLoad(name);

    /// <summary>Changes scene now. From inside a callback, use <see cref="LoadAsync"/>.</summary>
    public static void Load(string name)
    {
        if (!Builders.TryGetValue(name, out Action? build))
        {
            Log.Error($"There is no scene named {name}.");
            return;
        }

        foreach (SceneObject root in Root.ChildSpan)
        {
            if (!root.IsKept)
            {
                root.Destroy();
            }
        }

        FinishDestruction();
        SceneName = name;
        Build(build);
        Wake();
    }

    internal static void Condemn(SceneObject sceneObject) => Condemned.Enqueue(sceneObject);

    internal static void FinishDestruction()
    {
        while (Condemned.TryDequeue(out SceneObject? sceneObject))
        {
            sceneObject.FinishDestruction();
        }
    }

    internal static void AdvanceLoad()
    {
        if (pendingLoad is { } load && load.Advance())
        {
            pendingLoad = null;
            Load(load.SceneName);
            load.IsDone = true;
        }
    }

    internal static void Reset()
    {
        Root.DestroyChildren();
        FinishDestruction();
        Root = SceneObject.MakeRoot();
        SceneName = "";
        pendingLoad = null;
        Builders.Clear();
        FirstCreated.Clear();
    }

    private static void Build(Action build)
    {
        IsBuilding = true;
        try
        {
            build();
        }
        finally
        {
            IsBuilding = false;
        }
    }

    private static void Wake()
    {
        foreach (SceneObject root in Root.ChildSpan)
        {
            root.SpreadActivity();
        }

        Component[] first = [.. FirstCreated];
        FirstCreated.Clear();
        foreach (Component component in first)
        {
            component.Refresh();
        }

        Root.RefreshComponents();
    }

    private static void CollectTagged(SceneObject parent, string tag, List<SceneObject> found)
    {
        foreach (SceneObject child in parent.ChildSpan)
        {
            if (child.IsActive)
            {
                if (child.Tag == tag)
                {
                    found.Add(child);
                }

                CollectTagged(child, tag, found);
            }
        }
    }
}
