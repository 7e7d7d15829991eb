namespace Wayworn.Game;

/// <summary>A family of moves that several weapons share.</summary>
public sealed partial class WeaponAnimationSet(string name = "", int swings = 3)
{
    /// <summary>The swings are numbered from 1 up to this.</summary>
    public readonly int maxSwingNumber = swings;

    public string Name { get; } = name;
}
