/*
 * Follows the old farmer's quest from the first meeting to its different ends: he is saved, he
 * dies, or Tendo's conquest cuts it short. The first test walks the whole survey; those about his
 * fate start from AfterTheFarmerLeft, and the two about the conquest set its flag directly. What
 * tells the ends apart is the flags that are set and whether Seed is in the pack.
 */
using Wayworn.Game;
using Wayworn.Workshop;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

public sealed class MiracleSeedRouteTests
{
    private const int Seed = ItemIds.SeedOfAThousandLives;

    [Fact]
    public void TheValleyIsMappedAndTheFarmerSaved()
    {
        using Route route = Route.Start();
        // The parts of the map must be visited before the farmhouse, where they are reported. The
        // purse is emptied just before that, so 400 is the reward for the ruin. Saving him leaves
        // the player without the seed, hence the count of 0.
        route.Enter(ScenarioEnum.MiracleSeed_Start).Reply("What is going on").Reply(381).Win()
            .Reply("everything outside dead").Reply("this seed").Reply("start all this").Reply("anything you need")
            .ExpectFree().ExpectJournal("map out the layout")
            .Enter(ScenarioEnum.MiracleSeed_eastMap).ExpectFree()
            .Enter(ScenarioEnum.MiracleSeed_westMap).ExpectFree()
            .Enter(ScenarioEnum.MiracleSeed_footMap).ExpectFree()
            .Enter(ScenarioEnum.MiracleSeed_midMap).Reply("Knock out").ExpectFree().Expect(MiracleSeed_shortcutOpen)
            .Enter(ScenarioEnum.MiracleSeed_RuinMap).ExpectFree().Coins(0)
            .Enter(ScenarioEnum.MiracleSeed_FarmHouse).Reply(326).Reply(327).Reply(328).Reply(329)
            .Reply("found a ruin").ExpectCoins(400).Reply("finished map").Reply("I will go up").ExpectFree()
            .ExpectJournal("Check on the old farmer")
            .Enter(ScenarioEnum.MiracleSeed_RuinMidFarmerNotFound).ExpectFree()
            .Enter(ScenarioEnum.MiracleSeed_RuinTopRuin).Reply("Go inside").Reply("Listen").ExpectFree()
            .Press(CityEnum.Cliffside_Ruin, "Cliffside").Reply("Run").Reply("Seize").ExpectFree()
            .Expect(MiracleSeed_sidequest_saved, MiracleSeed_sidequest_saved_looted).ExpectItem(Seed, 0)
            .Press(CityEnum.Tendo, "Grainery").Reply(339).Reply(340).Back().ExpectFree();
    }

    [Fact]
    public void TheSeedCanBeTakenFromHisHand()
    {
        using Route route = AfterTheFarmerLeft();
        // Same run to the cliff as in the rescue, but looking at the seed first leads to letting
        // him fall, and the seed is then looted.
        route.Press(CityEnum.Cliffside_Ruin, "Cliffside").Reply("Run").Reply("Look at the seed").Reply("let him fall").Loot()
            .ExpectFree().Expect(MiracleSeed_sidequest_died).ExpectItem(Seed);
    }

    [Fact]
    public void ADeathOnTheWayLeavesHimToFreeze()
    {
        using Route route = AfterTheFarmerLeft();
        // The death comes between his leaving and the player's arrival, which turns the rescue
        // into the finding of a body.
        route.Die().Press(CityEnum.Cliffside_Ruin, "Cliffside").Reply("Walk").Reply("Open his hands").Loot()
            .ExpectFree().Expect(MiracleSeed_sidequest_died, MiracleSeed_sidequest_finished).ExpectItem(Seed);
    }

    [Fact]
    public void AfterTendosConquestHisNoteLeadsToTheSeed()
    {
        using Route route = Route.Start().Set(Q5_Tendo_Lie_Conquered);
        // With the conquest flag already set, the opening scene must leave no page open, and the
        // seed is found at the cliff instead.
        route.Enter(ScenarioEnum.MiracleSeed_Start).ExpectFree()
            .Press(CityEnum.Cliffside_Ruin, "Cliffside").Reply("top row").Reply("Reach in").Loot().ExpectFree().ExpectItem(Seed);
    }

    [Fact]
    public void TheSeedCanBeLeftWithHisBody()
    {
        using Route route = AfterTheFarmerLeft();
        // MiracleSeed_sidequest_saved_looted is expected here although he is dead and the seed
        // stays with him, so the flag alone does not mean that he was saved.
        route.Die().Press(CityEnum.Cliffside_Ruin, "Cliffside").Reply("Walk").Reply("Leave it with him")
            .ExpectFree().Expect(MiracleSeed_sidequest_finished, MiracleSeed_sidequest_saved_looted).ExpectItem(Seed, 0);
    }

    [Fact]
    public void TendosConquestEndsASurveyThatHasBegun()
    {
        using Route route = Route.Start().Set(MiracleSeed_sidequest_started, Q5_Tendo_Lie_Conquered);
        // A quest under way is closed by visiting the farmhouse, not by the conquest flag itself;
        // after that the seed is found as in the test without a survey.
        route.Enter(ScenarioEnum.MiracleSeed_FarmHouse).ExpectFree().Expect(MiracleSeed_sidequest_finished)
            .Press(CityEnum.Cliffside_Ruin, "Cliffside").Reply("top row").Reply("Reach in").Loot().ExpectFree().ExpectItem(Seed);
    }

    /// <summary>
    /// Stands in for the whole survey by setting the flags it would leave: begun, ruin found and
    /// rewarded, farm empty. The caller owns the route and must dispose it.
    /// </summary>
    private static Route AfterTheFarmerLeft() =>
        Route.Start().Set(MiracleSeed_sidequest_started, MiracleSeed_sidequest_map_ruinFound,
            MiracleSeed_sidequest_map_ruinFound_rewarded, MiracleSeed_sidequest_farm_empty);
}
