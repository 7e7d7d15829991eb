/*
 * Arranges every catalogued clip without calling Render, and turns each failure or too short loop
 * into a message, so that one bad clip does not hide the rest.
 */
namespace Wayworn.Workshop;

/// <summary>Every clip that the registry names exists, and every score and recipe can be read.</summary>
public sealed class SoundCheck : IContentCheck
{
    private const float ShortestLoopSeconds = 60f;

    public string Name => "sound";

    public IEnumerable<string> Problems()
    {
        try
        {
            // The spread runs the lazy query inside the try, so a FormatException from listing the
            // paths is caught here and becomes the only problem.
            return [.. SoundCatalogue.All().Select(ProblemOf).OfType<string>()];
        }
        catch (FormatException fault)
        {
            return [fault.Message];
        }
    }

    private static string? ProblemOf(string path)
    {
        try
        {
            Arrangement arrangement = SoundLibrary.Arrange(path);
            float loop = (float)(arrangement.LoopEnd - arrangement.LoopStart) / Mixer.SampleRate;
            // A negative LoopStart exempts a clip from the length test, and a loop of exactly 60 s
            // passes.
            return arrangement.LoopStart >= 0 && loop < ShortestLoopSeconds ? $"{path} repeats after only {loop:0} s" : null;
        }
        catch (Exception fault) when (fault is FormatException or IOException)
        {
            return $"{path}: {fault.Message}";
        }
    }
}
