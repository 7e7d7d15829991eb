using System.Diagnostics;
using System.Text;

namespace Wayworn.Tests;

/// <summary>The real game, started twice on one folder in a display of its own.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class TwoCopiesTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("wayworn-copies-");
    private readonly Process server;
    private readonly string display;

    public TwoCopiesTests()
    {
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 800x480x24") { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        display = ":" + server.StandardOutput.ReadLine();
    }

    private string Folder => Path.Combine(home.FullName, WaywornGame.Title);

    private string Lock => Path.Combine(Folder, "lock");

    private string Elsewhere => Path.Combine(home.FullName, "elsewhere");

    private string Log => Path.Combine(Folder, "log.txt");

    private string Settings => Path.Combine(Folder, "settings.dat");

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        if (Directory.Exists(Folder))
        {
            File.SetUnixFileMode(Folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        home.Delete(recursive: true);
    }

    [Fact]
    public void ASecondCopyOnTheFolderSaysSoAndCloses_AndAKilledFirstLetsGo()
    {
        Directory.CreateDirectory(Folder);

        // What copies that died in a write left, and files of the player's, one of them named like a draft.
        Array.ForEach(["savedata_1.dat.4000000.tmp", "settings.dat.17.tmp", "notes.tmp", "notes.4000000.tmp", "savedata_1.dat.old.tmp"], name => File.WriteAllText(Path.Combine(Folder, name), "x"));

        // A left draft that is a link to a folder goes as a link, and what it leads to stays; a folder named like one stays.
        Directory.CreateDirectory(Path.Combine(Elsewhere, "kept"));
        File.WriteAllText(Path.Combine(Elsewhere, "kept", "mine"), "the player's own");
        Directory.CreateSymbolicLink(Path.Combine(Folder, "savedata_2.dat.99999.tmp"), Path.Combine(Elsewhere, "kept"));
        Directory.CreateDirectory(Path.Combine(Folder, "savedata_3.dat.5.tmp"));
        using Process first = Start(withDisplay: true).Copy;
        try
        {
            SecondCopyIsTurnedAway(first);
            Assert.Equal(["notes.4000000.tmp", "notes.tmp", "savedata_1.dat.old.tmp", "savedata_3.dat.5.tmp"], Directory.GetFileSystemEntries(Folder, "*.tmp").Select(Path.GetFileName).Order(StringComparer.Ordinal));
            Assert.Equal("the player's own", File.ReadAllText(Path.Combine(Elsewhere, "kept", "mine")));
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

    /// <summary>
    /// A link at the lock's place is replaced by the folder's own file, and what it leads to is neither made, changed nor
    /// locked. Two copies started at once on it still make one that runs.
    /// </summary>
    [Theory]
    [InlineData("a link to nothing")]
    [InlineData("a link to a file of the player's")]
    [InlineData("a link to a folder")]
    public void ALinkAtTheLockIsReplaced_AndTwoCopiesStartedAtOnceMakeOne(string link)
    {
        Directory.CreateDirectory(Folder);
        Directory.CreateDirectory(Path.Combine(Elsewhere, "folder"));
        File.WriteAllText(Path.Combine(Elsewhere, "mine"), "the player's own");
        File.CreateSymbolicLink(Lock, Path.Combine(Elsewhere, link switch { "a link to nothing" => "nothing", "a link to a folder" => "folder", _ => "mine" }));
        var copies = new[] { Start(withDisplay: true), Start(withDisplay: true) };
        try
        {
            for (var clock = Stopwatch.StartNew(); !(copies.Any(copy => copy.Said().Contains("another copy is already running", StringComparison.Ordinal)) && FirstPictureIsUp()); Thread.Sleep(100))
            {
                Assert.True(clock.Elapsed < Patience, $"One copy did not run and the other close: {string.Join(" | ", copies.Select(copy => copy.Said()))}");
            }

            // The turned-away copy shows its box, and the other plays on its own.
            Assert.False(Assert.Single(copies, copy => !copy.Said().Contains("another copy", StringComparison.Ordinal)).Copy.HasExited);
            Assert.Null(new FileInfo(Lock).LinkTarget);
            Assert.True(File.Exists(Lock));
            Assert.Equal(["folder", "mine"], Directory.GetFileSystemEntries(Elsewhere).Select(Path.GetFileName).Order(StringComparer.Ordinal));
            Assert.Equal("the player's own", File.ReadAllText(Path.Combine(Elsewhere, "mine")));
            using (new FileStream(Path.Combine(Elsewhere, "mine"), FileMode.Open, FileAccess.Read, FileShare.None))
            {
                // Opened without sharing, the file is locked here: no copy of the game holds it.
            }
        }
        finally
        {
            Array.ForEach(copies, copy => { copy.Copy.Kill(); copy.Copy.WaitForExit(); copy.Copy.Dispose(); });
        }
    }

    /// <summary>
    /// What the player put at the lock's place, and the game can't hold, keeps every copy out where files can be made, and
    /// is left as it is. The copies run as a user without the right to read any file, as players are.
    /// </summary>
    [Theory]
    [InlineData("a folder", " is a folder, where the game keeps the lock that stops a second copy of the game from saving over this one's saves. Move it out of FOLDER, and start again.")]
    [InlineData("a pipe", " is a pipe or device, where the game keeps the lock that stops a second copy of the game from saving over this one's saves. Move it out of FOLDER, and start again.")]
    [InlineData("a file that may not be read", ", the lock that stops a second copy of the game from saving over this one's saves, can't be opened: access is denied. Let this user read it, or move it out of FOLDER, and start again.")]
    public void WhatCanNotBeHeldAtTheLockKeepsEveryCopyOut_AndIsLeftAsItIs(string what, string message)
    {
        Directory.CreateDirectory(Folder);
        switch (what)
        {
            case "a folder":
                Directory.CreateDirectory(Path.Combine(Lock, "the player's"));
                break;
            case "a pipe":
                using (Process mkfifo = Process.Start("mkfifo", Lock))
                {
                    mkfifo.WaitForExit();
                }

                break;
            default:
                File.WriteAllText(Lock, "the player's own");
                File.SetUnixFileMode(Lock, UnixFileMode.None);
                break;
        }

        ForAPlayer();
        string before = Describe(Lock);
        (int code, string said) = Run(withDisplay: false, asAPlayer: true);

        Assert.Equal(1, code);
        Assert.Contains($"Wayworn cannot start: {Lock}{message.Replace("FOLDER", Folder, StringComparison.Ordinal)}", said, StringComparison.Ordinal);
        Assert.False(File.Exists(Log), "The copy went on.");
        Assert.Equal(before, Describe(Lock));
    }

    private static string Describe(string path)
    {
        var info = new FileInfo(path);
        string within = Directory.Exists(path) ? string.Join(", ", Directory.GetFileSystemEntries(path)) : info.Length.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return $"{new DiskFiles().KindOf(path)} {info.UnixFileMode} {info.LastWriteTimeUtc:O} {within}";
    }

    /// <summary>A lock that can be read but not written holds the folder all the same; a folder where nothing can be made is not held, and lets the game run.</summary>
    [Fact]
    public void AReadOnlyLockHolds_AndAFolderWhereNothingCanBeMadeRunsUnheld()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Lock, "");
        File.SetUnixFileMode(Lock, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        ForAPlayer();
        using Process first = Start(withDisplay: true, asAPlayer: true).Copy;
        try
        {
            SecondCopyIsTurnedAway(first, asAPlayer: true);
        }
        finally
        {
            first.Kill();
            first.WaitForExit();
        }

        File.Delete(Log);
        File.Delete(Lock);
        File.SetUnixFileMode(Folder, UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        (int code, string said) = Run(withDisplay: false, asAPlayer: true);
        Assert.Equal(1, code);
        Assert.Contains($"The folder {Folder} is not held for this copy alone", said, StringComparison.Ordinal);
        Assert.Contains("there is no display", said, StringComparison.Ordinal);
    }

    /// <summary>The player's folder, with a save in slot 1 that the copies can load, and handed to the player.</summary>
    private (KillRehearsal Rehearsal, string Slot) APlayersFolderWithASave()
    {
        KillRehearsal rehearsal = KillRehearsal.Hold();
        Directory.CreateDirectory(Folder);
        string slot = Path.Combine(Folder, rehearsal.SlotFiles[0]);
        File.WriteAllBytes(slot, rehearsal.OldSave);
        ForAPlayer();
        return (rehearsal, slot);
    }

    /// <summary>
    /// Two copies started where no lock could be made both run. Once the folder lets files be made, the first to write there
    /// takes it: the other's save is refused and leaves the first's as it was, and a third copy is kept out.
    /// </summary>
    [Fact]
    public void CopiesStartedWhereNoLockCouldBeMade_SaveOnlyWhileTheyHoldTheFolder()
    {
        (KillRehearsal rehearsal, string slot) = APlayersFolderWithASave();
        const UnixFileMode ReadAndSearch = UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        File.SetUnixFileMode(Folder, ReadAndSearch);
        var copies = new[] { Start(withDisplay: true, asAPlayer: true), Start(withDisplay: true, asAPlayer: true) };
        try
        {
            Rect first = WindowOf(copies[0].Copy, left: 0), second = WindowOf(copies[1].Copy, left: 400);
            Assert.All(copies, copy => Assert.Contains($"The folder {Folder} is not held for this copy alone", copy.Said(), StringComparison.Ordinal));
            Assert.False(File.Exists(Lock));
            File.SetUnixFileMode(Folder, ReadAndSearch | UnixFileMode.UserWrite);

            // The first copy writes its settings as it goes into the game, which takes the folder; then it saves.
            int clicks = LoadTheSlot(first, rehearsal, until: () => File.Exists(Settings));
            SaveUntil(first, rehearsal, () => File.ReadAllBytes(slot).SequenceEqual(rehearsal.NewSave));
            DateTime saved = File.GetLastWriteTimeUtc(slot);

            // The other goes the same way into its game, and saves in vain.
            LoadTheSlot(second, rehearsal, until: () => --clicks < 0);
            SaveUntil(second, rehearsal, () => false, patience: TimeSpan.FromSeconds(12));
            Assert.Equal(saved, File.GetLastWriteTimeUtc(slot));
            Assert.Equal(rehearsal.NewSave, File.ReadAllBytes(slot));
            (int code, string said) = Run(withDisplay: false, asAPlayer: true);
            Assert.Equal(1, code);
            Assert.Contains($"another copy is already running on {Folder}", said, StringComparison.Ordinal);

            // Once the first has gone, the other's next save takes the folder, which shows that it was at its Save all along.
            copies[0].Copy.Kill();
            copies[0].Copy.WaitForExit();
            SaveUntil(second, rehearsal, () => File.GetLastWriteTimeUtc(slot) != saved);
            Assert.Equal(rehearsal.NewSave, File.ReadAllBytes(slot));
        }
        finally
        {
            Array.ForEach(copies, copy => { copy.Copy.Kill(); copy.Copy.WaitForExit(); copy.Copy.Dispose(); });
        }
    }

    /// <summary>
    /// A copy whose lock was taken away while it ran lets in the next copy, which takes a new one. From then on that copy is
    /// the only one that saves: the first one's save is refused, and says why, and a third copy is kept out.
    /// </summary>
    [Fact]
    public void ACopyWhoseLockWasRemoved_SavesNotOverTheCopyStartedSince()
    {
        (KillRehearsal rehearsal, string slot) = APlayersFolderWithASave();
        var copies = new List<(Process Copy, Func<string> Said)> { Start(withDisplay: true, asAPlayer: true) };
        try
        {
            Rect first = WindowOf(copies[0].Copy, left: 0);
            LoadTheSlot(first, rehearsal, until: () => HasLogged(Log, "LOAD GAME"));
            File.Delete(Lock);
            copies.Add(Start(withDisplay: true, asAPlayer: true));
            Rect second = WindowOf(copies[1].Copy, left: 400);

            // The second copy's log takes the name of the first one's, which goes on being written under its old name.
            string firstLog = Path.Combine(Folder, "log-previous.txt");
            SaveUntil(first, rehearsal, () => HasLogged(firstLog, "The game could not be saved") || !File.ReadAllBytes(slot).SequenceEqual(rehearsal.OldSave));
            Assert.Equal(rehearsal.OldSave, File.ReadAllBytes(slot));
            Assert.Contains("HeldElsewhere", File.ReadAllText(firstLog), StringComparison.Ordinal);

            LoadTheSlot(second, rehearsal, until: () => HasLogged(Log, "LOAD GAME"));
            SaveUntil(second, rehearsal, () => File.ReadAllBytes(slot).SequenceEqual(rehearsal.NewSave));
            (int code, string said) = Run(withDisplay: false, asAPlayer: true);
            Assert.Equal(1, code);
            Assert.Contains($"another copy is already running on {Folder}", said, StringComparison.Ordinal);
        }
        finally
        {
            copies.ForEach(copy => { copy.Copy.Kill(); copy.Copy.WaitForExit(); copy.Copy.Dispose(); });
        }
    }

    private static bool HasLogged(string log, string words) => File.Exists(log) && File.ReadAllText(log).Contains(words, StringComparison.Ordinal);

    /// <summary>The copy's window, once it shows, moved to its own side of the screen.</summary>
    private Rect WindowOf(Process copy, int left)
    {
        for (var clock = Stopwatch.StartNew(); ; Thread.Sleep(200))
        {
            Assert.True(clock.Elapsed < Patience && !copy.HasExited, "The copy showed no window.");
            string id = Xdotool($"search --all --onlyvisible --pid {copy.Id} --name ^Wayworn$").Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";
            if (id.Length == 0)
            {
                continue;
            }

            _ = Xdotool($"windowmove --sync {id} {left} 0");
            Dictionary<string, string> box = Xdotool($"getwindowgeometry --shell {id}").Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
            return new Rect(new Vector2(int.Parse(box["X"]), int.Parse(box["Y"])), new Vector2(int.Parse(box["WIDTH"]), int.Parse(box["HEIGHT"])));
        }
    }

    /// <summary>Clicks blind through the title onto Load Game, which loads the lone slot, until the condition holds. Returns the clicks made.</summary>
    private int LoadTheSlot(Rect window, KillRehearsal rehearsal, Func<bool> until)
    {
        int clicks = 0;
        for (var clock = Stopwatch.StartNew(); !until(); Thread.Sleep(600), clicks++)
        {
            Assert.True(clock.Elapsed < Patience, "The copy did not load its slot.");
            Click(window, rehearsal.LoadButton);
        }

        return clicks;
    }

    /// <summary>Clicks the afterlife's Save until the condition holds, or, with a patience given, for that long.</summary>
    private void SaveUntil(Rect window, KillRehearsal rehearsal, Func<bool> until, TimeSpan? patience = null)
    {
        for (var clock = Stopwatch.StartNew(); !until(); Thread.Sleep(400))
        {
            if (patience is { } enough && clock.Elapsed > enough)
            {
                return;
            }

            Assert.True(clock.Elapsed < Patience, "The copy did not save.");
            Click(window, rehearsal.SaveButton);
        }
    }

    private void Click(Rect window, Vector2 point)
    {
        Vector2 pixel = window.Min + (window.Size * point / Screen.Bounds.Size);
        _ = Xdotool($"mousemove {(int)pixel.X} {(int)pixel.Y} click 1");
    }

    private string Xdotool(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        using Process tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    private bool FirstPictureIsUp() => File.Exists(Log) && File.ReadAllText(Log).Contains(Desktop.GameWindow.FirstPictureLine, StringComparison.Ordinal);

    private void SecondCopyIsTurnedAway(Process first, bool asAPlayer = false)
    {
        for (var clock = Stopwatch.StartNew(); !FirstPictureIsUp(); Thread.Sleep(100))
        {
            Assert.True(clock.Elapsed < Patience && !first.HasExited, "The first copy did not show its first picture.");
        }

        // Without a display the second copy's box can't wait for a click, and its line is all that it says.
        (int code, string said) = Run(withDisplay: false, asAPlayer);
        Assert.Equal(1, code);
        Assert.Contains($"Wayworn cannot start: another copy is already running on {Folder}", said, StringComparison.Ordinal);
        Assert.False(first.HasExited);
        Assert.False(File.Exists(Path.Combine(Folder, "log-previous.txt")), "The second copy moved the first one's log.");
    }

    /// <summary>The system lets its administrator read every file, so the game runs as a plain user who owns the folder.</summary>
    private void ForAPlayer()
    {
        if (Environment.IsPrivilegedProcess)
        {
            using Process chown = Process.Start("chown", ["-R", "65534:65534", home.FullName]);
            chown.WaitForExit();
        }
    }

    private (Process Copy, Func<string> Said) Start(bool withDisplay, bool asAPlayer = false)
    {
        string game = Path.Combine(AppContext.BaseDirectory, WaywornGame.Title);
        ProcessStartInfo start = asAPlayer && Environment.IsPrivilegedProcess
            ? new("setpriv", ["--reuid=65534", "--regid=65534", "--clear-groups", game])
            : new(game);
        start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = withDisplay ? display : null;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["XDG_DATA_HOME"] = home.FullName;
        start.Environment["XDG_RUNTIME_DIR"] = home.FullName;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        Process copy = Process.Start(start)!;
        var said = new StringBuilder();
        copy.ErrorDataReceived += (_, line) =>
        {
            lock (said)
            {
                said.AppendLine(line.Data);
            }
        };
        copy.BeginErrorReadLine();
        return (copy, Said);

        string Said()
        {
            lock (said)
            {
                return said.ToString();
            }
        }
    }

    private (int Code, string Said) Run(bool withDisplay, bool asAPlayer = false)
    {
        (Process started, Func<string> said) = Start(withDisplay, asAPlayer);
        using Process copy = started;
        if (!copy.WaitForExit(Patience))
        {
            copy.Kill();
            Assert.Fail("The copy did not close.");
        }

        // The last of what it said is read once it has gone.
        copy.WaitForExit();
        return (copy.ExitCode, said());
    }
}
