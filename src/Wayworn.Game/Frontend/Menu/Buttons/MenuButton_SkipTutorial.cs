namespace Wayworn.Game;

/// <summary>Starts the new game, with or without its lessons.</summary>
public sealed class MenuButton_SkipTutorial : MenuButtonBase
{
    public bool willSkip;

    protected override void clickAction()
    {
        if (willSkip)
        {
            SettingManager.setSkipTutorial();
        }
        else
        {
            SettingManager.unsetSkipTutorial();
        }

        enterGame(SettingManager.getCurSaveIdx());
    }
}
