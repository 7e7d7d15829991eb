namespace Wayworn.Game;

/// <summary>The kinds of item record.</summary>
public enum ItemTypeEnum
{
    Combat,
    Usable,
    Misc,
    Na,
}
