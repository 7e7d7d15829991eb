using static Wayworn.Game.ItemIds;

namespace Wayworn.Workshop;

/// <summary>The consumables that the player knows the use of. In each list the better come first, and the last is in every shop.</summary>
internal static class Supplies
{
    private const int Shiv = 5000;
    private const int ThrowingKnife = 5011;
    private const int Kukri = 5021;
    private const int FeatherweightStar = 5030;

    /// <summary>The health that each remedy gives.</summary>
    public static readonly (int Item, float Health)[] Healing =
        [(Elixir, 20f), (CoralExtract, 17f), (DewPellet, 13f), (HealingSalve, 10f), (HerbalPoultice, 7f)];

    public static readonly int[] Remedies = [.. Healing.Select(remedy => remedy.Item)];
    public static readonly int[] Missiles = [FeatherweightStar, Kukri, ThrowingKnife, Shiv];
    public static readonly int[] MealsToBuy = [SmallJerky, QualityRation, MealRation];

    /// <summary>With those that turn up as loot.</summary>
    public static readonly int[] Meals =
        [FreshRation, DriedFruit, CuredMeat, MilitaryProvision, HoneycoatedFruit, HoneycoatedJerky, .. MealsToBuy];

    public static int[] Antidotes => Loadout.Antidotes;

    public static bool Include(itemClass item) => Meals.Concat(Antidotes).Concat(Missiles).Concat(Remedies).Contains(item.itemID);
}
