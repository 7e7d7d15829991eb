/*
 * Drives the main menu by its captions and checks what that does to the save slots and the
 * settings file on disk. Most tests arrange files in the data folder and relaunch, because the
 * settings are read at launch. Trouble with a file is either real, such as a folder, pipe or dead
 * link in its place, or injected through FaultyFiles under a key that holds the file's name.
 * MenuWithSaveIn brings a game to the menu with a finished tutorial in a chosen slot, and Enter
 * taps the button that should lead into the main scene.
 */
namespace Wayworn.Tests;

public sealed class MenuTests
{
    /// <summary>
    /// Worked out at each use, so it follows whatever data folder the host has at that moment.
    /// </summary>
    private static string SettingsFile => Path.Combine(Host.DataFolder, "settings.dat");

    [Fact]
    public void TheFirstLaunchLeadsThroughTheIntroStraightIntoANewGame()
    {
        using GameDriver game = GameDriver.Launch();
        // Pins the intro's length from both sides: the title takes no tap after 9 seconds, but
        // must take one within about 1.5 seconds more.
        game.Wait(9);
        Assert.False(game.CanTap("CLICK TO BEGIN"));
        game.Tap("CLICK TO BEGIN", patience: 1.5f);
        game.Wait(1);
        Assert.False(game.CanTap("Load Game"));
        // With no save on disk, New Game leads into the main scene without asking for a slot or
        // about the tutorial.
        Enter(game, "New Game");

        Assert.Equal((1, 41, 167), (SettingManager.CurSaveIdx, playerScript.player.x, playerScript.player.y));
        Assert.Equal((810, 1440), game.Platform.Resolution);
    }

    [Fact]
    public void ALoneSaveLoadsFromWhicheverSlotItIsIn()
    {
        using GameDriver game = MenuWithSaveIn(slot: 3);
        // The save is the only one, so this single tap has to load it, with no slot to choose.
        Enter(game, "Load Game");

        // The save made after the tutorial holds one death and a new game none, so the count tells
        // which of the two was entered.
        Assert.Equal((3, 1), (SettingManager.CurSaveIdx, game.Hub.getDeathCount()));
    }

    [Fact]
    public void AConfirmedOverwriteStartsAnew()
    {
        using GameDriver game = MenuWithSaveIn(slot: 2);
        Array.ForEach(["New Game", "Slot 2"], caption => game.Tap(caption));
        game.WaitUntil(() => game.Sees("Overwriting Save slot 2."));
        game.Tap("Overwrite");
        Enter(game, "Skip Tutorial");

        // No deaths in slot 2 means that the old journey, which had one, was not loaded.
        Assert.Equal((2, 0), (SettingManager.CurSaveIdx, game.Hub.getDeathCount()));
        Assert.True(ScenarioFlags.isFlagActivated(ScenarioFlagEnum.skipTutorial));
        // The override must be down again once the game has begun.
        Assert.False(SettingManager.overrideSaveSlot);
    }

    [Fact]
    public void BackingOutOfAnOverwriteLeavesTheSaveToBeLoaded()
    {
        using GameDriver game = MenuWithSaveIn(slot: 1);
        // Goes back even after Overwrite was confirmed: the old save has to stay on disk until a
        // new journey really begins.
        Array.ForEach(["New Game", "Slot 1", "Overwrite", "Back", "Back"], caption => game.Tap(caption));
        Enter(game, "Load Game");

        Assert.Equal(1, game.Hub.getDeathCount());
    }

    [Fact]
    public void SettingsPersistOnceSaved_AndAFailedSaveIsReported()
    {
        using GameDriver game = MenuWithSaveIn(slot: 1);
        // A tap on a slider lands in its middle, which sets the music to the 0.5 expected after
        // the relaunch.
        Array.ForEach(["Settings", "High", "Music slider"], caption => game.Tap(caption));
        Rect slider = game.Find("Resolution slider").WorldRect;
        game.Drag(slider.Center, slider.Max);
        // Dragging the slider changes nothing on the screen yet; the resolution is applied by
        // Save.
        Assert.Equal((810, 1440), game.Platform.Resolution);
        game.Tap("Save");
        Assert.Equal((1080, 1920), game.Platform.Resolution);

        // A folder where the draft belongs makes the next save fail, while the settings file
        // itself stays intact.
        Directory.CreateDirectory(SafeFile.DraftOf(SettingsFile));
        Array.ForEach(["Normal", "Save"], caption => game.Tap(caption));
        Assert.True(game.Sees("could not be saved"));

        game.Relaunch();
        SettingManager settings = SettingManager.manager;
        // These are the values of the first save: sharpness is still high, as the failed save of
        // Normal left nothing behind. The far end of the resolution slider is stored as 0, not 1.
        Assert.Equal((0.5f, 1f, true, 0f), (settings.BGM_Volume, settings.SFX_Volume, settings.TextSharpness_high, settings.ResolutionScaler));
    }

    [Fact]
    public void UnreadableSettingsAreSetAsideForTheDefaults()
    {
        using GameDriver game = GameDriver.Launch();
        byte[] whole = new SettingData { BGM_Volume = 0.1f }.Write();
        // Four kinds of damage: an empty file, one cut short by three bytes, and two that are
        // complete but hold a value out of range. The cut file carries a volume of 0.1, so reading
        // it in part would show against the default of 0.75.
        byte[][] damaged = [[], whole[..^3], new SettingData { BGM_Volume = 7 }.Write(), new SettingData { resolutionScaler = 1 }.Write()];
        foreach (byte[] bytes in damaged)
        {
            File.WriteAllBytes(SettingsFile, bytes);
            game.Relaunch();

            Assert.Equal(0.75f, SettingManager.manager.BGM_Volume);
            // The defaults are on disk as soon as the game is up, without a save from the settings
            // page.
            Assert.Equal(new SettingData().Write(), File.ReadAllBytes(SettingsFile));
        }

        // Each damaged file is kept under a name of its own; were a name used twice, fewer than
        // four would be left.
        Assert.Equal(damaged.Length, Directory.GetFiles(Host.DataFolder, "settings.dat.unreadable*").Length);
    }

    [Fact]
    public void ASaveThatCannotBeOpenedIsNamedOnLoadGame_AndOnlyAnOverwriteReplacesIt()
    {
        using GameDriver game = MenuWithSaveIn(slot: 2);
        string slot = SettingManager.getCurSaveName(2);
        byte[] before = File.ReadAllBytes(slot);
        // Installed while the menu is already up: the slot's file is opened again for the Load
        // Game page, which is where the refusal shows.
        FaultyFiles.Install().Faults["OpenRead savedata_2.dat"] = new UnauthorizedAccessException();
        game.Tap("Load Game");
        game.WaitUntil(() => game.Sees("Save slot 2 can't be opened: access is denied.\nNothing was changed."));
        OpensNothingUntilOverwritten(game, slot: 2);
        // The fault is never lifted, so the overwrite has to succeed although the old file still
        // can't be read.
        Assert.NotEqual(before, File.ReadAllBytes(slot));
    }

    [Fact]
    public void ALinkThatLeadsNowhereIsNamedOnLoadGame_AndOnlyAnOverwriteReplacesIt()
    {
        // Links to a drive that is not mounted: the slot's and the settings'.
        using GameDriver game = GameDriver.AfterTutorial();
        string slot = SettingManager.getCurSaveName(1);
        // The real save moves to slot 2, which frees the path of slot 1 for the dead link.
        File.Move(slot, SettingManager.getCurSaveName(2));
        File.Delete(SettingsFile);
        string[] links = [slot, SettingsFile];
        string[] targets = [.. links.Select(link => "/media/a drive that is not there/" + Path.GetFileName(link))];
        links.Zip(targets).ToList().ForEach(pair => File.CreateSymbolicLink(pair.First, pair.Second));
        game.Relaunch();
        game.Tap("CLICK TO BEGIN", patience: 15);
        game.Tap("Settings");
        game.WaitUntil(() => game.Sees("Your settings file can't be opened: its link leads nowhere. These are the defaults."));
        Array.ForEach(["Back", "Load Game"], caption => game.Tap(caption));
        game.WaitUntil(() => game.Sees("Save slot 1 can't be opened: its link leads nowhere.\nNothing was changed."));
        // The check passed in runs after the refusal and before the overwrite, when both links
        // must still point where they did.
        OpensNothingUntilOverwritten(game, slot: 1, isLink: true, whileRefused: () => Assert.Equal(targets, links.Select(link => new FileInfo(link).LinkTarget)));
        // A null target means that slot 1 now holds a plain file; the settings link is untouched,
        // since only the slot was overwritten.
        Assert.Equal([null, targets[1]], links.Select(link => new FileInfo(link).LinkTarget));
    }

    /// <summary>
    /// Choosing a slot that can't be opened loads nothing and leaves it as it is; only New Game, the slot and Overwrite
    /// write it, and the save after that succeeds. The confirmation says what becomes of what is there: a link is replaced,
    /// and what it leads to is not lost.
    /// </summary>
    private static void OpensNothingUntilOverwritten(GameDriver game, int slot, bool isLink = false, Action? whileRefused = null)
    {
        game.Tap($"Slot {slot}");
        // Leaves time for a load to begin, or the scene check below would pass merely by being
        // early.
        game.Wait(2);

        Assert.Equal(SceneLoader.name_menuScene, Stage.SceneName);
        Assert.True(game.Sees($"Save {slot} (can't be opened)"));
        // The last moment at which nothing may have changed: the steps after it replace the save.
        whileRefused?.Invoke();
        Array.ForEach(["Back", "New Game", $"Slot {slot}"], caption => game.Tap(caption));
        game.WaitUntil(() => game.Sees($"Overwriting Save slot {slot}."));
        Assert.True(game.Sees(isLink
            ? "The link in this slot is replaced as soon as the new journey is saved. What it leads to is left as it is."
            : "The journey in this slot is lost as soon as the new one is saved."));
        game.Tap("Overwrite");
        Enter(game, "Skip Tutorial");
        game.Hub.saveGame();

        Assert.Equal(["Progress Saved"], game.ReadMessages());
    }

    /// <summary>
    /// A slot where no save can be written is named and switched off where a new game's slot is chosen, and no journey
    /// begins there, even when it came into the slot's place after the page was shown. The slot in use beside it still takes one.
    /// </summary>
    [Theory]
    [InlineData("a folder", "a folder is in the way")]
    [InlineData("a pipe", "a pipe or device is in the way")]
    [InlineData("a link to a device", "a pipe or device is in the way")]
    [InlineData("a folder, made while the page shows", "a folder is in the way")]
    public void ASlotWhereNoSaveCanBeWrittenStartsNoJourney(string what, string why)
    {
        using GameDriver game = GameDriver.AfterTutorial();
        string slot = SettingManager.getCurSaveName(2);
        // In the late case the obstacle appears only after the page has listed slot 2 as free, so
        // the refusal has to come from a check made at the tap.
        bool isLate = what.Contains("while", StringComparison.Ordinal);
        // Both folder cases fall to the default branch, as they differ only in when this is
        // called.
        void Block()
        {
            switch (what)
            {
                case "a pipe":
                    MakePipe(slot);
                    break;
                case "a link to a device":
                    File.CreateSymbolicLink(slot, "/dev/null");
                    break;
                default:
                    Directory.CreateDirectory(slot);
                    break;
            }
        }

        if (!isLate)
        {
            Block();
        }

        game.Relaunch();
        Array.ForEach(["CLICK TO BEGIN", "New Game"], caption => game.Tap(caption, patience: 15));
        game.WaitUntil(() => game.CanTap("New save"));
        if (isLate)
        {
            Block();
            game.Tap("Slot 2");
        }
        else
        {
            // The slot is already switched off, so the press goes to its position instead of its
            // caption, and must do nothing.
            game.Tap(game.Find("Slot 2 (can't take a save)").WorldRect.Center);
        }

        // Gives a wrongly started journey or an overwrite prompt time to show before their absence
        // is checked.
        game.Wait(1.5f);
        Assert.True(game.Sees($"Save slot 2 can't take a save: {why}.\nNo journey can begin there."));
        Assert.False(game.CanTap("Slot 2 (can't take a save)"));
        Assert.False(game.Sees("Overwriting") || game.Sees("Skip Tutorial?"));
        // The obstacle is still there. A link to a device counts by what it leads to, so it is
        // Other, like a pipe.
        Assert.Equal(what.Contains("folder", StringComparison.Ordinal) ? FileKind.Folder : FileKind.Other, new DiskFiles().KindOf(slot));

        game.Tap("Slot 1");
        game.Tap("Overwrite");
        Enter(game, "Skip Tutorial");
        game.Hub.saveGame();
        Assert.Equal(["Progress Saved"], game.ReadMessages());
    }

    [Fact]
    public void ASlotIsLabelledWithTheTimeThatTheFileLayerGives()
    {
        using GameDriver game = GameDriver.AfterTutorial();
        File.Move(SettingManager.getCurSaveName(), SettingManager.getCurSaveName(2));
        // Day 7 and month 3 differ, so the expected label also fixes their order, month first, and
        // the 24-hour clock.
        FaultyFiles.Install().WriteTimes["savedata_2.dat"] = new DateTime(2026, 3, 7, 14, 5, 0, DateTimeKind.Local);
        game.Relaunch();
        game.Tap("CLICK TO BEGIN", patience: 15);
        game.Tap("New Game");

        game.WaitUntil(() => game.Sees("Save 2 (03/07/26 14:05)"));
    }

    [Fact]
    public void APipeWhereAFileBelongsIsRefusedAtOnce()
    {
        using GameDriver game = GameDriver.AfterTutorial();
        string[] pipes = [SettingsFile, SettingManager.getCurSaveName(3)];
        Array.ForEach(pipes, MakePipe);

        // Opening a pipe to read waits for a writer. Should the game do so, one comes, and the test fails instead of hanging.
        bool hung = false;
        // Runs on a timer thread if the game has not got through in 60 seconds. Opening each pipe
        // to write and closing it at once lets a waiting reader go on and meet the end of the
        // file.
        void Release(object? state)
        {
            hung = true;
            Task.Run(() => Array.ForEach(pipes, pipe => File.OpenWrite(pipe).Dispose()));
        }

        using Timer watchdog = new(Release, null, 60_000, Timeout.Infinite);
        game.Relaunch();
        game.Tap("CLICK TO BEGIN", patience: 15);
        game.Tap("Load Game");
        game.WaitUntil(() => game.Sees("Save slot 3 can't be opened: a pipe or device is in the way."));
        game.Tap("Slot 3");
        game.Wait(1);
        // Stopped before the flag is read, so the slower steps that follow can't set it off.
        watchdog.Change(Timeout.Infinite, Timeout.Infinite);

        Assert.False(hung);
        Assert.Equal((0.75f, SceneLoader.name_menuScene), (SettingManager.manager.BGM_Volume, Stage.SceneName));
        Assert.All(pipes, pipe => Assert.Equal(FileKind.Other, new DiskFiles().KindOf(pipe)));
        // The pipe in slot 3 does not keep the good save in slot 1 from loading.
        Enter(game, "Slot 1");
        Assert.Equal(1, game.Hub.getDeathCount());
    }

    [Fact]
    public void SettingsThatCannotBeReadServeAsDefaults_AndAreNeverWrittenOver()
    {
        using GameDriver game = GameDriver.Launch();
        // A volume of 0.1 tells the player's own file from the defaults, which have 0.75.
        byte[] mine = new SettingData { BGM_Volume = 0.1f }.Write();
        File.WriteAllBytes(SettingsFile, mine);
        (string Why, Action<FaultyFiles> Fault)[] faults =
        [
            ("access is denied", files => files.Faults["OpenRead settings.dat"] = new UnauthorizedAccessException()),
            ("another program has it open", files => files.Faults["OpenRead settings.dat"] = FaultyFiles.Errno(11)),
            ("the disk reported an error", files => files.ReadFaults["settings.dat"] = FaultyFiles.Errno(5)),
            ("a pipe or device is in the way", files => files.Kinds["settings.dat"] = FileKind.Other),
        ];
        foreach ((string why, Action<FaultyFiles> fault) in faults)
        {
            // The game is quit before the file layer is changed, so each fault is in place from
            // the very start of the next launch.
            game.Quit();
            fault(FaultyFiles.Install());
            game.Relaunch();
            game.Tap("CLICK TO BEGIN", patience: 15);
            game.Tap("Settings");
            game.WaitUntil(() => game.Sees($"Your settings file can't be opened: {why}. These are the defaults."));
            game.Tap("Save");

            // The reason is passed as the assertion's message, so a failure names the case of the
            // loop.
            Assert.True(game.Sees("The settings could not be saved: their file can't be opened, and is left as it is."), why);
            Assert.Equal(0.75f, SettingManager.manager.BGM_Volume);
            Assert.Equal(mine, File.ReadAllBytes(SettingsFile));
        }

        game.Quit();
        Host.Files = new DiskFiles();
        game.Relaunch();
        // With the plain file layer back, the player's own volume is read again: the four refusals
        // cost nothing.
        Assert.Equal(0.1f, SettingManager.manager.BGM_Volume);
    }

    [Fact]
    public void DamagedSettingsThatCannotBeMovedAsideAreNotWrittenOver()
    {
        using GameDriver game = GameDriver.Launch();
        File.WriteAllText(SettingsFile, "rubbish");
        FaultyFiles files = FaultyFiles.Install();
        // The damaged file can be read but not renamed, so saving over it would destroy the only
        // copy.
        files.Faults["Move settings.dat"] = new UnauthorizedAccessException();
        game.Relaunch();

        Assert.Equal(0.75f, SettingManager.manager.BGM_Volume);
        Assert.False(SettingManager.manager.saveSettings());
        Assert.Equal("access is denied. The damaged file is kept", SettingManager.manager.whyUnsaved);
        Assert.Equal("rubbish", File.ReadAllText(SettingsFile));

        // Once the folder takes a rename, the damaged file goes aside before anything is written.
        files.Faults.Clear();
        // There is no relaunch in between: the save itself has to try the rename again, and
        // succeeds now that the fault is gone.
        SettingManager.manager.setBGM_Volume(0.5f);
        Assert.True(SettingManager.manager.saveSettings());
        Assert.Equal("rubbish", File.ReadAllText(SettingsFile + ".unreadable"));
        Assert.Equal(new SettingData { BGM_Volume = 0.5f }.Write(), File.ReadAllBytes(SettingsFile));
    }

    /// <summary>
    /// Needs the system's mkfifo command. It refuses a path that exists, so a file already there is
    /// deleted first; deleting a missing one does no harm.
    /// </summary>
    private static void MakePipe(string path)
    {
        File.Delete(path);
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", path);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    private static GameDriver MenuWithSaveIn(int slot)
    {
        GameDriver game = GameDriver.AfterTutorial();
        // For slot 1 the source and the target are the same path, so the move has to allow an
        // existing target.
        File.Move(SettingManager.getCurSaveName(), SettingManager.getCurSaveName(slot), overwrite: true);
        // The save changes place behind the game's back; the relaunch makes the menu find it where
        // it is now.
        game.Relaunch();
        game.Tap("CLICK TO BEGIN", patience: 15);
        return game;
    }

    /// <summary>
    /// Waits for the main scene, so it suits only the last tap of a path, not one that opens
    /// another menu page.
    /// </summary>
    private static void Enter(GameDriver game, string button)
    {
        game.Tap(button);
        game.WaitUntil(() => Stage.SceneName == SceneLoader.name_mainScene, seconds: 3);
    }
}
