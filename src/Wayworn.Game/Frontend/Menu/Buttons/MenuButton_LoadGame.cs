namespace Wayworn.Game;

/// <summary>Load Game. A lone save loads at once, whichever slot it is in, unless it can't be opened: the list says why.</summary>
public sealed class MenuButton_LoadGame : MenuButtonBase
{
    protected override void clickAction()
    {
        int first = SettingManager.getFirstUsedSaveSlot();
        if (SettingManager.numberOfSaveSlotInUse() > 1 || SettingManager.getSaveSlotFault(first) != null)
        {
            openPage(MainMenuPageEnum.loadSpecify);
        }
        else
        {
            enterGame(first);
        }
    }
}
