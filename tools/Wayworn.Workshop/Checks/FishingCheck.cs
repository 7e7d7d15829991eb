/*
 * Reads the fishing table from three sides, by fish, by item and by water, and yields a line for
 * each fault found.
 */
namespace Wayworn.Workshop;

/// <summary>Every fish can be caught, every water has a fish, and all of them have their pictures.</summary>
public sealed class FishingCheck : IContentCheck
{
    public string Name => "fishing";

    public IEnumerable<string> Problems()
    {
        List<fishingEntry> fish = DataDictionary.fishingEntryList;
        // One bait in common is enough: a fish that takes 5 and 6 can be caught when 6 and 7 are
        // on offer.
        foreach (fishingEntry uncatchable in fish.Where(row => row.fishingSpotList.Count == 0 || !row.baitList.Intersect(DataDictionary.fishingBaitList).Any()))
        {
            yield return $"Fish {uncatchable.fishItemID} has no water, or takes no bait that can be chosen";
        }

        // Union drops repeats, so a bait shared by several fish is reported once, and it brings in
        // baits on offer that no fish takes.
        foreach (int itemID in fish.SelectMany(row => row.baitList.Append(row.fishItemID)).Union(DataDictionary.fishingBaitList))
        {
            if (FishingArt.OfCreature(itemID) is SvgPicture { IsMissing: true } picture)
            {
                yield return $"Item {itemID} has no picture at {picture}";
            }
        }

        foreach (FishingSpotEnum spot in Enum.GetValues<FishingSpotEnum>().Where(spot => spot != FishingSpotEnum.NONE))
        {
            // Either fault gives the same single line for the water.
            if (!fish.Any(row => row.fishingSpotList.Contains(spot)) || FishingArt.OfWater(spot) is SvgPicture { IsMissing: true })
            {
                yield return $"{spot} has no fish, or no picture";
            }
        }
    }
}
