namespace Wayworn.Game;

/// <summary>Shows all three slots, or only those in use.</summary>
public sealed class MenuSaveSlotDisplay : Component
{
    /// <summary>The entries, in slot order.</summary>
    public required SceneObject[] saveList;
    public bool ignoreEmptySlot;

    public void updateVisual()
    {
        for (int i = 0; i < saveList.Length; i++)
        {
            saveList[i].SetActive(!ignoreEmptySlot || SettingManager.manager.loadable_saveslots(i + 1));
        }
    }

    protected override void OnEnabled()
    {
        updateVisual();
    }
}
