namespace Wayworn.Game;

/// <summary>The four steps on the map.</summary>
public enum DirectionEnum
{
    North,
    South,
    East,
    West,
}
