namespace Wayworn.Game;

// Saving and loading. Whatever goes wrong, the file that was there is never lost, and play goes on. A save whose bytes
// were read and make no sense is damaged: it is moved aside and a new game begins. One that the system won't let the game
// read is not damaged, and may read again once another program lets go of it: it is left as it is.
public sealed partial class GameController
{
    /// <summary>A damaged save that could not be moved aside yet. It must not be written over.</summary>
    private string? damagedSave;

    /// <summary>A save that could not be read. Nothing in this scene writes to it: only the menu's Overwrite may.</summary>
    private string? unopenedSave;

    /// <summary>Whether the current slot holds a save.</summary>
    public static bool loadable()
    {
        return SettingManager.loadable(SettingManager.getCurSaveName());
    }

    public static bool loadable(string savePath)
    {
        Log.Info(savePath);
        return SettingManager.loadable(savePath);
    }

    /// <summary>Saves to the current slot.</summary>
    /// <param name="isDead">A load resumes in the afterlife.</param>
    /// <param name="saveCity">A load resumes in this place; with none, on the player's cell.</param>
    public void saveGame(bool isDead = false, CityEnum saveCity = CityEnum.None, bool ignoreSound = false)
    {
        saveGame(SettingManager.getCurSaveName(), isDead, saveCity, ignoreSound);
    }

    public void saveGame(string savePath, bool isDead = false, CityEnum saveCity = CityEnum.None, bool ignoreSound = false)
    {
        Log.Info(savePath);
        if (savePath == unopenedSave)
        {
            generateTemporaryMessage($"Progress was not saved: {SettingManager.getSaveLabel(savePath)} can't be opened, and is left as it was.");
            return;
        }

        GameData data = collectSave(isDead, saveCity);

        // A failed write leaves what stood at the slot as it was, and the player hears what that was.
        string? stillThere = savePath == damagedSave ? null
            : SafeFile.IsFile(savePath) ? "Your earlier save is unharmed."
            : SafeFile.IsTaken(savePath) ? $"{SettingManager.getSaveLabel(savePath)} is left as it was."
            : null;
        try
        {
            if (savePath == damagedSave)
            {
                SafeFile.SetAside(savePath);
                damagedSave = null;
            }

            SafeFile.Write(savePath, SaveFormat.Write(data));
        }
        catch (FileFaultException failure)
        {
            Log.Error($"The game could not be saved: {failure}");
            generateTemporaryMessage(failedSaveMessage(failure, savePath == damagedSave ? "The damaged save is kept." : stillThere));
            return;
        }

        generateTemporaryMessage("Progress Saved", isWSMsg: false, ignoreSound);
    }

    public bool loadGame()
    {
        return loadGame(SettingManager.getCurSaveName());
    }

    /// <summary>
    /// Resumes a saved game, and is true if it did. A damaged save is moved aside and a new game starts; one that can't be
    /// read is left as it is, and the menu comes back.
    /// </summary>
    public bool loadGame(string savePath)
    {
        Log.Info("LOAD GAME inside");
        byte[] bytes;
        try
        {
            bytes = SafeFile.Read(savePath);
        }
        catch (FileFaultException failure)
        {
            Log.Info("SAVE DATA UNREADABLE");
            Log.Info(failure.ToString());
            leaveUnopenedSave(savePath, failure.Fault);
            return false;
        }
        catch (Exception failure) when (failure is FileNotFoundException or InvalidDataException)
        {
            beginAfresh(savePath, failure);
            return false;
        }

        try
        {
            resume(SaveFormat.Read(bytes));
            return true;
        }
        catch (Exception failure)
        {
            // Any component may choke on its part of a damaged record, so no kind of failure is let through.
            beginAfresh(savePath, failure);
            return false;
        }
    }

    /// <param name="stillThere">What the player had at the slot, which a failed write leaves as it was; null when nothing was.</param>
    private static string failedSaveMessage(FileFaultException failure, string? stillThere)
    {
        string why = FileTrouble.Why(failure.Fault);
        return failure.IsInPlace ? $"Progress was saved, but {why}, so it may not last."
            : stillThere is null ? $"Progress could not be saved: {why}."
            : $"Progress could not be saved: {why}. {stillThere}";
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

    private void beginAfresh(string savePath, Exception failure)
    {
        Log.Info("SAVE DATA CORRUPTED!!!");
        Log.Info("RESTART GAME");
        Log.Info(failure.ToString());
        newGame();
        setAsideDamaged(savePath);
    }

    private void setAsideDamaged(string savePath)
    {
        // A death in the tutorial before its first save finds no file, and simply starts over.
        if (!SafeFile.IsTaken(savePath))
        {
            return;
        }

        try
        {
            string keptAs = Path.GetFileName(SafeFile.SetAside(savePath));
            generateTemporaryMessage($"Your save is damaged, so a new game begins. The old file is kept as {keptAs}.");
        }
        catch (FileFaultException failure)
        {
            Log.Error($"The damaged save could not be moved aside: {failure}");
            damagedSave = savePath;
            generateTemporaryMessage("Your save is damaged, so a new game begins. The old file is kept.");
        }
    }

    /// <summary>No new game begins over a save that can't be read: the player hears why, and goes back to the menu.</summary>
    private void leaveUnopenedSave(string savePath, FileFault fault)
    {
        unopenedSave = savePath;
        resetComponents(saved: null);
        changeActiveUIPage(PageEnum.Empty);
        generateTemporaryMessage($"{SettingManager.getSaveLabel(savePath)} can't be opened: {FileTrouble.Why(fault)}. Nothing was changed.");
        TemporaryMessage.OnMessageComplete += backToMenu;
    }

    private void backToMenu()
    {
        TemporaryMessage.OnMessageComplete -= backToMenu;
        Stage.LoadAsync(SceneLoader.name_menuScene);
    }
}
