namespace Wayworn.Game;

/// <summary>What a button of the fishing page does.</summary>
public enum fishingBtnEnum
{
    swapBait,
    swapRod,
    general,
}
