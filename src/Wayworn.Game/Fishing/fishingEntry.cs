namespace Wayworn.Game;

/// <summary>One fish: where it bites, on what, and how hard it is to land. Times are seconds; the reel bar runs from 0 to 1.</summary>
public class fishingEntry(
    int fishItemID, int minRodLevel, float chanceWeight, float fish_casttime_min, float fish_casttime_max, float fish_hooktime,
    float fish_reelspeed, float fish_reelhighlight_size, float fish_reelhighlight_shrinkRate, List<int> baitList,
    List<FishingSpotEnum> fishingSpotList)
{
    public readonly int fishItemID = fishItemID;
    public readonly List<FishingSpotEnum> fishingSpotList = fishingSpotList;

    /// <summary>A rod below this level gets half the reel window.</summary>
    public readonly int minRodLevel = minRodLevel;

    public readonly List<int> baitList = baitList;
    public readonly float chanceWeight = chanceWeight;
    public readonly float fish_casttime_min = fish_casttime_min;
    public readonly float fish_casttime_max = fish_casttime_max;
    public readonly float fish_hooktime = fish_hooktime;

    /// <summary>How often the reel pointer crosses the bar in a second.</summary>
    public readonly float fish_reelspeed = fish_reelspeed;

    /// <summary>The reel window's full width at the start.</summary>
    public readonly float fish_reelhighlight_size = fish_reelhighlight_size;

    /// <summary>The width that the window loses in a second.</summary>
    public readonly float fish_reelhighlight_shrinkRate = fish_reelhighlight_shrinkRate;

    /// <summary>Whether this fish takes the bait at the spot. Any rod will do.</summary>
    public bool canBeFished(FishingSpotEnum spot, int rodItemID, int baitItemID)
    {
        return fishingSpotList.Contains(spot) && baitList.Contains(baitItemID);
    }
}
