namespace Wayworn.Workshop;

/// <summary>
/// A way through a quest, played in the real game from a prepared state, with the duels skipped. Each step returns the
/// route, and throws, saying what is on screen, if the game does not allow it.
/// </summary>
public sealed partial class Route : IDisposable
{
    private Route(GameDriver game)
    {
        Game = game;
    }

    public GameDriver Game { get; }

    private static playerScript Player => playerScript.player;

    private GameController Hub => Game.Hub;

    /// <summary>On the map after the tutorial, in which the Sherpa came along, with no money and nothing in the pack.</summary>
    public static Route Start(int seed = 1)
    {
        // The two scenes that force themselves on a traveller would get in the way of the one that is wanted.
        return new Route(GameDriver.AfterTutorial(seed: seed)).Set(ScenarioFlagEnum.random_forceAbandonedCampYet, ScenarioFlagEnum.GreatSageAdvertised);
    }

    /// <summary>At the story's first page, with the lessons skipped.</summary>
    public static Route NewGame(int seed = 1) => new(GameDriver.NewGame(skipTutorial: true, seed));

    public Route Set(params ScenarioFlagEnum[] flags) => Do(() => Array.ForEach(flags, ScenarioFlags.activateFlag));

    public Route Clear(params ScenarioFlagEnum[] flags) => Do(() => Array.ForEach(flags, ScenarioFlags.deactivateFlag));

    public Route Give(int item, int amount = 1) => Do(() => Player.getInventory().addItem(item, amount));

    public Route Coins(int coins) => Do(() => Player.curMoney = coins);

    /// <summary>Does anything else, and then sits out messages, pictures and films.</summary>
    public Route Do(Action step)
    {
        step();
        Game.Settle();
        return this;
    }

    public Route Expect(params ScenarioFlagEnum[] flags) =>
        Require(flags.All(ScenarioFlags.isFlagActivated), $"Not set: {string.Join(", ", flags.Where(flag => !ScenarioFlags.isFlagActivated(flag)))}.");

    public Route ExpectNot(params ScenarioFlagEnum[] flags) =>
        Require(!flags.Any(ScenarioFlags.isFlagActivated), $"Set: {string.Join(", ", flags.Where(ScenarioFlags.isFlagActivated))}.");

    public Route ExpectItem(int item, int amount = 1) =>
        Require(Player.getInventory().getAmount(item) == amount, $"The player has {Player.getInventory().getAmount(item)} of item {item}, not {amount}.");

    public Route ExpectCoins(int coins) => Require(Player.curMoney == coins, $"The player has {Player.curMoney} coins, not {coins}.");

    public Route ExpectPage(int id) => Require(Page == id, $"Page {id} is not showing.");

    public Route ExpectJournal(string words) => Require(objectivePage.Compose().Contains(words), $"The journal does not say \"{words}\".");

    /// <summary>The scene is over, or comes to its end by pages of one reply, and leaves the player on the map or in a city.</summary>
    public Route ExpectFree() => ReadOn().Require(Page is null && Hub.currentPageState is PageEnum.World or PageEnum.City, "The player is not free to go.");

    public void Dispose() => Game.Dispose();

    private Route Require(bool holds, string otherwise)
    {
        string where = Page is { } id ? $"At page {id}" : $"On the page {Hub.currentPageState}";
        return holds ? this : throw new DriverException($"{otherwise} {where}. {Game.DescribeScreen()}");
    }
}
