namespace Wayworn.Engine;

/// <summary>Builders of objects that the game makes while it runs, by path.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<SceneObject>> Builders = [];

    /// <summary>The builder returns a detached object, which wakes when <see cref="Make"/> attaches it.</summary>
    public static void Register(string path, Func<SceneObject> build) => Builders[path] = build;

    /// <summary>Builds the template under <paramref name="parent"/>, or as a root object.</summary>
    public static SceneObject Make(string path, SceneObject? parent = null)
    {
        if (!Builders.TryGetValue(path, out Func<SceneObject>? build))
        {
            throw new KeyNotFoundException($"There is no template named {path}.");
        }

        SceneObject made = build();
        made.SetParent(parent);
        return made;
    }
}
