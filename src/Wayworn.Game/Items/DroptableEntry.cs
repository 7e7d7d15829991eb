namespace Wayworn.Game;

/// <summary>One row of an enemy's loot: so many chances of a drop, each drawn evenly from all the entries of its pools.</summary>
public sealed class DroptableEntry(ItemPoolEnum[] pools, int rollAmount, float rollChance)
{
    public readonly ItemPoolEnum[] pools = pools;
    public readonly int rollAmount = rollAmount;
    public readonly float rollChance = rollChance;

    public itemClass[] getDropList()
    {
        int drops = Enumerable.Range(0, rollAmount).Count(_ => Rng.Range(0f, 1f) < rollChance);
        var joined = new ItemPool([.. pools.SelectMany(pool => DataDictionary.getItemPool(pool).getItemIDList())]);
        return [.. joined.drawItemsFromPool(drops).OfType<itemClass>()];
    }
}
