namespace Wayworn.Game;

public partial class fishingManager
{
    /// <summary>The id of no rod, or no bait.</summary>
    public const int NoItem = -1;

    private int curBaitID = NoItem;
    private int curRodID = NoItem;

    public bool HasRod => IsHeld(curRodID);

    public bool HasBait => IsHeld(curBaitID);

    /// <summary>By how many tiers the rod outclasses the bait. At 0 the bait is difficult; below, it cannot be cast.</summary>
    public int RodMargin => DataDictionary.rodTier(curRodID) - DataDictionary.baitTier(curBaitID);

    public int getCurBaitID() => curBaitID;

    public int getCurRodID() => curRodID;

    /// <summary>Chooses the best rod held.</summary>
    public void findDefaultRod()
    {
        findNextRod(DataDictionary.MasterRodID + 1);
    }

    /// <summary>Chooses the first bait held.</summary>
    public void findDefaultBait()
    {
        findNextBait(DataDictionary.fishingBaitList[^1]);
    }

    /// <summary>Chooses the next poorer rod held, or after the poorest the best.</summary>
    public void findNextRod(int curRod)
    {
        List<int> bestFirst =
            [DataDictionary.MasterRodID, DataDictionary.ReinforcedRodID, DataDictionary.AnglerRodID, DataDictionary.NoviceRodID];
        curRodID = NextHeld(bestFirst, curRod);
        OnCurBaitRodChangeUpdate?.Invoke();
    }

    /// <summary>Chooses the next bait held, going round the bait list.</summary>
    public void findNextBait(int curBait)
    {
        curBaitID = NextHeld(DataDictionary.fishingBaitList, curBait);
        OnCurBaitRodChangeUpdate?.Invoke();
    }

    private static bool IsHeld(int itemID)
    {
        return itemID != NoItem && playerScript.player.getInventory().getAmount(itemID) > 0;
    }

    /// <summary>The current item is tried last. If it is not in the cycle, the search starts at the top.</summary>
    private static int NextHeld(List<int> cycle, int current)
    {
        int next = cycle.IndexOf(current) + 1;
        return cycle.Skip(next).Concat(cycle.Take(next)).FirstOrDefault(IsHeld, NoItem);
    }

    private void ReplaceMissingTackle()
    {
        if (!HasRod)
        {
            findDefaultRod();
        }

        if (!HasBait)
        {
            findDefaultBait();
        }
    }
}
