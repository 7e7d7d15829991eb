using System.Collections.Concurrent;
using System.Diagnostics;

namespace Wayworn.Engine;

/// <summary>Keeps pictures as textures of about the size at which they are shown, within a bound.</summary>
internal sealed class TextureCache : IDisposable
{
    private const float LongestSide = 4096f;
    private const float MostPixels = 6_000_000f;

    // A texture serves from a little under its own size down to where linear sampling starts to shimmer.
    private const float MostStretch = 1.06f;
    private const float MostShrink = 0.62f;

    /// <summary>A picture that is being zoomed is painted larger than asked, to save painting every step.</summary>
    private const float ZoomHeadroom = 1.25f;

    private readonly IScreenDevice device;
    private readonly TextureAtlas atlas;
    private readonly Dictionary<Picture, List<Raster>> rasters = [];
    private readonly List<Raster> ready = [];

    /// <summary>A stack, so that what is drawn last, and so lies in front, is painted first.</summary>
    private readonly BlockingCollection<Raster> urgent = new(new ConcurrentStack<Raster>());
    private readonly BlockingCollection<Raster> ahead = [];
    private readonly BlockingCollection<Raster> painted = [];

    /// <summary>Painted, and waiting for their turn to be uploaded.</summary>
    private readonly List<Raster> arrived = [];

    /// <summary>What this frame lacked, and is being painted.</summary>
    private readonly HashSet<Raster> awaited = [];
    private long frame;
    private int painting;

    public TextureCache(IScreenDevice device)
    {
        this.device = device;
        atlas = new TextureAtlas(device);
        for (int i = Math.Clamp(Environment.ProcessorCount / 2, 1, 3); i > 0; i--)
        {
            new Thread(Work) { IsBackground = true, Name = "Painter", Priority = ThreadPriority.BelowNormal }.Start();
        }
    }

    /// <summary>The bytes of all textures held.</summary>
    public long Bytes { get; private set; }

    /// <summary>Whether this frame asked for a picture of which there was no texture at all.</summary>
    public bool LacksPictures { get; private set; }

    /// <summary>For the tests, through the renderer: the pictures that this frame lacked.</summary>
    public IEnumerable<Picture> LackingForTests => awaited.Select(static raster => raster.Picture).Distinct();

    /// <summary>Takes what is painted, and drops what the bound cannot keep.</summary>
    /// <param name="budget">The most bytes that all textures may take.</param>
    /// <param name="uploads">About the most bytes that one frame uploads, unless a frame lacks them.</param>
    public void BeginFrame(long budget, long uploads)
    {
        LacksPictures = false;
        awaited.Clear();
        while (painted.TryTake(out Raster? raster))
        {
            arrived.Add(raster);
        }

        // What a frame went without comes first, whatever its size; the rest a little at a time.
        AcceptAwaited();
        long uploaded = 0;
        for (int i = 0; i < arrived.Count && uploaded < uploads; i++)
        {
            uploaded += arrived[i].Bytes;
            Accept(arrived[i]);
            arrived.RemoveAt(i--);
        }

        Evict(budget);
        frame++;
    }

    /// <summary>Nothing drawn so far is seen, so nothing that it lacked is missed.</summary>
    public void Forget()
    {
        LacksPictures = false;
        awaited.Clear();
    }

    /// <summary>Blocks until all that was asked for is painted. True if there was anything to wait for.</summary>
    public bool WaitForPainters()
    {
        bool waited = painting > 0;
        arrived.ForEach(Accept);
        arrived.Clear();
        while (painting > 0)
        {
            Accept(painted.Take());
        }

        return waited;
    }

    /// <summary>Waits, for no longer than that, for the pictures that this frame lacked. True if they all came.</summary>
    public bool WaitForLacking(TimeSpan patience)
    {
        long deadline = Stopwatch.GetTimestamp() + (long)(patience.TotalSeconds * Stopwatch.Frequency);
        AcceptAwaited();
        while (IsAwaiting())
        {
            TimeSpan left = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), deadline);
            if (left <= TimeSpan.Zero || !painted.TryTake(out Raster? raster, left))
            {
                return false;
            }

            if (raster.IsAwaited)
            {
                Accept(raster);
            }
            else
            {
                arrived.Add(raster);
            }
        }

        return true;
    }

    /// <summary>The best texture there is for a scale, or null; a better one is ordered if need be.</summary>
    public Raster? Find(Picture picture, float scale, bool onScreen)
    {
        Vector2 size = picture.Size;
        float limit = MathF.Min(LongestSide / MathF.Max(size.X, size.Y), MathF.Sqrt(MostPixels / (size.X * size.Y)));
        scale = MathF.Min(scale, limit);
        if (!rasters.TryGetValue(picture, out List<Raster>? known))
        {
            rasters[picture] = known = [];
        }

        Raster? best = null;
        bool ordered = false;
        foreach (Raster raster in known)
        {
            ordered |= !raster.IsReady;
            best = raster.IsReady && (best is null || Misfit(raster, scale) < Misfit(best, scale)) ? raster : best;
        }

        float stretch = best is null ? 0f : scale / best.Scale;
        if (!ordered && stretch is < MostShrink or > MostStretch)
        {
            bool zooming = stretch is > MostStretch and < ZoomHeadroom;
            known.Add(new Raster(picture, zooming ? MathF.Min(scale * ZoomHeadroom, limit) : scale) { IsUrgent = onScreen });
            (onScreen ? urgent : ahead).Add(known[^1]);
            painting++;
        }

        if (best is null && onScreen)
        {
            LacksPictures = true;
            foreach (Raster raster in known)
            {
                raster.IsAwaited = true;
                awaited.Add(raster);

                // What was asked for ahead and is wanted now goes to the front; whichever painter takes it first paints it.
                if (!raster.IsUrgent)
                {
                    raster.IsUrgent = true;
                    urgent.Add(raster);
                }
            }
        }

        best?.LastUsed = frame;
        return best;
    }

    public void Dispose()
    {
        urgent.CompleteAdding();
        ahead.CompleteAdding();
        WaitForPainters();
        ready.ForEach(static raster => raster.Dispose());
        ready.Clear();
        atlas.Dispose();
    }

    /// <summary>Too small is worse than too large.</summary>
    private static float Misfit(Raster raster, float scale)
    {
        float stretch = scale / raster.Scale;
        return stretch > MostStretch ? 10f + stretch : MathF.Abs(1f - stretch);
    }

    private void Work()
    {
        BlockingCollection<Raster>[] orders = [urgent, ahead];
        while (BlockingCollection<Raster>.TryTakeFromAny(orders, out Raster? raster, Timeout.Infinite) >= 0)
        {
            if (raster!.Claim())
            {
                raster.Paint();
                painted.Add(raster);
            }
        }
    }

    private void Accept(Raster raster)
    {
        raster.Upload(device, atlas);
        raster.LastUsed = frame;
        ready.Add(raster);
        Bytes += raster.Bytes;
        painting--;
    }

    private void AcceptAwaited()
    {
        for (int i = arrived.Count - 1; i >= 0; i--)
        {
            if (arrived[i].IsAwaited)
            {
                Accept(arrived[i]);
                arrived.RemoveAt(i);
            }
        }
    }

    private bool IsAwaiting()
    {
        foreach (Raster raster in awaited)
        {
            if (!raster.IsReady)
            {
                return true;
            }
        }

        return false;
    }

    private void Evict(long budget)
    {
        for (int i = ready.Count - 1; i >= 0; i--)
        {
            if (ready[i].UnloadCount != ready[i].Picture.UnloadCount && ready[i].LastUsed < frame)
            {
                Drop(ready[i]);
            }
        }

        while (Bytes > budget && LeastRecentlyUsed() is { } oldest)
        {
            Drop(oldest);
        }
    }

    /// <summary>Spares what the last frame used, and small textures: dropping icons frees little and makes pages flicker.</summary>
    private Raster? LeastRecentlyUsed()
    {
        Raster? choice = null;
        long highestCost = 0;
        foreach (Raster raster in ready)
        {
            long cost = (frame - raster.LastUsed) * raster.Bytes;
            if (cost > highestCost)
            {
                (choice, highestCost) = (raster, cost);
            }
        }

        return choice;
    }

    private void Drop(Raster raster)
    {
        ready.Remove(raster);
        Bytes -= raster.Bytes;
        raster.Dispose();
        List<Raster> known = rasters[raster.Picture];
        known.Remove(raster);
        if (known.Count == 0)
        {
            rasters.Remove(raster.Picture);
        }
    }
}
