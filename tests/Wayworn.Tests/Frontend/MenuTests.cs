namespace Wayworn.Tests;

public sealed class MenuTests
{
    private static string SettingsFile => Path.Combine(Host.DataFolder, "settings.dat");

    [Fact]
    public void TheFirstLaunchLeadsThroughTheIntroStraightIntoANewGame()
    {
        using GameDriver game = GameDriver.Launch();
        game.Wait(9);
        Assert.False(game.CanTap("CLICK TO BEGIN"));
        game.Tap("CLICK TO BEGIN", patience: 1.5f);
        game.Wait(1);
        Assert.False(game.CanTap("Load Game"));
        Enter(game, "New Game");

        Assert.Equal((1, 41, 167), (SettingManager.CurSaveIdx, playerScript.player.x, playerScript.player.y));
        Assert.Equal((810, 1440), game.Platform.Resolution);
    }

    [Fact]
    public void ALoneSaveLoadsFromWhicheverSlotItIsIn()
    {
        using GameDriver game = MenuWithSaveIn(slot: 3);
        Enter(game, "Load Game");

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

        Assert.Equal((2, 0), (SettingManager.CurSaveIdx, game.Hub.getDeathCount()));
        Assert.True(ScenarioFlags.isFlagActivated(ScenarioFlagEnum.skipTutorial));
        Assert.False(SettingManager.overrideSaveSlot);
    }

    [Fact]
    public void BackingOutOfAnOverwriteLeavesTheSaveToBeLoaded()
    {
        using GameDriver game = MenuWithSaveIn(slot: 1);
        Array.ForEach(["New Game", "Slot 1", "Overwrite", "Back", "Back"], caption => game.Tap(caption));
        Enter(game, "Load Game");

        Assert.Equal(1, game.Hub.getDeathCount());
    }

    [Fact]
    public void SettingsPersistOnceSaved_AndAFailedSaveIsReported()
    {
        using GameDriver game = MenuWithSaveIn(slot: 1);
        Array.ForEach(["Settings", "High", "Music slider"], caption => game.Tap(caption));
        Rect slider = game.Find("Resolution slider").WorldRect;
        game.Drag(slider.Center, slider.Max);
        Assert.Equal((810, 1440), game.Platform.Resolution);
        game.Tap("Save");
        Assert.Equal((1080, 1920), game.Platform.Resolution);

        Directory.CreateDirectory(SettingsFile + ".tmp");
        Array.ForEach(["Normal", "Save"], caption => game.Tap(caption));
        Assert.True(game.Sees("could not be saved"));

        game.Relaunch();
        SettingManager settings = SettingManager.manager;
        Assert.Equal((0.5f, 1f, true, 0f), (settings.BGM_Volume, settings.SFX_Volume, settings.TextSharpness_high, settings.ResolutionScaler));
    }

    [Fact]
    public void UnreadableSettingsAreSetAsideForTheDefaults()
    {
        using GameDriver game = GameDriver.Launch();
        byte[] whole = new SettingData { BGM_Volume = 0.1f }.Write();
        byte[][] damaged = [[], whole[..^3], new SettingData { BGM_Volume = 7 }.Write(), new SettingData { resolutionScaler = 1 }.Write()];
        foreach (byte[] bytes in damaged)
        {
            File.WriteAllBytes(SettingsFile, bytes);
            game.Relaunch();

            Assert.Equal(0.75f, SettingManager.manager.BGM_Volume);
            Assert.Equal(new SettingData().Write(), File.ReadAllBytes(SettingsFile));
        }

        Assert.Equal(damaged.Length, Directory.GetFiles(Host.DataFolder, "settings.dat.unreadable*").Length);
    }

    private static GameDriver MenuWithSaveIn(int slot)
    {
        GameDriver game = GameDriver.AfterTutorial();
        File.Move(SettingManager.manager.getCurSaveName(), SettingManager.manager.getCurSaveName(slot), overwrite: true);
        game.Relaunch();
        game.Tap("CLICK TO BEGIN", patience: 15);
        return game;
    }

    private static void Enter(GameDriver game, string button)
    {
        game.Tap(button);
        game.WaitUntil(() => Stage.SceneName == SceneLoader.name_mainScene, seconds: 3);
    }
}
