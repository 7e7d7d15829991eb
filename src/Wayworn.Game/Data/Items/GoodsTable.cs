/*
 * Turns a handwritten list of ids, names, prices and weights into MiscItem objects. Rows sends
 * each line through QuestItem or Goods, which differ in the special flag and in whether a price
 * can be given, and both fetch the description from ItemDescriptions by id. The id is therefore
 * the only link between a row and its text, and renumbering an item means changing both places.
 * Nothing here compares ids, so a new row needs one that the list does not already use.
 */
namespace Wayworn.Game;

/// <summary>The rows of the items that have no use of their own: quest items, trade goods, prize catches, rods and baits.</summary>
internal static class GoodsTable
{
    /// <summary>
    /// Each call builds a new array of new MiscItem objects, so two calls never share instances.
    /// Rows run in ascending id order: trade goods start at 2000, 2020 and 2040, catches lie
    /// between 3020 and 3101, rods start at 3200 and baits at 3300. Ids 15, 19 and 50 sit among the
    /// quest items but go through Goods, so they have a price and are not special.
    /// </summary>
    public static MiscItem[] Rows() =>
    [
        QuestItem(0, "Star Stone", weight: 0),
        QuestItem(2, "Old Monk's Journal", weight: 0, ItemIcons.Tome),
        QuestItem(3, "Resin", weight: 0),
        QuestItem(4, "Sigil fragment", weight: 0),
        QuestItem(5, "Heavy bags", weight: 10),
        QuestItem(6, "Twin ginseng", weight: 0),
        QuestItem(7, "Cadaver maggots", weight: 0),
        QuestItem(8, "Sandviper gland", weight: 0),
        QuestItem(9, "Snow lotus", weight: 0),
        QuestItem(10, "Wooden cat", weight: 5),
        QuestItem(11, "Teapot", weight: 20),
        QuestItem(12, "Filled teapot", weight: 40),
        Goods(15, "Seed of a Thousand Life", cost: 3000, weight: 0, ItemIcons.Keepsake),
        QuestItem(16, "Old banana", weight: 0),
        QuestItem(17, "King's head", weight: 0),
        QuestItem(18, "King's head", weight: 0),
        Goods(19, "Brass pendant", cost: 100, weight: 1, ItemIcons.Keepsake),
        Goods(50, "Water skin", cost: 20, weight: 2, ItemIcons.WaterSkin),
        Goods(2000, "Damaged hide", cost: 28, weight: 4, ItemIcons.Treasure),
        Goods(2001, "Animal hide", cost: 40, weight: 5, ItemIcons.Treasure),
        Goods(2002, "Stiff pelt", cost: 30, weight: 4, ItemIcons.Treasure),
        Goods(2003, "Old coat", cost: 36, weight: 5, ItemIcons.Treasure),
        Goods(2004, "Copper trinket", cost: 38, weight: 2, ItemIcons.Treasure),
        Goods(2005, "Copper figureine", cost: 64, weight: 4, ItemIcons.Treasure),
        Goods(2006, "Fake antique", cost: 40, weight: 3, ItemIcons.Treasure),
        Goods(2007, "Bone dice", cost: 15, weight: 1, ItemIcons.Treasure),
        Goods(2008, "Shoddy liquor", cost: 44, weight: 3, ItemIcons.Treasure),
        Goods(2009, "Rock salt", cost: 18, weight: 1, ItemIcons.Treasure),
        Goods(2010, "Crude Aquamarine", cost: 100, weight: 8, ItemIcons.Treasure),
        Goods(2020, "Cured hide", cost: 100, weight: 4, ItemIcons.Treasure),
        Goods(2021, "Wool", cost: 86, weight: 3, ItemIcons.Treasure),
        Goods(2022, "Quality leather", cost: 114, weight: 4, ItemIcons.Treasure),
        Goods(2023, "Fine coat", cost: 120, weight: 5, ItemIcons.Treasure),
        Goods(2024, "Cotton robe", cost: 90, weight: 3, ItemIcons.Treasure),
        Goods(2025, "Silver trinket", cost: 100, weight: 2, ItemIcons.Treasure),
        Goods(2026, "Jute tapestry", cost: 120, weight: 3, ItemIcons.Treasure),
        Goods(2027, "Quality tableware", cost: 130, weight: 3, ItemIcons.Treasure),
        Goods(2028, "Pearl", cost: 56, weight: 1, ItemIcons.Treasure),
        Goods(2029, "Hariya", cost: 120, weight: 3, ItemIcons.Treasure),
        Goods(2030, "Arrack", cost: 110, weight: 2, ItemIcons.Treasure),
        Goods(2031, "Refined salt", cost: 60, weight: 1, ItemIcons.Treasure),
        Goods(2040, "Regal tusk", cost: 300, weight: 5, ItemIcons.Treasure),
        Goods(2041, "Silk", cost: 200, weight: 3, ItemIcons.Treasure),
        Goods(2042, "Soft pelt", cost: 250, weight: 4, ItemIcons.Treasure),
        Goods(2043, "Fur coat", cost: 350, weight: 5, ItemIcons.Treasure),
        Goods(2044, "Silk robe", cost: 220, weight: 3, ItemIcons.Treasure),
        Goods(2045, "Gold trinket", cost: 200, weight: 2, ItemIcons.Treasure),
        Goods(2046, "Painted drapery", cost: 270, weight: 3, ItemIcons.Treasure),
        Goods(2047, "Golden idol", cost: 430, weight: 4, ItemIcons.Treasure),
        Goods(2048, "Jade", cost: 120, weight: 1, ItemIcons.Treasure),
        Goods(2049, "Heavenly mead", cost: 400, weight: 3, ItemIcons.Treasure),
        Goods(2050, "Nutmeg", cost: 130, weight: 1, ItemIcons.Treasure),
        Goods(2051, "Old-World relics", cost: 330, weight: 3, ItemIcons.Treasure),
        Goods(3020, "Crystal eel", cost: 1500, weight: 10, ItemIcons.Fish),
        Goods(3100, "Golden Carp", cost: 2000, weight: 3, ItemIcons.Fish),
        Goods(3101, "Carp figurine", cost: 4000, weight: 5, ItemIcons.Fish),
        Goods(3200, "Novice rod", cost: 10, weight: 2, ItemIcons.Rod),
        Goods(3201, "Angler rod", cost: 50, weight: 2, ItemIcons.Rod),
        Goods(3202, "Reinforced rod", cost: 150, weight: 2, ItemIcons.Rod),
        Goods(3203, "Master Rod", cost: 350, weight: 2, ItemIcons.Rod),
        Goods(3300, "Earthworm", cost: 5, weight: 1, ItemIcons.Bait),
        Goods(3301, "Pale bug", cost: 5, weight: 1, ItemIcons.Bait),
    ];

    /// <summary>
    /// Cost is not a parameter, so a quest item is worth 0 whatever the row says, but its weight
    /// still varies: the teapot is 20 as id 11 and 40 as id 12, which are two separate items. Ids
    /// 17 and 18 share a name, so code must tell them apart by id.
    /// </summary>
    private static MiscItem QuestItem(int id, string name, int weight, string icon = ItemIcons.Keepsake)
    {
        // The named arguments must stay in their declared positions, since C# allows unnamed ones
        // after them only then.
        return new MiscItem(id, isSpecial: true, name, cost: 0, weight, ItemDescriptions.Of(id), icon);
    }

    /// <summary>
    /// The icon has no default here, unlike in QuestItem, so a row has to choose one. Row 2001
    /// becomes a non-special item with cost 40 and weight 5.
    /// </summary>
    private static MiscItem Goods(int id, string name, int cost, int weight, string icon)
    {
        return new MiscItem(id, isSpecial: false, name, cost, weight, ItemDescriptions.Of(id), icon);
    }
}
