namespace Wayworn.Workshop;

/// <summary>All that decides one stretch of random play.</summary>
public sealed record WanderPlan(int Seed, int Minutes)
{
    public const int DefaultTrail = 20;

    /// <summary>Holds saves to start from.</summary>
    public string? SaveFolder { get; init; }

    /// <summary>Gets the last save, from which a later run can go further.</summary>
    public string? KeepFolder { get; init; }

    /// <summary>How many of the last turns a fault is reported with.</summary>
    public int Trail { get; init; } = DefaultTrail;

    /// <summary>The plan as the verb takes it.</summary>
    public string[] Arguments =>
    [
        "--from", $"{Seed}", "--minutes", $"{Minutes}",
        .. Option("--saves", SaveFolder), .. Option("--keep", KeepFolder),
        .. Option("--trail", Trail == DefaultTrail ? null : $"{Trail}"),
    ];

    private static string[] Option(string name, string? value) => value is null ? [] : [name, value];
}
