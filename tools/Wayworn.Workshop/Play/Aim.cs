namespace Wayworn.Workshop;

/// <summary>What the player means to do in the scenes and towns that come up.</summary>
/// <param name="Actions">The slots of the reply actions to steer for, wherever the pages lead to one.</param>
internal sealed record Aim(params int[] Actions)
{
    public static readonly Aim None = new();

    /// <summary>The scenario behind the town's door at which to knock.</summary>
    public ScenarioEnum? Door { get; init; }
}
