/*
 * Builds the menu scene in one pass: the services first, then the land and the views on one
 * canvas. A single MenuController is handed to the title, pages, credits and covers, so they all
 * work on the same object.
 */
namespace Wayworn.Game;

/// <summary>Puts the menu scene together: the land, the title over it, the menu's pages, the credits and the intro's covers.</summary>
public static class MenuScene
{
    public static void Build()
    {
        SceneObject services = Stage.Root.AddChild("Services");
        AssetReference assets = AssetReference.assetReference;
        MenuController menu = services.AddChild("Menu").Add(new MenuController
        {
            menuSound = AudioClip.Load("sounds/menu_select"),
            menu_canel_Sound = AudioClip.Load("sounds/menu_cancel"),
            rebirthSound = AudioClip.Load("sounds/menu_rebirth"),
            settingBtnSound = AudioClip.Load("sounds/menu_setting"),
            mainTheme = assets.bgm_MainTheme.clip,
        });
        // The services go in before any view is built, with the menu itself last in the list.
        Stage.CreateFirst(
            services.AddChild("Settings").Add<SettingManager>(),
            Stage.Spawn<AudioManager>("Sound"),
            services.AddChild("Bundles").Add<AssetBundleManager>(),
            services.AddChild("Scene loader").Add<SceneLoader>(),
            menu);

        MenuLandView.Build(Stage.Root.AddChild("Land"));
        SceneObject screen = Canvas.Create("Menu", order: 0).Owner;
        TitleScreenView.Build(screen, menu);
        // Reads menuCanvasGroup, which the initializer above does not set, so it must have a value
        // by now.
        MenuPagesView.Build(menu.menuCanvasGroup.Owner, menu);
        CreditsView.Build(screen, menu);
        IntroCoversView.Build(screen, menu);
    }
}
