namespace Wayworn.Workshop;

/// <summary>What one stretch of random play came to.</summary>
public sealed class WanderReport
{
    public string Start { get; set; } = "?";

    public double Seconds { get; set; }

    /// <summary>The first thing that went wrong, and what led to it.</summary>
    public string? Fault { get; set; }

    /// <summary>A hash of every turn that the play took, and when. The same plan must give the same one.</summary>
    public uint Digest { get; set; }

    public HashSet<int> Pages { get; init; } = [];

    public HashSet<string> Screens { get; init; } = [];

    /// <summary>How many steps, duels, deaths and so on there were.</summary>
    public Dictionary<string, int> Deeds { get; init; } = [];

    public void Count(string deed) => Deeds[deed] = Deeds.GetValueOrDefault(deed) + 1;
}
