namespace Wayworn.Workshop;

// Ways into the afterlife, and to the water.
public sealed partial class GameDriver
{
    /// <summary>Dies where the player stands, and waits for the afterlife's home page.</summary>
    public void Die()
    {
        Hub.processDeath();
        Settle();
        WaitUntil(() => Hub.currentPageState == PageEnum.AfterLifeHome);
    }

    /// <summary>Clicks one control after another.</summary>
    public void TapInTurn(params string[] captions) => Array.ForEach(captions, caption => Tap(caption));

    /// <summary>From the afterlife's home page, opens the map and waits for it to unfold.</summary>
    public void OpenBirthplaceMap()
    {
        Tap("Rebirth");
        Wait(5);
    }

    /// <summary>Clicks the place of a shrine on the birthplace map.</summary>
    public void TapShrine(CityEnum place)
    {
        SceneObject marker = Hub.worldSpaceAfterLifeMap.GetAllInChildren<MinimapSpawnSelector>().First(shrine => shrine.cityEnum == place).Owner;
        Tap(Camera.Main!.WorldToScreen(marker.WorldPosition));
        Step();
    }

    /// <summary>From the afterlife's home page to the dice.</summary>
    public void ChooseBirthplace(CityEnum place)
    {
        OpenBirthplaceMap();
        TapShrine(place);
        Tap("Be born here");
    }

    /// <summary>Opens the fishing page with one of the rod and ten of the bait.</summary>
    public void GoFishing(FishingSpotEnum spot, int rodID, int baitID)
    {
        playerScript.player.getInventory().PutBack(rodID);
        playerScript.player.getInventory().PutBack(baitID, 10);
        Hub.GenerateFishingPage(spot, recordParent: true, isPage: true);
        Wait(0.5f);
    }

    /// <summary>Watches the reel's pointer as it is drawn, and clicks when it is inside the window, or outside it.</summary>
    public void StopReel(bool insideWindow)
    {
        WaitUntil(() => fishingManager.manager.reelCGroup.Alpha == 1);
        SceneObject reel = fishingManager.manager.reelCGroup.Owner;
        SceneObject pointer = reel.Descendants().First(part => part.Name == "Pointer");
        SceneObject window = reel.Descendants().First(part => part.Name == "Window");
        Press(Reach(Find("Reel")));
        WaitUntil(() => window.WorldRect.Contains(window.WorldPosition with { X = pointer.WorldPosition.X }) == insideWindow);
        Release();
    }
}
