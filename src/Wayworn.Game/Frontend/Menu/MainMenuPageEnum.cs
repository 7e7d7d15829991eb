namespace Wayworn.Game;

/// <summary>The pages of the menu.</summary>
public enum MainMenuPageEnum
{
    opening = 0,
    main = 1,
    newGameOverride = 2,
    newGameOverride_Confirmation = 3,
    loadSpecify = 4,
    Empty = 5,
    Setting = 6,
    SkipTutorial = 7,
}
