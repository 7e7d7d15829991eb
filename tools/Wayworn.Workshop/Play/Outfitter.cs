using static Wayworn.Workshop.Belongings;
using static Wayworn.Workshop.Supplies;

namespace Wayworn.Workshop;

/// <summary>Keeps the player armed, fed and mended: loots, shops, and readies the gear before a duel.</summary>
internal sealed class Outfitter(Person person)
{
    private const int MostMeals = 12;
    private const int MostRemedies = 24;
    private const int BossSupplies = 8;
    private const float CoinsWorthAPound = 6f;

    /// <summary>The share of the purse that may go on one purchase.</summary>
    private const float BiggestShare = 0.8f;

    private static Inventory Stock => shopScript.shop.getInventory();

    /// <summary>What the pack holds that is of no use but to sell, the least valuable by weight first.</summary>
    private static itemClass[] Spares => [.. ItemsOf(Pack)
        .Where(item => !item.isSpecial && !Supplies.Include(item))
        .Where(item => IsInHand(item) || Arms.BestAmong(Owned).All(arm => arm.itemID != item.itemID))
        .OrderBy(PriceByWeight)];

    /// <summary>Whether food or remedies are running short, and a town would help.</summary>
    /// <param name="hunger">That of the journey ahead.</param>
    public static bool NeedsTown(float hunger)
    {
        bool lacksFood = CountOf(Meals) <= hunger / playerScript.defaultMaxHunger && (Me.curMoney > 20 || Me.curHunger < 40f);
        return lacksFood || (CountOf(Remedies) < 2 && (Me.curHealth < Me.maxHealth * 0.7f || Me.curMoney > 150));
    }

    /// <summary>On the loot page: takes better arms, then supplies, then what sells well.</summary>
    public void Loot()
    {
        Inventory loot = enemyScript.enemy.getInventory();
        foreach (CombatItem arm in BetterArmsAmong(ItemsOf(loot)))
        {
            MakeRoomFor(arm, CharacterEnum.Enemy);
            Take(arm, 1, CharacterEnum.Enemy);
        }

        itemClass[] haul = [.. ItemsOf(loot).Where(item => IsNeeded(item) || PriceByWeight(item) >= CoinsWorthAPound)];
        foreach (itemClass item in haul.OrderByDescending(IsNeeded))
        {
            Take(item, loot.getAmount(item.itemID), CharacterEnum.Enemy);
        }
    }

    /// <summary>From a town's page and back to it.</summary>
    /// <param name="hunger">That of the journey ahead, to the next town after it.</param>
    /// <param name="destination">The snake calls for antidotes, and the vulture for missiles.</param>
    public void Shop(float hunger, grid destination)
    {
        person.TapInTurn("Shop", "All wares", "Sell trinkets");
        SellSpares();
        foreach (CombatItem arm in BetterArmsAmong(ItemsOf(Stock).Where(ware => ware.cost <= Me.curMoney * BiggestShare)))
        {
            MakeRoomFor(arm, CharacterEnum.Shop);
            Buy(arm, 1);
        }

        SellSpares();
        StockUp(MealsToBuy, Math.Clamp((int)(hunger / playerScript.defaultMaxHunger) + 3, 4, MostMeals) - CountOf(Meals));
        StockUp(Antidotes, destination == World.grid_SpiritSnake ? BossSupplies - CountOf(Antidotes) : 0);
        StockUp(Missiles, destination == World.grid_SpiritVulture ? BossSupplies - CountOf(Missiles) : 0);
        StockUp(Remedies, MostRemedies - CountOf(Remedies));
        person.TapInTurn("Back", "Back");
    }

    /// <summary>On the page before a duel: heals and eats if need be, and puts the best in the hands and slots.</summary>
    public void Prepare(enemyTemplate enemy)
    {
        if (Refreshment() is null && Misplaced(enemy).Length == 0)
        {
            return;
        }

        person.Tap("Items");
        while (Refreshment() is { } refreshment)
        {
            person.Use(refreshment);
        }

        foreach ((GearSpotEnum spot, int item) in Misplaced(enemy))
        {
            person.Equip(item, spot);
        }

        person.Tap("Back");
    }

    /// <summary>Drags as many of an item into the pack as are asked for and fit.</summary>
    public void Take(itemClass item, int amount, CharacterEnum from)
    {
        if (Math.Min(amount, RoomFor(item)) is > 0 and var taken)
        {
            person.Move(item.itemID, taken, from, CharacterEnum.Player);
        }
    }

    private static float PriceByWeight(itemClass item) => item.getSellCost() / MathF.Max(item.weight, 0.1f);

    private static bool IsNeeded(itemClass item) => Meals.Contains(item.itemID) ? CountOf(Meals) < MostMeals / 2 : Supplies.Include(item);

    private static CombatItem[] BetterArmsAmong(IEnumerable<itemClass> offered)
    {
        return [.. Arms.BestAmong(Owned.Concat(offered)).Where(arm => !Owns(arm))];
    }

    /// <summary>What belongs in a hand or a slot, and is not there.</summary>
    private static (GearSpotEnum Spot, int Item)[] Misplaced(enemyTemplate enemy)
    {
        int[] forTheLeft = enemy.EnemyAIEnum switch
        {
            EnemyAIEnum.Boss_Snake => Antidotes,
            EnemyAIEnum.Boss_Vulture => Missiles,
            _ => Remedies,
        };
        IEnumerable<(GearSpotEnum, int)> arms = Arms.BestAgainst(enemy).Where(arm => !IsInHand(arm))
            .Select(arm => (arm.combatType == CombatTypeEnum.Shield ? GearSpotEnum.LEFT : GearSpotEnum.RIGHT, arm.itemID));
        return [.. arms, .. Misplaced(GearSpotEnum.USE1, forTheLeft), .. Misplaced(GearSpotEnum.USE2, Remedies)];
    }

    /// <summary>A slot is for the best kind of which there are a few, or else for any.</summary>
    private static IEnumerable<(GearSpotEnum, int)> Misplaced(GearSpotEnum slot, int[] kinds)
    {
        return kinds.Where(kind => Pack.canRemove(kind)).OrderBy(kind => Pack.getAmount(kind) < 3).Take(1)
            .Where(kind => At(slot)?.itemID != kind).Select(kind => (slot, kind));
    }

    /// <summary>A meal for a starved player, or the least remedy for a wounded one.</summary>
    private static int? Refreshment()
    {
        IEnumerable<int> meals = Me.maxStamina < Me.maxStaminaBase ? Meals : [];
        IEnumerable<int> remedies = Healing.Reverse()
            .Where(remedy => Me.maxHealth - Me.curHealth > remedy.Health * 0.7f).Select(remedy => remedy.Item);
        return meals.Concat(remedies).Where(item => Pack.canRemove(item)).Cast<int?>().FirstOrDefault();
    }

    /// <summary>Buys the best kind that the shop has and the purse can bear, or else the cheapest.</summary>
    private void StockUp(int[] kinds, int amount)
    {
        itemClass[] wares = Array.ConvertAll(kinds, DataDictionary.getItemByID);
        Buy(wares.FirstOrDefault(ware => Stock.canRemove(ware.itemID) && ware.cost * amount < Me.curMoney * BiggestShare, wares[^1]), amount);
    }

    private void Buy(itemClass item, int amount) => Take(item, Math.Min(amount, Me.curMoney / item.cost), CharacterEnum.Shop);

    private void SellSpares()
    {
        foreach (itemClass spare in Spares)
        {
            person.Move(spare.itemID, Pack.getAmount(spare.itemID), CharacterEnum.Player, CharacterEnum.Shop);
        }
    }

    /// <summary>Parts with spares, and then with the cheapest supplies, until an item fits.</summary>
    private void MakeRoomFor(itemClass item, CharacterEnum taker)
    {
        itemClass[] expendable = [.. Spares, .. ItemsOf(Pack).Where(Supplies.Include).OrderBy(PriceByWeight)];
        foreach (itemClass least in expendable.Where(each => each.weight > 0))
        {
            int excess = Me.curWeight + item.weight - Me.maxWeight;
            if (excess > 0)
            {
                person.Move(least.itemID, (excess + least.weight - 1) / least.weight, CharacterEnum.Player, taker);
            }
        }
    }
}
