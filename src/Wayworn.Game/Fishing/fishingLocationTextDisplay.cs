/*
 * Puts the name of a fishing spot on a label. The manager calls setLocationText with its current
 * spot on every reset, and a private switch turns the spot into the words shown.
 */
using static Wayworn.Game.FishingSpotEnum;

namespace Wayworn.Game;

/// <summary>The name of the water being fished.</summary>
public class fishingLocationTextDisplay : Component
{
    public Label text = null!;

    public void setLocationText(FishingSpotEnum spot)
    {
        // NameOf gives null for a spot outside its list; the label then keeps the text it had, and
        // the spot goes to the log.
        if (NameOf(spot) is { } name)
        {
            text.Text = name;
        }
        else
        {
            Log.Error("NOT RECOGNIZED - " + spot);
        }
    }

    private static string? NameOf(FishingSpotEnum spot) => spot switch
    {
        Hot_spring => "Hot spring",
        Mountain_pond => "Ridgeside tarn",
        Grass_sea_pond => "Grassland pond",
        Oasis => "Oasis",
        Dragon_head => "Dragon Head",
        Horizontal_river => "Grassland river",
        Veritcal_river => "Mountain stream",
        Tainted_river => "Tainted riverside",
        East_ocean => "Eastern coastline",
        East_ocean_Tendo => "Tendo dock",
        West_ocean => "Western coastline",
        West_ocean_Namchu => "Namchu dock",
        Battle_field_ocean => "Central coastline",
        Island => "Island shore",
        Island_temple => "Temple pier",
        Island_cave => "Subterranean river",
        _ => null,
    };
}
