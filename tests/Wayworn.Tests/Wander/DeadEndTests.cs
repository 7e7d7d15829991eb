namespace Wayworn.Tests;

/// <summary>Traps that random play has found.</summary>
public sealed class DeadEndTests
{
    [Theory]
    [InlineData("Items")]
    [InlineData("Stats")]
    [InlineData("Journal")]
    public void BackLeadsToTheMapFromWhatItsBarOpens(string button)
    {
        using GameDriver game = GameDriver.AfterTutorial();
        game.TapInTurn(button, "Back");
        Assert.Equal(PageEnum.World, game.Hub.currentPageState);
    }
}
