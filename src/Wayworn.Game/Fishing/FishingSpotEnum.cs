/*
 * Tells apart the waters by which fish are matched and backdrops chosen; NONE comes first, so it
 * is the default value.
 */
namespace Wayworn.Game;

/// <summary>The waters that can be fished.</summary>
public enum FishingSpotEnum
{
    NONE,
    Hot_spring,
    Mountain_pond,
    Grass_sea_pond,
    Oasis,
    Dragon_head,
    Horizontal_river,
    Veritcal_river,
    Tainted_river,
    East_ocean,
    East_ocean_Tendo,
    West_ocean,
    West_ocean_Namchu,
    Battle_field_ocean,
    Island,
    Island_temple,
    Island_cave,
}
