/*
 * Visits towns and checks their doors, shops, shrines and the pictures on their pages. DoorsOf
 * opens a town's page and returns the names of its active doors; several tests call it only to get
 * there. From that page TapAll walks through menus by caption. The picture tests draw one page
 * completely, move on, and then draw the next page once, so its pictures must already be at hand.
 */
using static Wayworn.Game.CityEnum;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

public class TownTests : PlayerFixture
{
    [Fact]
    public void TheCityPageOffersWhatIsOpenOnArrival()
    {
        // Carrying the pendant is what adds the delivery door; it is gone from the second list
        // once the pack is emptied.
        Pack.addItem(ItemIds.BrassPendant);
        Assert.Equal(["Shrine", "Palace", "Port", "Deliver Pendant", "Main Street", "Shop"], DoorsOf(Namchu));

        Pack.removeAll();
        ScenarioFlags.activateFlag(Fishing_Unlocked);
        ScenarioFlags.activateFlag(Q3_War_Town_Relocated);
        Assert.Equal(["Shrine", "Palace", "Port", "Main Street", "Angler Guild", "Shop"], DoorsOf(Namchu));
        Assert.Equal(["Shrine", "Elder's Hut", "Riverbank"], DoorsOf(Dying_Village));
        Assert.Empty(DoorsOf(Location_Hidden_Grove));
        // A place without doors must not show an empty menu frame.
        Assert.False(Game.Find("City page").Child("Menu").IsActive);
    }

    [Theory]
    [InlineData(Shodu, ItemPoolEnum.GeneralShop_f_1, true)]
    [InlineData(Outskirt_Village, ItemPoolEnum.GeneralShop_f_0, false)]
    public void CitiesSellATierMoreThanVillages(CityEnum place, ItemPoolEnum food, bool sellsAccessories)
    {
        DoorsOf(place);
        TapAll("Shop", "Equipment");
        Assert.Equal(sellsAccessories, Game.CanTap("Accessories"));

        TapAll("Back", "Supplies", "Food");
        Assert.Equal(food, shopScript.shop.poolEnum);

        // Three steps lead back from the food counter: to the supplies, to the shop's shelves and
        // to the town.
        TapAll("Back", "Back", "Back");
        Assert.Equal(PageEnum.City, Game.Hub.currentPageState);
    }

    [Theory]
    [InlineData(61, 50, true)]
    [InlineData(61, 98, true)]
    [InlineData(60, 70, false)]
    [InlineData(61, 99, false)]
    public void WaterIsSoldNearTheSandSeaAndBoostersOnceTheHerbalistHasThem(int x, int y, bool sellsWater)
    {
        (Player.x, Player.y) = (x, y);
        // Position and flag must be set before the shop is generated, because the stock is decided
        // then. The cases lie on the edges: x 61 sells water and 60 does not, y 98 does and 99
        // does not.
        ScenarioFlags.activateFlag(RovingHerbalist_sidequest_delivery_1_done);
        shopScript.generateNewShop(ItemPoolEnum.GeneralShop_0);
        Inventory stock = shopScript.shop.getInventory();

        Assert.Equal((sellsWater, true, false), (stock.canRemove(50), stock.canRemove(1410), stock.canRemove(1420)));
    }

    [Fact]
    public void EachPageOnTheWayToTheWaresShowsWholeAtOnce()
    {
        Pack.addItem(IronSword);
        using var renderer = new Renderer(new CountingScreen());
        Rect viewport = Renderer.ViewportIn(108, 192);
        DoorsOf(Namchu);
        foreach (string caption in (string[])["Shop", "All wares"])
        {
            // Finishes the current page before the tap. The single Draw afterwards must then find
            // the next page's pictures ready, or LacksPictures is true.
            renderer.DrawComplete(viewport);
            TapAll(caption);
            renderer.Draw(viewport);
            Assert.False(renderer.LacksPictures, caption);
        }
    }

    /// <summary>The map paints a town's page ahead from its gate, doors and all, whatever the last town had.</summary>
    [Theory]
    [InlineData(Location_Hidden_Grove)]
    [InlineData(Outskirt_Village)]
    public void ATownsPageShowsWholeFromItsGate_OnAFirstVisit(CityEnum lastTown)
    {
        using var renderer = new Renderer(new CountingScreen());
        Rect viewport = Renderer.ViewportIn(108, 192);
        // Visiting another town first leaves its doors behind, so the map cannot get by with what
        // the last page happened to show.
        DoorsOf(lastTown);
        Game.Hub.GenerateWorld(Namchu);
        Game.Step(2);
        // Draws the map at the town's gate to the end, which is the only chance to prepare the
        // page before it is opened.
        renderer.DrawComplete(viewport);
        DoorsOf(Namchu);
        renderer.Draw(viewport);
        Assert.False(renderer.LacksPictures);
    }

    /// <summary>
    /// After the coliseum's bouts, the prize's page brings the player back to the town's page. The fights push the town's
    /// pictures out of the cache; the story's page, over the town's own landscape, has them painted again.
    /// </summary>
    [Fact]
    public void ATownsPageShowsWholeAfterTheStoryFightsThatOpenedFromIt()
    {
        EnemyTemplateEnum[] foes =
        [
            EnemyTemplateEnum.Boss_LakeGuardian, EnemyTemplateEnum.Tournament_Challenger_0, EnemyTemplateEnum.Tournament_Challenger_3,
            EnemyTemplateEnum.Boss_LumberingYak, EnemyTemplateEnum.Boss_KingSandsnake, EnemyTemplateEnum.Boss_OldWorldVulture,
        ];
        using var renderer = new Renderer(new CountingScreen());
        Rect viewport = Renderer.ViewportIn(108, 192);
        Game.Hub.GenerateWorld(Faharr);
        DoorsOf(Faharr);
        renderer.DrawComplete(viewport);
        foreach (EnemyTemplateEnum foe in foes)
        {
            // Each duel is drawn completely so that its pictures really enter the cache; merely
            // starting it would not put the town's pictures under pressure.
            Game.StartDuel(foe);
            renderer.DrawComplete(viewport);
        }

        Game.Hub.clearAllMessagePane();
        Game.Hub.generateScenarioMessage(979);
        Game.Step(2);
        // Has to come before the town's page is opened, since this drawing brings the landscape
        // back into the cache.
        renderer.DrawComplete(viewport);
        Game.Hub.GenerateCity(Faharr, ignoreCitySprite: true, recordParent: false, isPage: false, scenarioID: -1);
        Game.Step(2);
        renderer.Draw(viewport);
        Assert.False(renderer.LacksPictures);
    }

    [Fact]
    public void ADoubleClickNeitherSellsEverythingNorEndsTheLife()
    {
        Pack.addItem(IronSword);
        DoorsOf(Outskirt_Village);
        Game.Tap("Shop");
        DoubleClickTopOf("Sell everything");
        TapAll("Back", "Shrine");
        DoubleClickTopOf("Hall of Asceticism");
        // The second tap of each pair lands on whatever the first one opened, and must not confirm
        // it: the sword is still owned and no further death is counted.
        Assert.Equal((1, 1), (Pack.getAmount(IronSword), Game.Hub.getDeathCount()));

        // The last "Sell everything" asks again with nothing left to sell, so its confirming
        // button must be dead.
        TapAll("Back", "Shop", "Sell everything", "Sell it all", "Sell everything");
        Assert.Equal(21, Player.curMoney);
        Assert.False(Game.CanTap("Sell it all"));

        TapAll("Keep it", "Back", "Shrine", "Hall of Asceticism", "End this life");
        Assert.Equal(2, Game.Hub.getDeathCount());
    }

    [Theory]
    [InlineData(Shodu, "Link established with large shrine.\nCan now link power to this shrine.", "Can now reborn in this city")]
    [InlineData(Farming_Hamlet, "Link established.\nCan now link power to this shrine.", "Can now reborn in this village")]
    [InlineData(Cultist_Camp, "Link established.\nCan now link power to this shrine.")]
    public void TheFirstMeditationLinksTheShrineAndEveryOneSaves(CityEnum place, params string[] announced)
    {
        DoorsOf(place);
        TapAll("Shrine");
        Assert.False(Game.CanTap("Hall of Asceticism"));

        Game.Tap("Meditate");
        // Messages are compared in order: the link is announced first, then the rebirth where the
        // place allows it, and saving comes last.
        Assert.Equal([.. announced, "Progress Saved"], Game.Settle());
        Assert.True(Game.CanTap("Hall of Asceticism"));

        Game.Reload();
        Game.Settle();
        // The reloaded game stands in the same place, which shows that the meditation saved it.
        // The second meditation announces no link, so the link was kept too.
        Assert.Equal(place, City.CurrentPlace);
        TapAll("Shrine", "Meditate");
        Assert.Equal(["Progress Saved"], Game.Settle());
    }

    [Fact]
    public void ARatingIsAskedForOnceWhenTheStoryIsUnderWayAndTheStoreCanBeReached()
    {
        DoorsOf(Outskirt_Village);
        TapAll("Shrine");
        Game.Platform.IsInternetReachable = true;
        // The store can be reached but the story flag is missing; next the flag is set without a
        // connection. Only both together bring up the question.
        Assert.False(MeditationAsksForRating());

        ScenarioFlags.activateFlag(Q1_Purge_Quest_Completed);
        Game.Platform.IsInternetReachable = false;
        Assert.False(MeditationAsksForRating());

        Game.Platform.IsInternetReachable = true;
        Assert.True(MeditationAsksForRating());

        Game.Tap("Rate Wayworn");
        // Clears the mark of having been asked, so that only the tap on the rating button can hold
        // back the next question.
        ScenarioFlags.deactivateFlag(RateFeedbackAsked);
        Assert.False(MeditationAsksForRating());
    }

    [Fact]
    public void LeavingPutsThePlayerOnThePlacesCell()
    {
        DoorsOf(Cliffside_Ruin);
        Game.Tap("Leave");

        Assert.Equal((93, 10, PageEnum.World), (Player.x, Player.y, Game.Hub.currentPageState));
        Assert.False(Game.Hub.scenarioMessage.IsActive);
    }

    /// <summary>
    /// Expects the shrine's page to be open already. Messages are settled before the pop-up is
    /// read.
    /// </summary>
    private bool MeditationAsksForRating()
    {
        TapAll("Meditate");
        Game.Settle();
        return Game.Hub.rateReviewPopUp.IsActive;
    }

    private string[] DoorsOf(CityEnum place)
    {
        Game.Hub.GenerateCity(place);
        Game.Step(2);
        return [.. City.city.parentPanel.Children.Where(door => door.IsActiveSelf).Select(door => door.Name)];
    }

    private void TapAll(params string[] captions)
    {
        foreach (string caption in captions)
        {
            Game.Tap(caption);
            // The next caption may stand on the page this tap opens, so the game has to advance
            // before it is looked up.
            Game.Step(2);
        }
    }

    private void DoubleClickTopOf(string caption)
    {
        Game.Step(2);
        Rect button = Game.Find(caption).WorldRect;
        // The point is fixed before the first tap, so the second hits the same place even if the
        // button has gone. It lies 200 right of the centre and 12 inside the edge at Min.Y.
        var point = new Vector2(button.Center.X + 200f, button.Min.Y + 12f);
        Game.Tap(point);
        Game.Step(2);
        Game.Tap(point);
        Game.Step(2);
    }
}
