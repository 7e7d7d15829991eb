namespace Wayworn.Tests;

/// <summary>
/// A press meant for a screen that closes acts on nothing of the screen that it uncovers: not the press, not its release,
/// not the second click of a double click, nor a click aimed at a screen that closed on its own an instant before. A
/// deliberate click once the new screen stands does act. Every press goes through the queue and the hit-testing of the window.
/// </summary>
public sealed class UncoveredScreenTests
{
    private const string EndsOnItsOwn = "none: the painting ends on its own";

    /// <summary>
    /// The prompt of a city's painting stands over the city page's Journal button. The press that ends the painting takes
    /// nothing of the city; a click once the city stands does, at once if the player's press sent the painting away, and a
    /// moment later if it ended on its own.
    /// </summary>
    [Theory]
    [InlineData(CityEnum.Faharr, Gestures.ClickInOneFrame)]
    [InlineData(CityEnum.Faharr, Gestures.ClickOverTwoFrames)]
    [InlineData(CityEnum.Faharr, Gestures.PressHoldAndRelease)]
    [InlineData(CityEnum.Faharr, Gestures.DoubleClick)]
    [InlineData(CityEnum.Faharr, EndsOnItsOwn)]
    [InlineData(CityEnum.Tendo, Gestures.ClickInOneFrame)]
    [InlineData(CityEnum.Tendo, EndsOnItsOwn)]
    [InlineData(CityEnum.Thanee, Gestures.ClickInOneFrame)]
    [InlineData(CityEnum.Gengeshvarr, Gestures.DoubleClick)]
    [InlineData(CityEnum.Namchu, Gestures.ClickInOneFrame)]
    [InlineData(CityEnum.Shodu, EndsOnItsOwn)]
    public void ThePressThatEndsACitysPaintingOpensNothingOnTheCityPage(CityEnum city, string press)
    {
        using GameDriver game = GameDriver.AfterTutorial();
        GameController hub = game.Hub;
        CityTemplate place = DataDictionary.getCityTemplate(city);
        game.JumpTo(place.world_x, place.world_y);

        // As the map's Enter does once the gate's events have let the player through.
        hub.GenerateCity(city, ignoreCitySprite: false, recordParent: false, isPage: false, scenarioID: -1);
        game.WaitUntil(() => game.Sees("Click to continue"), seconds: 10);
        Vector2 spot = hub.imagePage.Descendants().First(part => part.Name == "Prompt").WorldRect.Center;
        game.MoveTo(spot);
        game.Wait(1);

        bool isCityUp() => hub.currentPageState == PageEnum.City && !hub.transitionImage.IsShowing;
        if (press != EndsOnItsOwn)
        {
            Gestures.Make(game, spot, press, letGoWhen: isCityUp);
        }

        game.WaitUntil(isCityUp, seconds: 20);
        game.Step(2);
        Assert.Equal(PageEnum.City, hub.currentPageState);
        if (press == EndsOnItsOwn)
        {
            // As the city comes up, the pointer is still where the prompt was, and the player's click was meant for the painting.
            game.Tap(spot);
            game.Step(2);
            Assert.Equal(PageEnum.City, hub.currentPageState);
            game.Wait(Pointer.UncoveredSeconds);
        }

        // After a press that sent the painting away, the fade has shown the player the city: the next click is for it.
        Assert.Equal("Journal", HitTest.At(spot)?.Name);
        game.Tap(spot);
        Assert.Equal(PageEnum.objective, hub.currentPageState);
    }

    /// <summary>The Journal's Back stands where the city's Journal button was, and the dice's Proceed where "Be born here" was.</summary>
    [Theory]
    [InlineData("Journal", PageEnum.objective, "Back")]
    [InlineData("Be born here", PageEnum.AfterLifeDiceRoll, "Proceed")]
    public void TheSecondClickOfADoubleClickThatOpenedAPageTakesNothingThere(string button, PageEnum opened, string underThePointer)
    {
        using GameDriver game = GameDriver.AfterTutorial();
        if (opened == PageEnum.objective)
        {
            game.Hub.GenerateCity(CityEnum.Faharr);
            game.Settle();
        }
        else
        {
            game.Die();
            game.OpenBirthplaceMap();
            game.TapShrine(CityEnum.Outskirt_Village);
        }

        Vector2 spot = game.Reach(game.Find(button));
        Gestures.Make(game, spot, Gestures.DoubleClick);
        game.Step(2);
        Assert.Equal(opened, game.Hub.currentPageState);
        Assert.Equal(underThePointer, HitTest.At(spot)?.Name);

        game.Wait(Pointer.UncoveredSeconds);
        game.Tap(spot);
        Assert.NotEqual(opened, game.Hub.currentPageState);
    }

    /// <summary>The map's Enter fades to the city's painting under the pointer that clicked it: the next click is for the painting.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void AClickOnThePaintingThatAFadeHasJustShownEndsIt(float after)
    {
        using GameDriver game = GameDriver.AfterTutorial();
        GameController hub = game.Hub;
        CityTemplate place = DataDictionary.getCityTemplate(CityEnum.Faharr);

        // The camp that the road shows once after the lessons would stop the player at the gate.
        ScenarioFlags.activateFlag(ScenarioFlagEnum.random_forceAbandonedCampYet);
        game.JumpTo(place.world_x, place.world_y);
        Vector2 spot = game.Reach(game.Find("Enter"));
        game.Tap(spot);
        game.WaitUntil(() => hub.currentPageState == PageEnum.Image && !hub.transitionImage.IsShowing, seconds: 10);

        game.Wait(after);
        game.Tap(spot);
        Assert.True(hub.transitionImage.IsShowing);
        game.WaitUntil(() => hub.currentPageState == PageEnum.City, seconds: 5);
    }

    /// <summary>Escape leaves the Journal, whose Back stands where the city's Journal button is: a click there opens it again.</summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.35f)]
    public void AClickRightAfterEscapeHasLeftAPageActsOnThePageUncovered(float after)
    {
        using GameDriver game = GameDriver.AfterTutorial();
        game.Hub.GenerateCity(CityEnum.Faharr);
        game.Settle();
        Vector2 spot = game.Reach(game.Find("Journal"));
        game.Tap(spot);
        game.Wait(1);
        Assert.Equal("Back", HitTest.At(spot)?.Name);

        game.PressKey(Key.Escape);
        Assert.Equal(PageEnum.City, game.Hub.currentPageState);
        game.Wait(after);
        game.Tap(spot);
        Assert.Equal(PageEnum.objective, game.Hub.currentPageState);
    }

    /// <summary>Holding the pointer hurries the credits; letting go after they end is not a click on the title.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LettingGoOfTheCreditsWhenTheyHaveEndedLeavesTheTitleStanding(bool afterTheEnding)
    {
        using GameDriver game = afterTheEnding ? AtTheCreditsOfTheEnding() : AtTheCreditsOfTheMenu();
        MenuController menu = MenuController.controller;
        Vector2 spot = Screen.Size / 2;
        game.Press(spot);
        game.WaitUntil(() => !menu.playingCredit, seconds: 15);
        game.WaitUntil(() => !menu.creditCGroup.Owner.IsActive, seconds: 10);
        if (afterTheEnding)
        {
            // After the ending the title takes a click only once its intro has shown it again.
            game.WaitUntil(() => game.CanTap("CLICK TO BEGIN"), seconds: 10);
        }

        game.Wait(0.1f);
        game.Release();
        game.Step(2);
        Assert.Equal(MainMenuPageEnum.opening, MainMenu.menu.curPageEnum);
        if (!afterTheEnding)
        {
            // A click at once, where the pointer rested, was also meant for the credits.
            game.Tap(spot);
            game.Step(2);
            Assert.Equal(MainMenuPageEnum.opening, MainMenu.menu.curPageEnum);
        }

        game.Wait(Pointer.UncoveredSeconds);
        game.WaitUntil(() => game.CanTap("CLICK TO BEGIN"), seconds: 10);
        game.Tap(spot);
        Assert.Equal(MainMenuPageEnum.main, MainMenu.menu.curPageEnum);
    }

    /// <summary>Escape leaves the credits, which then fade out of their own: the title that they uncover takes a click at once.</summary>
    [Fact]
    public void AClickOnTheTitleRightAfterEscapeHasLeftTheCreditsActs()
    {
        using GameDriver game = AtTheCreditsOfTheMenu();
        MenuController menu = MenuController.controller;
        Vector2 spot = Screen.Size / 2;
        game.MoveTo(spot);
        game.Wait(1);
        game.PressKey(Key.Escape);
        game.WaitUntil(() => !menu.creditCGroup.Owner.IsActive, seconds: 10);

        game.Step(2);
        game.Tap(spot);
        Assert.Equal(MainMenuPageEnum.main, MainMenu.menu.curPageEnum);
    }

    private static GameDriver AtTheCreditsOfTheMenu()
    {
        GameDriver game = GameDriver.Launch();
        game.Tap("CLICK TO BEGIN", patience: 15);
        game.Tap("Credits");
        game.WaitUntil(() => MenuController.controller.creditCGroup.Alpha > 0.95f);
        return game;
    }

    private static GameDriver AtTheCreditsOfTheEnding()
    {
        GameDriver game = GameDriver.AfterTutorial();
        game.Hub.generateScenarioMessage(ScenarioDictionary.getScenarioID(ScenarioEnum.TempMsg_endingScenario));
        game.Settle();
        game.Tap("Preserve");
        game.WaitUntil(() => Stage.SceneName == SceneLoader.name_menuScene, seconds: 120);
        Assert.Equal(MenuState.Entry_Credit, MenuController.controller.state);
        return game;
    }
}
