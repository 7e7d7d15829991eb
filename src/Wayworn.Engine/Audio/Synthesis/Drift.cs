namespace Wayworn.Engine;

/// <summary>A value that wanders smoothly between -1 and 1: an unsteady breath, a gust, a wavering pitch.</summary>
internal struct Drift(float turnsPerSecond, int seed)
{
    private Chance chance = new(seed);
    private float from;
    private float to;
    private float progress = 1f;

    /// <summary>The value for the next block.</summary>
    public float Next()
    {
        if (progress >= 1f)
        {
            (from, to, progress) = (to, chance.Signed(), 0f);
        }

        progress += turnsPerSecond * Dsp.BlockSeconds;
        return from + (to - from) * Dsp.Ease(progress);
    }
}
