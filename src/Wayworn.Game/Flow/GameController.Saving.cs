namespace Wayworn.Game;

// Saving and loading. Whatever goes wrong, the file that was there is never lost, and play goes on.
public sealed partial class GameController
{
    /// <summary>A save that would not load and could not be moved aside yet. It must not be written over.</summary>
    private string? unreadableSave;

    /// <summary>Whether the current slot holds a save.</summary>
    public bool loadable()
    {
        return settingMgr.loadable(settingMgr.getCurSaveName());
    }

    public bool loadable(string savePath)
    {
        Log.Info(savePath);
        return settingMgr.loadable(savePath);
    }

    /// <summary>Saves to the current slot.</summary>
    /// <param name="isDead">A load resumes in the afterlife.</param>
    /// <param name="saveCity">A load resumes in this place; with none, on the player's cell.</param>
    public void saveGame(bool isDead = false, CityEnum saveCity = CityEnum.None, bool ignoreSound = false)
    {
        saveGame(settingMgr.getCurSaveName(), isDead, saveCity, ignoreSound);
    }

    public void saveGame(string savePath, bool isDead = false, CityEnum saveCity = CityEnum.None, bool ignoreSound = false)
    {
        Log.Info(savePath);
        GameData data = collectSave(isDead, saveCity);
        try
        {
            if (savePath == unreadableSave)
            {
                SafeFile.SetAside(savePath);
                unreadableSave = null;
            }

            SafeFile.Write(savePath, SaveFormat.Write(data));
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error($"The game could not be saved: {failure}");
            generateTemporaryMessage("Progress could not be saved. Your earlier save is unharmed.");
            return;
        }

        generateTemporaryMessage("Progress Saved", isWSMsg: false, ignoreSound);
    }

    public bool loadGame()
    {
        return loadGame(settingMgr.getCurSaveName());
    }

    /// <summary>Resumes a saved game. If it can't be loaded, its file is moved aside a new game starts, and the result is false.</summary>
    public bool loadGame(string savePath)
    {
        Log.Info("LOAD GAME inside");
        try
        {
            resume(SaveFormat.Read(SafeFile.Read(savePath)));
            return true;
        }
        catch (Exception failure)
        {
            // Any component may choke on its part of a damaged record, so no kind of failure is let through.
            Log.Info("SAVE DATA CORRUPTED!!!");
            Log.Info("RESTART GAME");
            Log.Info(failure.ToString());
            newGame();
            setAsideUnreadable(savePath);
            return false;
        }
    }

    private GameData collectSave(bool isDead, CityEnum saveCity)
    {
        GameData data = new() { saveCity = saveCity, deathCount = deathCount, savedOnAfterLife = isDead };
        AfterLife.afterLife.saveData(data);
        gameProgression.progression.saveData(data);
        CityStatus.cityStatus.saveData(data);
        playerScript.player.saveData(data);
        ScenarioFlags.SaveData(data);
        shopScript.saveData(data);
        return data;
    }

    private void resume(GameData saved)
    {
        resetComponents(saved);
        deathCount = saved.deathCount;
        if (saved.savedOnAfterLife)
        {
            generateAfterLife(ignoreResetDiceRoll: true);
        }
        else if (saved.saveCity is not (CityEnum.None or CityEnum.island_Temple))
        {
            GenerateCity(saved.saveCity);
        }
        else
        {
            GenerateWorld(saved.player_x, saved.player_y);
        }
    }

    private void setAsideUnreadable(string savePath)
    {
        // A death in the tutorial before its first save finds no file, and simply starts over.
        if (!File.Exists(savePath))
        {
            return;
        }

        try
        {
            string keptAs = Path.GetFileName(SafeFile.SetAside(savePath));
            generateTemporaryMessage($"Your save could not be read, so a new game begins. The old file is kept as {keptAs}.");
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error($"The unreadable save could not be moved aside: {failure}");
            unreadableSave = savePath;
            generateTemporaryMessage("Your save could not be read, so a new game begins. The old file is kept.");
        }
    }
}
