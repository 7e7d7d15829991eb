/*
 * Replays situations in which a page, a button or a lesson could leave the player stuck or the
 * game in a wrong state. Each test starts its own game, recreates the situation in a few inputs,
 * and checks that the way on is open.
 */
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
    public void TheSpecialButtonOfAnIdleHandCannotBeShown()
    {
        using GameDriver game = GameDriver.ReadyToDuel();
        // A two-handed weapon in the left hand leaves the right one idle, whose special button is
        // the one tested.
        game.Arm(GearSpotEnum.LEFT, DataDictionary.getItemDict().Values.OfType<CombatItem>()
            .First(item => item.combatType == CombatTypeEnum.TwoHand).itemID);
        game.StartDuel(EnemyTemplateEnum.Tutorial_Bandit_Shield);
        SceneObject special = game.Referee.PlayerHand(GearSpotEnum.RIGHT).auxButtonObj;

        // The button is forced on from outside; within two ticks the game has to hide it again.
        special.SetActive(true);
        game.Step(2);

        Assert.False(special.IsActive);
    }

    [Fact]
    public void WanderDoesNotRollACellThatThePieceHasYetToReach()
    {
        using GameDriver game = GameDriver.AfterTutorial();
        playerScript player = playerScript.player;
        (int right, int down) = Enum.GetValues<DirectionEnum>().Select(direction => direction.Step())
            .First(step => World.IsAccessible(player.x + step.Item1, player.y + step.Item2));
        // Heads for the first open neighbour. Wander is tapped straight after the drag, while the
        // piece is still gliding, as the check on movable confirms.
        game.Drag(BoardView.PieceOnScreen, BoardView.PieceOnScreen + new Vector2(right, down) * 220f);

        game.Tap("Wander");

        Assert.False(game.Hub.goMapGamePiece.movable);
        Assert.False(game.Hub.anyMessageActive());
        Assert.Equal(PageEnum.World, game.Hub.currentPageState);
    }

    [Fact]
    public void LeavingTheBirthplaceMapInMidLessonFreesThePointer()
    {
        using GameDriver game = GameDriver.AfterTutorial(lessons: true);
        ScenarioFlags.activateFlag(ScenarioFlagEnum.Tutorial_ALHomeCompleted);
        game.Die();
        // The long delay keeps the lesson waiting to begin, so that Back leaves the map in the
        // middle of it.
        Stage.Root.GetInChildren<AL_BirthplaceTutorial>()!.waitTime_CombatScenarioTutorialBegin = 6;
        game.OpenBirthplaceMap();

        // As the end of another lesson does.
        game.Hub.unblockAction();
        game.Tap("Back");
        game.Wait(5);

        // A lesson that went on after its map had closed could block the pointer here, with
        // nothing left to free it.
        Assert.False(game.Hub.actionBlocker.IsActive);
        game.Tap("Rebirth");
        game.WaitUntil(() => game.Sees("Where to begin"));
    }
}
