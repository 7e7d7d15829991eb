namespace Wayworn.Workshop;

/// <summary>Runs the real game without a display, from a seed, in a data folder of its own. One runs at a time.</summary>
public sealed partial class GameDriver : IDisposable
{
    private static GameDriver? current;

    private readonly List<LogLine> log = [];
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("wayworn-");
    private string? unreportedException;

    private GameDriver(int seed)
    {
        current?.Dispose();
        current = this;
        Platform = new HeadlessPlatform(dataFolder.FullName);
        Host.Platform = Platform;
        Host.Files = new DiskFiles();
        Host.FolderLock = null;
        Rng.Seed(seed);
        Log.Written += Record;
        Quit();
    }

    /// <summary>Raised after every tick, for whoever watches the play.</summary>
    public event Action? Stepped;

    /// <summary>What one step does. The benchmark puts a frame of the real window here.</summary>
    public static Action RunTick { get; set; } = () =>
    {
        GameLoop.Tick();
        Mixer.Advance(Mixer.SampleRate / Time.TicksPerSecond);
    };

    public HeadlessPlatform Platform { get; }

    /// <summary>All that was logged since the driver began.</summary>
    public IReadOnlyList<LogLine> Lines => log;

    /// <summary>The texts of the errors and exceptions among them.</summary>
    public IEnumerable<string> Errors => log.Where(line => line.Level != LogLevel.Info).Select(line => line.Text);

    /// <summary>The game plays on after an exception in a callback; the driver fails the step, unless this is set.</summary>
    public bool AllowsExceptions { get; set; }

    /// <summary>Real seconds played, over all restarts.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>Starts the game as a player would.</summary>
    public static GameDriver Launch(int seed = 1)
    {
        var driver = new GameDriver(seed);
        WaywornGame.Start();
        driver.Step();
        return driver;
    }

    /// <summary>A fresh engine and fresh statics, with nothing on the stage.</summary>
    public static GameDriver Empty(int seed = 1) => new(seed);

    /// <summary>Ends the game as closing its window would. Only the data folder is left.</summary>
    public void Quit()
    {
        GameLoop.Reset();
        StaticState.Restore();
        unreportedException = null;
    }

    /// <summary>Closes the game and starts it again on the same data folder.</summary>
    public void Relaunch()
    {
        Quit();
        WaywornGame.Start();
        Step();
    }

    public void Step(int ticks = 1)
    {
        for (int i = 0; i < ticks; i++)
        {
            RunTick();
            SecondsPlayed += 1.0 / Time.TicksPerSecond;
            if (Interlocked.Exchange(ref unreportedException, null) is { } exception && !AllowsExceptions)
            {
                throw new DriverException($"The game threw {exception}");
            }

            Stepped?.Invoke();
        }
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Time.TicksPerSecond));

    /// <summary>Steps until a condition holds; false if it does not within the time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds = 30f)
    {
        for (int ticksLeft = (int)(seconds * Time.TicksPerSecond); !condition(); ticksLeft--)
        {
            if (ticksLeft <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Steps until a condition holds, and fails if it does not within the time.</summary>
    public void WaitUntil(
        Func<bool> condition, float seconds = 30f, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
        {
            throw new DriverException($"Waited {seconds} s in vain for {what}. {DescribeScreen()}");
        }
    }

    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        current = null;
        Quit();
        Log.Written -= Record;
        screen?.Dispose();
        dataFolder.Delete(recursive: true);
    }

    private void Record(LogLine line)
    {
        log.Add(line);
        if (line.Level == LogLevel.Exception)
        {
            unreportedException ??= line.Text;
        }
    }
}
