namespace Wayworn.Game;

/// <summary>The look of something held in a hand: a weapon, a shield, a thrown item or the bare hand.</summary>
public sealed class WeaponModel(string name)
{
    public string PicturePath { get; } = "weapons/" + name;
}
