using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

public sealed class JournalTests : IDisposable
{
    private readonly Route route = Route.Start();

    public void Dispose() => route.Dispose();

    [Theory]
    [InlineData(1, "Follow the siege team", Q3_Geng_Siege_Ram_Joined, Q3_Geng_Second_War_Started)]
    [InlineData(1, "Follow the siege team", Q3_Geng_Siege_Ram_Joined, Q3_Geng_Direct_Invastion_Started)]
    [InlineData(0, "Follow the siege team", Q3_Geng_Siege_Ram_Joined, Q3_Geng_Second_War_Started, Q3_Geng_Second_War_Wall_Breached)]
    [InlineData(3, "Slay the", BossCompleted_Snake, BossCompleted_Epitaph)]
    [InlineData(0, "Slay the", MapShow_lake)]
    [InlineData(0, "Royal Escort", Q1_Bandit_Quest_Started, Q1_Escort_Quest_Started)]
    [InlineData(0, "Tax man", Q3_Thanee_Tax_Quest_Started, Q3_Geng_Trade_Quest_Completed)]
    [InlineData(2, "Investigate the cavern", GraveRobber_sideQuest_start, GraveRobber_sideQuest_cave1Complete, GraveRobber_sideQuest_cave3Complete)]
    public void ItFollowsTheFlags(int times, string words, params ScenarioFlagEnum[] flags)
    {
        route.Set(flags);
        Assert.Equal(times, objectivePage.Compose().Split(words).Length - 1);
    }

    [Fact]
    public void ItIsWrittenAfreshEachTimeAndBackLeavesIt()
    {
        GameDriver game = route.Set(RovingHerbalist_sidequest_started).Game;
        game.Hub.GenerateObjectivePage(true, true, -1);
        Assert.True(game.Sees("Find twin ginseng"));
        game.Tap("Back");
        route.ExpectFree().Give(ItemIds.TwinGinseng);
        game.Hub.GenerateObjectivePage(true, true, -1);
        Assert.True(game.Sees("Deliver the ginseng"));
    }
}
