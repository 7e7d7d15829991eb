/*
 * Runs many seeds of random play side by side and sums up what they reached. The same verb has two
 * roles: the parent turns the options into one plan for each seed and starts this program again
 * with the worker switch, and the worker plays a single plan and prints its report as JSON. The
 * parent reads that back, tells of each seed as it ends, and finally measures the pages read
 * against those the story can reach. Run succeeds in the parent if no report holds a fault.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Wayworn.Workshop;

/// <summary>
/// Random play, to find what no route does. Each seed plays in a process of its own, so that nothing of one reaches the next
/// and even a crash or an endless loop is reported with its seed. Honest and assisted play are counted apart.
/// </summary>
public sealed class WanderVerb : IVerb
{
    /// <summary>
    /// Marks a process as a worker. It must be the one argument left once the options have been
    /// taken.
    /// </summary>
    private const string Worker = "--worker";

    public string Name => "wander";

    public string Usage => "[--seeds N] [--from SEED] [--minutes M] [--honest|--assisted] [--workers W] [--saves DIR] [--keep DIR] "
        + "[--trail LINES]: random play that must never strand the player. Honest seeds play by pointer and keys alone, from a "
        + "new game or a save in --saves; assisted ones are helped along. Without either switch, two seeds in three are assisted. "
        + "Even seeds start from the saves in --saves; --keep gathers each seed's last";

    public bool Run(string[] args)
    {
        int seeds = Options.TakeInt(ref args, "--seeds", 8);
        int first = Options.TakeInt(ref args, "--from", 1);
        // Half the processors, but from 1 to 4: a single one gives 0 and so 1, six give 3, and
        // sixteen give 4.
        int workers = Options.TakeInt(ref args, "--workers", Math.Clamp(Environment.ProcessorCount / 2, 1, 4));
        bool honest = Options.TakeSwitch(ref args, "--honest");
        bool assisted = Options.TakeSwitch(ref args, "--assisted");
        var plan = new WanderPlan(first, Options.TakeInt(ref args, "--minutes", 30))
        {
            SaveFolder = Options.TakeText(ref args, "--saves"),
            KeepFolder = Options.TakeText(ref args, "--keep"),
            Trail = Options.TakeInt(ref args, "--trail", WanderPlan.DefaultTrail),
        };
        if (honest && assisted)
        {
            throw new UsageException();
        }

        if (args is [Worker])
        {
            // The parent parses all of the worker's standard output, so nothing else may be
            // printed there. The seed is the one given by --from, and the mix is not consulted:
            // whether play is assisted must come as a switch.
            Console.WriteLine(JsonSerializer.Serialize(WanderRun.Play(plan with { IsAssisted = assisted })));
            // True even after a fault, which travels inside the report. PlayApart takes a nonzero
            // exit code for a process that died.
            return true;
        }

        if (args.Length > 0 || seeds < 1 || workers < 1)
        {
            throw new UsageException();
        }

        // With --from 5 and --seeds 3 these are seeds 5, 6 and 7. A plan and its report share an
        // index, on which Summary relies to tell the kinds apart.
        WanderPlan[] plans = [.. Enumerable.Range(first, seeds).Select(seed => plan with
        {
            Seed = seed,
            IsAssisted = assisted || (!honest && WanderPlan.IsAssistedInAMix(seed)),
        })];
        var clock = Stopwatch.StartNew();
        var reports = new WanderReport[seeds];
        // Ranges of one hand out a seed at a time, so that none waits behind a slow one in the
        // same batch. Each range writes just its own element of the array, which therefore needs
        // no lock.
        Parallel.ForEach(
            Partitioner.Create(0, seeds, rangeSize: 1),
            new ParallelOptions { MaxDegreeOfParallelism = workers },
            range => reports[range.Item1] = PlayAndTell(plans[range.Item1]));
        Console.WriteLine($"\n{seeds} seeds played in {clock.Elapsed.TotalSeconds:0} s");

        StoryBook story = StoryBook.Load();
        HashSet<int> reachable = new StoryLint(story).ReachablePages();
        (string, int[])[] arcs = [.. story.Arcs.Select(arc => (
            Path.GetFileNameWithoutExtension(arc[0]).Split('-')[0],
            story.PagesIn(arc).Select(page => page.Id).Where(reachable.Contains).ToArray()))];
        Summary(plans, reports, reachable, arcs).ForEach(Console.WriteLine);
        return reports.All(report => report.Fault is null);
    }

    /// <summary>
    /// What each kind of play reached, by story arc, screen and deed, and last a line for each kind: its hours, faults and
    /// pages read, as a count and a share of the reachable pages.
    /// </summary>
    /// <param name="arcs">Each arc's name and its reachable pages.</param>
    public static List<string> Summary(
        IReadOnlyList<WanderPlan> plans, IReadOnlyList<WanderReport> reports, IReadOnlyCollection<int> reachable, IEnumerable<(string Name, int[] Pages)> arcs)
    {
        (string Kind, WanderReport[] Reports) KindOf(bool isAssisted) =>
            (isAssisted ? "assisted" : "honest", reports.Where((_, index) => plans[index].IsAssisted == isAssisted).ToArray());
        (string Kind, WanderReport[] Reports)[] kinds = [KindOf(isAssisted: false), KindOf(isAssisted: true)];
        (string Kind, WanderReport[] Reports)[] played = [.. kinds.Where(kind => kind.Reports.Length > 0)];
        // In the order of the played kinds, so that the columns below match the header. A page
        // read by several seeds counts once.
        HashSet<int>[] pagesOf = [.. played.Select(kind => kind.Reports.SelectMany(report => report.Pages).ToHashSet())];

        List<string> lines = [$"  {"",-14}{string.Concat(played.Select(kind => $"{kind.Kind,-18}"))}"];
        foreach ((string name, int[] ids) in arcs)
        {
            lines.Add($"  {name,-14}{string.Concat(pagesOf.Select(pages => $"{Share(ids.Count(pages.Contains), ids.Length),-18}"))}");
        }

        foreach ((string kind, WanderReport[] some) in played)
        {
            string[] unseen = [.. Sightings.AllScreens.Except(some.SelectMany(report => report.Screens))];
            // Adds up each deed over the seeds: 3 duels in one report and 2 in another become "5
            // duels".
            IEnumerable<string> deeds = some.SelectMany(report => report.Deeds).GroupBy(deed => deed.Key, deed => deed.Value)
                .OrderBy(deed => deed.Key).Select(deed => $"{deed.Sum()} {deed.Key}");
            lines.Add($"{kind} screens: {Share(Sightings.AllScreens.Length - unseen.Length, Sightings.AllScreens.Length)}"
                + (unseen.Length > 0 ? $"; not {string.Join(", ", unseen)}" : ""));
            lines.Add($"{kind} deeds: {string.Join(", ", deeds)}");
        }

        foreach ((string kind, WanderReport[] some) in kinds)
        {
            // Pages outside the reachable set are left out, so the share cannot pass 100%.
            int read = some.SelectMany(report => report.Pages).Distinct().Count(reachable.Contains);
            lines.Add($"{kind}: {some.Sum(report => report.Seconds) / 3600:0.0} hours, {some.Count(report => report.Fault is not null)} faults, "
                + $"{Share(read, reachable.Count)} pages, {some.Length} seeds");
        }

        return lines;
    }

    private static WanderReport PlayAndTell(WanderPlan plan)
    {
        WanderReport report = PlayApart(plan);
        string line = $"seed {plan.Seed}, {plan.Kind}, from {report.Start}: {report.Seconds / 60:0} min, "
            + $"{report.Pages.Count} pages, play {report.Digest:x8}";
        // A single call for the whole text, as several seeds may end at once and their lines would
        // otherwise mix.
        Console.WriteLine(report.Fault is null
            ? line
            : $"{line}\nFAULT: {report.Fault}\nTo repeat it: wander --seeds 1 {string.Join(' ', plan.Arguments)}\n");
        return report;
    }

    private static WanderReport PlayApart(WanderPlan plan)
    {
        // The launcher beside the assembly: its name ends in .exe on Windows and has no extension
        // elsewhere, which is what a null extension brings about.
        string workshop = Path.ChangeExtension(typeof(WanderVerb).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
        var start = new ProcessStartInfo(workshop, ["wander", Worker, .. plan.Arguments]) { RedirectStandardOutput = true };
        using Process worker = Process.Start(start)!;
        // Reading starts before the wait. Otherwise a long report could fill the pipe, and the
        // worker would block on writing while the parent waited for it to exit.
        Task<string> output = worker.StandardOutput.ReadToEndAsync();

        // Even a crowded machine plays many times faster than this.
        if (!worker.WaitForExit(TimeSpan.FromMinutes(2 + plan.Minutes / 10.0)))
        {
            // A plan of 30 minutes gets 2 + 3 = 5 minutes of real time before it comes to this.
            // The trail is lost with the process, but the seed is enough to repeat the play.
            worker.Kill();
            return new WanderReport { Fault = "The game hangs." };
        }

        return worker.ExitCode == 0
            ? JsonSerializer.Deserialize<WanderReport>(output.Result)!
            : new WanderReport { Fault = $"The process died with code {worker.ExitCode}." };
    }

    /// <summary>
    /// The divisor is at least 1, so an arc without reachable pages reads "0 of 0 (0%)".
    /// </summary>
    private static string Share(int reached, int all) => $"{reached} of {all} ({100.0 * reached / Math.Max(1, all):0}%)";
}
