namespace Wayworn.Game;

/// <summary>Chooses the slot of a new game. One that is in use has to be confirmed.</summary>
public sealed class MenuButton_NewGame_Override : MenuSlotButton
{
    protected override void clickAction()
    {
        Settings.setCurSaveIdx(loadIdx);
        bool isInUse = Settings.loadable_saveslots(loadIdx);
        MainMenu.menu.changePageState(isInUse ? MainMenuPageEnum.newGameOverride_Confirmation : MainMenuPageEnum.SkipTutorial);
    }
}
