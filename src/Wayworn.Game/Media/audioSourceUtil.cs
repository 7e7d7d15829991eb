namespace Wayworn.Game;

/// <summary>Timed changes to a sound source.</summary>
public static class audioSourceUtil
{
    private const int Steps = 1000;

    /// <summary>Moves the volume from where it is to the end volume, a thousandth of the span after each delay.</summary>
    public static IEnumerable<Wait> volumeChangeLinear(SoundSource source, float beginVolume, float endVolume, float delay)
    {
        var step = (endVolume - beginVolume) / Steps;

        // Counted apart from the source, which clamps, so that an end beyond 0 or 1 is still reached.
        for (var volume = source.Volume; (endVolume - volume) * step > 0f; volume += step)
        {
            source.Volume = volume + step;
            yield return Wait.Seconds(delay);
        }

        source.Volume = endVolume;
        Log.Info("VOLUMEINCREASEDONE");
    }
}
