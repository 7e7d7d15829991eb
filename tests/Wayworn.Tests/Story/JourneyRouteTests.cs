using Wayworn.Game;
using Wayworn.Workshop;
using static Wayworn.Game.CityEnum;

namespace Wayworn.Tests;

/// <summary>The ships, coaches, carts, litters and ferries: the page that tells of a journey shows the road or where it leads.</summary>
public sealed class JourneyRouteTests
{
    public static TheoryData<string, CityEnum, int, string, string> Journeys => new()
    {
        { "the ship from Namchu", Namchu, 30008, "Buy a passage", "city-tendo" },
        { "the coach from Dhanee", Thanee, 40066, "Buy a seat", "city-tendo" },
        { "the salt cart from Gengeshvarr", Gengeshvarr, 1110, "Ride east", "wasteland" },
        { "the litter from the fort", WildStalker_Base, 30078, "Ride to Namchu", "city-namchu" },
        { "the ferry from Tendo", Tendo, 60040, "Pay the fare", "beach" },
        { "the ferry from Tendo, rowing", Tendo, 60041, "Ship the oars", "beach" },
        { "the ferry back from the island", Location_Island_Dock, 60046, "Take me back", "city-tendo" },
        { "the farm cart to Namchu", Farming_Hamlet, 30103, "Ride with her", "city-namchu" },
        { "the turnip cart to the fort", Farming_Hamlet, 30116, "Climb in under the turnips", "camp" },
    };

    /// <summary>The player sets off, and the page of the journey stands over its road or its end, not the place left behind.</summary>
    [Theory]
    [MemberData(nameof(Journeys))]
    public void APageOfAJourneyShowsTheRoadOrWhereItLeads(string journey, CityEnum from, int boarding, string reply, string shown)
    {
        using Route route = Route.Start().Coins(1000).Do(() =>
        {
            GameController.SetPosition(from);
            GameController.controller.GenerateCity(from);
        });
        route.Do(() => GameController.controller.generateScenarioMessage(boarding)).ExpectPage(boarding).Reply(reply);

        Image landscape = GameController.controller.scenarioMessage.GetAllInChildren<Image>().First(image => image.Owner.Name == "Landscape");
        Assert.True(route.Page is { } page && page != boarding, $"{journey}: no page tells of it.");
        Assert.NotEqual(Backdrops.Of(from), landscape.Picture);
        Assert.Equal("backdrops/" + shown, landscape.Picture?.ToString());
    }
}
