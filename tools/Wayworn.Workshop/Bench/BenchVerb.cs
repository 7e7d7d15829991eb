/*
 * Measures the game's speed and memory and judges them against goals, most of which are multiples
 * of what a bare SDL loop needs on the same machine. Without a trial's name, Run is the parent: it
 * times launches, starts this program again once for each trial, and collects the figures that the
 * children print. With a trial's name it is such a child, and only runs that trial. The text
 * written by Report is the link between the two, so its format and RunTrial's parsing must change
 * together. Judge prints each verdict and counts the misses that decide the result.
 */
using System.Diagnostics;
using Wayworn.Desktop;

namespace Wayworn.Workshop;

/// <summary>Speed and memory in a real window, beside a bare SDL loop. Each trial runs in a process of its own.</summary>
public sealed class BenchVerb : IVerb
{
    /// <summary>
    /// An odd number, so the median is a real measurement: of five sorted times, the one at index
    /// 2.
    /// </summary>
    private const int Launches = 5;

    private static readonly Dictionary<string, Action> Trials = new()
    {
        ["bare"] = BareLoop.Measure,
        ["bare-start"] = BareLoop.ShowOnePicture,
        ["frames"] = WindowTrials.Frames,
        ["tour"] = WindowTrials.Tour,
        ["rounds"] = WindowTrials.Rounds,
        ["headless"] = HeadlessTrial.Measure,
    };

    private int missed;

    public string Name => "bench";

    public string Usage => "[GAME] | TRIAL: speed and memory against their goals; needs a display 1120 high. GAME is a published build to time the start of";

    public bool Run(string[] args)
    {
        // A lone argument is looked up among the trials first, and is taken as the path of a game
        // only if none has that name.
        if (args is [var name] && Trials.TryGetValue(name, out Action? trial))
        {
            trial();
            return true;
        }

        string game = args.FirstOrDefault() ?? Path.Combine(AppContext.BaseDirectory, WaywornGame.Title);
        double bareStart = Median(TimeBareStart);
        double start = Median(() => TimeGameStart(game));
        // The trials run one after another, so they do not disturb each other's times.
        // ToDictionary throws if two figures share a name, and the lookups below throw if a trial
        // did not report the name they ask for.
        Dictionary<string, double> figures = ((string[])["bare", "frames", "tour", "rounds", "headless"]).SelectMany(RunTrial).ToDictionary();
        double layers = figures["bare frame"];
        Console.WriteLine($"\nThe bare loop: first picture {bareStart:F0} ms, four layers {layers:F2} ms, peak {figures["bare peak"]:F0} MB\n");
        foreach (string scene in (string[])["map", "duel", "shop"])
        {
            // Goals scale with the machine: if the bare frame takes 2 ms, the median may take 3 ms
            // and the 99th percentile 6.
            Judge($"{scene} frame, median", figures[$"{scene} median"], "ms", most: 1.5 * layers);
            Judge($"{scene} frame, 99th percentile", figures[$"{scene} p99"], "ms", most: 3 * layers);
            Judge($"{scene} frames that wait", figures[$"{scene} waits"], "", most: 0);
        }

        Judge("start to first picture", start, "ms", most: 3 * bareStart);
        Judge("peak memory over the tour", figures["tour peak"], "MB", most: 2.5 * figures["bare peak"]);
        Judge("memory after 20 rounds", figures["round 20"], "MB", most: 1.05 * figures["round 2"]);
        Judge("allocation in a map frame", figures["map bytes"], "B", most: 1024);
        Judge("allocation in a duel frame", figures["duel bytes"], "B", most: 1024);
        Judge("full collections in the duel", figures["duel collections"], "", most: 0);
        // The speed is seconds of play per real second, so a goal of 36 s for 3600 s of play asks
        // for at least 100.
        Judge("headless: an hour of play takes", 3600 / figures["headless speed"], "s", most: 36);
        Console.WriteLine($"{missed} goals missed");
        return missed == 0;
    }

    /// <summary>How a trial hands a figure to the verb.</summary>
    internal static void Report(string figure, double value) => Console.WriteLine($"{figure} = {value:F2}");

    /// <summary>The most that this process has had in memory.</summary>
    internal static double PeakMegabytes() => Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0;

    private static double Median(Func<double> measure) => Enumerable.Range(0, Launches).Select(_ => measure()).Order().ElementAt(Launches / 2);

    /// <summary>
    /// Dropping the assembly's extension gives the path of the executable beside it. The dummy
    /// audio driver lets a trial run without a sound device.
    /// </summary>
    private static Process StartTrial(string trial) => Process.Start(new ProcessStartInfo(Path.ChangeExtension(typeof(BenchVerb).Assembly.Location, null), ["bench", trial])
    {
        RedirectStandardOutput = true,
        Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
    })!;

    private static List<(string, double)> RunTrial(string trial)
    {
        List<(string, double)> figures = [];
        using Process process = StartTrial(trial);
        // Output is read to its end before the wait for exit. The other way round, a child that
        // filled the pipe would block while its parent waited for it.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            Console.WriteLine($"  {line}");
            // "tour peak = 312.50" becomes the pair (tour peak, 312.5). A line that does not split
            // into exactly two parts is only echoed.
            if (line.Split(" = ") is [var figure, var value])
            {
                figures.Add((figure, double.Parse(value)));
            }
        }

        process.WaitForExit();
        return process.ExitCode == 0 ? figures : throw new DriverException($"The trial {trial} failed.");
    }

    private static double TimeBareStart()
    {
        var clock = Stopwatch.StartNew();
        using Process process = StartTrial("bare-start");
        process.StandardOutput.ReadLine();
        // Taken as soon as the child's first line arrives, so the figure covers process start,
        // window and first picture, but not the shutdown.
        double elapsed = clock.Elapsed.TotalMilliseconds;
        process.WaitForExit();
        return elapsed;
    }

    private static double TimeGameStart(string game)
    {
        // Each launch gets an empty data directory, so the log cannot hold a picture line from an
        // earlier run, and each start is timed without saved data.
        DirectoryInfo home = Directory.CreateTempSubdirectory("wayworn-");
        string log = Path.Combine(home.FullName, WaywornGame.Title, "log.txt");
        var clock = Stopwatch.StartNew();
        using Process process = Process.Start(new ProcessStartInfo(game) { Environment = { ["XDG_DATA_HOME"] = home.FullName, ["SDL_AUDIO_DRIVER"] = "dummy" } })!;
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(GameWindow.FirstPictureLine))
        {
            // A throw expression stands in for the sleep time: if the game has exited the loop
            // ends with an exception, otherwise it looks again after about 3 ms, which also limits
            // how exact the time is.
            Thread.Sleep(process.HasExited ? throw new DriverException("The game ended before it showed a picture.") : 3);
        }

        double elapsed = clock.Elapsed.TotalMilliseconds;
        process.Kill();
        // The game must be gone before its directory is deleted, since it may still be writing
        // there.
        process.WaitForExit();
        home.Delete(recursive: true);
        return elapsed;
    }

    private void Judge(string figure, double value, string unit, double most)
    {
        // A value equal to its goal is met, which is how goals of 0 can be reached. NaN fails the
        // comparison and counts as missed.
        missed += value <= most ? 0 : 1;
        Console.WriteLine($"{figure,-34}{value,9:F1} {unit,-3} goal {most,7:F1}  {(value <= most ? "met" : "MISSED")}");
    }
}
