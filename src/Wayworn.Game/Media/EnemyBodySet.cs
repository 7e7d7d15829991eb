namespace Wayworn.Game;

/// <summary>The look of an enemy: one drawing whose three groups dress the figure in a duel.</summary>
public sealed class EnemyBodySet(string name)
{
    public readonly string head = $"bodies/{name}#head";
    public readonly string torso = $"bodies/{name}#torso";
    public readonly string waist = $"bodies/{name}#waist";

    public string Name { get; } = name;

    public string PicturePath { get; } = "bodies/" + name;
}
