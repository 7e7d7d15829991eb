/*
 * Checks the journal text that objectivePage composes from the story flags. Each test has a Route
 * of its own, sets flags through it, and either compares the composed string or opens the page
 * through the hub and looks at what the screen shows. Disposing the test disposes its route.
 */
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
        // Splitting gives one piece more than there are matches, so text without the words gives 1
        // − 1 = 0. With two of the five bosses completed, "Slay the" cuts the journal into four
        // pieces, which makes 3.
        Assert.Equal(times, objectivePage.Compose().Split(words).Length - 1);
    }

    /// <summary>
    /// The strings are compared whole, markup and line breaks included. The main section has a
    /// heading of 130% and entries of 110%; the others have headings of 120% or 110% and entries of
    /// 100%. A heading can stand without entries, as "The Elementals" does once its five bosses are
    /// completed.
    /// </summary>
    [Theory]
    [InlineData("<size=130%><b>The Heaven's Will</b></size>\n<size=110%><indent=8%><indent=5%></indent>- Reach Loch Eternal</indent></size>\n\n")]
    [InlineData("", Tutorial_Complete)]
    [InlineData("<size=130%><b>The Elementals</b></size>\n\n", Tutorial_Complete, TempMsg_PostTutorialExpositionYet,
        BossCompleted_Mastodon, BossCompleted_Snake, BossCompleted_Vulture, BossCompleted_Epitaph, BossCompleted_Water, Q5_Tendo_Expedition_Completed)]
    [InlineData(
        "<size=130%><b>The Heaven's Will</b></size>\n<size=110%><indent=8%><indent=5%></indent>- Reach Loch Eternal</indent></size>\n\n"
        + "<size=120%><b>Highland Bandits</b></size>\n<size=100%><indent=8%><indent=5%></indent>"
        + "- Defeat the bandit leader who reside in the fort east of the highland trail</indent></size>\n\n"
        + "<size=110%><b>Of fashion and fish</b></size>\n<size=100%><indent=8%><indent=5%></indent>- Visit the Guild of Avant Garde Angling"
        + "</indent></size>\n<size=100%><indent=8%><indent=5%></indent>- The Guild has headquarter in most cities</indent></size>\n\n",
        Fishing_Unlocked, Q1_Bandit_Quest_Started)]
    public void EachSectionHasItsOwnSizesAndEveryEntryEndsInABlankLine(string journal, params ScenarioFlagEnum[] flags)
    {
        // Starts from an empty flag list, so that what the route had set at its start cannot add
        // or hide entries. The first row needs this most, as it sets no flag itself.
        ScenarioFlags.generateNewScenarioFlags();
        route.Set(flags);
        Assert.Equal(journal, objectivePage.Compose());
    }

    [Fact]
    public void ItIsWrittenAfreshEachTimeAndBackLeavesIt()
    {
        GameDriver game = route.Set(RovingHerbalist_sidequest_started).Game;
        game.Hub.GenerateObjectivePage(true, true, -1);
        Assert.True(game.Sees("Find twin ginseng"));
        game.Tap("Back");
        // The test sets no flag between the two openings: it is the ginseng in hand that turns
        // "Find" into "Deliver", so a text kept from the first opening would fail.
        route.ExpectFree().Give(ItemIds.TwinGinseng);
        game.Hub.GenerateObjectivePage(true, true, -1);
        Assert.True(game.Sees("Deliver the ginseng"));
    }
}
