namespace Wayworn.Game;

/// <summary>A button of the menu. It takes one click each time that it is shown, and swells as its page fades.</summary>
public class MenuButtonBase : Component, IClickHandler
{
    public float clickMultiplier = 1.3f;
    public float speed = 5;
    public bool playMenuSound = true;
    public bool playMenuCancelSound;

    private bool hasClicked;

    public void OnClick(PointerEvent pointer)
    {
        if (hasClicked || Owner.Get<Control>() is { Interactable: false })
        {
            return;
        }

        Sfx.Play(playMenuSound ? MenuController.controller.menuSound : null);
        Sfx.Play(playMenuCancelSound ? MenuController.controller.menu_canel_Sound : null);
        hasClicked = true;
        clickAction();
    }

    /// <summary>Turns to a page with the menu's sound.</summary>
    protected static void openPage(MainMenuPageEnum page)
    {
        MainMenu.menu.changePageState(page);
        Sfx.Play(MenuController.controller.menuSound);
    }

    /// <summary>Leaves for the main scene, which starts or loads a game in that slot.</summary>
    protected static void enterGame(int slot)
    {
        Sfx.Play(MenuController.controller.rebirthSound);
        MainMenu.menu.changePageState(MainMenuPageEnum.Empty);
        SettingManager.setCurSaveIdx(slot);
        SceneLoader.loader.loadMainScene();
    }

    protected virtual void clickAction()
    {
    }

    /// <summary>Takes another click, for a button whose click led nowhere.</summary>
    protected void rearm()
    {
        hasClicked = false;
        Owner.Scale = Vector2.One;
    }

    protected override void OnEnabled()
    {
        hasClicked = false;
        Owner.Scale = Vector2.One;
    }

    protected override void OnFrame()
    {
        if (hasClicked)
        {
            Owner.Scale = Maths.Lerp(Owner.Scale, new Vector2(clickMultiplier), Time.UnscaledDelta * speed);
        }
    }
}
