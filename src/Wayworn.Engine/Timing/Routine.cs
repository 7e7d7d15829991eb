namespace Wayworn.Engine;

/// <summary>A sequence that runs a little in each tick. Start one with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    /// <summary>Forgives the rounding in a sum of tick lengths.</summary>
    private const double Tolerance = 1e-5;

    private static readonly List<Routine> Running = [];

    private readonly Component starter;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long waitingSince;
    private double waited;

    private Routine(Component starter, IEnumerable<Wait> steps)
    {
        this.starter = starter;
        this.steps = steps.GetEnumerator();
    }

    /// <summary>True when the routine has ended or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Ends the routine. From inside, it runs on to its next wait and no further.</summary>
    public void Stop() => IsDone = true;

    internal static Routine Start(Component starter, IEnumerable<Wait> steps)
    {
        var routine = new Routine(starter, steps);
        if (starter.Owner is not { IsActive: true })
        {
            Log.Info($"A routine of {starter.GetType().Name} was not started: its object is inactive.");
            routine.Stop();
            return routine;
        }

        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void StopAll(Component starter)
    {
        foreach (Routine routine in Running)
        {
            routine.IsDone |= routine.starter == starter;
        }
    }

    internal static void StopAll(SceneObject owner)
    {
        foreach (Routine routine in Running)
        {
            routine.IsDone |= routine.starter.Owner == owner;
        }
    }

    internal static void ResumeAll()
    {
        for (int i = 0; i < Running.Count; i++)
        {
            Routine routine = Running[i];
            if (!routine.IsDone && routine.waitingSince != Time.Tick)
            {
                routine.waited += routine.wait.IgnoresPause ? Time.UnscaledDelta : Time.Delta;
                routine.Resume();
            }
        }

        Running.RemoveAll(static routine => routine.CleanUpIfDone());
    }

    internal static void Reset() => Running.Clear();

    /// <summary>Runs the finally blocks of a routine that was stopped half way.</summary>
    private bool CleanUpIfDone()
    {
        if (IsDone)
        {
            steps.Dispose();
        }

        return IsDone;
    }

    private void Resume()
    {
        try
        {
            if (waited + Tolerance < wait.Duration || wait.Condition?.Invoke() == false)
            {
                return;
            }

            if (!steps.MoveNext())
            {
                Stop();
            }

            wait = steps.Current;
            waitingSince = Time.Tick;
            waited = 0;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
