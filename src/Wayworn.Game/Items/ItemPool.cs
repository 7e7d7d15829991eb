namespace Wayworn.Game;

/// <summary>A fixed list of item ids for shops to stock and enemies to drop. An id listed twice counts twice.</summary>
public sealed class ItemPool(int[] itemIDPool)
{
    public int[] getItemIDList() => itemIDPool;

    public itemClass[] getItemList() => Array.ConvertAll(itemIDPool, DataDictionary.getItemByID);

    public itemClass? drawItemFromPool()
    {
        if (itemIDPool.Length == 0)
        {
            Log.Info("TRY TO DRAW FROM AN EMPTY ITEM POOL");
            return null;
        }

        return DataDictionary.getItemByID(itemIDPool[Rng.Range(0, itemIDPool.Length)]);
    }

    /// <summary>Independent draws, so the same item may come more than once.</summary>
    public itemClass?[] drawItemsFromPool(int size) => [.. Enumerable.Range(0, size).Select(_ => drawItemFromPool())];
}
