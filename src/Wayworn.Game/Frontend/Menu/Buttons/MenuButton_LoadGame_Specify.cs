namespace Wayworn.Game;

/// <summary>Loads one of several saves. One that can't be opened stays where it is, and the page says why.</summary>
public sealed class MenuButton_LoadGame_Specify : MenuSlotButton
{
    protected override void clickAction()
    {
        if (SettingManager.getSaveSlotFault(loadIdx) != null)
        {
            refreshLabel();
            Owner.GetInParents<MenuSaveSlotDisplay>()?.updateVisual();
            rearm();
            return;
        }

        enterGame(loadIdx);
    }
}
