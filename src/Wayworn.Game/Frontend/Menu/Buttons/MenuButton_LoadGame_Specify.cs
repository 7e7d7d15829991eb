namespace Wayworn.Game;

/// <summary>Loads one of several saves.</summary>
public sealed class MenuButton_LoadGame_Specify : MenuSlotButton
{
    protected override void clickAction()
    {
        enterGame(loadIdx);
    }
}
