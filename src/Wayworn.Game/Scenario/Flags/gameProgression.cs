/*
 * Keeps finalGateOpen on a single spawned component, which generateNewProgression replaces and
 * which saveData and loadData copy to and from GameData.
 */
namespace Wayworn.Game;

/// <summary>World progress that is saved apart from the story flags.</summary>
public sealed class gameProgression : Component
{
    public static gameProgression progression = null!;

    /// <summary>
    /// Passes through reset, saveData and loadData; a new field needs a line in each, or it would
    /// outlive a reset or be lost on saving.
    /// </summary>
    public bool finalGateOpen;

    public static void generateNewProgression()
    {
        // The old owner is destroyed before the static field is overwritten, as nothing here would
        // refer to it afterwards.
        if (progression.Exists())
        {
            progression.Owner.Destroy();
        }

        Log.Info("Generatingprogression");
        progression = Stage.Spawn<gameProgression>("ProgressionObj");
    }

    public void reset() => finalGateOpen = false;

    public void saveData(GameData data) => data.progression_finalGateOpen = finalGateOpen;

    public void loadData(GameData data) => finalGateOpen = data.progression_finalGateOpen;
}
