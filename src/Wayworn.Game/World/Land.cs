namespace Wayworn.Game;

/// <summary>What a cell looks like. Later kinds are painted over earlier ones.</summary>
public enum Land : byte
{
    Steppe,
    Plain,
    Meadow,
    GrassSea,
    Forest,
    Wheat,
    Wasteland,
    Desert,
    Beach,
    Headland,
    Oasis,
    JunglePath,
    Highland,
    Canyon,
    Valley,
    Shore,
    Snow,
    Thicket,
    Water,
    Rock,
}
