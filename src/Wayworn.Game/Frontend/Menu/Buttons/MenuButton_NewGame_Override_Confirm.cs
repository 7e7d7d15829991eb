namespace Wayworn.Game;

/// <summary>Gives leave to overwrite the chosen slot.</summary>
public sealed class MenuButton_NewGame_Override_Confirm : MenuButtonBase
{
    protected override void clickAction()
    {
        SettingManager.setToOverideSaveSlot();
        openPage(MainMenuPageEnum.SkipTutorial);
    }
}
