/*
 * Fights and talks its way through three separate stories in a running game, checking purses,
 * flags, health and the replies on offer. WinRounds plays the opening rounds for the two tests
 * that only need them won; the surgeon's test plays its own opening, since it must wound the
 * fighter before the first win. Where a prize is checked after a tournament, the purse is emptied
 * first, so the sum expected is the prize alone.
 */
using Wayworn.Game;
using Wayworn.Workshop;
using static Wayworn.Game.ScenarioEnum;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

/// <summary>The coliseum, the lone swordsman and the Angler Guild.</summary>
public sealed class ContestRouteTests
{
    [Theory]
    [InlineData(1, 500)]
    [InlineData(2, 1500)]
    [InlineData(3, 2500)]
    public void AFighterMayStopAfterAnyRound(int rounds, int purse)
    {
        using Route route = Route.Start();
        // The purse is emptied after the last win and before "Stop", so 500, 1500 or 2500 is what
        // stopping pays, whatever was left of the 200 coins.
        WinRounds(route, rounds).Coins(0).Reply("Stop").ExpectFree().ExpectCoins(purse).ExpectNot(Q4_Tournament_Completed);
    }

    /// <summary>The surgeon's needle and lentils come with going on, when the wounds close; the page before makes no such claim.</summary>
    [Fact]
    public void TheSurgeonSewsUpAWoundedFighterWhoGoesOn()
    {
        using Route route = Route.Start();
        // Health is set after entering and before the win, so the fighter reaches page 975 still
        // wounded.
        route.Coins(200).Press(CityEnum.Faharr, "Colliseum").Reply("tournament").Reply("Enter the tournament")
            .Do(() => playerScript.player.curHealth = 7).Win().ExpectPage(975);
        Assert.DoesNotContain("sews you up", route.Text);

        route.Reply("Stay in").ExpectPage(70066);
        Assert.Contains("sews you up", route.Text);
        Assert.Equal(playerScript.player.maxHealth, playerScript.player.curHealth);
    }

    [Fact]
    public void TheTitleOpensTheGuildAndCanBeDefended()
    {
        using Route route = Route.Start();
        // The title is won after three rounds and the champion, but defended in one round and the
        // champion. The purse is emptied before both payments, which differ: 3500, then 2500.
        WinRounds(route, 3).Reply("Face the champion").Win().Coins(0).ExpectFree().ExpectCoins(3500).Expect(Q4_Tournament_Completed)
            .Press(CityEnum.Faharr, "Guild of the Peerless").Reply("as champion").Reply("weapons").Back()
            .Press(CityEnum.Faharr, "Colliseum").Reply("front of the queue").Reply("Defend").Win().Reply("Face the champion").Win()
            .Coins(0).ExpectFree().ExpectCoins(2500);
    }

    [Fact]
    public void TheSwordsmanAsksAgainInTheNextLifeAndIsBeatenThreeTimes()
    {
        using Route route = Route.Start();
        // Refusing and then dying must not use up the meeting: the same first encounter is entered
        // again, and only then fought.
        route.Enter(LoneSwordsman_FirstEncounter).Reply("No, thank you").ExpectFree().Die()
            .Enter(LoneSwordsman_FirstEncounter).Reply("Draw").Win()
            .Enter(LoneSwordsman_SecondEncounter).Reply("Hail").Reply("Draw").Win().ExpectFree().ExpectJournal("lone swordsman's challenge")
            .Enter(LoneSwordsman_ThirdEncounter).Reply("I remember").Reply("Draw").Win().Loot()
            .ExpectFree().Expect(Loneswordsman_sidequest_win3);
    }

    [Fact]
    public void AnAnglerRisesToGrandMaster()
    {
        using Route route = Route.Start();
        route.Enter(FishingQuest_Start).Reply("out of the sky").Reply("Teach me").Loot().ExpectFree().Expect(Fishing_Unlocked)
            .Press(CityEnum.Shodu, "Angler Guild").Reply("sent me").Reply("don't have a coin").Reply("standing");
        // No catch has been recorded yet, so no promotion may be claimed.
        Assert.False(route.Offers("Claim"));

        // Sets the first 14 first-catch flags in order of enum value, in place of fishing for
        // them.
        route.Reply("Leave").Set([.. Enum.GetValues<ScenarioFlagEnum>().Where(ScenarioFlags.IsFirstCatch).Take(14)])
            .Press(CityEnum.Shodu, "Angler Guild").Reply("your name");
        // One claim per pass; the three together lead to the rank 4 flag checked below.
        for (int promotion = 0; promotion < 3; promotion++)
        {
            route.Reply("standing").Reply("Claim");
        }

        route.Reply("standing").Reply("showroom").Back().Reply("Leave").ExpectFree().ExpectCoins(1600).Expect(FishingGuild_Rank4DialogDone);
    }

    private static Route WinRounds(Route route, int rounds)
    {
        route.Coins(200).Press(CityEnum.Faharr, "Colliseum").Reply("tournament").Reply("Enter the tournament").Win();
        // Counting starts at 1 because entering already brought one win: rounds = 1 skips the
        // loop, and 3 stays in twice. The route is left on the page after the last win, where the
        // caller picks the next reply.
        for (int round = 1; round < rounds; round++)
        {
            route.Reply("Stay in").Win();
        }

        return route;
    }
}
