using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Wayworn.Workshop;

/// <summary>
/// Random play, to find what no route does. Each seed plays in a process of its own, so that nothing of one reaches the next
/// and even a crash or an endless loop is reported with its seed.
/// </summary>
public sealed class WanderVerb : IVerb
{
    private const string Worker = "--worker";

    public string Name => "wander";

    public string Usage => "[--seeds N] [--from SEED] [--minutes M] [--workers W] [--saves DIR] [--keep DIR] [--trail LINES]: "
        + "random play that must never strand the player. Even seeds start from the saves in --saves; --keep gathers each seed's last";

    public bool Run(string[] args)
    {
        int seeds = Options.TakeInt(ref args, "--seeds", 8);
        int first = Options.TakeInt(ref args, "--from", 1);
        int workers = Options.TakeInt(ref args, "--workers", Math.Clamp(Environment.ProcessorCount / 2, 1, 4));
        var plan = new WanderPlan(first, Options.TakeInt(ref args, "--minutes", 30))
        {
            SaveFolder = Options.TakeText(ref args, "--saves"),
            KeepFolder = Options.TakeText(ref args, "--keep"),
            Trail = Options.TakeInt(ref args, "--trail", WanderPlan.DefaultTrail),
        };
        if (args is [Worker])
        {
            Console.WriteLine(JsonSerializer.Serialize(WanderRun.Play(plan)));
            return true;
        }

        if (args.Length > 0 || seeds < 1 || workers < 1)
        {
            throw new UsageException();
        }

        var clock = Stopwatch.StartNew();
        var reports = new WanderReport[seeds];
        Parallel.ForEach(
            Partitioner.Create(0, seeds, rangeSize: 1),
            new ParallelOptions { MaxDegreeOfParallelism = workers },
            range => reports[range.Item1] = PlayAndTell(plan with { Seed = first + range.Item1 }));
        Summarise(reports, clock.Elapsed);
        return reports.All(report => report.Fault is null);
    }

    private static WanderReport PlayAndTell(WanderPlan plan)
    {
        WanderReport report = PlayApart(plan);
        string line = $"seed {plan.Seed}, from {report.Start}: {report.Seconds / 60:0} min, "
            + $"{report.Pages.Count} pages, play {report.Digest:x8}";
        Console.WriteLine(report.Fault is null
            ? line
            : $"{line}\nFAULT: {report.Fault}\nTo repeat it: wander --seeds 1 {string.Join(' ', plan.Arguments)}\n");
        return report;
    }

    private static WanderReport PlayApart(WanderPlan plan)
    {
        string workshop = Path.ChangeExtension(typeof(WanderVerb).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
        var start = new ProcessStartInfo(workshop, ["wander", Worker, .. plan.Arguments]) { RedirectStandardOutput = true };
        using Process worker = Process.Start(start)!;
        Task<string> output = worker.StandardOutput.ReadToEndAsync();

        // Even a crowded machine plays many times faster than this.
        if (!worker.WaitForExit(TimeSpan.FromMinutes(2 + plan.Minutes / 10.0)))
        {
            worker.Kill();
            return new WanderReport { Fault = "The game hangs." };
        }

        return worker.ExitCode == 0
            ? JsonSerializer.Deserialize<WanderReport>(output.Result)!
            : new WanderReport { Fault = $"The process died with code {worker.ExitCode}." };
    }

    private static void Summarise(WanderReport[] reports, TimeSpan taken)
    {
        StoryBook story = StoryBook.Load();
        HashSet<int> pages = [.. reports.SelectMany(report => report.Pages)];
        Console.WriteLine();
        foreach (string[] arc in story.Arcs)
        {
            int[] ids = [.. story.PagesIn(arc).Select(page => page.Id)];
            string name = Path.GetFileNameWithoutExtension(arc[0]).Split('-')[0];
            Console.WriteLine($"  {name,-14}{Share(ids.Count(pages.Contains), ids.Length)}");
        }

        string[] unseen = [.. Sightings.AllScreens.Except(reports.SelectMany(report => report.Screens))];
        IEnumerable<string> deeds = reports.SelectMany(report => report.Deeds).GroupBy(deed => deed.Key, deed => deed.Value)
            .OrderBy(deed => deed.Key).Select(deed => $"{deed.Sum()} {deed.Key}");
        Console.WriteLine($"Story pages: {Share(story.Pages.Keys.Count(pages.Contains), story.Pages.Count)}");
        Console.WriteLine($"Screens: {Share(Sightings.AllScreens.Length - unseen.Length, Sightings.AllScreens.Length)}"
            + (unseen.Length > 0 ? $"; not {string.Join(", ", unseen)}" : ""));
        Console.WriteLine(string.Join(", ", deeds));
        Console.WriteLine($"{reports.Sum(report => report.Seconds) / 3600:0.0} hours of play in {taken.TotalSeconds:0} s, "
            + $"{reports.Length} seeds, {reports.Count(report => report.Fault is not null)} faults");
    }

    private static string Share(int reached, int all) => $"{reached} of {all} ({100.0 * reached / all:0}%)";
}
