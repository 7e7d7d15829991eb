/*
 * Opens the bundles one by one under an empty game and turns what goes wrong into lines of text,
 * then compares the film files on disk with those the table names. The pulse film belongs to the
 * asset registry rather than the table, so it is added by hand to both halves.
 */
namespace Wayworn.Workshop;

/// <summary>Every bundle of the table opens, every film's sounds exist, and no film lies about unused.</summary>
public sealed class BundleCheck : IContentCheck
{
    public string Name => "bundles";

    public IEnumerable<string> Problems()
    {
        using GameDriver game = GameDriver.Empty();
        Film pulse = AssetReference.assetReference.video_SymbolPulse;
        IEnumerable<string> faults = BundleTable.Rows.Values.SelectMany(bundle => FaultsOf(bundle.Folder, bundle.Open))
            .Concat(FaultsOf(pulse.Path, pulse.Read));
        IEnumerable<string> unused = Content.Files("bundles", "*.film", recursive: true)
            .Except(BundleTable.Rows.Values.Select(bundle => bundle.AssetPath).Append(pulse.Path).Select(path => path + ".film"));
        // Both queries are lazy and run here, while the driver is still alive. Returned as they
        // are, they would run after its disposal.
        return [.. faults, .. unused.Select(file => $"{file}: no bundle has this film")];
    }

    /// <summary>A clip that can't be read logs an error when it is first used, and is silence.</summary>
    private static bool HasSound(AudioClip clip)
    {
        // Reading the length is that first use, so it has to come before the search of the log.
        _ = clip.Length;
        return !Log.Recent.Any(line => line.Level == LogLevel.Error && line.Text.Contains(clip.Name, StringComparison.Ordinal));
    }

    private static IEnumerable<string> FaultsOf(string name, Func<object> open)
    {
        // Unreadable or missing data becomes a fault of this one bundle, and the others are still
        // checked. Exceptions of other kinds pass through.
        try
        {
            return open() switch
            {
                SvgPicture painting when painting.Size != Screen.Size => [$"{name}: the painting is not 1080 × 1920"],
                Film film => film.Shots.SelectMany(shot => shot.Sounds).Where(sound => !HasSound(sound.Clip))
                    .Select(sound => $"{name}: there is no sound {sound.Clip.Name}"),
                _ => [],
            };
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            return [$"{name}: {failure.Message}"];
        }
    }
}
