/*
 * Plays saves and loads through a running game and checks the file in the slot, the messages the
 * player reads and the state after a reload. A save writes a draft beside the slot, renames it
 * over the slot and flushes the folder; the fault tests break one of these steps, or a step of the
 * load, and compare what is on disk with what the message claims. Faults come either from real
 * files, folders and links put in the way or from FaultyFiles, which must be installed before the
 * save or load it is to disturb. The game's state is reached through statics such as
 * playerScript.player and Host, so tests fetch the player again after a reload, and Dispose clears
 * the lock.
 */
namespace Wayworn.Tests;

public sealed class SavingTests : IDisposable
{
    /// <summary>
    /// The driver has to leave a save in the slot, since several tests read its bytes before they
    /// have saved anything.
    /// </summary>
    private readonly GameDriver game = GameDriver.AfterTutorial();

    private static string Slot => SettingManager.getCurSaveName();

    /// <summary>
    /// A save is written here first and reaches the slot by a rename, so a write that fails halfway
    /// leaves the slot alone.
    /// </summary>
    private static string Draft => SafeFile.DraftOf(Slot);

    public void Dispose()
    {
        // The lock is held in a static, so one left by the lock test would still be there for
        // whatever test runs next.
        Host.FolderLock = null;
        game.Dispose();
    }

    [Fact]
    public void ALoadedGameSavesTheSameFileAgain()
    {
        playerScript player = playerScript.player;
        player.deltaMoney(321);
        player.getInventory().addItem(1000, 3);
        player.getInventory().addItem(100);
        player.getGear().setgearItem(GearSpotEnum.RIGHT, DataDictionary.getItemByID(100));
        // The entry is the object from the upgrade list and not a copy, because the save keeps the
        // two places as one shared object.
        AfterLife.afterLife.clusterUpgradeDictioanry[CityEnum.Shodu] = UpgradeList.upgradeList.getUpgrade(UpgradeEnum.DragonsBlessing);
        game.Hub.saveGame();
        // Reading the messages also takes them away, so a later read returns only what has been
        // said since.
        Assert.Equal(["Progress Saved"], game.ReadMessages());

        // The first load may add the invisible entry for a used-up item.
        game.Reload();
        // This save holds whatever the first load added. The comparison is between it and the save
        // after one more load, from where nothing may change.
        game.Hub.saveGame();
        byte[] first = File.ReadAllBytes(Slot);
        game.Reload();
        game.Hub.saveGame();

        Assert.Equal(first, File.ReadAllBytes(Slot));
        Assert.Equal(3, playerScript.player.getInventory().getAmount(1000));
        Assert.True(AfterLife.afterLife.isUpgradeInUse(UpgradeEnum.DragonsBlessing));
    }

    [Fact]
    public void AFullPackThatTakesBackBothHandsSavesAndLoads()
    {
        // The carry limit stops at 99, but taking off what the hands hold puts it back all the same.
        Inventory pack = playerScript.player.getInventory();
        Gear gear = playerScript.player.getGear();
        pack.addItem(ItemIds.IronSword, 2);
        Array.ForEach([GearSpotEnum.LEFT, GearSpotEnum.RIGHT], hand => gear.setgearItem(hand, DataDictionary.getItemByID(ItemIds.IronSword)));
        // The weight limit is lifted for a moment so that a full 99 swords fit, and put back
        // before the save.
        playerScript.player.maxWeight = 1000;
        pack.addItem(ItemIds.IronSword, Inventory.MaxStack);
        playerScript.player.maxWeight = playerScript.defaultMaxWeight;
        Array.ForEach([GearSpotEnum.LEFT, GearSpotEnum.RIGHT], hand => gear.removeGearItem(hand));
        game.Hub.saveGame();

        // The two swords went from the pack to the hands, 99 were added, and the hands gave two
        // back: 99 + 2 = 101. That is the largest amount the reader has to accept.
        Assert.Equal(Inventory.MaxStack + 2, SaveFormat.Read(File.ReadAllBytes(Slot)).inventory_AmtList[0]);
    }

    [Fact]
    public void EveryItemUsedAtTheTopOfALifeLeavesASaveThatLoads()
    {
        // The caps of the dice, every item's effect, and the two best of each accessory worn.
        playerScript player = playerScript.player;
        player.setPlayerStat(AfterLife.HealthCap, AfterLife.StaminaCap, 0, 20, 80, 0, 0, 0, 0, player.x, player.y);
        UsableItem[] items = [.. DataDictionary.getItemDict().Values.OfType<UsableItem>()];
        // The effects are run directly on the items, without putting them in the pack first, so
        // neither weight nor amounts limit what is used.
        foreach (UsableItem item in items.Where(item => item.invUsable && item.itemID != ItemIds.Gau))
        {
            item.invAction();
        }

        // The second round puts its pair into the same two spots as the first, so each accessory
        // is saved with two of it worn.
        foreach (int accessory in (int[])[ItemIds.WristGuard, ItemIds.FencerArmWrap])
        {
            player.maxWeight = 1000;
            player.getInventory().addItem(accessory, 2);
            Array.ForEach([GearSpotEnum.USE1, GearSpotEnum.USE2], slot => player.getGear().setgearItem(slot, DataDictionary.getItemByID(accessory)));
            player.resetMaxHealth();
            player.resetStmRegen();
            // The raised limit must not reach the file: the reader refuses a weight past what the
            // powers give, and 1000 is far past it.
            player.maxWeight = playerScript.defaultMaxWeight;
            game.Hub.saveGame();

            Assert.NotNull(SaveFormat.Read(File.ReadAllBytes(Slot)));
        }

        // Without this, the test would pass even if no item or accessory had done anything, as a
        // plain save loads too.
        Assert.True(player.checkIfAnyTempBuffActive() && player.maxStamina > player.maxStaminaBase);
    }

    [Theory]
    [InlineData(true, CityEnum.Shodu, PageEnum.AfterLifeHome)]
    [InlineData(false, CityEnum.Shodu, PageEnum.City)]
    [InlineData(false, CityEnum.island_Temple, PageEnum.World)]
    [InlineData(false, CityEnum.None, PageEnum.World)]
    public void ALoadLandsWhereTheSaveWasMade(bool isDead, CityEnum city, PageEnum page)
    {
        // Death decides before the city does: Shodu leads to the afterlife when dead and to the
        // city page when alive. The temple is a named place and still lands on the world map, as
        // no city at all does.
        game.Hub.saveGame(isDead, city);
        game.Reload();

        Assert.Equal(page, game.Hub.currentPageState);
        // A load that left the blocker on would show the right page with the player unable to act.
        Assert.False(game.Hub.actionBlocker.IsActive);
    }

    [Theory]
    [InlineData(DOTEnum.StaminaDownDOT)]
    [InlineData(DOTEnum.StaminaUpDOT)]
    public void AStatusOnStaminaThatOutlastsTheSaveActsAfterTheLoadAsBefore(DOTEnum kind)
    {
        // The save follows at once, so the status, with its duration of 8, is still running when
        // it is written.
        playerScript.player.dotModule.registerDOT(kind, duration: 8, dotRate: 3, ignoreResistance: true);
        (float, float) Hold() => (playerScript.player.stmRegenDOTUP, playerScript.player.stmRegenDOTDOWN);
        (float, float) before = Hold();
        game.Hub.saveGame();
        game.Reload();

        // At least one of the two figures must have moved before the save; otherwise two pairs of
        // zeros would count as a match.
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
        // The item has to be back in the hand it was set in, and the other hand out of use. Both
        // ways round are tried, so a load that favours one hand fails.
        Assert.Equal((Glaive, false), (gear.gearList[hand]?.itemID, gear.isActive(other)));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldSaveAndSaysSo()
    {
        byte[] before = File.ReadAllBytes(Slot);
        // A folder at the draft's name makes the write fail on a real disk, with no faked file
        // layer.
        Directory.CreateDirectory(Draft);
        // The change in money makes the new save differ from the old one, so equal bytes
        // afterwards prove that nothing was written.
        playerScript.player.deltaMoney(5);
        game.Hub.saveGame();

        Assert.StartsWith("Progress could not be saved", Assert.Single(game.ReadMessages()));
        Assert.Equal(before, File.ReadAllBytes(Slot));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ALinkAtTheDraftsNameLeadsNoWriteOutOfTheFolder(bool isSettings, bool toItsFolder)
    {
        string file = isSettings ? Path.Combine(Host.DataFolder, "settings.dat") : Slot;
        string elsewhere = Path.Combine(Directory.CreateTempSubdirectory("wayworn-elsewhere-").FullName, "mine");
        File.WriteAllText(elsewhere, "the player's own");
        // The link stands where the draft will be written. A write that followed it would land in
        // the other folder, either in the player's file or, when the link leads to the folder
        // itself, beside it.
        File.CreateSymbolicLink(SafeFile.DraftOf(file), toItsFolder ? Path.GetDirectoryName(elsewhere)! : elsewhere);
        playerScript.player.deltaMoney(5);
        if (isSettings)
        {
            Assert.True(SettingManager.manager.saveSettings());
        }
        else
        {
            game.Hub.saveGame();
            Assert.Equal(["Progress Saved"], game.ReadMessages());
        }

        Assert.Equal(["mine"], Directory.GetFiles(Path.GetDirectoryName(elsewhere)!).Select(Path.GetFileName));
        Assert.Equal("the player's own", File.ReadAllText(elsewhere));
        // Had the link been renamed into place along with its target, the slot would now be a link
        // out of the folder.
        Assert.Null(new FileInfo(file).LinkTarget);
        Assert.False(Path.Exists(SafeFile.DraftOf(file)));
        byte[] written = File.ReadAllBytes(file);
        Assert.NotNull(isSettings ? SettingData.Read(written) : SaveFormat.Read(written));
        Directory.Delete(Path.GetDirectoryName(elsewhere)!, recursive: true);
    }

    /// <summary>Whatever stood at the slot, the player hears why the save failed and what became of what was there.</summary>
    public static TheoryData<string, string> FailedSaves => new()
    {
        { "a folder in the slot's place", "Progress could not be saved: a folder is in the way. Save slot 1 is left as it was." },
        { "a pipe in the slot's place", "Progress could not be saved: a pipe or device is in the way. Save slot 1 is left as it was." },
        { "a folder in the draft's place", "Progress could not be saved: a folder is in the way. Your earlier save is unharmed." },
        { "a full disk, and a link to nothing in the slot's place", "Progress could not be saved: the disk is full. Save slot 1 is left as it was." },
        { "a full disk, and no save yet", "Progress could not be saved: the disk is full." },
        { "a full disk", "Progress could not be saved: the disk is full. Your earlier save is unharmed." },
        { "a denied write", "Progress could not be saved: access is denied. Your earlier save is unharmed." },
        { "a disk error", "Progress could not be saved: the disk reported an error. Your earlier save is unharmed." },
        { "a rename that the disk could not keep", "Progress was saved, but the disk reported an error, so it may not last." },
    };

    [Theory]
    [MemberData(nameof(FailedSaves))]
    public void AFailedSaveSaysWhatIsTrue(string fault, string message)
    {
        FaultyFiles files = FaultyFiles.Install();
        // A fault is keyed by the step and the bare file name, in the same form in which
        // FaultyFiles records its calls.
        string draftWrite = $"WriteThrough {Path.GetFileName(Draft)}";
        // This comes before the switch, because some of the cases delete the slot.
        byte[] before = File.ReadAllBytes(Slot);
        switch (fault)
        {
            case "a folder in the slot's place":
                File.Delete(Slot);
                Directory.CreateDirectory(Slot);
                break;
            case "a pipe in the slot's place":
                // FaultyFiles only reports the slot as a pipe or device. The real save is still
                // there, so no pipe has to be made.
                files.Kinds[Path.GetFileName(Slot)] = FileKind.Other;
                break;
            case "a folder in the draft's place":
                Directory.CreateDirectory(Draft);
                break;
            case "a full disk, and a link to nothing in the slot's place":
                File.Delete(Slot);
                // The link leads to nothing, so there is no earlier save to speak of, yet
                // something does stand in the slot. That is why the message says the slot is left
                // as it was.
                File.CreateSymbolicLink(Slot, Slot + ".gone");
                files.Faults[draftWrite] = FaultyFiles.Errno(28);
                break;
            case "a full disk, and no save yet":
                File.Delete(Slot);
                files.Faults[draftWrite] = FaultyFiles.Errno(28);
                break;
            case "a full disk":
                files.Faults[draftWrite] = FaultyFiles.Errno(28);
                break;
            case "a denied write":
                files.Faults[draftWrite] = new UnauthorizedAccessException();
                break;
            case "a disk error":
                files.Faults[draftWrite] = FaultyFiles.Errno(5);
                break;
            default:
                // The flush comes after the rename, so by now the new save is in the slot. The
                // message therefore says that progress was saved, and only warns that it may not
                // last.
                files.FlushFault = FaultyFiles.Errno(5);
                break;
        }

        game.Hub.saveGame();

        Assert.Equal([message], game.ReadMessages());
        // File.Exists is false for a folder, so the case with a folder in the draft's place passes
        // here as well; what is asked is that no draft file stays behind.
        Assert.False(File.Exists(Draft));
        // The end of the message picks the check, so the claim made to the player is the one
        // compared with the disk.
        if (message.EndsWith("Your earlier save is unharmed.", StringComparison.Ordinal))
        {
            Assert.Equal(before, File.ReadAllBytes(Slot));
        }
        else if (message.EndsWith("is left as it was.", StringComparison.Ordinal))
        {
            // The words in the fault's name say what was put in the slot: a folder must still be a
            // folder, a link still a link, and the pipe case must have become neither.
            Assert.Equal(fault.Contains("folder", StringComparison.Ordinal), Directory.Exists(Slot));
            Assert.Equal(fault.Contains("link", StringComparison.Ordinal), new FileInfo(Slot).LinkTarget is not null);
        }
    }

    /// <summary>What the player, or a copy started since, may have done to the lock that this copy took at its start.</summary>
    public static TheoryData<string, string> LocksChanged => new()
    {
        { "removed, and made anew by another copy", "Progress could not be saved: another copy of the game is saving in this folder. Your earlier save is unharmed." },
        { "renamed over by another copy's", "Progress could not be saved: another copy of the game is saving in this folder. Your earlier save is unharmed." },
        { "removed, and a folder put there", "Progress could not be saved: something of yours stands where the game keeps its lock. Your earlier save is unharmed." },
        { "removed", "Progress Saved" },
        { "renamed over by a file that no copy holds", "Progress Saved" },
    };

    /// <summary>Before each save the copy makes sure that the lock it holds is the one at lock, or takes that one, so that no other copy saves beside it.</summary>
    [Theory]
    [MemberData(nameof(LocksChanged))]
    public void ASaveIsMadeOnlyByTheCopyThatHoldsTheLockAtLock(string change, string message)
    {
        string folder = Host.DataFolder;
        string lockPath = Path.Combine(folder, FolderLock.FileName);
        DirectoryInfo elsewhere = Directory.CreateTempSubdirectory("wayworn-other-");
        using FolderLock held = FolderLock.Take(folder)!;
        Host.FolderLock = held;
        FolderLock? other = null;
        switch (change)
        {
            case "removed, and made anew by another copy":
                // The lock belongs to the open file and not to its name. Once the name is removed,
                // this copy still holds the old file, and another copy can make and lock a new one
                // at the same path.
                File.Delete(lockPath);
                other = FolderLock.Take(folder);
                break;
            case "renamed over by another copy's":
                other = FolderLock.Take(elsewhere.FullName);
                // The other copy's hold moves along with its file, so the path now leads to a lock
                // that this copy doesn't have.
                File.Move(Path.Combine(elsewhere.FullName, FolderLock.FileName), lockPath, overwrite: true);
                break;
            case "removed, and a folder put there":
                File.Delete(lockPath);
                Directory.CreateDirectory(lockPath);
                break;
            case "removed":
                File.Delete(lockPath);
                break;
            default:
                File.WriteAllText(Path.Combine(folder, "loose"), "");
                // The file that replaces the lock is held by nobody, so this copy can take it over
                // and save.
                File.Move(Path.Combine(folder, "loose"), lockPath, overwrite: true);
                break;
        }

        // In the cases without another copy this is null, which using accepts and does nothing
        // with.
        using (other)
        {
            byte[] before = File.ReadAllBytes(Slot);
            string[] files = Directory.GetFileSystemEntries(folder);
            playerScript.player.deltaMoney(5);
            game.Hub.saveGame();

            Assert.Equal([message], game.ReadMessages());
            if (message == "Progress Saved")
            {
                // This copy holds the file at lock now, and the next copy is kept out.
                Assert.Null(FolderLock.Take(folder));
                Assert.True(File.Exists(lockPath));
                return;
            }

            Assert.Equal(before, File.ReadAllBytes(Slot));
            // The list was made after the change and before the save, so a draft or a stray lock
            // left by the refused save would show.
            Assert.Equal(files, Directory.GetFileSystemEntries(folder));
            // Settings are written to the same folder, so they are held back by the same lock.
            Assert.False(SettingManager.manager.saveSettings());
        }

        // Once the other copy has gone, or the folder has been moved away, the next save takes the lock and goes through.
        if (Directory.Exists(lockPath))
        {
            Directory.Delete(lockPath);
        }

        // The other copy's lock was let go at the end of the using block above. The same game,
        // without a restart, must now be able to take the lock.
        game.Hub.saveGame();
        Assert.Equal(["Progress Saved"], game.ReadMessages());
        Assert.Null(FolderLock.Take(folder));
        elsewhere.Delete(recursive: true);
    }

    [Fact]
    public void TheFolderIsFlushedAfterTheRename_BeforeProgressIsSaid()
    {
        FaultyFiles files = FaultyFiles.Install();
        bool saidTooSoon = false;
        // The callback runs during the flush, the last moment at which a failure could still
        // change what the player is told.
        files.OnFlush = () => saidTooSoon = TemporaryMessage.message.displayingAnyMsg();
        game.Hub.saveGame();

        // Reads are left out because only the order of the changes matters: the draft is written
        // through before it replaces the slot, and the folder is flushed last, so that the rename
        // itself lasts.
        Assert.Equal([$"WriteThrough {Path.GetFileName(Draft)}", "Replace savedata_1.dat", "FlushFolder"], files.Calls.Where(call => !call.StartsWith("OpenRead", StringComparison.Ordinal)));
        Assert.False(saidTooSoon);
        Assert.Equal(["Progress Saved"], game.ReadMessages());

        // Where the system has no way to flush a folder, the rename is all there is.
        files.CanFlushFolders = false;
        game.Hub.saveGame();
        Assert.Equal(["Progress Saved"], game.ReadMessages());
        // This asks the real file layer, not the faulty one, to flush the folder that the game
        // saves in.
        Assert.True(new DiskFiles().FlushFolder(Host.DataFolder));
    }

    [Fact]
    public void AnUnreadableSaveIsMovedAsideOverNothing_AndANewGameStarts()
    {
        // The first name for a file moved aside is taken already, so the damaged save has to go to
        // the next, unreadable2, with neither file lost.
        File.WriteAllText(Slot + ".unreadable", "from last time");
        File.WriteAllText(Slot, "rubbish");
        game.Reload();

        // This is where a new game starts, with no deaths, so nothing of the old state was carried
        // over.
        Assert.Equal((41, 167, 0), (playerScript.player.x, playerScript.player.y, game.Hub.getDeathCount()));
        Assert.Contains("savedata_1.dat.unreadable2", game.ReadMessages()[^1]);
        Assert.Equal("from last time", File.ReadAllText(Slot + ".unreadable"));
        Assert.Equal("rubbish", File.ReadAllText(Slot + ".unreadable2"));
        Assert.Contains(game.Lines, line => line.Text == "SAVE DATA CORRUPTED!!!");
    }

    [Fact]
    public void ADamagedSaveThatCannotBeMovedAsideIsNotWrittenOver()
    {
        File.WriteAllText(Slot, "rubbish");
        FaultyFiles files = FaultyFiles.Install();
        // The move aside is made to fail, which leaves the damaged file in the slot. The save that
        // follows has to refuse as well, or its rename would destroy that file.
        files.Faults["Move savedata_1.dat"] = new UnauthorizedAccessException();
        game.Reload();
        game.Hub.saveGame();

        Assert.Equal(
            ["Your save is damaged, so a new game begins. The old file is kept.", "Progress could not be saved: access is denied. The damaged save is kept."],
            game.ReadMessages());
        Assert.Equal("rubbish", File.ReadAllText(Slot));

        files.Faults.Clear();
        // With the fault gone, the save first moves the damaged file aside and then writes, so the
        // game that was refused before can go on without a reload.
        game.Hub.saveGame();
        Assert.Equal(["Progress Saved"], game.ReadMessages());
        Assert.Equal("rubbish", File.ReadAllText(Slot + ".unreadable"));
    }

    /// <summary>
    /// The second value names the step that fails. It is empty where the kind of the thing in the
    /// slot is enough to refuse it, before any opening.
    /// </summary>
    public static TheoryData<string, string> UnopenedSaves => new()
    {
        { "access is denied", "OpenRead" },
        { "another program has it open", "OpenRead" },
        { "the disk reported an error", "Read" },
        { "a pipe or device is in the way", "" },
        { "a folder is in the way", "" },
    };

    /// <summary>A save that the system won't let the game read is not damaged: it stays as it is, and no new game is begun over it.</summary>
    [Theory]
    [MemberData(nameof(UnopenedSaves))]
    public void ASaveThatCannotBeReadIsLeftAsItIs_AndTheMenuComesBack(string why, string failingStep)
    {
        byte[] before = File.ReadAllBytes(Slot);
        DateTime written = File.GetLastWriteTimeUtc(Slot);
        FaultyFiles files = FaultyFiles.Install();
        // The numbers are matched by the reasons the player reads: 11 by another program having
        // the file open, 5 by an error of the disk.
        Exception fault = why == "access is denied" ? new UnauthorizedAccessException() : FaultyFiles.Errno(why == "another program has it open" ? 11 : 5);
        switch (failingStep)
        {
            case "OpenRead":
                files.Faults["OpenRead savedata_1.dat"] = fault;
                break;
            case "Read":
                // Here the opening succeeds and the fault comes while the bytes are read, which
                // must not be taken for damaged contents.
                files.ReadFaults["savedata_1.dat"] = fault;
                break;
            default:
                files.Kinds["savedata_1.dat"] = why.StartsWith("a folder", StringComparison.Ordinal) ? FileKind.Folder : FileKind.Other;
                break;
        }

        game.Reload();
        // The failed load must also stop this save, because it would replace a save that may be
        // perfectly good.
        game.Hub.saveGame();

        Assert.Equal(
            [$"Save slot 1 can't be opened: {why}. Nothing was changed.", "Progress was not saved: Save slot 1 can't be opened, and is left as it was."],
            game.ReadMessages());
        game.WaitUntil(() => Stage.SceneName == SceneLoader.name_menuScene, seconds: 5);
        Assert.Equal(before, File.ReadAllBytes(Slot));
        // The time shows a rewrite that the comparison of bytes would miss, one that put the same
        // contents back.
        Assert.Equal(written, File.GetLastWriteTimeUtc(Slot));
        Assert.Equal(["savedata_1.dat", "settings.dat"], Directory.GetFiles(Host.DataFolder).Select(Path.GetFileName).Order());
        // A pipe or folder must not even be opened, since opening a pipe can wait without end for
        // a writer. For the other cases the attempt is on record, though it failed.
        Assert.Equal(failingStep != "", files.Calls.Contains("OpenRead savedata_1.dat"));
    }

    [Fact]
    public void ADeathInTheTutorialThatFindsItsSaveUnreadableGoesBackToTheMenu()
    {
        using GameDriver tutorial = GameDriver.NewGame();
        // The landing after a death in the tutorial loads the save, so one has to exist first. Its
        // message is read away below, so that only the failure is left to compare.
        tutorial.Hub.saveGame();
        tutorial.ReadMessages();
        byte[] before = File.ReadAllBytes(Slot);
        FaultyFiles.Install().Faults["OpenRead savedata_1.dat"] = new UnauthorizedAccessException();
        tutorial.Hub.processDeathTransitionLanding();

        Assert.Equal(["Save slot 1 can't be opened: access is denied. Nothing was changed."], tutorial.ReadMessages());
        tutorial.WaitUntil(() => Stage.SceneName == SceneLoader.name_menuScene, seconds: 5);
        Assert.Equal(before, File.ReadAllBytes(Slot));
    }

    [Fact]
    public void ALockedSaveIsNotLost()
    {
        byte[] before = File.ReadAllBytes(Slot);
        // FileShare.None shuts out other opens for as long as the handle lives, so the load and
        // the save both meet a real lock and not a made-up fault.
        using (File.Open(Slot, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            game.Reload();
            game.Hub.saveGame();
            Assert.StartsWith("Save slot 1 can't be opened: another program has it open.", game.ReadMessages()[0]);
        }

        // The handle is closed by now; inside the block this read would be refused too.
        Assert.Equal(before, File.ReadAllBytes(Slot));
        // Being locked is no sign of damage, so the save must not have been moved aside.
        Assert.Empty(Directory.GetFiles(Host.DataFolder, "*.unreadable*"));
    }
}
