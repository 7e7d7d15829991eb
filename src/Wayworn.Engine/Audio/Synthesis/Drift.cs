namespace Wayworn.Engine;

/// <summary>A value that wanders smoothly between -1 and 1: an unsteady breath, a gust, a wavering pitch.</summary>
internal struct Drift(float turnsPerSecond, int seed)
{
    private Chance _chance = new(seed);
    private float _from;
    private float _to;
    private float _progress = 1f;

    /// <summary>The value for the next block.</summary>
    public float Next()
    {
        if (_progress >= 1f)
        {
            (_from, _to, _progress) = (_to, _chance.Signed(), 0f);
        }

        _progress += turnsPerSecond * Dsp.BlockSeconds;
        return _from + (_to - _from) * Dsp.Ease(_progress);
    }
}
