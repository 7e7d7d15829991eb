/*
 * Plays the sage's lessons on Namchu's main street and the errands at the hot spring that feed
 * them, checking coins, items, journal and flags. One test walks the whole course; the other two
 * start from chosen flags or coins to try a single exchange.
 */
using Wayworn.Game;
using Wayworn.Workshop;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

public sealed class GreatSageRouteTests
{
    private const string Street = "Main Street";

    [Fact]
    public void TheCatTheTeapotAndTheDuelMakeAStudent()
    {
        using Route route = Route.Start().Coins(300);
        // The 300 coins must be gone after the first talk. The duel is lost once on purpose, to
        // show that "last lesson" offers it again before the win sets the finished flag.
        route.Press(CityEnum.Namchu, Street).Reply(407).Reply("What would I learn").Reply(410).ExpectFree().ExpectCoins(0)
            .Enter(ScenarioEnum.MountainHotSpring).Reply("cat").Reply(549).ExpectFree().ExpectJournal("Deliver Fluffy")
            .Press(CityEnum.Namchu, Street).Reply(408).Loot().ExpectFree()
            .Enter(ScenarioEnum.HiddenSage_DragonsGate).Reply("fill the teapot").ExpectFree().ExpectJournal("Retrieve the filled")
            .Enter(ScenarioEnum.HiddenSage_DragonsGate).Reply("Look down").Reply("dive").Reply(417).Loot().ExpectFree()
            .Press(CityEnum.Namchu, Street).Reply(409).Reply(422).Lose()
            .Press(CityEnum.Namchu, Street).Reply("last lesson").Reply(422).Win().ExpectFree().Expect(GreatSageSubquest_finished);
    }

    /// <summary>
    /// With 20 coins the banana is paid for, with none another reply gets it; both end with an
    /// empty purse and the banana in the pack.
    /// </summary>
    [Theory]
    [InlineData(20, "Pay for another")]
    [InlineData(0, "empty purse")]
    public void AnEatenBananaIsReplaced(int coins, string reply)
    {
        using Route route = Route.Start().Set(GreatSageSubquest_firstTalk, GreatSageSubquest_catStart).Give(ItemIds.OldBanana).Coins(coins);
        route.Enter(ScenarioEnum.MountainHotSpring).Reply("cat").Reply(552).ExpectFree()
            .Press(CityEnum.Namchu, Street).Reply("banana").Reply(reply).ExpectFree().ExpectItem(ItemIds.OldBanana).ExpectCoins(0);
    }

    [Fact]
    public void TheMonkeysSellAtTwoPrices()
    {
        using Route route = Route.Start().Coins(1100);
        // The 1100 coins cover both purchases exactly, so a change in either price alone breaks
        // the test.
        route.Enter(ScenarioEnum.MountainHotSpring).Reply("coins").Reply(551).Loot()
            .Reply("again").Reply(550).Loot().Reply("go").ExpectFree().ExpectCoins(0);
    }
}
