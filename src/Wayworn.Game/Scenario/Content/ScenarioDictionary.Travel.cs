namespace Wayworn.Game;

// The words for where an action leads. Where there is a backTo, leaving the page that opens shows that scenario page.
public static partial class ScenarioDictionary
{
    /// <summary>As a backTo: no scenario page, but the map or city that lies under the pane.</summary>
    internal const int PageBeneath = -1;

    /// <summary>The map, where the player stands.</summary>
    private static void Map()
    {
        world.ShowMap();
    }

    /// <summary>The map, at a place. The cell's events do not run.</summary>
    private static void Map(CityEnum place)
    {
        MoveTo(place);
        Map();
    }

    /// <summary>Moves the player, and opens no page.</summary>
    private static void MoveTo(CityEnum place)
    {
        world.MoveTo(place);
    }

    /// <summary>Moves the player to a neighbouring cell, if it can be walked.</summary>
    private static void Step(int west = 0, int north = 0)
    {
        world.Perform(() => playerScript.player.setPosition(playerScript.player.x - west, playerScript.player.y - north, true));
    }

    /// <summary>Moves the player west out of a city, which may be two cells wide.</summary>
    private static void StepOutWest()
    {
        Step(west: 1);
        world.Perform(() =>
        {
            if (World.getGrid(playerScript.player.x, playerScript.player.y).isCity)
            {
                Step(west: 1);
            }
        });
    }

    /// <summary>A place's page, which restores the player. It does not move them on the map.</summary>
    private static void Enter(CityEnum place)
    {
        world.ShowCity(place, withPainting: false);
    }

    /// <summary>As <see cref="Enter"/>, with the city's painting first.</summary>
    private static void ArriveAt(CityEnum city)
    {
        world.ShowCity(city, withPainting: true);
    }

    /// <summary>Fights without flight, in the order given, each followed by its loot.</summary>
    private static void Fight(int backTo, params ReadOnlySpan<EnemyTemplateEnum> enemies)
    {
        world.Fight(enemies, backTo);
    }

    /// <summary>The loot page of someone, or something, that was not fought. Its money is paid at once.</summary>
    private static void Loot(EnemyTemplateEnum holder, int backTo)
    {
        world.Loot(holder, backTo);
    }

    private static void Shop(ItemPoolEnum stock, int backTo)
    {
        world.Visit((game, isPage, page) => game.GenerateShopPage(stock, true, isPage, page), backTo);
    }

    private static void Fishing(FishingSpotEnum spot, int backTo)
    {
        world.Visit((game, isPage, page) => game.GenerateFishingPage(spot, true, isPage, page), backTo);
    }

    private static void VisitShrine(CityEnum place, int backTo)
    {
        world.Visit((game, isPage, page) => game.GenerateShrine(place, true, isPage, page), backTo);
    }

    private static void Painting(AssetBundleEnum painting, int backTo)
    {
        world.Visit((game, isPage, page) => game.generateImagePage(painting, true, isPage, page), backTo);
    }

    /// <summary>The pulsing symbol that the player sees between lives.</summary>
    private static void SymbolVision(int backTo)
    {
        world.Visit((game, isPage, page) => game.GenerateVideoPage(AssetReference.assetReference.video_SymbolPulse, true, isPage, page), backTo);
    }

    private static void PrepareVideo(AssetBundleEnum video)
    {
        world.PrepareVideo(video);
    }

    /// <summary>Plays what <see cref="PrepareVideo"/> named last.</summary>
    private static void Video(int backTo)
    {
        world.PlayVideo(backTo);
    }

    /// <summary>The guardian, the first death and the waking in the crater.</summary>
    private static void LakeSequence()
    {
        int end = getScenarioID(ScenarioEnum.Tutorial_LakeSequenceEnd);
        world.EndLife(game => game.processTutorialLakeSequence(true, false, end));
    }

    private static void Die()
    {
        world.EndLife(game => game.processDeath());
    }

    /// <summary>Keeps the page that is showing, for <see cref="GoToRemembered"/>.</summary>
    private static void RememberThisPage(int slot)
    {
        ScenarioMessage.recorCurrentNodeForRedirect(slot);
    }

    /// <summary>Keeps a page in slot 0, for <see cref="GoToRemembered"/>.</summary>
    private static void RememberPage(int page)
    {
        ScenarioMessage.recorNodeForRedirect(page);
    }

    /// <summary>Opens the page kept in the slot, whatever the reply's link says.</summary>
    private static void GoToRemembered(int slot)
    {
        ScenarioMessage.redirectListIdx = slot;
        ScenarioMessage.redirectNextScenario = true;
    }
}
