namespace Wayworn.Game;

/// <summary>
/// New Game. The very first game starts at once; any later one asks for a slot, and so does one in a folder where no save
/// can be written, so that the player hears why before a journey begins that could never be kept.
/// </summary>
public sealed class MenuButton_NewGame : MenuButtonBase
{
    protected override void clickAction()
    {
        if (SettingManager.numberOfSaveSlotInUse() > 0 || SettingManager.getSaveSlotWriteFault(SettingManager.getNextUnusedSaveSlot()) != null)
        {
            openPage(MainMenuPageEnum.newGameOverride);
        }
        else
        {
            enterGame(SettingManager.getNextUnusedSaveSlot());
        }
    }
}
