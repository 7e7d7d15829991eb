/*
 * Tests single steps on the map: how a drag becomes a move, what it costs, and what the cell then
 * does. Some tests drag or tap as a player would, while others call processGrid on the cell
 * directly, which returns true for a quiet step and false when something has stopped the walk. The
 * cooldowns are static and decide when a fight or a scene may come, so the constructor sets them
 * anew for each test.
 */
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

/// <summary>Moving the piece, and what happens on the cell where it lands.</summary>
public sealed class ExplorationTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AfterTutorial();

    public ExplorationTests()
    {
        ScenarioFlags.activateFlag(random_forceAbandonedCampYet);
        // High cooldowns keep chance fights and scenes out of the way; a test that wants a fight
        // lowers its own.
        grid.combatCooldown = grid.randomScnearioCoolDown = 1000;
    }

    private static playerScript Player => playerScript.player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADragTakesOneStepAndCostsHungerButRockStopsIt()
    {
        game.JumpTo(19, 37);
        float fed = Player.curHunger;
        game.DragPiece(DirectionEnum.East);
        Assert.Equal((19, 37, fed), (Player.x, Player.y, Player.curHunger));

        game.DragPiece(DirectionEnum.North);
        // North lowers y by one, from 37 to 36, and the step costs 6 hunger. In world coordinates
        // y points up, hence the -36 below.
        Assert.Equal((19, 36, fed - 6), (Player.x, Player.y, Player.curHunger));
        Assert.Equal(new Vector2(19, -36), GamePiece.gamePiece.Owner.WorldPosition);
        Assert.True(ScenarioFlags.isFlagActivated(Map_Unlocked_NWCanyon) && ScenarioFlags.isFlagActivated(Tutorial_FirstMovement));
    }

    [Fact]
    public void OnlyAFirmDragThatBeginsOnTheBoardMovesThePiece()
    {
        game.JumpTo(35, 60);
        // This drag covers only 30 pixels, too few for a step; the next is long enough but starts
        // below the board.
        game.Drag(new Vector2(200, 400), new Vector2(230, 400));
        game.Wait(0.5f);
        game.Drag(new Vector2(300, 1600), new Vector2(900, 1600));
        game.Wait(0.5f);
        Assert.Equal((35, 60), (Player.x, Player.y));

        // Even 980 pixels in two ticks give one step west, from 35 to 34.
        game.Drag(new Vector2(1000, 400), new Vector2(20, 400), ticks: 2);
        game.Wait(0.5f);
        Assert.Equal((34, 60), (Player.x, Player.y));
    }

    [Fact]
    public void AFightStartsOnlyWhenItsCooldownHasRunOut()
    {
        game.JumpTo(35, 60);
        grid.combatCooldown = 1;
        Rng.Rules.Script(0f);
        // The first call uses up the cooldown of 1 and stays quiet; the second starts the fight,
        // which draws a new cooldown of 3 to 6.
        Assert.True(World.Here().processGrid());
        Assert.False(World.Here().processGrid());
        Assert.Equal(PageEnum.CombatPrep, game.Hub.currentPageState);
        Assert.InRange(grid.combatCooldown, 3, 6);
    }

    [Fact]
    public void TheThirdHungryStepInTheSandBringsTheHeat()
    {
        game.JumpTo(82, 73);
        // Just under two fifths of full hunger: two steps pass, and the third is stopped by the
        // heat.
        Player.curHunger = 0.39f * Player.maxHunger;
        Assert.Equal([true, true, false], [World.Here().processGrid(), World.Here().processGrid(), World.Here().processGrid()]);
        Assert.InRange(grid.environmentalCooldown, 10, 20);
    }

    [Fact]
    public void AnEmptyStomachEndsAQuietStep()
    {
        game.JumpTo(35, 60);
        Player.curHunger = 9;
        Assert.False(World.Here().processGrid());
        Assert.Equal(0, Player.curHunger);
    }

    [Fact]
    public void ScenarioTestsAreAskedInOrderAndNoFurtherThanNeeded()
    {
        List<int> asked = [];
        // Notes each question as it is asked, so that the order and the stopping point can be
        // checked afterwards.
        bool Ask(int index, bool answer)
        {
            asked.Add(index);
            return answer;
        }

        grid place = new Region(Map_Unlocked_None, AssetBundleEnum.Img_Stone, AR_BGM.None).Place("Test", "Test")
            .Scene(ScenarioEnum.NW_BanditCamp, () => Ask(0, false))
            .Scene(ScenarioEnum.MountainHotSpring, () => Ask(1, true))
            .Scene(ScenarioEnum.NW_BanditCamp, () => Ask(2, true));
        Assert.False(place.processGrid());
        // Scene 0 declines and scene 1 accepts, so the third is never asked although it would have
        // accepted too.
        Assert.Equal([0, 1], asked);
    }

    [Fact]
    public void TheWanderButtonLeadsIntoACity()
    {
        game.JumpTo(35, 60);
        game.Tap("Wander");
        Assert.Equal([WanderTexts.Nothing], game.Settle());

        game.JumpTo(82, 72);
        game.Tap("Enter");
        game.Settle();
        Assert.Equal(PageEnum.City, game.Hub.currentPageState);
    }

    [Fact]
    public void BirthplacesStillFollowTheStoryAfterALoad()
    {
        // The flags are raised with the game already running, so canReborn has to follow them from
        // then on.
        ScenarioFlags.activateFlag(Q3_War_Town_Relocated);
        ScenarioFlags.activateFlag(Q3_Cultist_Subdued);
        Assert.False(ClusterList.clusterList.getCluster(CityEnum.Dying_Village).canReborn);
        Assert.True(ClusterList.clusterList.getCluster(CityEnum.Cultist_Camp).canReborn);
    }

    [Fact]
    public void TheTextMinimapShowsADiamondAroundThePlayer()
    {
        game.JumpTo(0, 60);
        // The player's row reaches three cells out, the next rows two and the outer rows one. At x
        // = 0 the western half lies off the map and is filled with spaces: three before the star,
        // then two, then one.
        Assert.Equal(" ..\n  ...\n   *...\n  ...\n ..\n", World.getMiniMap());
    }
}
