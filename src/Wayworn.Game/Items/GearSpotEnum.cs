namespace Wayworn.Game;

/// <summary>The two hands and the two use slots. Saves store the numbers.</summary>
public enum GearSpotEnum
{
    LEFT,
    RIGHT,
    USE1,
    USE2,
}
