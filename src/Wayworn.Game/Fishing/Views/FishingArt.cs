using static Wayworn.Game.FishingSpotEnum;

namespace Wayworn.Game;

/// <summary>The pictures of the waters, the catch and the baits.</summary>
public static class FishingArt
{
    /// <summary>Each picture is named for its item: content/art/fishing/sea_bass.svg.</summary>
    public static Picture OfCreature(int itemID) =>
        Picture.Load("fishing/" + DataDictionary.getItemByID(itemID).itemName.ToLowerInvariant().Replace(' ', '_'));

    public static Picture OfWater(FishingSpotEnum spot) => Picture.Load("backdrops/fishing_" + spot switch
    {
        Hot_spring => "spring",
        Grass_sea_pond or Horizontal_river => "steppe",
        Oasis => "oasis",
        Dragon_head or Veritcal_river => "falls",
        Tainted_river => "ash",
        East_ocean or West_ocean or Battle_field_ocean => "coast",
        East_ocean_Tendo or West_ocean_Namchu or Island_temple => "dock",
        Island => "island",
        Island_cave => "cave",
        _ => "tarn",
    });
}
