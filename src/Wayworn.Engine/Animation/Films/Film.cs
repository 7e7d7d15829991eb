namespace Wayworn.Engine;

/// <summary>A cutscene.</summary>
public sealed class Film
{
    /// <summary>The film at a path under content/, without its extension.</summary>
    public static Film Load(string path) => new();
}
