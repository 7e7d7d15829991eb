namespace Wayworn.Game;

/// <summary>Rolls the credits, after which the menu is back on its opening page.</summary>
public sealed class MenuButton_PlayCredit : MenuButtonBase
{
    protected override void clickAction()
    {
        MenuController.controller.playCredit();
        MainMenu.menu.changePageState(MainMenuPageEnum.opening);
    }
}
