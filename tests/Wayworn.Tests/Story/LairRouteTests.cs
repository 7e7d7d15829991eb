using Wayworn.Game;
using Wayworn.Workshop;
using static Wayworn.Game.ScenarioEnum;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

/// <summary>The four elementals of the mainland.</summary>
public sealed class LairRouteTests
{
    [Fact]
    public void TheFourSpiritsFallAndTheLochIsShown()
    {
        using Route route = Route.Start().Set(BossCompleted_Water);
        route.Enter(BossEncounter_Mastadon).Reply("Part the grass").Reply("Draw").Reply("Fight").Win()
            .Enter(BossEncounter_Snake).Reply("Climb the dune").Reply("Fight").Lose().ExpectNot(BossCompleted_Snake)
            .Enter(BossEncounter_Snake).Reply("Climb the dune").Reply("Fight").Win()
            .Enter(BossEncounter_Vulture).Reply("Look up").Reply("Fight").Win()
            .Enter(BossEncounter_Epitaph).Reply("Sit").Reply("ready").Reply("names").ReadOn()
            .Expect(BossCompleted_Mastodon, BossCompleted_Snake, BossCompleted_Vulture, BossCompleted_Epitaph);

        route.Game.WaitUntil(() => ScenarioFlags.isFlagActivated(MapShow_lake), what: "the map's tour to reach the Loch");
        route.ExpectJournal("Go to Loch Eternal");
    }
}
