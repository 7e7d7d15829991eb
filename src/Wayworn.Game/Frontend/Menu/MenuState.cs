namespace Wayworn.Game;

/// <summary>The steps of the menu's intro.</summary>
public enum MenuState
{
    Entry_StartState = 0,
    Entry_YetToLoad = 1,
    Entry_Logo = 2,
    Entry_ShowMap = 3,
    Entry_GreyOut = 4,
    Entry_ShowTitle = 5,
    Entry_ShowMenu = 6,
    Menu = 7,
    Entry_Credit = 9,
}
