namespace Wayworn.Game;

/// <summary>The figures of the top bar.</summary>
public enum TopBarItem
{
    Health,
    Stamina,
    Poise,
    Money,
    Weight,
    Karma,
}
