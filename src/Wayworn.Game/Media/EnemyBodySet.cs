namespace Wayworn.Game;

/// <summary>The look of an enemy: one drawing whose three groups dress the figure in a duel.</summary>
public sealed class EnemyBodySet(string name, string folder = "bodies")
{
    public readonly string head = $"{folder}/{name}#head";
    public readonly string torso = $"{folder}/{name}#torso";
    public readonly string waist = $"{folder}/{name}#waist";

    public string Name { get; } = name;

    public string PicturePath { get; } = $"{folder}/{name}";
}
