namespace Wayworn.Workshop;

/// <summary>Lists clips by their paths.</summary>
public static class SoundCatalogue
{
    /// <summary>What the registry names.</summary>
    public static IEnumerable<string> Registered() => Registry.Records()
        .SelectMany(record => record switch
        {
            AudioClip clip => [clip],
            AudioClip[] variants => variants,
            bgmInfo piece => [piece.clip],
            _ => [],
        })
        .Select(clip => clip.Name)
        .Distinct();

    /// <summary>What the registry names, and every other score and recipe.</summary>
    public static IEnumerable<string> All()
    {
        string[] registered = [.. Registered()];
        var others = SoundLibrary.Pieces.Concat(SoundLibrary.Effects).Except(registered.Select(path => path.Split('#')[0]));
        return registered.Concat(others).Order(StringComparer.Ordinal);
    }
}
