namespace Wayworn.Engine;

/// <summary>A change of scene that is under way.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    /// <summary>Set to false to hold the old scene, as a loading screen does until it has faded in.</summary>
    public bool MayActivate { get; set; } = true;

    /// <summary>True when nothing but <see cref="MayActivate"/> stands in the way.</summary>
    public bool IsReady { get; private set; }

    /// <summary>True once the new scene has woken.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>Called at the start of each tick; true when the scene is to change now.</summary>
    internal bool Advance()
    {
        IsReady = true;
        return MayActivate;
    }
}
