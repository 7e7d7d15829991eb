namespace Wayworn.Game;

/// <summary>What the detail panel says of each item, by id; a file for each family.</summary>
internal static partial class ItemDescriptions
{
    public static string Of(int id)
    {
        return OfWeapons(id) ?? OfSupplies(id) ?? OfTradeGoods(id) ?? OfCatches(id) ?? OfKeepsakes(id)
            ?? throw new KeyNotFoundException($"Item {id} has no description.");
    }
}
