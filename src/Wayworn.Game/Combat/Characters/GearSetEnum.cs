namespace Wayworn.Game;

/// <summary>A character's weapon sets. The player has only MID; some bosses switch among all three.</summary>
public enum GearSetEnum
{
    MID,
    LEFT,
    RIGHT,
}
