using System.Runtime.Intrinsics;

namespace Wayworn.Workshop;

/// <summary>A set of story flags and story items, a bit for each: all that one scene hands on to the next.</summary>
internal readonly record struct Facts(Vector512<ulong> Bits)
{
    private const int FirstItemBit = 480;

    public bool IsEmpty => Bits == Vector512<ulong>.Zero;

    public IEnumerable<ScenarioFlagEnum> Flags => Indices().Where(bit => bit < FirstItemBit).Select(bit => (ScenarioFlagEnum)bit);

    public IEnumerable<int> Items => Indices().Where(bit => bit >= FirstItemBit).Select(bit => bit - FirstItemBit);

    /// <summary>The story's own items have the lowest ids. Everything else can be bought or found.</summary>
    public static bool IsStoryItem(int item) => item is > 0 and <= ItemIds.BrassPendant;

    public static Facts Of(ScenarioFlagEnum flag) => OfBit((int)flag);

    public static Facts Of(IEnumerable<ScenarioFlagEnum> flags) => flags.Aggregate(default(Facts), (facts, flag) => facts | Of(flag));

    public static Facts OfItem(int item) => OfBit(FirstItemBit + item);

    public static Facts operator |(Facts left, Facts right) => new(left.Bits | right.Bits);

    public static Facts operator -(Facts left, Facts right) => new(left.Bits & ~right.Bits);

    public static Facts operator ~(Facts facts) => new(~facts.Bits);

    public bool Overlaps(Facts other) => (Bits & other.Bits) != Vector512<ulong>.Zero;

    public IEnumerable<int> Indices()
    {
        for (int word = 0; word < Vector512<ulong>.Count; word++)
        {
            for (ulong rest = Bits[word]; rest != 0; rest &= rest - 1)
            {
                yield return word * 64 + BitOperations.TrailingZeroCount(rest);
            }
        }
    }

    /// <summary>Makes these the game's own flags, and tells no listener.</summary>
    public void LoadFlags() => ScenarioFlags.scenarioFlags.flagList = [.. Flags];

    /// <summary>What is left after the game's death rules.</summary>
    public Facts AfterDeath()
    {
        LoadFlags();
        ScenarioFlags.processDeathFlagManagement();
        return Items.Aggregate(Of(ScenarioFlags.scenarioFlags.flagList), (facts, item) => facts | OfItem(item));
    }

    public override string ToString() =>
        IsEmpty ? "no flags" : string.Join(", ", Flags.Select(flag => flag.ToString()).Concat(Items.Select(item => $"item {item}")));

    private static Facts OfBit(int bit) => new(Vector512<ulong>.Zero.WithElement(bit / 64, 1UL << (bit % 64)));
}
