namespace Wayworn.Tests;

public sealed class SavingTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AfterTutorial();

    private static string Slot => SettingManager.manager.getCurSaveName();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALoadedGameSavesTheSameFileAgain()
    {
        playerScript player = playerScript.player;
        player.deltaMoney(321);
        player.getInventory().addItem(1000, 3);
        player.getInventory().addItem(100);
        player.getGear().setgearItem(GearSpotEnum.RIGHT, DataDictionary.getItemByID(100));
        AfterLife.afterLife.clusterUpgradeDictioanry[CityEnum.Shodu] = UpgradeList.upgradeList.getUpgrade(UpgradeEnum.DragonsBlessing);
        game.Hub.saveGame();
        Assert.Equal(["Progress Saved"], game.ReadMessages());

        // The first load may add the invisible entry for a used-up item.
        game.Reload();
        game.Hub.saveGame();
        byte[] first = File.ReadAllBytes(Slot);
        game.Reload();
        game.Hub.saveGame();

        Assert.Equal(first, File.ReadAllBytes(Slot));
        Assert.Equal(3, playerScript.player.getInventory().getAmount(1000));
        Assert.True(AfterLife.afterLife.isUpgradeInUse(UpgradeEnum.DragonsBlessing));
    }

    [Theory]
    [InlineData(true, CityEnum.Shodu, PageEnum.AfterLifeHome)]
    [InlineData(false, CityEnum.Shodu, PageEnum.City)]
    [InlineData(false, CityEnum.island_Temple, PageEnum.World)]
    [InlineData(false, CityEnum.None, PageEnum.World)]
    public void ALoadLandsWhereTheSaveWasMade(bool isDead, CityEnum city, PageEnum page)
    {
        game.Hub.saveGame(isDead, city);
        game.Reload();

        Assert.Equal(page, game.Hub.currentPageState);
        Assert.False(game.Hub.actionBlocker.IsActive);
    }

    [Theory]
    [InlineData(DOTEnum.StaminaDownDOT)]
    [InlineData(DOTEnum.StaminaUpDOT)]
    public void AStatusOnStaminaThatOutlastsTheSaveActsAfterTheLoadAsBefore(DOTEnum kind)
    {
        playerScript.player.dotModule.registerDOT(kind, duration: 8, dotRate: 3, ignoreResistance: true);
        (float, float) Hold() => (playerScript.player.stmRegenDOTUP, playerScript.player.stmRegenDOTDOWN);
        (float, float) before = Hold();
        game.Hub.saveGame();
        game.Reload();

        Assert.NotEqual((0f, 0f), before);
        Assert.Equal(before, Hold());
    }

    [Theory]
    [InlineData(GearSpotEnum.LEFT, GearSpotEnum.RIGHT)]
    [InlineData(GearSpotEnum.RIGHT, GearSpotEnum.LEFT)]
    public void ATwoHandedWeaponComesBackInItsHand(GearSpotEnum hand, GearSpotEnum other)
    {
        const int Glaive = 300;
        playerScript.player.getInventory().addItem(Glaive);
        playerScript.player.getGear().setgearItem(hand, DataDictionary.getItemByID(Glaive));
        game.Hub.saveGame();
        game.Reload();

        Gear gear = playerScript.player.getGear();
        Assert.Equal((Glaive, false), (gear.gearList[hand]?.itemID, gear.isActive(other)));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldSaveAndSaysSo()
    {
        byte[] before = File.ReadAllBytes(Slot);
        Directory.CreateDirectory(Slot + ".tmp");
        playerScript.player.deltaMoney(5);
        game.Hub.saveGame();

        Assert.StartsWith("Progress could not be saved", Assert.Single(game.ReadMessages()));
        Assert.Equal(before, File.ReadAllBytes(Slot));
    }

    [Fact]
    public void AnUnreadableSaveIsMovedAsideOverNothing_AndANewGameStarts()
    {
        File.WriteAllText(Slot + ".unreadable", "from last time");
        File.WriteAllText(Slot, "rubbish");
        game.Reload();

        Assert.Equal((41, 167, 0), (playerScript.player.x, playerScript.player.y, game.Hub.getDeathCount()));
        Assert.Contains("savedata_1.dat.unreadable2", game.ReadMessages()[^1]);
        Assert.Equal("from last time", File.ReadAllText(Slot + ".unreadable"));
        Assert.Equal("rubbish", File.ReadAllText(Slot + ".unreadable2"));
        Assert.Contains(game.Lines, line => line.Text == "SAVE DATA CORRUPTED!!!");
    }

    [Fact]
    public void ALockedSaveIsNotLost()
    {
        byte[] before = File.ReadAllBytes(Slot);
        using (File.Open(Slot, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            game.Reload();
        }

        game.Hub.saveGame();

        Assert.Equal(before, File.ReadAllBytes(Slot + ".unreadable"));
    }
}
