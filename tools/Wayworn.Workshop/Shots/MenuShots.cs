/*
 * Walks through the menu as a player would, from the intro to the loading screen. Saves are made
 * first and the game relaunched, so that the menu finds slots to overwrite and load. The intro is
 * followed by its states, the rest by taps and fixed waits, and each tap relies on the page that
 * the one before it opened.
 */
namespace Wayworn.Workshop;

/// <summary>The intro, every page of the menu, the credits and the loading screen.</summary>
public sealed class MenuShots : IShotSet
{
    public string Name => "menu";

    public void Take(Album album)
    {
        using GameDriver game = GameDriver.NewGame();
        game.Hub.saveGame();
        game.Hub.saveGame(SettingManager.getCurSaveName(3));
        game.Relaunch();
        Shoot("intro-wheel", after: 0.1f);
        ShootIntro(MenuState.Entry_Logo, after: 1.5f);
        ShootIntro(MenuState.Entry_ShowMap, after: 1.5f);
        ShootIntro(MenuState.Entry_ShowTitle, after: 0.4f);
        ShootIntro(MenuState.Entry_ShowMenu, after: 3);

        (string Tap, string? Shot)[] tour =
        [
            ("CLICK TO BEGIN", "main"), ("New Game", "new-game"), ("Slot 1", "overwrite"), ("Overwrite", "skip-tutorial"),
            ("Back", null), ("Back", null), ("Settings", null), ("Save", "settings"), ("Back", null), ("Credits", "credits-1"),
        ];
        // A null name still taps and waits but takes no picture, as on the way back through pages
        // already shown.
        foreach ((string tap, string? shot) in tour)
        {
            game.Tap(tap);
            Shoot(shot, after: 1.5f);
        }

        // The waits add up: the three credits pictures fall about 1.5, 27.5 and 60 seconds after
        // the tap on "Credits".
        Shoot("credits-2", after: 26);
        Shoot("credits-3", after: 32.5f);
        game.Tap("CLICK TO BEGIN", patience: 10);
        game.Tap("Load Game");
        Shoot("load-game", after: 1.5f);
        game.Tap("Slot 3");
        Shoot("loading", after: 1.6f);

        void ShootIntro(MenuState step, float after)
        {
            game.WaitUntil(() => MenuController.controller.state == step);
            Shoot($"intro-{step}", after);
        }

        void Shoot(string? name, float after)
        {
            // Away from the buttons, or one of them would be pictured under the pointer.
            game.MoveTo(Vector2.Zero);
            game.Wait(after);
            if (name != null)
            {
                album.Add(name, game);
            }
        }
    }
}
