namespace Wayworn.Game;

/// <summary>Switches the menu's pages: the old one fades out, then the new one fades in.</summary>
public sealed class MainMenu : Component
{
    /// <summary>A page takes input once it shows this well.</summary>
    private const float UsableAlpha = 0.75f;

    public static MainMenu menu = null!;

    public readonly Dictionary<MainMenuPageEnum, AlphaGroup> pages = [];

    /// <summary>The shading behind every page but the opening one.</summary>
    public required AlphaGroup menuGradient;
    public float fadeSpeed = 2;

    /// <summary>The page that is wanted.</summary>
    public MainMenuPageEnum curPageEnum;

    /// <summary>The page that is on screen, which may still be fading out.</summary>
    public MainMenuPageEnum shownPageEnum { get; private set; }

    public AlphaGroup curPage => getPage(shownPageEnum);

    public AlphaGroup getPage(MainMenuPageEnum page)
    {
        return pages.GetValueOrDefault(page) ?? pages[MainMenuPageEnum.opening];
    }

    public void changePageState(MainMenuPageEnum page)
    {
        curPageEnum = page;

        // The leave to overwrite a save holds only on the way straight into that new game.
        if (page is not (MainMenuPageEnum.SkipTutorial or MainMenuPageEnum.Empty))
        {
            SettingManager.cancelOverideSaveSlot();
        }
    }

    public void goToMainPage() => changePageState(MainMenuPageEnum.main);

    public void goToOverridPage() => changePageState(MainMenuPageEnum.newGameOverride);

    public void goToLoadSpecifyPage() => changePageState(MainMenuPageEnum.loadSpecify);

    protected override void OnEnabled()
    {
        if (menu.Exists() && menu != this)
        {
            menu.Remove();
        }

        menu = this;
        curPageEnum = shownPageEnum = MainMenuPageEnum.opening;
        menuGradient.Alpha = 0;
        foreach (AlphaGroup page in pages.Values)
        {
            page.Alpha = page == curPage ? 1 : 0;
            page.SetUsable(page == curPage);
            page.Owner.SetActive(page == curPage);
        }
    }

    protected override void OnFrame()
    {
        float share = Time.UnscaledDelta * fadeSpeed;
        menuGradient.Alpha = shownPageEnum == MainMenuPageEnum.opening ? 0 : Maths.Lerp(menuGradient.Alpha, 1, share);
        AlphaGroup page = curPage;
        bool isWanted = page == getPage(curPageEnum);
        page.Owner.SetActive(true);
        page.Approach(isWanted ? 1 : 0, share);
        page.SetUsable(isWanted && page.Alpha > UsableAlpha);
        if (!isWanted && page.Alpha < 0.01f)
        {
            page.Owner.SetActive(false);
            shownPageEnum = curPageEnum;
        }
    }
}
