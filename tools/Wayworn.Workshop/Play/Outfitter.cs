using static Wayworn.Game.CharacterEnum;
using static Wayworn.Workshop.Gearing;

namespace Wayworn.Workshop;

/// <summary>Keeps the player armed, fed and mended: loots, shops, and readies the gear before a duel.</summary>
internal sealed class Outfitter(Person person)
{
    private const int MostMeals = 12;
    private const int MostRemedies = 24;
    private const int BossSupplies = 8;

    /// <summary>The share of the purse that may go on arms; the rest is for supplies.</summary>
    private const float ArmsShare = 0.85f;

    private static playerScript Me => playerScript.player;

    private static Inventory Stock => shopScript.shop.getInventory();

    /// <summary>What the pack holds that is of no use but to sell, the least valuable by weight first.</summary>
    private static itemClass[] Spares => [.. ItemsOf(Pack).Where(item => !item.isSpecial && !IsSupply(item))
        .Where(item => !ArmsAmong(Owned).Any(arm => arm.itemID == item.itemID) || IsInHand(item)).OrderBy(PriceByWeight)];

    /// <summary>Whether food or remedies are running short, and a town would help.</summary>
    /// <param name="hunger">That of the journey ahead.</param>
    public static bool NeedsTown(float hunger)
    {
        bool lacksFood = MealCount <= hunger / playerScript.defaultMaxHunger && (Me.curMoney > 20 || Me.curHunger < 40f);
        return lacksFood || (RemedyCount < 2 && (Me.curHealth < Me.maxHealth * 0.7f || Me.curMoney > 150));
    }

    /// <summary>On the loot page: takes better arms, then supplies, then what sells well.</summary>
    public void Loot()
    {
        Inventory loot = enemyScript.enemy.getInventory();
        foreach (itemClass arm in ArmsAmong(Owned.Concat(ItemsOf(loot))).Where(arm => !Owns(arm)))
        {
            MakeRoomFor(arm, Enemy);
            Take(arm, 1, Enemy);
        }

        foreach (itemClass item in ItemsOf(loot).Where(item => IsWanted(item) || IsWorthSelling(item)).OrderByDescending(IsWanted).ToArray())
        {
            Take(item, loot.getAmount(item.itemID), Enemy);
        }

        static bool IsWanted(itemClass item) => IsSupply(item) && (!Meals.Contains(item.itemID) || MealCount < MostMeals / 2);
    }

    /// <summary>From a town's page and back to it.</summary>
    /// <param name="hunger">That of the journey ahead, to the next town after it.</param>
    /// <param name="destination">The lairs' pages tell what to bring: antidotes for the snake, and missiles for the vulture.</param>
    public void Shop(float hunger, grid destination)
    {
        person.TapInTurn("Shop", "All wares", "Sell trinkets");
        SellSpares();
        BuyArms();
        SellSpares();
        int meals = Math.Clamp((int)(hunger / playerScript.defaultMaxHunger) + 3, 4, MostMeals);
        StockUp(Meals[..3], meals - MealCount);
        StockUp(Antidotes, destination == World.grid_SpiritSnake ? BossSupplies - Antidotes.Sum(Pack.getAmount) : 0);
        StockUp(Missiles, destination == World.grid_SpiritVulture ? BossSupplies - Missiles.Sum(Pack.getAmount) : 0);
        StockUp(RemedyKinds, MostRemedies - RemedyCount);
        person.TapInTurn("Back", "Back");
    }

    /// <summary>On the page before a duel: puts the best in the hands and slots, and heals and eats if need be.</summary>
    public void Prepare()
    {
        if (Misplaced().Any() || Refreshment() is not null)
        {
            person.Tap("Items");
            while (Refreshment() is { } refreshment)
            {
                person.Use(refreshment);
            }

            foreach ((GearSpotEnum spot, itemClass item) in Misplaced())
            {
                person.Equip(item.itemID, spot);
            }

            person.Tap("Back");
        }
    }

    /// <summary>Drags as many of an item into the pack as are asked for and fit.</summary>
    public void Take(itemClass item, int amount, CharacterEnum from)
    {
        if (Math.Min(amount, RoomFor(item)) is > 0 and var taken)
        {
            person.Move(item.itemID, taken, from, CharacterEnum.Player);
        }
    }

    private static bool Owns(itemClass item) => Owned.Any(owned => owned.itemID == item.itemID);

    private static bool IsInHand(itemClass item) => Held(GearSpotEnum.LEFT)?.itemID == item.itemID || Held(GearSpotEnum.RIGHT)?.itemID == item.itemID;

    /// <summary>The first of some kinds of which the pack holds a few, or else any.</summary>
    private static itemClass? BestHeld(IEnumerable<int> kinds)
    {
        return kinds.Where(kind => Pack.canRemove(kind)).OrderBy(kind => Pack.getAmount(kind) < 3).Select(DataDictionary.getItemByID).FirstOrDefault();
    }

    /// <summary>What belongs in a hand or a slot, and is not there.</summary>
    private static IEnumerable<(GearSpotEnum Spot, itemClass Item)> Misplaced()
    {
        List<(GearSpotEnum Spot, itemClass? Item)> wanted = [.. ArmsAgainst(enemyScript.enemy.getTemplate()).Where(arm => !IsInHand(arm))
            .Select(arm => (arm is CombatItem { combatType: CombatTypeEnum.Shield } ? GearSpotEnum.LEFT : GearSpotEnum.RIGHT, (itemClass?)arm))];
        wanted.Add((GearSpotEnum.USE2, BestHeld(RemedyKinds)));
        wanted.Add((GearSpotEnum.USE1, BestHeld(enemyScript.enemy.getTemplate().EnemyAIEnum switch
        {
            EnemyAIEnum.Boss_Snake => Antidotes,
            EnemyAIEnum.Boss_Vulture => Missiles,
            _ => RemedyKinds,
        })));
        return wanted.Where(each => each.Item is not null && Held(each.Spot)?.itemID != each.Item.itemID).Select(each => (each.Spot, each.Item!));
    }

    /// <summary>A meal for a starved player, or the least remedy for a wounded one.</summary>
    private static int? Refreshment()
    {
        IEnumerable<int> meals = Me.maxStamina < Me.maxStaminaBase ? Meals : [];
        IEnumerable<int> remedies = Remedies.Reverse().Where(remedy => Me.maxHealth - Me.curHealth > remedy.Health * 0.7f).Select(remedy => remedy.Item);
        return meals.Concat(remedies).Where(item => Pack.canRemove(item)).Cast<int?>().FirstOrDefault();
    }

    /// <summary>Buys the first of some kinds that the shop has and that does not take most of the purse, or else the last.</summary>
    private void StockUp(int[] kinds, int amount)
    {
        int chosen = kinds.FirstOrDefault(
            kind => Stock.canRemove(kind) && DataDictionary.getItemByID(kind).cost * amount < Me.curMoney * 0.8f, kinds[^1]);
        Buy(chosen, amount);
    }

    private void BuyArms()
    {
        foreach (itemClass arm in ArmsAmong(Owned.Concat(ItemsOf(Stock).Where(ware => ware.cost <= Me.curMoney * ArmsShare))).Where(arm => !Owns(arm)))
        {
            MakeRoomFor(arm, CharacterEnum.Shop);
            Buy(arm.itemID, 1);
        }
    }

    private void Buy(int itemID, int amount)
    {
        itemClass item = DataDictionary.getItemByID(itemID);
        Take(item, Math.Min(amount, Me.curMoney / item.cost), CharacterEnum.Shop);
    }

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
        foreach (itemClass least in Spares.Concat(ItemsOf(Pack).Where(IsSupply).OrderBy(PriceByWeight)).Where(each => each.weight > 0).ToArray())
        {
            int excess = Me.curWeight + item.weight - Me.maxWeight;
            if (excess > 0)
            {
                person.Move(least.itemID, (excess + least.weight - 1) / least.weight, CharacterEnum.Player, taker);
            }
        }
    }
}
