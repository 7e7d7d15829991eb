using System.Globalization;

namespace Wayworn.Game;

// The three save slots, and the choices that the menu hands to the main scene. A slot is in use when anything stands
// where its file belongs, so that no new game is aimed at a folder or a file that couldn't be read without the player's leave.
public sealed partial class SettingManager
{
    public const string SAVE_NAME_SLOT_PREFIX = "savedata_";
    public const int SaveSlotCount = 3;

    public static int CurSaveIdx = 1;

    /// <summary>The main scene is to begin a new game in the current slot although its file exists.</summary>
    public static bool overrideSaveSlot;
    public static bool newGameSkipTutorial;

    private static IEnumerable<int> SaveSlots => Enumerable.Range(1, SaveSlotCount);

    public static void setSkipTutorial() => newGameSkipTutorial = true;

    public static void unsetSkipTutorial() => newGameSkipTutorial = false;

    public static void setToOverideSaveSlot() => overrideSaveSlot = true;

    public static void cancelOverideSaveSlot() => overrideSaveSlot = false;

    public static bool checkIfOverrideSaveSlot() => overrideSaveSlot;

    public static int getCurSaveIdx() => CurSaveIdx;

    public static void setCurSaveIdx(int slot)
    {
        CurSaveIdx = slot;
        updateListener_SettingChange();
    }

    /// <summary>The path of the current slot's file.</summary>
    public static string getCurSaveName() => getCurSaveName(CurSaveIdx);

    public static string getCurSaveName(int slot) => pathOf(SAVE_NAME_SLOT_PREFIX + slot);

    /// <summary>The files that the game writes in a data folder: the settings and the slots.</summary>
    public static IEnumerable<string> FilesIn(string folder)
    {
        return [Path.Combine(folder, SAVE_NAME_SETTINGS + ".dat"), .. SaveSlots.Select(slot => Path.Combine(folder, $"{SAVE_NAME_SLOT_PREFIX}{slot}.dat"))];
    }

    /// <summary>What the menu calls a slot.</summary>
    public static string getCurSaveName_MenuVersion(int slot)
    {
        if (!loadable_saveslots(slot))
        {
            return "New save";
        }

        if (getSaveSlotFault(slot) == null)
        {
            try
            {
                DateTime written = SafeFile.LastWritten(getCurSaveName(slot));
                return $"Save {slot} ({written.ToString("MM/dd/yy HH:mm", CultureInfo.InvariantCulture)})";
            }
            catch (FileFaultException)
            {
                // It was read whole a moment ago; whatever has taken its place since can't be opened either.
            }
        }

        return $"Save {slot} (can't be opened)";
    }

    /// <summary>What the player calls a save file in a message: its slot, or else its name.</summary>
    public static string getSaveLabel(string path)
    {
        int slot = SaveSlots.FirstOrDefault(slot => getCurSaveName(slot) == path);
        return slot > 0 ? $"Save slot {slot}" : Path.GetFileName(path);
    }

    /// <summary>Why the slot's file can't be read, or null when it can or the slot is free. It reads the whole file.</summary>
    public static FileFault? getSaveSlotFault(int slot) => SafeFile.FaultReading(getCurSaveName(slot));

    /// <summary>Why no save can be written in the slot, or null when one can. A new journey begins only where one can.</summary>
    public static FileFault? getSaveSlotWriteFault(int slot) => SafeFile.FaultWriting(getCurSaveName(slot));

    public static bool loadable(string path) => SafeFile.IsTaken(path);

    public static bool loadable_saveslots(int slot) => loadable(getCurSaveName(slot));

    public static int numberOfSaveSlotInUse() => SaveSlots.Count(loadable_saveslots);

    public static bool isSaveSlotsMaxedOut() => numberOfSaveSlotInUse() == SaveSlotCount;

    /// <summary>The lowest slot that holds a save, or 1 when none does.</summary>
    public static int getFirstUsedSaveSlot() => SaveSlots.FirstOrDefault(loadable_saveslots, 1);

    /// <summary>The lowest free slot, or -1 when there is none.</summary>
    public static int getNextUnusedSaveSlot()
    {
        int free = SaveSlots.FirstOrDefault(slot => !loadable_saveslots(slot), -1);
        if (free < 0)
        {
            Log.Error("NOT SUPPOSED TO GET HERE, calling get next unused save slot when all slot full");
        }

        return free;
    }
}
