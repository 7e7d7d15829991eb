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

    [Fact]
    public void LeavingTheBirthplaceMapInMidLessonFreesThePointer()
    {
        using GameDriver game = GameDriver.AfterTutorial(lessons: true);
        ScenarioFlags.activateFlag(ScenarioFlagEnum.Tutorial_ALHomeCompleted);
        game.Die();
        Stage.Root.GetInChildren<AL_BirthplaceTutorial>()!.waitTime_CombatScenarioTutorialBegin = 6;
        game.OpenBirthplaceMap();

        // As the end of another lesson does.
        game.Hub.unblockAction();
        game.Tap("Back");
        game.Wait(5);

        Assert.False(game.Hub.actionBlocker.IsActive);
        game.Tap("Rebirth");
        game.WaitUntil(() => game.Sees("Where to begin"));
    }
}
