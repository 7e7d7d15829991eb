namespace Wayworn.Game;

/// <summary>Which piece of tackle a label names.</summary>
public enum fishingTextEnum
{
    curBait,
    curRod,
}
