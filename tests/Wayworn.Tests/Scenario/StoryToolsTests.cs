using static Wayworn.Tests.Pages;

namespace Wayworn.Tests;

public sealed class StoryToolsTests
{
    private const int Palace = 92, BanditCamp = 178, Hunger = 2761, Berries = 2939, Cactus = 3187, Fort = 201, Cave = 1151;
    private const int Always = 0, Nothing = 1, Map = 27, Shodu = 39;
    private static readonly string[] TheFile = ["test.txt"];

    public static TheoryData<string, string> LintFaults => new()
    {
        { "92\nText\n-1\n0,0\nA****B\n-1,-1\n-1,-1\n27\n", "test.txt:8: page 92: 1 entries for 2 tests" },
        { Page(Palace, (Always, Map, -1)) + "\n", "test.txt:9: \"\" is not a number" },
        { Page(Palace, (Always, Map, -1)) + Page(Palace, (Always, Map, -1)), "test.txt:9: page 92 is also at test.txt:1" },
        { Page(Palace, (560, Map, -1)), "test.txt:4: page 92: reply 1 (Reply 1 of 92) names test 560" },
        { Page(Palace, (Always, 794, -1)), "names action 794" },
        { Page(Palace, (Always, Nothing, 5)), "test.txt:7: page 92: reply 1 (Reply 1 of 92) links to page 5" },
        { Page(Palace, (Always, 28, -1)), "leads by action 28 to page 51" },
        { Page(Palace, (Always, 28, 51)) + Page(51, (Always, Map, -1)), "needs link -1" },
        { Page(Palace, (Always, Map, -1)) + Page(5, (Always, Map, -1)), "test.txt:9: page 5: nothing leads here" },
    };

    public static TheoryData<string, string> Traps => new()
    {
        { Page(Palace, (8, Shodu, -1)), "no reply is offered\n    from \"Palace\" in Shodu, penniless" },

        // Here only the death rules complete the quest.
        { Page(Palace, (13, 30, -1)), "Q1_Bandit_Quest_Completed" },
        { Page(Cactus, (492, Map, -1), (493, Map, -1)), "no reply is offered" },
        { Page(Cactus, (497, Map, -1), (498, Map, -1), (499, Map, -1), (500, Map, -1)), "Q5_Tendo_Expedition_Completed" },
        { Page(Berries, (549, Map, -1), (Always, Map, -1)), "reads a roll that no earlier test" },
        { Page(Palace, (Always, Nothing, 5)) + Page(5, (Always, Nothing, 6)) + Page(6, (Always, Nothing, 5), (8, Shodu, -1)), "page 5: is in a loop" },
        { Page(BanditCamp, (Always, 28, -1)) + Page(51, (Always, Nothing, -1)), "page 51: reply 1 (Reply 1 of 51) strands the player" },
        { Page(BanditCamp, (Always, 28, -1)) + Page(51, (Always, 21, -1)), "strands the player" },
        { Page(BanditCamp, (Always, Nothing, -2)), "no way back is recorded" },
        { Page(Hunger, (Always, 586, -1)), "not by -2" },
        { Page(BanditCamp, (Always, 233, -1)), "the player is in none" },
        { Page(Cave, (Always, 425, -1)), "has remembered none" },
        { Page(Fort, (Always, 280, 5)) + Page(5, (Always, Map, -1)), "still set aside" },
        { Page(Palace, (Always, 0, -1)), "back to the tutorial" },
        { Page(Palace, (Always, 43, 5)) + Page(5, (Always, Shodu, -1)), "gives its reward without end" },
        { Page(Berries, (Always, 601, Berries), (Always, Map, -1)), "gives its reward without end" },
    };

    public static TheoryData<string> SoundStories => new()
    {
        Page(Palace, (13, 43, 5), (Always, Shodu, -1)) + Page(5, (Always, 44, Palace)),
        string.Concat(ScenarioDictionary.getScenarioEnumIDDict().Values.Where(id => id is > 0 and not Hunger).Select(id => Page(id, (Always, Map, -1)))),
        Page(Palace, (10, 38, Palace), (Always, Shodu, -1)),
        Page(Cactus, (492, 601, -1), (493, Map, -1), (471, Map, -1)),
        Page(Hunger, (1, 2, -2), (Always, 586, -2)),
        Page(Cave, (Always, 485, 5)) + Page(5, (Always, 425, -1)) + Page(2545, (Always, Map, -1)),
    };

    [Theory]
    [MemberData(nameof(LintFaults))]
    public void TheLintNamesTheLineAtFault(string story, string fault)
    {
        Assert.Contains(fault, Faults(new StoryLint(Book(story), TheFile).Run()));
    }

    [Theory]
    [MemberData(nameof(Traps))]
    public void TheExplorationFindsATrap(string story, string fault)
    {
        Assert.Contains(fault, Faults(ArcExplorer.Explore(Book(story), TheFile)));
    }

    [Theory]
    [MemberData(nameof(SoundStories))]
    public void TheExplorationPassesASoundScene(string story)
    {
        Assert.Equal("", Faults(ArcExplorer.Explore(Book(story), TheFile)));
    }

    [Fact]
    public void AnEmptyStoryLacksEveryPageThatTheCodeNames()
    {
        Assert.Equal(304, new StoryLint(Book("")).Run().Where(finding => !finding.IsNote).Select(finding => finding.Text.Split(' ')[2]).Distinct().Count());
    }

    private static StoryBook Book(string story) => new([(TheFile[0], story)]);

    private static string Faults(List<StoryFinding> findings) => string.Join('\n', findings.Where(finding => !finding.IsNote));
}
