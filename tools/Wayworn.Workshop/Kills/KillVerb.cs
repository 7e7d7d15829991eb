namespace Wayworn.Workshop;

/// <summary>
/// Kills the real game, in a real window, while it saves, and looks at what is left in the slots. Then it starts the game on
/// each slot and loads it.
/// </summary>
public sealed class KillVerb : IVerb
{
    public string Name => "kill";

    public string Usage => "[--times N] [--lanes L] [GAME]: kills the game around its saves; no slot may be lost, every slot must "
        + "load again, and at least one kill must land inside the write. Needs Xvfb and xdotool";

    public bool Run(string[] args)
    {
        int times = Options.TakeInt(ref args, "--times", 200);
        int lanes = Options.TakeInt(ref args, "--lanes", 4);
        if (args.Length > 1 || times < 1 || lanes < 1)
        {
            throw new UsageException();
        }

        string game = Path.GetFullPath(args.FirstOrDefault() ?? Path.Combine(AppContext.BaseDirectory, WaywornGame.Title));
        KillRehearsal rehearsal = KillRehearsal.Hold();
        var outcomes = new KillOutcome[times];
        int insideTheWrite = 0, loads = 0, failedLoads = 0;
        Task.WaitAll(Enumerable.Range(0, Math.Min(lanes, times)).Select(number => Task.Factory.StartNew(() =>
        {
            using var lane = new KillLane(game, rehearsal);
            for (int round = number; round < times; round += lanes)
            {
                // Until one kill has landed inside a write, each is aimed at its start.
                outcomes[round] = lane.KillOnce(new Random(round), aimsAtTheWrite: Volatile.Read(ref insideTheWrite) == 0);
                Interlocked.Add(ref insideTheWrite, outcomes[round] == KillOutcome.DuringTheWrite ? 1 : 0);

                // The played slot is loaded after every kill, and the others after the last, for they hold the old save throughout.
                bool isLast = round + lanes >= times;
                string[] slots = outcomes[round] == KillOutcome.SlotLost ? [] : isLast ? rehearsal.SlotFiles : rehearsal.SlotFiles[..1];
                string? fault = lane.LoadEach(slots);
                Interlocked.Add(ref loads, slots.Length);
                Interlocked.Add(ref failedLoads, fault is null ? 0 : 1);
                Console.WriteLine($"kill {round + 1}: {outcomes[round]}{(fault is null ? "" : $"; then {fault}")}");
            }
        }, TaskCreationOptions.LongRunning)));

        int Count(KillOutcome outcome) => outcomes.Count(one => one == outcome);
        Console.WriteLine($"{times} kills: {Count(KillOutcome.BeforeTheWrite)} before the write, "
            + $"{Count(KillOutcome.DuringTheWrite)} during it, {Count(KillOutcome.AfterTheWrite)} after it; "
            + $"{Count(KillOutcome.SlotLost)} lost a slot, and {failedLoads} left one that the game could not load in {loads} loads");
        if (insideTheWrite == 0)
        {
            Console.WriteLine("No kill landed inside the write, so the kills show nothing of it.");
        }

        return Count(KillOutcome.SlotLost) + failedLoads == 0 && insideTheWrite > 0;
    }
}
