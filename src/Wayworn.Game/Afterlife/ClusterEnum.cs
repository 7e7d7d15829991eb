namespace Wayworn.Game;

/// <summary>The kind of a shrine or a power. A general power fits any shrine; a city power only a city's. Saves store the numbers.</summary>
public enum ClusterEnum
{
    General,
    Village,
    City,
}
