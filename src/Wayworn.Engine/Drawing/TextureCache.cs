using System.Collections.Concurrent;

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
    private readonly Dictionary<Picture, List<Raster>> rasters = [];
    private readonly List<Raster> ready = [];

    /// <summary>A stack, so that what is drawn last, and so lies in front, is painted first.</summary>
    private readonly BlockingCollection<Raster> urgent = new(new ConcurrentStack<Raster>());
    private readonly BlockingCollection<Raster> ahead = [];
    private readonly BlockingCollection<Raster> painted = [];
    private long frame;
    private int painting;

    public TextureCache(IScreenDevice device)
    {
        this.device = device;
        for (int i = Math.Clamp(Environment.ProcessorCount / 2, 1, 3); i > 0; i--)
        {
            new Thread(Work) { IsBackground = true, Name = "Painter", Priority = ThreadPriority.BelowNormal }.Start();
        }
    }

    /// <summary>The bytes of all textures held.</summary>
    public long Bytes { get; private set; }

    /// <summary>Whether this frame asked for a picture of which there was no texture at all.</summary>
    public bool LacksPictures { get; set; }

    public void BeginFrame(long budget)
    {
        LacksPictures = false;
        while (painted.TryTake(out Raster? raster))
        {
            Accept(raster);
        }

        Evict(budget);
        frame++;
    }

    /// <summary>Blocks until all that was asked for is painted. True if there was anything to wait for.</summary>
    public bool WaitForPainters()
    {
        bool waited = painting > 0;
        while (painting > 0)
        {
            Accept(painted.Take());
        }

        return waited;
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
            known.Add(new Raster(picture, zooming ? MathF.Min(scale * ZoomHeadroom, limit) : scale));
            (onScreen ? urgent : ahead).Add(known[^1]);
            painting++;
        }

        LacksPictures |= best is null && onScreen;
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
            raster!.Paint();
            painted.Add(raster);
        }
    }

    private void Accept(Raster raster)
    {
        raster.Upload(device);
        raster.LastUsed = frame;
        ready.Add(raster);
        Bytes += raster.Bytes;
        painting--;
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
