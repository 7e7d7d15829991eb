/*
 * Plays short stories in a running game and checks what the reply pane does with them. Each test
 * loads its own pages as (test, action, link) triples, opens one through the hub, then taps
 * replies by text or by action number and asks where the player stands. xUnit builds the class
 * anew for each case, so no two cases share a route, and Dispose ends it.
 */
using static Wayworn.Game.ScenarioFlagEnum;
using static Wayworn.Tests.Pages;

namespace Wayworn.Tests;

public sealed class ScenarioPaneTests : IDisposable
{
    /// <summary>
    /// Always and Never are numbers of reply tests; Nothing and Map are numbers of actions. A link
    /// of -1 names no page.
    /// </summary>
    private const int Always = 0, Never = 70, Nothing = 1, Map = 27;

    private readonly Route route = Route.Start();

    private GameDriver Game => route.Game;

    public void Dispose() => route.Dispose();

    [Fact]
    public void RepliesWaitHalfASecondButThoseOfALinkedPageDoNot()
    {
        // Reply 1 is never offered, yet the second keeps its number in "Reply 2 of 5".
        Load(Page(5, (Never, Nothing, -1), (Always, Nothing, 6)), Page(6, (Always, 43, -1)));
        Game.Hub.generateScenarioMessage(5);
        // At 0.4 seconds the half second is not over, so the visible reply must still refuse a
        // tap.
        Game.Wait(0.4f);
        Assert.False(Game.CanTap("Reply 2 of 5"));
        Assert.False(Game.Sees("Reply 1 of 5"));

        Game.Tap("Reply 2 of 5");
        // Action 43 pays 500 coins when its reply is taken, so 0 coins shows that page 6 is open
        // but not yet answered.
        route.ExpectPage(6).ExpectCoins(0);
        Assert.True(Game.CanTap("Reply 1 of 6"));
    }

    [Fact]
    public void ATestRunsOnceForEachShowing()
    {
        // The drawing test is named by two replies, and so draws twice for each showing.
        int draws = 0;
        Load(Page(5, (325, Nothing, 5), (Always, Nothing, 5), (325, Nothing, 5)));
        ScenarioFlags.FlagSetEvent += () => draws++;
        // Hovering and waiting would raise the count if the pane ran its tests again for each
        // frame or highlight. Two replies name test 325, so one showing gives 2 and the second
        // showing brings it to 4.
        Open(5).Do(() => Game.MoveTo(Game.Find("Reply 2 of 5").WorldPosition));
        Game.Wait(1);
        Assert.Equal(2, draws);

        route.Reply("Reply 2");
        Assert.Equal(4, draws);
    }

    [Fact]
    public void ARedirectWinsOverTheLinkOnce()
    {
        // Reply 363 follows its link to page 6. There 364 has link -1, yet the player lands on
        // page 5. The second reply must then obey its own link to 7, which shows that the redirect
        // was used up.
        Load(Page(5, (Always, 363, 6), (Always, Nothing, 7)), Page(6, (Always, 364, -1)), Page(7, (Always, Map, -1)));
        Open(5).Reply(363).Reply(364).ExpectPage(5).Reply("Reply 2").ExpectPage(7).ExpectFree();
    }

    [Fact]
    public void TheLastOfManyRepliesCanBeScrolledToAndThePageBeneathCannotBeReached()
    {
        // 23 idle replies come before the one that pays, so reaching "Reply 24" needs a scroll and
        // the 500 coins prove that the right one was hit.
        Load(Page(5, [.. Enumerable.Repeat((Always, Nothing, 5), 23), (Always, 43, -1)]));
        Open(5);
        Assert.True(HitTest.At(new Vector2(500, 20))!.IsWithin(Game.Hub.scenarioMessage));
        route.Reply("Reply 24").ExpectCoins(500).ExpectFree();
    }

    [Theory]
    [InlineData(404, 0, 1)]
    [InlineData(51, 560, 1)]
    [InlineData(51, 0, -1)]
    public void AFaultyPageIsLoggedAndLeavesThePlayerOnTheMap(int id, int test, int action)
    {
        // Winning the fight of action 28 leads to page 51. The three cases make that page missing,
        // give it test 560, one past the last index of 559, or give it action -1.
        Load(Page(5, (Always, 28, -1)), Page(id, (test, action, -1)));
        Open(5).Win().ExpectFree();
        Assert.Contains(Game.Errors, error => error.Contains("age 51"));
    }

    [Fact]
    public void AChainIsFoughtInOrderAndThenReturnsToItsPage()
    {
        Load(Page(5, (Always, 24, -1)), Page(50, (Always, Map, -1)));
        Open(5).Reply(24);
        foreach (EnemyTemplateEnum next in (EnemyTemplateEnum[])
            [EnemyTemplateEnum.TopLeftCanyon_BanditDagger, EnemyTemplateEnum.TopLeftCanyon_BanditSword, EnemyTemplateEnum.TopLeftCanyon_BrigandCutthroat])
        {
            // The transfer page and the back button move the chain on without a blow struck, so
            // each turn checks one enemy, and page 50 may come only after the third.
            Assert.Same(DataDictionary.getEnemyTemplate(next), enemyScript.enemy.getTemplate());
            Game.Hub.GenerateTransferPage();
            Game.Hub.processBackButton();
        }

        route.ExpectPage(50);
    }

    [Fact]
    public void ARouteFollowsAQuestThroughACityACellAFightAndADeath()
    {
        Load(
            Page(92, (25, 42, 92), (Always, 39, -1)),
            Page(178, (46, 28, -1), (Always, 33, -1)),
            Page(51, (Always, 29, 5), (Always, 30, 5)),
            Page(5, (Always, 33, -1)));
        // The lost fight must leave the camp open for a second try, and the quest counts as
        // completed only after the death at the end, so the order of these calls matters.
        route.Press(CityEnum.Shodu, "Palace").Reply(42).ExpectJournal("Defeat the bandit leader")
            .Enter(ScenarioEnum.NW_BanditCamp).Reply("Reply 1").Lose().ExpectNot(Q1_Bandit_Quest_Started)
            .Enter(ScenarioEnum.NW_BanditCamp).Reply("Reply 1").Win().Reply(30).ExpectFree()
            .Die().Expect(Q1_Bandit_Killed, Q1_Bandit_Quest_Completed);
    }

    [Fact]
    public void TheHungerPageGoesBackToTheMap()
    {
        Load(Page(2761, (1, 2, -2), (Always, 586, -2)));
        route.Give(ItemIds.MealRation).Enter(ScenarioEnum.HungerEvent).Reply(2).ExpectItem(ItemIds.MealRation, 0).ExpectFree();
        // Link -2 goes back by a recorded way, and an entry left on this stack would show that the
        // way was not used up.
        Assert.Empty(Game.Hub.parentStackIsPage);
    }

    [Fact]
    public void AnActionThatKillsStillFollowsItsLinkUnderTheFade()
    {
        Load(Page(5, (Always, 246, 6)), Page(6, (Always, Map, -1)));
        // With only 10 health left, action 246 is deadly, while its reply still links to page 6.
        playerScript.player.curHealth = 10;
        Open(5);
        Game.Tap("Reply 1 of 5");
        route.ExpectPage(6).Do(() => { }).BeReborn().ExpectFree();
    }

    [Fact]
    public void TheCliffViewPreparesItsOwnFilm()
    {
        Load(Page(5, (Always, 3, -1)), Page(7, (Always, Map, -1)));
        Open(5);
        Game.Tap("Reply 1 of 5");
        // The bundle is checked straight after the tap, before the route moves on to page 7, which
        // the action opens itself since its link is -1.
        Assert.Equal(AssetBundleEnum.Vid_LakeNoMonk, Game.Hub.videoManager.getcurBundleEnum());
        route.Do(() => { }).ExpectPage(7);
    }

    private Route Open(int page) => route.Do(() => Game.Hub.generateScenarioMessage(page));
}
