using System.Diagnostics;
using Wayworn.Desktop;

namespace Wayworn.Workshop;

/// <summary>Runs the driver's steps as frames of a real window, at the game's pace, and times them.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly GameWindow window = new(Path.GetTempPath());
    private readonly List<double> milliseconds = new(20_000);
    private readonly List<long> bytes = new(20_000);
    private int waits;
    private int longestWait;
    private int briefWaits;
    private int wait;
    private int collections;

    public FrameMeter()
    {
        window.Open(() => window.SetResolution(BareLoop.Width, BareLoop.Height));

        // The bare loop does not wait for the screen's refresh either: a frame is timed by its own work.
        window.SetWaitsForRefresh(false);
        GameDriver.RunTick = Frame;
    }

    /// <summary>Unpaced, frames follow one another without sleeping, unless pictures are being painted.</summary>
    public bool IsPaced { get; set; } = true;

    /// <summary>Reports the frames of a stretch of play.</summary>
    public void Measure(string scene, Action play)
    {
        milliseconds.Clear();
        bytes.Clear();
        waits = longestWait = briefWaits = 0;
        collections = GC.CollectionCount(2);
        play();
        collections = GC.CollectionCount(2) - collections;
        milliseconds.Sort();
        bytes.Sort();
        BenchVerb.Report($"{scene} median", milliseconds[milliseconds.Count / 2]);
        BenchVerb.Report($"{scene} p99", milliseconds[milliseconds.Count * 99 / 100]);
        BenchVerb.Report($"{scene} worst", milliseconds[^1]);
        BenchVerb.Report($"{scene} bytes", bytes[bytes.Count / 2]);
        BenchVerb.Report($"{scene} collections", collections);

        // A frame that waited for a picture within its own time waited all the same.
        BenchVerb.Report($"{scene} waits", waits + briefWaits);
        Console.WriteLine($"{scene}: {milliseconds.Count} frames, of which {waits} waited for pictures, at most {longestWait} in a row; {briefWaits} more waited for them within their own time");
    }

    public void Dispose() => window.Dispose();

    private void Frame()
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        window.Frame(ticks: 1);
        double work = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (milliseconds.Count < milliseconds.Capacity)
        {
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            milliseconds.Add(work);
        }

        wait = window.IsWaitingForPictures ? wait + 1 : 0;
        waits += Math.Sign(wait);
        briefWaits += wait == 0 && window.HasWaitedForPictures ? 1 : 0;
        longestWait = Math.Max(longestWait, wait);
        if (IsPaced || wait > 0)
        {
            Thread.Sleep(Math.Max(0, 16 - (int)work));
        }
    }
}
