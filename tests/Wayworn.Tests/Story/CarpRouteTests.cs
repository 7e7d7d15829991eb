/*
 * Follows the side quest of the carp from the riverbank to each of its endings in the real story.
 * Haggle plays the opening that most tests share, up to the question of the price, and each test
 * goes on from there with its own replies. ExpectNoDragon checks the endings in which the carp is
 * lost, sold or kept.
 */
using Wayworn.Game;
using Wayworn.Workshop;
using static Wayworn.Game.ScenarioEnum;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

/// <summary>The dragon carp, and each place where its journey can end.</summary>
public sealed class CarpRouteTests
{
    [Fact]
    public void HelpedThreeTimesTheCarpBecomesADragon()
    {
        using Route route = Route.Start().Give(ItemIds.MealRation, 10);
        // The food costs all ten rations. The carp must be helped at the river, on the mountain
        // path and at the gate, in that order, before the last flag is set.
        Haggle(route).Reply("Give them food").Reply("back in the river").ExpectFree().ExpectItem(ItemIds.MealRation, 0)
            .Enter(DragonCarp_MountainPath).Reply("Climb out").Reply("throw").ExpectFree().ExpectJournal("river head")
            .Enter(DragonCarp_DragonGate).Reply("Speak").Reply("drag the net").ExpectFree().Expect(DragonCarp_sidequest_DragonGateFreed);
    }

    [Fact]
    public void TheCarpCanBeBoughtAndKept()
    {
        using Route route = Route.Start().Coins(500);
        // The price is the whole 500 coins, so the purse must end at 0.
        ExpectNoDragon(Haggle(route).Reply("Buy").Reply("Keep it").Loot()).ExpectCoins(0);
    }

    [Fact]
    public void TheCarpCanBeTakenByForceAndSoldAsGold()
    {
        using Route route = Route.Start();
        // Putting the carp back does not settle its fate here: the quest goes on to the mountain
        // path, and only the choice made there ends it.
        ExpectNoDragon(Haggle(route).Reply("without paying").Reply("Knock").Win().Reply("back in the river")
            .Enter(DragonCarp_MountainPath).Reply("Climb out").Reply("coat").Loot());
    }

    [Fact]
    public void TheBoysCanBeFrightenedOffTheirCarp()
    {
        using Route route = Route.Start();
        // Beyond the lost carp, this ending must also mark the player with a bad deed.
        ExpectNoDragon(Haggle(route).Reply("without paying").Reply("Soldiers").Reply("Keep it").Loot()).Expect(CommitedBadDeed);
    }

    [Fact]
    public void TheCarpDiesWhenTheTubIsKickedOver()
    {
        using Route route = Route.Start();
        ExpectNoDragon(Haggle(route).Reply("without paying").Reply("Kick").Win());
    }

    [Theory]
    [InlineData("net her")]
    [InlineData("Climb up", "statue loose")]
    public void TheCarpCanBeBetrayedAtTheFalls(params string[] replies)
    {
        using Route route = Route.Start().Set(DragonCarp_sidequest_VillageCarpFreed, DragonCarp_sidequest_MountainRoadFreed);
        // The flags of the two earlier rescues are set directly, so the test can begin at the gate
        // without playing them.
        route.Enter(DragonCarp_DragonGate).Reply("Speak").Reply("reached the top");
        // One betrayal takes a single reply and the other takes two, so the replies are given in
        // turn.
        Array.ForEach(replies, reply => route.Reply(reply));
        ExpectNoDragon(route.Loot());
    }

    private static Route Haggle(Route route) => route.Press(CityEnum.Dying_Village, "Riverbank").Reply("washtub").Reply("want for it");

    /// <summary>
    /// The finished flag alone would not tell the endings apart, so the flag for the freed carp
    /// must also be unset.
    /// </summary>
    private static Route ExpectNoDragon(Route route) =>
        route.ExpectFree().Expect(DragonCarp_sidequest_finished).ExpectNot(DragonCarp_sidequest_DragonGateFreed);
}
