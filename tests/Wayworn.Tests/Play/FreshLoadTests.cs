namespace Wayworn.Tests;

/// <summary>A save is loaded again in a process of its own, where nothing of the game that wrote it lives on.</summary>
public sealed class FreshLoadTests
{
    [Fact]
    public void AFreshProcessComesToTheStateThatWroteTheSave_AndNamesWhatASaveForgets()
    {
        using GameDriver game = GameDriver.AfterTutorial();
        AfterLife.afterLife.karma = 500;
        playerScript.player.getInventory().addItem(1000, 2);
        using (var fresh = new FreshLoad())
        {
            game.Hub.saveGame();
            Assert.True(fresh.Compare("a sound save", seed: 1) > 1000);
        }

        // The file is rewritten without the karma before the watch reads it, as by a save that forgets it.
        static void Forget(string path)
        {
            GameData save = SaveFormat.Read(File.ReadAllBytes(path));
            save.player_karma = 0;
            File.WriteAllBytes(path, SaveFormat.Write(save));
        }

        SafeFile.Written += Forget;
        try
        {
            using var fresh = new FreshLoad();
            game.Hub.saveGame();
            var failure = Assert.Throws<DriverException>(() => fresh.Compare("a forgetful save", seed: 1));
            Assert.Contains("live.afterlife.karma: 500, and now 0", failure.Message);
        }
        finally
        {
            SafeFile.Written -= Forget;
        }
    }
}
