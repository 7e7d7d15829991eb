/*
 * Names the image paths that item rows pass on as their icons, so that rows of one sort share a
 * picture and a renamed image needs changing only here.
 */
namespace Wayworn.Game;

/// <summary>The icons of the items that are not weapons.</summary>
internal static class ItemIcons
{
    public const string Tome = "Image/tomeIcon";
    public const string Gau = "Image/gau";
    public const string Food = "Image/food";
    public const string Bandage = "Image/healingItem_bandage";
    public const string Jar = "Image/healingItem";
    public const string Pill = "Image/healingItem_pill";
    public const string Syringe = "Image/healingModern";
    public const string Needle = "Image/healingItem_needle";
    /// <summary>
    /// UsableTable gives this icon to catches whose usage text says that they serve as bait, and
    /// Fish to the others.
    /// </summary>
    public const string BaitFish = "Image/FishBaitItemIcon";
    public const string Fish = "Image/FishItemIcon";
    /// <summary>
    /// Must stay a constant, because Thrown uses it as a default parameter value.
    /// </summary>
    public const string Throwing = "Image/throwingIcon";
    public const string Keepsake = "Image/misc";
    public const string WaterSkin = "Image/waterSkin";
    public const string Treasure = "Image/treasureIcon";
    public const string Rod = "Image/FishingRodIcon";
    public const string Bait = "Image/FishBaitIcon";
    public const string Accessory = "Image/AccessoryIcon";
}
