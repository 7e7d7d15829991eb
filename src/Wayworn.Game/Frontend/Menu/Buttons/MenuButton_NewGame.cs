namespace Wayworn.Game;

/// <summary>New Game. The very first game starts at once; any later one asks for a slot.</summary>
public sealed class MenuButton_NewGame : MenuButtonBase
{
    protected override void clickAction()
    {
        if (SettingManager.numberOfSaveSlotInUse() > 0)
        {
            openPage(MainMenuPageEnum.newGameOverride);
        }
        else
        {
            enterGame(SettingManager.getNextUnusedSaveSlot());
        }
    }
}
