namespace Wayworn.Game;

// Saving and loading, to the current slot or to a named file in the data folder.
public sealed partial class console
{
    private static void Save(string[] words)
    {
        if (words is [])
        {
            Hub.saveGame();
        }
        else if (PathOf(words[0]) is { } path)
        {
            Hub.saveGame(path);
        }
    }

    private static void Load(string[] words)
    {
        if (words is [])
        {
            Log.Info(TryLoad(SettingManager.getCurSaveName()) ? "CONSOLE: LOADED DEFAULT" : "CONSOLE: NOT LOADABLE");
        }
        else if (PathOf(words[0]) is { } path)
        {
            Log.Info(TryLoad(path) ? $"CONSOLE: LOADED {path}" : $"CONSOLE: NOT LOADABLE {path}");
        }
    }

    /// <summary>Null, with a line in the log, for a name that could lead out of the data folder.</summary>
    private static string? PathOf(string name)
    {
        if (name == "" || name.Contains("..") || name.IndexOfAny(['/', '\\', ':', .. Path.GetInvalidFileNameChars()]) >= 0)
        {
            Log.Info("CONSOLE: NOT A FILE NAME " + name);
            return null;
        }

        return $"{Host.DataFolder}/{name}.dat";
    }

    /// <summary>The file is read on trial first, since the hub would move an unreadable one aside and give up the running game.</summary>
    private static bool TryLoad(string path)
    {
        if (!GameController.loadable(path))
        {
            return false;
        }

        try
        {
            SaveFormat.Read(SafeFile.Read(path));
        }
        catch (Exception failure)
        {
            Log.Info(failure.Message);
            return false;
        }

        return Hub.loadGame(path);
    }
}
