namespace Wayworn.Workshop;

/// <summary>All that decides one stretch of random play.</summary>
public sealed record WanderPlan(int Seed, int Minutes)
{
    public const int DefaultTrail = 20;

    /// <summary>Begins the names of the saves that assisted play keeps, which honest play never starts from.</summary>
    public const string AssistedKeepPrefix = "assisted-";

    /// <summary>
    /// Whether play is helped along: enemies are wounded, the purse and the pack refilled and the roads shortened, and most
    /// starts are made up by setting the game's state directly. Such play reaches further, but is no random play.
    /// </summary>
    public bool IsAssisted { get; init; }

    /// <summary>Holds saves to start from.</summary>
    public string? SaveFolder { get; init; }

    /// <summary>Gets the last save, from which a later run can go further.</summary>
    public string? KeepFolder { get; init; }

    /// <summary>How many of the last turns a fault is reported with.</summary>
    public int Trail { get; init; } = DefaultTrail;

    /// <summary>What the play is called in reports.</summary>
    public string Kind => IsAssisted ? "assisted" : "honest";

    /// <summary>The name under which the last save is kept.</summary>
    public string KeptSaveName => $"{Kind}-seed-{Seed}";

    /// <summary>The plan as the verb takes it.</summary>
    public string[] Arguments =>
    [
        "--from", $"{Seed}", "--minutes", $"{Minutes}", IsAssisted ? "--assisted" : "--honest",
        .. Option("--saves", SaveFolder), .. Option("--keep", KeepFolder),
        .. Option("--trail", Trail == DefaultTrail ? null : $"{Trail}"),
    ];

    /// <summary>Where neither kind is asked for, two seeds in three are assisted.</summary>
    public static bool IsAssistedInAMix(int seed) => seed % 3 != 0;

    private static string[] Option(string name, string? value) => value is null ? [] : [name, value];
}
