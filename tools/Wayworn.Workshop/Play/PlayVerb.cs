/*
 * Plays the chosen routes one after another and prints how each went. Run takes the options,
 * builds one ReplyChooser and passes it to Play for each route. Play launches a game, lets a
 * Playthrough drive it, and uses its events to print progress, keep saves and compare loads. A
 * route succeeds only if no DriverException ended it and the game's error list stayed empty.
 */
namespace Wayworn.Workshop;

/// <summary>Shows that the game can be finished, by playing it from the menu to the credits as a player would.</summary>
public sealed class PlayVerb : IVerb
{
    public string Name => "play";

    public string Usage => "[savior|memory] [--seed N] [--saves DIR] [--verbose]: plays the whole game by pointer and keys, "
        + "on one route or both. Each milestone's save is loaded again in a fresh process, which must come to the same state. "
        + "--saves gathers those saves; --verbose tells of every duel";

    public bool Run(string[] args)
    {
        // Each call takes its option out of args, so that only the route is left for the exact
        // patterns below.
        int seed = Options.TakeInt(ref args, "--seed", 1);
        string? saveFolder = Options.TakeText(ref args, "--saves");
        bool verbose = Options.TakeSwitch(ref args, "--verbose");
        // With this option the process only loads the given slot file, and returns before any
        // route is chosen.
        if (Options.TakeText(ref args, FreshLoad.Option) is { } slotFile)
        {
            FreshLoad.LoadHere(slotFile, seed);
            return true;
        }

        Walkthrough[] routes = args switch
        {
            [] => [Walkthrough.Savior, Walkthrough.Memory],
            ["savior"] => [Walkthrough.Savior],
            ["memory"] => [Walkthrough.Memory],
            _ => throw new UsageException(),
        };

        // Its constructor rehearses the actions, which must come before a game is launched, so one
        // chooser serves all routes.
        var chooser = new ReplyChooser();
        // Every route is played, also after one has failed.
        bool finished = true;
        foreach (Walkthrough route in routes)
        {
            // Unlike &&, this still calls Play when finished is already false.
            finished &= Play(route, chooser, seed, saveFolder, verbose);
        }

        return finished;
    }

    private static bool Play(Walkthrough route, ReplyChooser chooser, int seed, string? saveFolder, bool verbose)
    {
        using GameDriver game = GameDriver.Launch(seed);
        using var fresh = new FreshLoad();
        var run = new Playthrough(game, route, chooser);
        int loads = 0, lines = 0;
        run.Reached += milestone => Print($"{milestone,-12} {game.Hub.getDeathCount(),2} deaths {AfterLife.afterLife.karma,6} karma "
            + $"{AfterlifePlanner.Strength,3} powers {run.Victories,4} duels won {run.Defeats,3} lost");
        run.Reloaded += milestone =>
        {
            // The count rises while the name is built, so loads are counted even when no folder is
            // given.
            KeepSave(saveFolder, $"{route.Name}-{++loads:00}-{milestone}");
            lines += fresh.Compare(milestone, seed);
        };
        run.Told += verbose ? news => Print($"  {news}") : null;
        try
        {
            run.Play();
        }
        catch (DriverException failure)
        {
            Print($"FAILED with seed {seed}: {(verbose ? failure : failure.Message)}");
            return false;
        }

        // An error that was repeated is printed and counted once.
        string[] errors = [.. game.Errors.Distinct()];
        Array.ForEach(errors, error => Print($"error: {error}"));
        Print($"{route.Answer} chosen, credits seen, back at the menu; {loads} loads, each also in a fresh process, "
            + $"which came to the same state ({lines} lines in all); {errors.Length} errors");
        return errors.Length == 0;

        // The time is the game's own: 3725 seconds played show as 1:02:05.
        void Print(string line) => Console.WriteLine($"{route.Name} {TimeSpan.FromSeconds(game.SecondsPlayed):h\\:mm\\:ss}  {line}");
    }

    private static void KeepSave(string? folder, string name)
    {
        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
            File.Copy(SettingManager.getCurSaveName(), Path.Combine(folder, name + ".dat"), overwrite: true);
        }
    }
}
