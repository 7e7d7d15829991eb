using System.Diagnostics;

namespace Wayworn.Workshop;

/// <summary>A display and a data folder in which the game is killed again and again, among what the last kill left.</summary>
internal sealed class KillLane : IDisposable
{
    /// <summary>In milliseconds.</summary>
    private const double LongestDelay = 5;
    private const int KilledExitCode = 128 + 9;

    /// <summary>What the game logs as it begins to load a slot, and what it logs when the slot cannot be read.</summary>
    private const string LoadLine = "LOAD GAME inside";
    private const string LoadFailure = "SAVE DATA CORRUPTED";

    private readonly string game;
    private readonly KillRehearsal rehearsal;
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("wayworn-");
    private readonly string folder;
    private readonly Process server;
    private readonly string display;
    private Rect window;

    public KillLane(string game, KillRehearsal rehearsal)
    {
        this.game = game;
        this.rehearsal = rehearsal;
        folder = home.CreateSubdirectory(WaywornGame.Title).FullName;

        // A small screen makes a small window, which is cheap to draw without a graphics card.
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 400x480x24");
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        server = Process.Start(start)!;
        display = ":" + server.StandardOutput.ReadLine();
    }

    private string Slot => Path.Combine(folder, rehearsal.SlotFiles[0]);

    /// <summary>A draft of the slot's, which stands only while a write is under way.</summary>
    private string[] Drafts => Directory.GetFiles(folder, rehearsal.SlotFiles[0] + ".*.tmp");

    private string LogFile => Path.Combine(folder, "log.txt");

    /// <param name="aimsAtTheWrite">Kills at the first sign of the draft, which is the surest way into the write.</param>
    public KillOutcome KillOnce(Random dice, bool aimsAtTheWrite)
    {
        Array.ForEach(rehearsal.SlotFiles, slot => File.WriteAllBytes(Path.Combine(folder, slot), rehearsal.OldSave));
        File.Delete(LogFile);
        Array.ForEach(Drafts, File.Delete);
        using (Process process = Process.Start(OnDisplay(game))!)
        {
            try
            {
                LoadTheSlot();
                SaveAndKill(process, dice, aimsAtTheWrite);
            }
            finally
            {
                process.Kill();
                process.WaitForExit();
            }
        }

        bool Holds(string slot, byte[] save) =>
            Path.Combine(folder, slot) is var path && File.Exists(path) && File.ReadAllBytes(path).SequenceEqual(save);
        if (!rehearsal.SlotFiles[1..].All(slot => Holds(slot, rehearsal.OldSave)))
        {
            return KillOutcome.SlotLost;
        }

        if (Holds(Slot, rehearsal.OldSave))
        {
            return Drafts.Length > 0 ? KillOutcome.DuringTheWrite : KillOutcome.BeforeTheWrite;
        }

        return Holds(Slot, rehearsal.NewSave) ? KillOutcome.AfterTheWrite : KillOutcome.SlotLost;
    }

    /// <summary>
    /// Starts the game on each of these slots as the kills left them and loads it from the menu, as a player would: the slot
    /// on its own, so that Load Game takes it at once. Then saves once, which shows that the game has come up on that slot.
    /// Returns what went wrong, or null.
    /// </summary>
    public string? LoadEach(IEnumerable<string> slots)
    {
        foreach (string slot in slots)
        {
            string[] others = [.. rehearsal.SlotFiles.Where(other => other != slot && File.Exists(Path.Combine(folder, other)))];
            string aside = home.CreateSubdirectory("aside").FullName;
            Array.ForEach(others, other => File.Move(Path.Combine(folder, other), Path.Combine(aside, other)));
            try
            {
                if (LoadAlone(slot) is { } fault)
                {
                    return $"{slot}: {fault}";
                }
            }
            finally
            {
                Array.ForEach(others, other => File.Move(Path.Combine(aside, other), Path.Combine(folder, other)));
            }
        }

        return null;
    }

    public void Dispose()
    {
        // Asked politely, the server takes its socket with it.
        Process.Start("kill", $"{server.Id}").WaitForExit();
        server.Dispose();
        home.Delete(recursive: true);
    }

    private string? LoadAlone(string slot)
    {
        File.Delete(LogFile);
        string path = Path.Combine(folder, slot);
        string[] asideBefore = Directory.GetFiles(folder, "*.unreadable*");
        using (Process process = Process.Start(OnDisplay(game))!)
        {
            try
            {
                LoadTheSlot();
                Repeat(
                    () =>
                    {
                        Click(rehearsal.SaveButton);
                        Thread.Sleep(400);
                    },
                    until: () => LoggedSinceTheLoad().Any(line => line.EndsWith(path, StringComparison.Ordinal) || IsFault(line)));

                // The save is let finish, so that what the log holds is all that the game had to say.
                Thread.Sleep(1000);
            }
            finally
            {
                process.Kill();
                process.WaitForExit();
            }
        }

        string[] faults = [.. File.ReadAllLines(LogFile).Where(IsFault)];
        string[] asides = [.. Directory.GetFiles(folder, "*.unreadable*").Except(asideBefore).Select(Path.GetFileName).OfType<string>()];
        return faults.Length > 0 ? $"the game logged {string.Join(" | ", faults)}"
            : asides.Length > 0 ? $"the game set {string.Join(", ", asides)} aside"
            : null;
    }

    private static bool IsFault(string line) =>
        line.Contains(" Error: ", StringComparison.Ordinal) || line.Contains(" Exception: ", StringComparison.Ordinal)
        || line.Contains(LoadFailure, StringComparison.Ordinal);

    /// <summary>The log's lines from the load on.</summary>
    private IEnumerable<string> LoggedSinceTheLoad() => File.ReadLines(LogFile).SkipWhile(line => !line.EndsWith(LoadLine, StringComparison.Ordinal));

    /// <summary>The menu's clicks are made blind, until the game says that it has loaded.</summary>
    private void LoadTheSlot()
    {
        Repeat(() => Thread.Sleep(100), until: () => HasLogged(Desktop.GameWindow.FirstPictureLine));
        Dictionary<string, string> box = Xdotool("search --onlyvisible --name ^Wayworn$ getwindowgeometry --shell")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        window = new Rect(
            new Vector2(int.Parse(box["X"]), int.Parse(box["Y"])), new Vector2(int.Parse(box["WIDTH"]), int.Parse(box["HEIGHT"])));
        Repeat(
            () =>
            {
                Click(rehearsal.LoadButton);
                Thread.Sleep(600);
            },
            until: () => HasLogged("LOAD GAME"));
    }

    /// <summary>The write is over in a moment, so most kills are timed from the first touch of a file; the rest from the log.</summary>
    private void SaveAndKill(Process process, Random dice, bool aimsAtTheWrite)
    {
        bool waitsForTheWrite = aimsAtTheWrite || dice.Chance(0.8);
        var delay = TimeSpan.FromMilliseconds(aimsAtTheWrite ? 0 : Math.Pow(dice.NextDouble(), 3) * LongestDelay);
        using var watcher = new FileSystemWatcher(folder, waitsForTheWrite ? rehearsal.SlotFiles[0] + "*" : Path.GetFileName(LogFile));
        void Strike(object sender, FileSystemEventArgs change)
        {
            // The game logs the slot's path as it begins to save.
            if (waitsForTheWrite || File.ReadLines(LogFile).Last().EndsWith(Slot, StringComparison.Ordinal))
            {
                for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < delay;)
                {
                    Thread.SpinWait(10);
                }

                process.Kill();
            }
        }

        watcher.Created += Strike;
        watcher.Changed += Strike;
        watcher.EnableRaisingEvents = true;
        Repeat(() => Click(rehearsal.SaveButton), until: () => process.WaitForExit(400));
        if (process.ExitCode != KilledExitCode)
        {
            throw new DriverException($"The game ended by itself. Its log:\n{File.ReadAllText(LogFile)}");
        }
    }

    private bool HasLogged(string words) =>
        File.Exists(LogFile) && File.ReadAllText(LogFile).Contains(words, StringComparison.Ordinal);

    private void Repeat(Action step, Func<bool> until)
    {
        for (var clock = Stopwatch.StartNew(); !until(); step())
        {
            if (clock.Elapsed > TimeSpan.FromMinutes(3))
            {
                throw new DriverException($"The game did not get as far as a save. Its log:\n{File.ReadAllText(LogFile)}");
            }
        }
    }

    private void Click(Vector2 point)
    {
        Vector2 pixel = window.Min + window.Size * point / Screen.Bounds.Size;
        Xdotool($"mousemove {(int)pixel.X} {(int)pixel.Y} click 1");
    }

    private string Xdotool(string commands)
    {
        ProcessStartInfo start = OnDisplay("xdotool", commands);
        start.RedirectStandardOutput = true;
        using Process tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd();
    }

    private ProcessStartInfo OnDisplay(string program, string arguments = "") => new(program, arguments)
    {
        Environment =
        {
            ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null,
            ["XDG_DATA_HOME"] = home.FullName, ["XDG_RUNTIME_DIR"] = home.FullName, ["SDL_AUDIO_DRIVER"] = "dummy",
        },
    };
}
