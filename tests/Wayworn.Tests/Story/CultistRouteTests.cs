/*
 * Follows the camp's scenes to their two opposite outcomes, Q3_Cultist_Spared and
 * Q3_Cultist_Subdued, and then a variant played with Tutorial_CultistEstablished cleared. The
 * tests share no helper; each starts its own game and enters by CultistCamp_Gate.
 */
using Wayworn.Game;
using Wayworn.Workshop;
using static Wayworn.Game.ScenarioEnum;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

/// <summary>The camp near the Loch, where the main quest forks.</summary>
public sealed class CultistRouteTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMemoryCanBeRecoveredHoweverTheGateWasPassed(bool peacefully)
    {
        using Route route = Route.Start();
        // Both ways past the gate, a reply or a won fight, yield the same route, and the rest of
        // the chain must fit either.
        route.Enter(CultistCamp_Gate).Reply("up to the gate");
        (peacefully ? route.Reply("there and back") : route.Reply("attack").Win())
            .Reply("want with me").Reply(100).Reply(166).Reply(167).Reply(168).Reply("What do I do")
            .ExpectFree().Expect(Q3_Cultist_Spared).ExpectJournal("Report the whereabouts");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlayerWhoCannotOrWillNotRememberPutsTheCampDown(bool signLost)
    {
        using Route route = signLost ? Route.Start().Set(Gene_Lost) : Route.Start();
        // Gene_Lost changes only the reply after "Hold out"; both cases then need two won fights.
        route.Enter(CultistCamp_Gate).Reply("up to the gate").Reply("there and back").Reply("want with me").Reply("Hold out");
        (signLost ? route.Reply("it is over") : route.Reply("Put it away").Reply(171))
            .Win().Win().ExpectFree().Expect(Q3_Cultist_Subdued).ExpectNot(Q3_Cultist_Spared);
    }

    [Fact]
    public void WithoutTheSherpaBanditsHoldTheChildren()
    {
        using Route route = Route.Start().Clear(Tutorial_CultistEstablished);
        // Beating the captors is not enough: the quest completes only after the talk in the
        // Elder's Hut.
        route.Enter(CultistCamp_Gate).Reply("up to the gate").Reply("those children").Reply(258).Win().Win().ExpectFree()
            .Press(CityEnum.Dying_Village, "Elder's Hut").Reply("Go in").Reply("northern canyon").Reply("Karsang").Reply(90)
            .ExpectFree().Expect(Q3_War_Town_Child_Quest_Completed);
    }
}
