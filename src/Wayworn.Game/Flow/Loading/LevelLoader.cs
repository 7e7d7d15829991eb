namespace Wayworn.Game;

/// <summary>Plain scene changes, which first let time run again.</summary>
public static class LevelLoader
{
    public static void loadLevel(string sceneName)
    {
        Time.Scale = 1;
        Stage.Load(sceneName);
    }

    public static void loadLevelAsync(string sceneName)
    {
        Time.Scale = 1;
        Stage.LoadAsync(sceneName);
    }
}
