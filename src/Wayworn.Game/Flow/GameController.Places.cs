/*
 * Opens the pages of the living world by setting up the player, place or music and then switching
 * the page through changeActiveUIPage. The overloads without a place reopen the one that the
 * player's cell or cityScript holds, and record no way back. A city with a painting takes a
 * detour: the image page shows first, and the city waits on the back stack. Music is chosen here
 * too, by map cell, by city, or as silence for fishing.
 */
namespace Wayworn.Game;

// The ways into the pages of the living world: the map, cities, shrines, fishing, the journal.
public sealed partial class GameController
{
    /// <summary>How far the terrain lies out of sight while the tutorial runs.</summary>
    private const float TutorialTerrainDrop = -130;

    /// <summary>Opens the map with the player on cell (x, y); a cell that can't be walked leaves the player in place.</summary>
    public void GenerateWorld(int x, int y, bool recordParent = false, bool isPage = false, int scenarioID = -1)
    {
        playerScript player = playerScript.player;
        player.setPosition(x, y, true);
        // The flag is read at each opening, so the terrain moves from -130 to 0 the first time the
        // map opens this way after the tutorial.
        mapModuleParent.Position = new Vector2(0, isSet(ScenarioFlagEnum.Tutorial_Complete) ? 0 : TutorialTerrainDrop);
        changeActiveUIPage(PageEnum.World, recordParent, isPage, scenarioID);
        // Reads the player's own cell and not (x, y), since a refused move leaves the two
        // different.
        AudioManager.manager.playNewBgm(assetReference.getBgmInfo(World.getGrid(player.x, player.y).bgm_enum));
    }

    public void GenerateWorld()
    {
        GenerateWorld(playerScript.player.x, playerScript.player.y);
    }

    public void GenerateWorld(CityEnum e)
    {
        CityTemplate place = DataDictionary.getCityTemplate(e);
        GenerateWorld(place.world_x, place.world_y);
    }

    /// <summary>Heals the player and opens a place, behind its painting if it has one and that is not ignored.</summary>
    public void GenerateCity(CityEnum cityEnum, bool ignoreCitySprite, bool recordParent, bool isPage, int scenarioID)
    {
        CityTemplate place = DataDictionary.getCityTemplate(cityEnum);
        playerScript.player.fullRecovery();
        cityScript.setCityVisual(cityEnum);
        // Needed for the painting's sake: showPanel starts city music only once the city page
        // itself opens.
        playCityMusic(place);
        if (ignoreCitySprite || place.citySpriteAssetBundle == AssetBundleEnum.Img_Null)
        {
            changeActiveUIPage(PageEnum.City, recordParent, isPage, scenarioID);
            return;
        }

        // Must come before the page changes, because it may push currentPageState, and before the
        // city is pushed, so that the city lies on top. Opened from World as a page, the stack
        // holds World, City: the first processBackButton opens the city, the second the map.
        recordWayBack(recordParent, isPage, scenarioID);
        pushPage(PageEnum.City);
        // Records no parent, or going back from the city would show the painting again.
        generateImagePage(place.citySpriteAssetBundle, false, false, -1);
    }

    public void GenerateCity(CityEnum cityEnum, bool recordParent = false, bool isPage = false, int scenarioID = -1)
    {
        GenerateCity(cityEnum, ignoreCitySprite: true, recordParent, isPage, scenarioID);
    }

    /// <summary>
    /// Heals the player again, like any other entry through GenerateCity.
    /// </summary>
    public void GenerateCity()
    {
        GenerateCity(cityScript.currentCityTemplate.cityEnum);
    }

    public void GenerateShrine(CityEnum cityEnum, bool recordParent = false, bool isPage = false, int scenarioID = -1)
    {
        changeActiveUIPage(PageEnum.Shrine, recordParent, isPage, scenarioID);
        Shrine.shrine.updateCurrentCity(cityEnum);
    }

    public void GenerateShrine()
    {
        GenerateShrine(cityScript.currentCityTemplate.cityEnum);
    }

    public void GenerateFishingPage(FishingSpotEnum spot, bool recordParent = false, bool isPage = false, int scenarioID = -1)
    {
        changeActiveUIPage(PageEnum.fishing, recordParent, isPage, scenarioID);
        fishingManager.manager.reset(spot);
        silenceMusic();
    }

    public void GenerateMinimap(bool recordParent = false, bool isPage = false, int scenarioID = -1)
    {
        changeActiveUIPage(PageEnum.MiniMap, recordParent, isPage, scenarioID);
    }

    public void GenerateStatPage(bool recordParent = false, bool isPage = false, int scenarioID = -1)
    {
        retopScrollBars();
        changeActiveUIPage(PageEnum.Stat, recordParent, isPage, scenarioID);
    }

    /// <summary>Opens the journal.</summary>
    public void GenerateObjectivePage(bool recordParent, bool isPage, int scenarioID)
    {
        changeActiveUIPage(PageEnum.objective, recordParent, isPage, scenarioID);
    }

    public void GenerateBlackEmptyPage(bool recordParent = false, bool isPage = false, int scenarioID = -1)
    {
        changeActiveUIPage(PageEnum.Empty, recordParent, isPage, scenarioID);
    }

    private static void playCityMusic(CityTemplate? place)
    {
        // A place without music of its own lets the current track play on.
        if (place?.cityBgm != null)
        {
            AudioManager.manager.playNewBgm(place.cityBgm);
        }
    }
}
