/*
 * Plays the four caverns and the metal hatch at Cliffside Ruin as chains of replies in a running
 * game, checking flags, journal text, health and position on the way. A test opens its own Route,
 * disposes it at the end, and reads the player through the static playerScript.player.
 * AtTheThreeDoors brings the two trap tests to their puzzle, while Answer gets the long walk past
 * the question that follows each puzzle by looking it up in Answers.
 */
using Wayworn.Game;
using Wayworn.Workshop;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

public sealed class CavernRouteTests
{
    /// <summary>Words from each of the Caretaker's questions, with its answer.</summary>
    private static readonly (string Question, string Answer)[] Answers =
    [
        ("comes third", "clerk"), ("took the lunch", "nurse"), ("socks", "Four"), ("boiler", "Two"),
        ("weed", "eighteenth"), ("buckets", "Thirty-three"), ("nine pumps", "Three hours"), ("bracket", "Eleven"),
        ("exit", "West"), ("put down your lamp", "South"), ("toothed", "jams"), ("painted", "Twelve"),
        ("weighings", "Two"), ("beetle", "eighth"), ("jar", "Two pounds"), ("cups", "Fifteen"),
    ];

    /// <summary>
    /// The same replies must work under all three seeds. Only the Caretaker's question is read off
    /// the page, so the script need not know which one comes up.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void FourCavernsOpenTheHatch(int seed)
    {
        using Route route = Route.Start(seed);
        route.Press(CityEnum.Cliffside_Ruin, "Metal hatch").Reply("wheel").Reply("Leave").ExpectJournal("Find a way to open the hatch")
            .Enter(ScenarioEnum.GraveRobber_CaveSW).Reply("further in").Reply("waist bag").Loot().ExpectFree();

        // Answer takes the route once the puzzle is solved and hands the same route back, so the
        // chain can go on to the way out.
        Answer(route.Enter(ScenarioEnum.GraveRobber_CaveSW).Reply("levers").Reply("red and white")).Reply("daylight");
        Answer(route.Enter(ScenarioEnum.GraveRobber_CaveNW).Reply("three doors").Reply("right door")).Reply("daylight");
        Answer(route.Enter(ScenarioEnum.GraveRobber_CaveNE).Reply("passages").Reply("second")).Reply("buried").Reply("daylight");
        // The pours only work in this order. With jars of 5 and 3, for example, tall and short
        // would hold 5/0, 2/3, 2/0, 0/2, 5/2 and at last 4/3.
        route.Enter(ScenarioEnum.GraveRobber_CaveSE).Reply("spout").Reply("Take down")
            .Reply("Fill the tall").Reply("tall into the short").Reply("Empty the short")
            .Reply("tall into the short").Reply("Fill the tall").Reply("tall into the short");
        Answer(route).Reply("tram").Reply("North-East").ExpectFree().Expect(GraveRobber_sideQuest_finished);
        Assert.Equal((102, 29), (playerScript.player.x, playerScript.player.y));

        // The first pass turns the wheel and sets ruin_hatch_unlocked; the second must offer the
        // climb down without the wheel.
        route.Press(CityEnum.Cliffside_Ruin, "Metal hatch").Reply("beads").Reply("Turn the wheel")
            .Reply("Who built").Reply("nobody come").Reply("Harvest").Reply("I am sure")
            .Reply("I can use").Reply(603).Back().Reply("Climb back").ExpectFree().Expect(ruin_hatch_unlocked)
            .Press(CityEnum.Cliffside_Ruin, "Metal hatch").Reply("beads").Reply("Climb down")
            .Reply("Harvest").Reply("Show me again").Reply("Draw from the stores").Back().Reply("Climb back").ExpectFree()
            .Enter(ScenarioEnum.GraveRobber_CaveNE).Reply("lit room").Reply("Where is the Shelter").Reply("daylight").ExpectFree();
    }

    [Fact]
    public void AWrongDoorHurtsAndLeadsBackToThePuzzle()
    {
        using Route route = AtTheThreeDoors();
        // Page and health are read before the door is tried, because the trap changes both.
        int? doors = route.Page;
        float health = playerScript.player.curHealth;
        route.Reply("left door").Reply("Try again").ExpectPage(doors!.Value);
        Assert.Equal(health - 3, playerScript.player.curHealth);
    }

    [Fact]
    public void ATrapThatKillsLeavesNoPageOverTheAfterlife()
    {
        using Route route = AtTheThreeDoors();
        // One point of health is less than the 3 that this door costs in the test above, so the
        // trap kills.
        route.Do(() => playerScript.player.curHealth = 1).Reply("left door").Reply(368);
        Assert.Null(route.Page);
        route.BeReborn().ExpectFree();
    }

    [Fact]
    public void ThreeCavernsLeaveTheHatchShut()
    {
        using Route route = Route.Start().Set(GraveRobber_sideQuest_start, GraveRobber_sideQuest_cave1Complete,
            GraveRobber_sideQuest_cave2Complete, GraveRobber_sideQuest_cave3Complete);
        route.Press(CityEnum.Cliffside_Ruin, "Metal hatch").Reply("wheel").ExpectPage(81072).Reply("notebook")
            .ExpectFree().ExpectNot(ruin_hatch_unlocked).ExpectJournal("all of the puzzling caverns");
    }

    private static Route AtTheThreeDoors() =>
        Route.Start().Set(GraveRobber_sideQuest_start).Enter(ScenarioEnum.GraveRobber_CaveNW).Reply("three doors");

    private static Route Answer(Route route)
    {
        route.Reply("Ask.");
        string asked = ScenarioMessage.message.displayText.Text;
        // Single throws unless exactly one entry matches, so a key phrase must occur in one
        // question only: a page with "socks" is answered "Four".
        return route.Reply(Answers.Single(pair => asked.Contains(pair.Question)).Answer);
    }
}
