/*
 * Drives one game through fishing and pictures the stages. The two refusals come first, then a
 * full catch at the pond, which TakeCatch plays, then one waiting line for each kind of water. The
 * last picture depends on the line that the loop leaves cast.
 */
namespace Wayworn.Workshop;

/// <summary>A catch from the cast to the haul, the refusals, and every kind of water.</summary>
public sealed class FishingShots : IShotSet
{
    private const int Earthworm = 3300;
    private const int Salmon = 3008;

    public string Name => "fishing";

    public void Take(Album album)
    {
        using GameDriver game = GameDriver.AfterTutorial();
        game.Hub.GenerateFishingPage(FishingSpotEnum.Island_cave);
        game.Wait(0.5f);
        album.Add("no-tackle", game);
        game.GoFishing(FishingSpotEnum.East_ocean_Tendo, DataDictionary.NoviceRodID, Salmon);
        album.Add("bait-too-strong", game);
        game.GoFishing(FishingSpotEnum.Mountain_pond, DataDictionary.NoviceRodID, Earthworm);
        game.Tap("Swap bait");
        album.Add("ready", game);
        TakeCatch(album, game);

        // Skips the enum's lowest value, then keeps the first spot for each result of OfWater, so
        // two spots with the same water give one picture.
        foreach (FishingSpotEnum spot in Enum.GetValues<FishingSpotEnum>().Skip(1).DistinctBy(FishingArt.OfWater))
        {
            game.Hub.GenerateFishingPage(spot);
            game.Tap("Cast");
            game.Wait(5);
            album.Add(spot.ToString().ToLowerInvariant(), game);
        }

        // Hooks on the cast from the loop's last turn, so this must follow the loop.
        game.Tap("Hook");
        game.Wait(1);
        album.Add("too-early", game);
    }

    private static void TakeCatch(Album album, GameDriver game)
    {
        game.Tap("Cast");
        game.Wait(0.7f);
        album.Add("casting", game);
        game.Wait(5);
        album.Add("waiting", game);
        game.WaitUntil(() => fishingManager.manager.curState == fishingStateEnum.Hook, 60);
        game.Wait(0.25f);
        album.Add("bite", game);
        game.Tap("Hook");
        game.Wait(1);
        album.Add("reeling", game);
        game.StopReel(insideWindow: true);
        game.Wait(1);
        album.Add("caught", game);
    }
}
