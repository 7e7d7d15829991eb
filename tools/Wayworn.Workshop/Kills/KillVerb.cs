namespace Wayworn.Workshop;

/// <summary>Kills the real game, in a real window, while it saves, and looks at what is left in the slots.</summary>
public sealed class KillVerb : IVerb
{
    public string Name => "kill";

    public string Usage => "[--times N] [--lanes L] [GAME]: kills the game around its saves; no slot may be lost. Needs Xvfb and xdotool";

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
        Task.WaitAll(Enumerable.Range(0, Math.Min(lanes, times)).Select(number => Task.Factory.StartNew(() =>
        {
            using var lane = new KillLane(game, rehearsal);
            for (int round = number; round < times; round += lanes)
            {
                outcomes[round] = lane.KillOnce(new Random(round));
                Console.WriteLine($"kill {round + 1}: {outcomes[round]}");
            }
        }, TaskCreationOptions.LongRunning)));

        int Count(KillOutcome outcome) => outcomes.Count(one => one == outcome);
        Console.WriteLine($"{times} kills: {Count(KillOutcome.BeforeTheWrite)} before the write, "
            + $"{Count(KillOutcome.DuringTheWrite)} during it, "
            + $"{Count(KillOutcome.AfterTheWrite)} after it; {Count(KillOutcome.SlotLost)} lost a slot");
        return Count(KillOutcome.SlotLost) == 0;
    }
}
