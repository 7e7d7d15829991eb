using static Wayworn.Game.FishingSpotEnum;

namespace Wayworn.Game;

public static partial class DataDictionary
{
    public const int NoviceRodID = 3200;
    public const int AnglerRodID = 3201;
    public const int ReinforcedRodID = 3202;
    public const int MasterRodID = 3203;

    /// <summary>The items that can go on the hook, in the order in which the fishing page offers them.</summary>
    public static readonly List<int> fishingBaitList =
    [
        3300, 3301, 3000, 3001, 3002, 3003, 3004, 3005, 3007, 3008, 3010, 3011, 3014, 3015, 3016,
    ];

    /// <summary>Which fish bites where, and on what.</summary>
    internal static readonly List<fishingEntry> fishingEntryList =
    [
        Fish(3000, rodLevel: 1, weight: 2, baits: [3301], spots: [Hot_spring, Mountain_pond, Oasis, East_ocean, East_ocean_Tendo, West_ocean, West_ocean_Namchu, Battle_field_ocean]), // Crab
        Fish(3001, rodLevel: 1, weight: 2, baits: [3300], spots: [Grass_sea_pond, Oasis, Dragon_head, Veritcal_river, Tainted_river]), // Carp
        Fish(3002, rodLevel: 1, weight: 1, baits: [3300], spots: [Mountain_pond, Grass_sea_pond, Veritcal_river, Tainted_river]), // Trout
        Fish(3003, rodLevel: 1, weight: 1, baits: [3301], spots: [Grass_sea_pond, Horizontal_river]), // Water snakling
        Fish(3004, rodLevel: 1, weight: 1, baits: [3301], spots: [Mountain_pond, Oasis, Island_cave]), // Eel
        Fish(3005, rodLevel: 1, weight: 2, baits: [3300], spots: [Oasis, West_ocean, West_ocean_Namchu, Battle_field_ocean, Island, Island_temple]), // Clam
        Fish(3006, rodLevel: 2, weight: 0.5f, baits: [3300, 3000, 3004], spots: [East_ocean, East_ocean_Tendo, West_ocean, West_ocean_Namchu, Battle_field_ocean, Island, Island_temple]), // Sea bass
        Fish(3007, rodLevel: 2, weight: 0.25f, baits: [3004, 3003, 3001], spots: [Grass_sea_pond, Horizontal_river]), // Water snake
        Fish(3008, rodLevel: 2, weight: 0.5f, baits: [3301, 3001, 3002], spots: [Dragon_head, Horizontal_river, Veritcal_river, Tainted_river, East_ocean, East_ocean_Tendo, West_ocean, West_ocean_Namchu, Battle_field_ocean]), // Salmon
        Fish(3009, rodLevel: 2, weight: 0.5f, baits: [3000, 3003, 3005, 3001], spots: [Mountain_pond, Island_cave]), // Rock crab
        Fish(3010, rodLevel: 2, weight: 0.5f, baits: [3001, 3002, 3003, 3004, 3007], spots: [Grass_sea_pond]), // Piranha
        Fish(3011, rodLevel: 3, weight: 0.25f, baits: [3008, 3005, 3001, 3010], spots: [Mountain_pond, Dragon_head, Island_cave]), // Rock lobster
        Fish(3012, rodLevel: 3, weight: 0.25f, baits: [3002, 3004, 3007, 3008], spots: [East_ocean, East_ocean_Tendo]), // Fugu
        Fish(3013, rodLevel: 3, weight: 0.25f, baits: [3004, 3003, 3001, 3008], spots: [West_ocean, West_ocean_Namchu, Island, Island_temple]), // Sea turtle
        Fish(3014, rodLevel: 3, weight: 0.25f, baits: [3008, 3002, 3010], spots: [Battle_field_ocean, Island]), // Octopus
        Fish(3015, rodLevel: 3, weight: 0.25f, baits: [3003, 3007, 3010], spots: [Oasis]), // Sand snake
        Fish(3016, rodLevel: 3, weight: 0.25f, baits: [3002, 3004], spots: [Island, Island_temple]), // Tropical fish
        Fish(3017, rodLevel: 4, weight: 0.1f, baits: [3011, 3008], spots: [East_ocean, East_ocean_Tendo, Island_temple]), // Tiger shark
        Fish(3018, rodLevel: 4, weight: 0.1f, baits: [3016], spots: [Island_temple]), // Sword fish
        Fish(3019, rodLevel: 4, weight: 0.1f, baits: [3015, 3014, 3010], spots: [Dragon_head]), // Dragon Carp
        Fish(3020, rodLevel: 4, weight: 0.1f, baits: [3011, 3009], spots: [Island_cave]), // Crystal eel
    ];

    public static readonly string[] fishing_castPopTextList =
    [
        "...", "Waiting...", "Patience...", "The anticipation...", "Stillness...", "Calm...",
        "The soothing water...", "Any second...", "Not yet...", "Line's casted...", "Not time yet...",
    ];

    public static readonly string[] fishing_hookPopTextList =
    [
        "Now!", "Hook Now!", "Hook!", "It's Time!", "Pull Now!", "Pull!",
    ];

    public static readonly string[] fishing_hooklatePopTextList =
    [
        "Too late...", "It's gone...", "Gone...", "Escaped...", "Gotten away...", "Lost the bait...",
        "Missed it...", "Too slow...",
    ];

    public static readonly string[] fishing_disinterestPopTextList =
    [
        "No Interest...?", "Wrong bait...?", "No fish...", "No bite...", "Different bait...?", "Nothing...?",
        "No takers...?",
    ];

    /// <summary>A rod's level, 1 to 4. Anything that is no rod counts as the novice's.</summary>
    public static int rodTier(int rodID)
    {
        return rodID switch
        {
            AnglerRodID => 2,
            ReinforcedRodID => 3,
            MasterRodID => 4,
            _ => 1,
        };
    }

    /// <summary>The rod level that a bait calls for; 0 for worms and for anything that is no bait.</summary>
    public static int baitTier(int baitItemID)
    {
        return baitItemID switch
        {
            >= 3000 and <= 3005 => 1,
            3007 or 3008 or 3010 => 2,
            3011 or 3014 or 3015 or 3016 => 3,
            _ => 0,
        };
    }

    /// <summary>The fish that take this bait at this spot, in table order.</summary>
    public static List<fishingEntry> getFishingEntries(FishingSpotEnum spot, int rodItemID, int baitItemID)
    {
        return fishingEntryList.FindAll(entry => entry.canBeFished(spot, rodItemID, baitItemID));
    }

    /// <summary>Draws the fish that will bite, by weight; null when none takes this bait here.</summary>
    public static fishingEntry? getFishingEntry(FishingSpotEnum spot, int rodItemID, int baitItemID)
    {
        List<fishingEntry> candidates = getFishingEntries(spot, rodItemID, baitItemID);
        if (candidates.Count == 0)
        {
            return null;
        }

        float draw = Rng.Range(0f, candidates.Aggregate(0f, (total, entry) => total + entry.chanceWeight));
        float runningWeight = 0;
        foreach (fishingEntry entry in candidates)
        {
            runningWeight += entry.chanceWeight;
            if (draw <= runningWeight)
            {
                return entry;
            }
        }

        return candidates[^1];
    }

    /// <summary>One of the lines that float over the water in this state; null for a state that has none.</summary>
    public static string? randomFishingPopTextString(fishingStateEnum state)
    {
        string[]? lines = state switch
        {
            fishingStateEnum.Cast => fishing_castPopTextList,
            fishingStateEnum.Disinterest => fishing_disinterestPopTextList,
            fishingStateEnum.Hook => fishing_hookPopTextList,
            fishingStateEnum.HookLate => fishing_hooklatePopTextList,
            _ => null,
        };
        if (lines is null)
        {
            Log.Error("NOT RECOG - " + state);
            return null;
        }

        return lines[Rng.Looks.Range(0, lines.Length)];
    }

    /// <summary>A catch row. Fish of one rod level share their timing and their reel window.</summary>
    private static fishingEntry Fish(int itemID, int rodLevel, float weight, List<int> baits, List<FishingSpotEnum> spots)
    {
        (float shortestWait, float longestWait, float hookTime, float reelSpeed, float window, float shrinkRate) = rodLevel switch
        {
            1 => (8f, 15f, 2.5f, 1.5f, 0.4f, 0.04f),
            2 => (10f, 25f, 2f, 1.7f, 0.3f, 0.03f),
            3 => (15f, 35f, 1.6f, 1.9f, 0.25f, 0.02f),
            _ => (25f, 50f, 1.2f, 2f, 0.2f, 0.01f),
        };
        return new fishingEntry(
            itemID, rodLevel, weight, shortestWait, longestWait, hookTime, reelSpeed, window, shrinkRate, baits, spots);
    }
}
