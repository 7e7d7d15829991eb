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

    /// <summary>
    /// A spirit's strength is a power to buy between lives. Its page must not tell a wounded player that wounds close, a
    /// pack lightens or a purse fills, since the reward does none of it, there or on the map.
    /// </summary>
    [Theory]
    [InlineData(BossEncounter_Mastadon, "Part the grass|Draw|Fight", "Grass")]
    [InlineData(BossEncounter_Snake, "Climb the dune|Fight", "Sand")]
    [InlineData(BossEncounter_Vulture, "Look up|Fight", "Wind")]
    public void ASpiritsRewardPromisesNoHealing_ForItGivesNone(ScenarioEnum lair, string replies, string spirit)
    {
        using Route route = Route.Start().Set(BossCompleted_Water);
        route.Enter(lair);
        Array.ForEach(replies.Split('|'), words => route.Reply(words));
        route.Do(() => playerScript.player.curHealth = MathF.Round(playerScript.player.maxHealth * 0.7f)).Win();
        float wounded = playerScript.player.curHealth;
        string reward = route.Text;

        route.Reply($"Take the {spirit} Spirit's strength").ExpectFree();

        Assert.Equal(wounded, playerScript.player.curHealth);
        Assert.DoesNotMatch(@"(?i)\b(heal\w*|wounds?|cuts?|mend\w*|pack|purse)\b", reward);
    }
}
