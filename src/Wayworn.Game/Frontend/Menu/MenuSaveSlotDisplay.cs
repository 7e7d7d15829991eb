namespace Wayworn.Game;

/// <summary>
/// Shows all three slots, or only those in use. The list of saves names any that can't be opened; the list for a new game
/// names, and switches off, any where no save can be written.
/// </summary>
public sealed class MenuSaveSlotDisplay : Component
{
    /// <summary>The entries, in slot order.</summary>
    public required SceneObject[] saveList;
    public bool ignoreEmptySlot;

    /// <summary>Where the slots that can't be used are named, on a page that has such a line.</summary>
    public Label? notice;

    public void updateVisual()
    {
        List<string> unusable = [];
        for (int i = 0; i < saveList.Length; i++)
        {
            int slot = i + 1;
            saveList[i].SetActive(!ignoreEmptySlot || SettingManager.loadable_saveslots(slot));
            if (ignoreEmptySlot)
            {
                if (notice != null && SettingManager.getSaveSlotFault(slot) is { } fault)
                {
                    unusable.Add($"Save slot {slot} can't be opened: {FileTrouble.Why(fault)}.");
                }

                continue;
            }

            FileFault? unwritable = SettingManager.getSaveSlotWriteFault(slot);
            saveList[i].Get<MenuSlotButton>()?.refreshLabel();
            if (saveList[i].Get<Control>() is { } button)
            {
                button.Interactable = unwritable == null;
            }

            if (unwritable is { } why)
            {
                unusable.Add($"Save slot {slot} can't take a save: {FileTrouble.Why(why)}.");
            }
        }

        if (notice != null)
        {
            string closing = ignoreEmptySlot ? "Nothing was changed." : "No journey can begin there.";
            notice.Text = unusable.Count > 0 ? string.Join('\n', [.. unusable, closing]) : "";
            notice.Owner.SetActive(unusable.Count > 0);
        }
    }

    protected override void OnEnabled()
    {
        updateVisual();
    }
}
