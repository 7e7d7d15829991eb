namespace Wayworn.Game;

/// <summary>
/// Chooses the slot of a new game. One that is in use has to be confirmed; one where no save can be written (a folder or a
/// pipe in its place) is not offered, since the journey could never be kept there.
/// </summary>
public sealed class MenuButton_NewGame_Override : MenuSlotButton
{
    /// <summary>A save that stands in a folder which takes no new files is still named as one, and kept.</summary>
    protected override string labelOf(int slot) =>
        SettingManager.getSaveSlotWriteFault(slot) == null ? base.labelOf(slot)
        : SafeFile.IsFile(SettingManager.getCurSaveName(slot)) ? $"Save {slot} (can't take a new save)"
        : $"Slot {slot} (can't take a save)";

    protected override void clickAction()
    {
        // Something may have come into the slot's place since the page was shown.
        if (SettingManager.getSaveSlotWriteFault(loadIdx) != null)
        {
            rearm();
            Owner.GetInParents<MenuSaveSlotDisplay>()?.updateVisual();
            return;
        }

        SettingManager.setCurSaveIdx(loadIdx);
        bool isInUse = SettingManager.loadable_saveslots(loadIdx);
        MainMenu.menu.changePageState(isInUse ? MainMenuPageEnum.newGameOverride_Confirmation : MainMenuPageEnum.SkipTutorial);
    }
}
