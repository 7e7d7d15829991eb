namespace Wayworn.Engine;

/// <summary>
/// Synthesises clips on a thread of its own, a little ahead of their listeners and the most urgent first, so that a sound starts
/// as soon as its first moments exist. Music is dropped when nobody plays it; short effects are kept, within a bound.
/// Callers hold the mixer's lock.
/// </summary>
internal sealed class Studio(object gate)
{
    private const int TakeFrames = 1024;
    private const int LeadFrames = 2 * Mixer.SampleRate;
    private const int LongestKeptFrames = 3 * Mixer.SampleRate;
    private const long MostKeptBytes = 6 << 20;

    // The least recently borrowed comes first.
    private readonly List<Recording> recordings = [];
    private readonly Stack<short[]> sparePages = [];
    private Thread? worker;

    public long BytesHeld => recordings.Sum(recording => (long)recording.Pages.Count * Recording.PageBytes);

    public Recording Borrow(AudioClip clip)
    {
        var recording = recordings.Find(held => held.Clip == clip) ?? new Recording(clip);
        recordings.Remove(recording);
        recordings.Add(recording);
        recording.Listeners++;
        worker ??= StartThread();
        return recording;
    }

    public void Return(Recording? recording)
    {
        if (recording == null || --recording.Listeners > 0)
        {
            return;
        }

        if (!recording.IsComplete || recording.Ready > LongestKeptFrames)
        {
            Drop(recording);
        }

        while (KeptBytes() > MostKeptBytes)
        {
            Drop(recordings.Find(held => held.Listeners == 0)!);
        }
    }

    /// <summary>Tells the thread that a listener has come or moved on.</summary>
    public void Wake()
    {
        if (MostUrgent() != null)
        {
            Monitor.Pulse(gate);
        }
    }

    private long KeptBytes() => recordings.Sum(held => held.Listeners == 0 ? (long)held.Pages.Count * Recording.PageBytes : 0);

    private void Drop(Recording recording)
    {
        recordings.Remove(recording);
        recording.Pages.ForEach(sparePages.Push);
        recording.Pages.Clear();
    }

    private Recording? MostUrgent()
    {
        Recording? urgent = null;
        var shortestLead = LeadFrames;
        foreach (var recording in recordings)
        {
            if (!recording.IsComplete && recording.Lead < shortestLead)
            {
                urgent = recording;
                shortestLead = recording.Lead;
            }
        }

        return urgent;
    }

    private Thread StartThread()
    {
        var thread = new Thread(Work) { Name = "Sound studio", IsBackground = true };
        thread.Start();
        return thread;
    }

    private void Work()
    {
        var take = new float[TakeFrames * 2];
        while (true)
        {
            var recording = WaitForWork();
            recording.Performance ??= new Performance(recording.Clip.Arrangement);
            if (!recording.Performance.RunUp(TakeFrames))
            {
                continue;
            }

            recording.Performance.Render(take);
            lock (gate)
            {
                if (recordings.Contains(recording))
                {
                    recording.Append(take, sparePages);
                }
            }

            if (recording.IsComplete)
            {
                recording.Performance = null;
            }
        }
    }

    private Recording WaitForWork()
    {
        lock (gate)
        {
            Recording? recording;
            while ((recording = MostUrgent()) == null)
            {
                Monitor.Wait(gate);
            }

            return recording;
        }
    }
}
