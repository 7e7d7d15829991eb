namespace Wayworn.Game;

/// <summary>Turns to another page of the menu.</summary>
public sealed class MenuButton_PageChange : MenuButtonBase
{
    public required MainMenuPageEnum pageEnum;

    protected override void clickAction()
    {
        MainMenu.menu.changePageState(pageEnum);
    }
}
