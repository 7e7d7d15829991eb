namespace Wayworn.Game;

/// <summary>Who owns an inventory.</summary>
public enum CharacterEnum
{
    Player,
    Enemy,
    Shop,
    Bond,
}
