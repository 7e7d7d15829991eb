namespace Wayworn.Game;

/// <summary>Shows all three slots, or only those in use, and names any that can't be opened.</summary>
public sealed class MenuSaveSlotDisplay : Component
{
    /// <summary>The entries, in slot order.</summary>
    public required SceneObject[] saveList;
    public bool ignoreEmptySlot;

    /// <summary>Where the slots that can't be opened are named, on a page that has such a line.</summary>
    public Label? notice;

    public void updateVisual()
    {
        List<string> unopened = [];
        for (int i = 0; i < saveList.Length; i++)
        {
            saveList[i].SetActive(!ignoreEmptySlot || SettingManager.loadable_saveslots(i + 1));
            if (notice != null && SettingManager.getSaveSlotFault(i + 1) is { } fault)
            {
                unopened.Add($"Save slot {i + 1} can't be opened: {FileTrouble.Why(fault)}.");
            }
        }

        if (notice != null)
        {
            notice.Text = unopened.Count > 0 ? string.Join('\n', [.. unopened, "Nothing was changed."]) : "";
            notice.Owner.SetActive(unopened.Count > 0);
        }
    }

    protected override void OnEnabled()
    {
        updateVisual();
    }
}
