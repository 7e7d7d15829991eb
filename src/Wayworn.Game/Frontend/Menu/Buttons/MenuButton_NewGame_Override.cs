namespace Wayworn.Game;

/// <summary>Chooses the slot of a new game. One that is in use has to be confirmed.</summary>
public sealed class MenuButton_NewGame_Override : MenuSlotButton
{
    protected override void clickAction()
    {
        SettingManager.setCurSaveIdx(loadIdx);
        bool isInUse = SettingManager.loadable_saveslots(loadIdx);
        MainMenu.menu.changePageState(isInUse ? MainMenuPageEnum.newGameOverride_Confirmation : MainMenuPageEnum.SkipTutorial);
    }
}
