/*
 * Brings ingredients to a travelling herbalist and checks what she gives, says or does in return.
 * She can be met in two scenes, Grove and Road, and the first deliveries go through the same
 * numbered replies in both. Where the gathering is not under test, Give puts the item straight
 * into the pack.
 */
using Wayworn.Game;
using Wayworn.Workshop;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

public sealed class HerbalistRouteTests
{
    private const ScenarioEnum Grove = ScenarioEnum.RovingHerbalist_Grove;
    private const ScenarioEnum Road = ScenarioEnum.RovingHerbalist_RoadEncounter;

    [Fact]
    public void FourDeliveriesToTheGroveMakeFourRemedies()
    {
        using Route route = Route.Start();
        // Three ingredients are gathered in their own scenes and the fourth is given. The last
        // line dies and returns, to check that the grove still has a page to read once the quest
        // is finished.
        route.Enter(Grove).Reply("Call out").Reply("use a hand").Reply(341).ExpectFree().ExpectJournal("twin ginseng")
            .Enter(ScenarioEnum.RovingHerbalist_Ginseng).Reply("Dig").Loot().ExpectFree()
            .Enter(Grove).Reply("Look for").Reply(344).Reply("Stay").Reply("Set off")
            .Enter(ScenarioEnum.RovingHerbalist_Maggot).Reply("closer").Loot().ExpectFree()
            .Enter(Grove).Reply("Look for").Reply(400).Reply("Stay").Reply(401).Back().ExpectFree()
            .Enter(ScenarioEnum.RovingHerbalist_SnowLotus).Reply("Kneel").Loot().ExpectFree()
            .Enter(Grove).Reply("Look for").Reply(402).Reply("Wash").ExpectFree().Give(ItemIds.CrudeAquamarine)
            .Enter(Grove).Reply("Look for").Reply(403).Reply("Leave").Expect(RovingHerbalist_sidequest_finished)
            .Die().Enter(Grove).Reply("Look for").Reply("Read the stick").Reply(345).Back().ExpectFree();
    }

    [Fact]
    public void SheTakesDeliveriesOnTheRoadAndCanBeWalkedHome()
    {
        using Route route = Route.Start();
        route.Enter(Road).Reply("Step aside").Reply("use a hand").Reply(341).ExpectFree().Give(ItemIds.TwinGinseng)
            .Enter(Road).Reply("Good day").Reply(344).Reply("own way").Give(ItemIds.CadaverMaggots)
            .Enter(Road).Reply("Good day").Reply(400).Reply("Carry her pack").ExpectFree().ExpectJournal("snow lotus");
        // Carrying her pack also moves the player, so the place is checked as well as the journal.
        Assert.Equal((3, 44), (playerScript.player.x, playerScript.player.y));
    }

    [Fact]
    public void SheKeepsOffTheRoadsOfAFencedErrand()
    {
        using Route route = Route.Start().Set(Q3_Geng_Trade_Quest_Started);
        // The encounter must not open while this quest flag is set, and the driver reports that by
        // throwing.
        Assert.Throws<DriverException>(() => route.Enter(Road));
    }

    [Fact]
    public void TheMiracleSeedBuysTheFang()
    {
        const int toxicFang = 255;
        using Route route = Route.Start().Give(ItemIds.SeedOfAThousandLives);
        // The expected count of 0 shows that the seed is handed over in the trade, not just shown.
        route.Enter(Grove).Reply("Call out").Reply("Seed").Reply(342).Loot().ExpectFree()
            .ExpectItem(ItemIds.SeedOfAThousandLives, 0).ExpectItem(toxicFang);
    }
}
