namespace Wayworn.Game;

/// <summary>Gives leave to overwrite the chosen slot.</summary>
public sealed class MenuButton_NewGame_Override_Confirm : MenuButtonBase
{
    protected override void clickAction()
    {
        Settings.setToOverideSaveSlot();
        openPage(MainMenuPageEnum.SkipTutorial);
    }
}
