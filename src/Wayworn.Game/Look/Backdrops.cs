/*
 * Chooses a backdrop picture by city or by map cell. A city with a picture of its own comes first,
 * then the cell's map code, then the kind of ground, with the canyon as the last resort. Of falls
 * back to the player's cell through Here, and Here goes through At and NameAt, which do not lead
 * back to Of.
 */
using static Wayworn.Game.CityEnum;

namespace Wayworn.Game;

/// <summary>Picks the landscape that stands behind a page.</summary>
public static class Backdrops
{
    /// <summary>The landscape of the player's cell.</summary>
    public static Picture Here()
    {
        // Without a player, or with one outside the world, there is no cell to look up, so the
        // canyon is used.
        playerScript player = playerScript.player;
        return player.Exists() && World.IsInside(player.x, player.y) ? At(player.x, player.y) : Load("canyon");
    }

    /// <summary>
    /// Does no range check of its own; Here tests World.IsInside before it calls this.
    /// </summary>
    public static Picture At(int x, int y) => Load(NameAt(x, y));

    public static Picture Of(CityEnum city) => NameOf(city) is { } name ? Load(name) : Here();

    /// <summary>The name of a cell's picture under content/art/backdrops/.</summary>
    internal static string NameAt(int x, int y)
    {
        // The row comes first, so y is the outer index.
        string code = WorldMatrix.Codes[y][x];
        // A cell with code "72" and no city picture gives "grass-sea". The ground lookup wraps y
        // at TutorialRow, so the row three below TutorialRow is looked up as row 3.
        return NameOf(World.getGrid(code).cityEnum) ?? code switch
        {
            "67" or "68" or "69" or "70" => "cave",
            "VR" or "77" or "75" => "ruins",
            "55" => "farmland",
            "fv" or "fh" or "fg" or "f1" or "#5" or "50" or "51" or "66" or "b1" or "b2" or "b4" => "river",
            "▓" or "▓F" or "▓S" or "b3" => "battlefield",
            "c3" or "65" or "0c" or "0z" => "loch",
            "72" => "grass-sea",
            "76" => "highland",
            _ => NameOf(Geography.GroundAt(x, y % WorldMatrix.TutorialRow)),
        };
    }

    private static SvgPicture Load(string name) => Picture.Load("backdrops/" + name);

    private static string NameOf(Land land) => land switch
    {
        Land.Steppe or Land.Plain or Land.Meadow => "steppe",
        Land.GrassSea => "grass-sea",
        Land.Forest => "forest",
        Land.Wheat => "farmland",
        Land.Wasteland => "wasteland",
        Land.Desert => "desert",
        Land.Beach or Land.Headland => "beach",
        Land.Oasis => "oasis",
        Land.JunglePath or Land.Thicket => "jungle",
        Land.Highland => "highland",
        Land.Shore => "loch",
        Land.Snow => "snow",
        _ => "canyon",
    };

    /// <summary>
    /// Null means that the city has no picture of its own and lets the callers fall back. The
    /// island caves are matched as a range, so an enum value placed between its two ends also
    /// becomes a cave.
    /// </summary>
    private static string? NameOf(CityEnum city) => city switch
    {
        Shodu => "city-shodu",
        Namchu => "city-namchu",
        Gengeshvarr => "city-gengeshvarr",
        Thanee => "city-dhanee",
        Tendo => "city-tendo",
        Faharr => "city-faharr",
        Outskirt_Village => "village-mountain",
        Farming_Hamlet => "village-inland",
        Dying_Village => "village-dying",
        Plain_Tribe or Cultist_Camp or Canyon_Bandit_Camp or WildStalker_Base => "camp",
        Oasis => "oasis",
        tendo_Temple or island_Temple => "temple",
        Cliffside_Ruin => "ruins",
        mistValley_Farm => "farmland",
        Location_Hidden_Grove => "forest",
        Location_Island_Dock => "beach",
        Location_Cave_NW or Location_Cave_SW or Location_Cave_NE or Location_Cave_SE => "cave",
        >= Location_Island_Cave_LeftOutter and <= Location_Island_Cave_rightInner => "cave",
        _ => null,
    };
}
