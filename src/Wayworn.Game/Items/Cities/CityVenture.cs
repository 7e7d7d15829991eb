namespace Wayworn.Game;

/// <summary>Leaves the place for the map.</summary>
public sealed class CityVenture : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
        CityEnum place = City.CurrentPlace;
        GameController.controller.GenerateWorld(place);
        if (!IsLeftQuietly(place))
        {
            // The place's own cell: a scene written for the way in may have a variant for the way out.
            grid.isLeaving = true;
            try
            {
                playerScript.player.processGrid();
            }
            finally
            {
                grid.isLeaving = false;
            }
        }
    }

    /// <summary>Leaving the forts, the temples and the ruin never rolls the events of their cells.</summary>
    internal static bool IsLeftQuietly(CityEnum place)
    {
        return place is CityEnum.Canyon_Bandit_Camp or CityEnum.WildStalker_Base
            or CityEnum.tendo_Temple or CityEnum.Cliffside_Ruin or CityEnum.island_Temple;
    }
}
