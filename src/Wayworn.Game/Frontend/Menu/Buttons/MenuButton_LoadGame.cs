namespace Wayworn.Game;

/// <summary>Load Game. A lone save loads at once, whichever slot it is in.</summary>
public sealed class MenuButton_LoadGame : MenuButtonBase
{
    protected override void clickAction()
    {
        if (Settings.numberOfSaveSlotInUse() > 1)
        {
            openPage(MainMenuPageEnum.loadSpecify);
        }
        else
        {
            enterGame(Settings.getFirstUsedSaveSlot());
        }
    }
}
