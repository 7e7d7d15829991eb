using System.Diagnostics;

namespace Wayworn.Tests;

/// <summary>The real game, started twice on one folder in a display of its own.</summary>
public sealed class TwoCopiesTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("wayworn-copies-");
    private readonly Process server;
    private readonly string display;

    public TwoCopiesTests()
    {
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 400x480x24") { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        display = ":" + server.StandardOutput.ReadLine();
    }

    private string Folder => Path.Combine(home.FullName, WaywornGame.Title);

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        home.Delete(recursive: true);
    }

    [Fact]
    public void ASecondCopyOnTheFolderSaysSoAndCloses_AndAKilledFirstLetsGo()
    {
        Directory.CreateDirectory(Folder);

        // What copies that died in a write left, and files of the player's, one of them named like a draft.
        Array.ForEach(["savedata_1.dat.4000000.tmp", "settings.dat.17.tmp", "notes.tmp", "notes.4000000.tmp", "savedata_1.dat.old.tmp"], name => File.WriteAllText(Path.Combine(Folder, name), "x"));
        using Process first = Start(withDisplay: true);
        try
        {
            SecondCopyIsTurnedAway(first);
        }
        finally
        {
            first.Kill();
            first.WaitForExit();
        }

        // The system let go of the killed copy's hold: the next copy gets past it, as far as the missing display.
        (int code, string said) = Run(withDisplay: false);
        Assert.Equal(1, code);
        Assert.Contains("there is no display", said, StringComparison.Ordinal);
    }

    private void SecondCopyIsTurnedAway(Process first)
    {
        string log = Path.Combine(Folder, "log.txt");
        for (var clock = Stopwatch.StartNew(); !(File.Exists(log) && File.ReadAllText(log).Contains(Desktop.GameWindow.FirstPictureLine, StringComparison.Ordinal)); Thread.Sleep(100))
        {
            Assert.True(clock.Elapsed < Patience && !first.HasExited, "The first copy did not show its first picture.");
        }

        // Without a display the second copy's box can't wait for a click, and its line is all that it says.
        (int code, string said) = Run(withDisplay: false);
        Assert.Equal(1, code);
        Assert.Contains($"Wayworn cannot start: another copy is already running on {Folder}", said, StringComparison.Ordinal);
        Assert.False(first.HasExited);
        Assert.False(File.Exists(Path.Combine(Folder, "log-previous.txt")), "The second copy moved the first one's log.");
        Assert.Equal(["notes.4000000.tmp", "notes.tmp", "savedata_1.dat.old.tmp"], Directory.GetFiles(Folder, "*.tmp").Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    private Process Start(bool withDisplay)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, WaywornGame.Title))
        {
            RedirectStandardError = !withDisplay,
            Environment =
            {
                ["DISPLAY"] = withDisplay ? display : null, ["WAYLAND_DISPLAY"] = null,
                ["XDG_DATA_HOME"] = home.FullName, ["XDG_RUNTIME_DIR"] = home.FullName, ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        return Process.Start(start)!;
    }

    private (int Code, string Said) Run(bool withDisplay)
    {
        using Process copy = Start(withDisplay);
        Task<string> said = copy.StandardError.ReadToEndAsync();
        if (!copy.WaitForExit(Patience))
        {
            copy.Kill();
            Assert.Fail("The copy did not close.");
        }

        return (copy.ExitCode, said.Result);
    }
}
