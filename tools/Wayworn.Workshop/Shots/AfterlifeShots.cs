/*
 * Photographs the afterlife pages in one game, in two passes. The first follows a death after the
 * tutorial, taps through buying and imbuing, and ends at the rebirth pages. The second unlocks
 * everything by writing to the game's shared lists, regenerates the pages from them, and goes
 * through rebirth again with negative karma. Since each shot starts from the page that the last
 * one left, the order of the calls matters.
 */
namespace Wayworn.Workshop;

/// <summary>Every page of the afterlife, as a first death finds it and with everything unlocked.</summary>
public sealed class AfterlifeShots : IShotSet
{
    public string Name => "afterlife";

    public void Take(Album album)
    {
        using GameDriver game = GameDriver.AfterTutorial();
        AfterLife.afterLife.karma = 640;
        game.Die();
        Shoot(album, game, "home");
        Shoot(album, game, "powers", "Powers");
        Shoot(album, game, "power-for-sale", "Health 1");
        Shoot(album, game, "shrines", "Buy", "Imbue at a shrine", "Outskirt Village");
        Shoot(album, game, "birthplace", "Imbue", "Back", "Rebirth");
        TakeRebirth(album, game, CityEnum.Outskirt_Village, "");

        UnlockEverything();
        game.Settle();
        // The unlocking changed the data behind the pages, so the page is generated anew before it
        // is shot.
        game.Hub.GenerateAfterLifeUpgrade();
        Shoot(album, game, "powers-full", "Restorative Metabolism 2");
        Shoot(album, game, "power-longest", "Poise 1");
        Shoot(album, game, "shrines-full", "Imbue at a shrine", "Fragrant-Wheat Village (Restorative Metabolism 2)");
        game.Hub.GenerateAfterLifeMap();
        AfterLife.afterLife.karma = -12000;
        TakeRebirth(album, game, CityEnum.Farming_Hamlet, "-in-debt");
    }

    /// <summary>
    /// The suffix keeps the files of the two passes apart, since the album names each file after
    /// its shot.
    /// </summary>
    private static void TakeRebirth(Album album, GameDriver game, CityEnum birthplace, string suffix)
    {
        game.Wait(4);
        game.TapShrine(birthplace);
        Shoot(album, game, "birthplace-chosen" + suffix);
        Shoot(album, game, "dice" + suffix, "Be born here", "Raise Will", "Reroll Wealth", "Middle", "Reroll all three");
        game.Hub.GenerateAfterLifeConfirmation();
        Shoot(album, game, "confirmation" + suffix);
    }

    private static void Shoot(Album album, GameDriver game, string name, params string[] taps)
    {
        game.TapInTurn(taps);
        game.Wait(1);
        album.Add(name, game);
    }

    private static void UnlockEverything()
    {
        Enum.GetValues<ScenarioFlagEnum>().Where(flag => flag.ToString().StartsWith("Map_Unlocked_")).ToList().ForEach(ScenarioFlags.activateFlag);
        List<Upgrade> powers = [.. UpgradeList.upgradeList.upgradeDictionary.Values];
        powers.ForEach(power => power.available = power.bought = true);
        // The first pass imbued this village, so it is emptied before the powers are dealt out
        // afresh.
        AfterLife.afterLife.removeUpgrade(CityEnum.Outskirt_Village);
        ClusterList.clusterList.clusterDictionary.Values.ToList().ForEach(shrine => shrine.setAvailable());
        AfterLife.afterLife.registerUpgrade(CityEnum.Farming_Hamlet, UpgradeList.upgradeList.getUpgrade(UpgradeEnum.Metabolism_2));
        // The sixth power goes to the first free shrine, the seventh to the next, and so on until
        // either list runs out. The shrines must have been made available by then.
        foreach ((Cluster shrine, Upgrade power) in ClusterList.clusterList.getAvailableNotInUseClusterList(ClusterEnum.General).Zip(powers.Skip(5)))
        {
            AfterLife.afterLife.registerUpgrade(shrine.cityEnum, power);
        }
    }
}
