/*
 * Loads story text through the game's own loader and checks how records are cleaned up, and that a
 * faulty one ends the load.
 */
using static Wayworn.Tests.Pages;

namespace Wayworn.Tests;

public sealed class StoryFileTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARecordIsTrimmedAndShortLinesArePadded()
    {
        // Trimming comes before the escapes are turned into line breaks, so the text keeps its
        // last break. Three tests make three replies, and the short lines are filled with "" and
        // 0.
        Load(" +7 \r\n  One.\\nTwo.\\n \r-1\n 0 , 12,0\n A **** B\\n \n-1\n-2, 9\n1,1,1");
        ScenarioNode page = ScenarioDictionary.getScenario(7)!;
        Assert.Equal("One.\nTwo.\n", page.getScenarioText());
        Assert.Equal([0, 12, 0], page.replyAvailableID);
        Assert.Equal(["A", "B\\n", ""], page.replyText);
        Assert.Equal([-2, 9, 0], page.nodeLink);
        Assert.Equal("\"9\"", page.getReplyText(1));
    }

    [Theory]
    [InlineData("\n", 9)]
    [InlineData("1\nAgain\n-1\n0\nA\n-1\n-1\n1\n", 9)]
    [InlineData("2\nText\n-1\n0,\nA\n-1\n-1\n1\n", 12)]
    [InlineData("2\nText\n-1\n0\nA****\n-1\n-1\n1\n", 13)]
    public void LoadingStopsAtTheFirstFaultyRecord(string fault, int line)
    {
        Load(Page(1, (0, 1, -1)), fault, Page(3, (0, 1, -1)));
        Assert.Equal("Text of 1", Assert.Single(ScenarioDictionary.getScenarioDict()).Value.scenarioText);
        Assert.Contains($"test.txt:{line}:", Assert.Single(game.Errors));
    }
}
