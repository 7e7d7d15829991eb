/*
 * Renders the catalogued clips to WAV files and pictures, then judges their loudness against each
 * other. Run first asks SoundCheck, and makes nothing if that finds a problem; otherwise Make
 * handles the paths in parallel and returns a report with a picture for each. The pictures go to
 * one sheet for each kind, while Imbalances needs the finished reports together, since its limits
 * hang on the loudest piece of music. The problems of these steps are printed together and decide
 * the result.
 */
using SkiaSharp;

namespace Wayworn.Workshop;

/// <summary>Makes every clip, measures it, and draws it.</summary>
public sealed class SoundsVerb : IVerb
{
    private const float WidestMusicSpread = 3f;
    private const float LeastEffectLead = 2f;
    private const float LongClipSeconds = 15f;

    // A state loop goes on under the duel's music, so the whole of it, and not only its loudest moment, must lie above.
    private const float LeastStateLoopLead = 3f;

    public string Name => "sounds";

    public string Usage => "DIR [PART_OF_NAME]: writes every clip as a WAV, with sheets of spectrograms, and measures it";

    public bool Run(string[] args)
    {
        if (args is not ([_] or [_, _]))
        {
            throw new UsageException();
        }

        List<string> problems = [.. new SoundCheck().Problems()];
        string wanted = args.ElementAtOrDefault(1) ?? "";
        string[] paths = problems.Count > 0 ? [] : [.. SoundCatalogue.All().Where(path => path.Contains(wanted))];
        // AsOrdered keeps the catalogue's order in the array, and so on the sheets, though the
        // lines that Make prints can come in any order.
        var clips = paths.AsParallel().AsOrdered().WithDegreeOfParallelism(4).Select(path => Make(path, args[0])).ToArray();
        foreach (var kind in clips.GroupBy(clip => clip.Report.IsMusic ? "music" : IsLong(clip.Report) ? "films" : "effects"))
        {
            var sheet = new ContactSheet();
            kind.ToList().ForEach(clip => sheet.Add(clip.Report.Path.Split('/')[1], clip.Picture));
            sheet.Write(Path.Combine(args[0], kind.Key + ".png"));
        }

        ClipReport[] reports = [.. clips.Select(clip => clip.Report)];
        problems.AddRange(reports.SelectMany(report => report.Problems).Concat(Imbalances(reports)));
        problems.ForEach(Console.WriteLine);
        float minutes = reports.Sum(report => report.Seconds) / 60f;
        Console.WriteLine($"{reports.Length} clips, {minutes:0.0} minutes, {problems.Count} problems");
        // A filter that matches no clip also counts as failure.
        return problems.Count == 0 && reports.Length > 0;
    }

    private static bool IsLong(ClipReport report) => report.Seconds > LongClipSeconds;

    private static (ClipReport Report, SKBitmap Picture) Make(string path, string folder)
    {
        Arrangement arrangement = SoundLibrary.Arrange(path);
        float[] samples = arrangement.Render();
        WavFile.Write(Path.Combine(folder, path.Replace('#', '-') + ".wav"), samples);
        var report = new ClipReport(path, arrangement, samples);
        Console.WriteLine(report);
        return (report, IsLong(report) ? Spectrogram.Draw(samples, 640, 200, 4096) : Spectrogram.Draw(samples, 160, 96, 1024));
    }

    /// <summary>
    /// The pieces must be about as loud as each other, every effect must rise above the loudest of them, and every state
    /// loop must stay above it throughout.
    /// </summary>
    public static IEnumerable<string> Imbalances(ClipReport[] reports)
    {
        float[] music = [.. reports.Where(report => report.IsMusic).Select(report => report.Loudness.Overall)];
        if (music.Length == 0)
        {
            // Without music, as when PART_OF_NAME filters it out, there is nothing to compare
            // with, and Min would throw on an empty array.
            return [];
        }

        var (softest, loudest) = (music.Min(), music.Max());
        Console.WriteLine($"The music lies between {softest:0.0} and {loudest:0.0} LUFS.");
        // If the loudest piece is at -20 LUFS, a piece below -23 is too soft, and so is an effect
        // whose loudest tenth of a second is below -18. A clip that is not music and peaks at
        // 0.001 or less is exempt.
        var soft = reports.Where(report => report.IsMusic
            ? report.Loudness.Overall < loudest - WidestMusicSpread
            : report.Peak > 0.001f && report.Loudness.Loudest < loudest + LeastEffectLead);
        var drowned = reports.Where(report => report.IsStateLoop && report.Loudness.Overall < loudest + LeastStateLoopLead);
        return soft.Select(report => $"{report.Path} is too soft beside the loudest piece")
            .Concat(drowned.Select(report => $"{report.Path} is drowned by the loudest piece"));
    }
}
