namespace Wayworn.Game;

/// <summary>The shop that is open. It is stocked afresh at every visit, with an endless supply of one pool's items.</summary>
public sealed class shopScript : CharacterScrpt
{
    private const int TopLevel = 4;

    public static shopScript shop = null!;

    /// <summary>The counter with which the next city shop opens.</summary>
    public static ShopCategoryEnum cityShopCat = ShopCategoryEnum.All;

    public ItemPoolEnum poolEnum;

    /// <summary>The kind of goods of a city's counter; none for a shop that a story opens, which shows whatever it holds.</summary>
    public ShopCategoryEnum? counter;

    private static Dictionary<CityEnum, Inventory> cityStocks = [];

    // Five cities have a stock that a save holds, though the next visit empties it.
    public static Inventory shoduInv => StockOf(CityEnum.Shodu);

    public static Inventory namchuInv => StockOf(CityEnum.Namchu);

    public static Inventory gengeshvarrInv => StockOf(CityEnum.Gengeshvarr);

    public static Inventory dhaneeInv => StockOf(CityEnum.Thanee);

    public static Inventory tendoInv => StockOf(CityEnum.Tendo);

    public static void generateNewShop(ItemPoolEnum poolEnum, CityEnum cityE = CityEnum.None)
    {
        shop?.Owner.Destroy();
        shop = Stage.Spawn<shopScript>("ShopObj");
        shop.reset(poolEnum, cityE);
    }

    public static void setCityShopCat(ShopCategoryEnum shopCat) => cityShopCat = shopCat;

    /// <summary>The best tier on sale in a place: the story's shop level, and one more in the six cities.</summary>
    public static int LevelIn(CityEnum place)
    {
        int level = ScenarioFlags.getShopLevel();
        return place is >= CityEnum.Shodu and <= CityEnum.Faharr ? Math.Min(level + 1, TopLevel) : level;
    }

    /// <summary>Empties the cities' stocks, for a new life.</summary>
    public static void generateBonusCityInv()
    {
        cityStocks = [];
    }

    public static void saveData(GameData gd)
    {
        gd.shoduInv = shoduInv.getinvDict();
        gd.namchuInv = namchuInv.getinvDict();
        gd.gengeshvarrInv = gengeshvarrInv.getinvDict();
        gd.dhaneeInv = dhaneeInv.getinvDict();
        gd.tendoInv = tendoInv.getinvDict();
    }

    public static void loadData(GameData gd)
    {
        shoduInv.setinvDict(gd.shoduInv);
        namchuInv.setinvDict(gd.namchuInv);
        gengeshvarrInv.setinvDict(gd.gengeshvarrInv);
        dhaneeInv.setinvDict(gd.dhaneeInv);
        tendoInv.setinvDict(gd.tendoInv);
    }

    /// <summary>Stocks the shop: from the pool given or, in a city, from that of the chosen counter at the city's level.</summary>
    public void reset(ItemPoolEnum poolEnum, CityEnum cityE)
    {
        reset(CharacterEnum.Shop);
        if (cityE is >= CityEnum.Shodu and <= CityEnum.Tendo)
        {
            inv = StockOf(cityE);
            inv.reset();
        }

        counter = cityE == CityEnum.None ? null : cityShopCat;
        this.poolEnum = cityE == CityEnum.None ? poolEnum : FirstPoolOf(cityShopCat) + LevelIn(cityE);
        foreach (int id in DataDictionary.getItemPool(this.poolEnum).getItemIDList().Where(Circulation.Includes))
        {
            inv.addItem(id, Inventory.MaxStack, ignoreUpdateVisual: true);
        }
    }

    /// <summary>
    /// Whether the shop's list shows the item. A counter shows only its own kind: what the player sells there of another
    /// kind is paid for, and kept out of sight with the counter's stock.
    /// </summary>
    public bool Shows(itemClass item) => counter is not { } kind || IsOfKind(kind, item);

    /// <summary>Whether the item is one of the shop's own wares, of which it has no end.</summary>
    public bool checkIfShopPoolItem(int itemID) => DataDictionary.getItemPool(poolEnum).getItemIDList().Contains(itemID);

    /// <summary>A counter's kind: what it stocks at any level, and all else of the same sort, of any tier.</summary>
    public static bool IsOfKind(ShopCategoryEnum counter, itemClass item)
    {
        bool isStocked = Enumerable.Range(0, TopLevel + 1)
            .Any(level => DataDictionary.getItemPool(FirstPoolOf(counter) + level).getItemIDList().Contains(item.itemID));
        return isStocked || (counter, item) switch
        {
            (ShopCategoryEnum.All, _) => true,
            (ShopCategoryEnum.All_Equipment, CombatItem weapon) => weapon.combatType != CombatTypeEnum.Fist,
            (ShopCategoryEnum.OneHand, CombatItem weapon) => weapon.combatType == CombatTypeEnum.OneHand,
            (ShopCategoryEnum.Short, CombatItem weapon) => weapon.combatType == CombatTypeEnum.Short,
            (ShopCategoryEnum.TwoHand, CombatItem weapon) => weapon.combatType == CombatTypeEnum.TwoHand,
            (ShopCategoryEnum.Shield, CombatItem weapon) => weapon.combatType == CombatTypeEnum.Shield,
            (ShopCategoryEnum.Accessory, UsableItem usable) => usable.isAccessory,
            (ShopCategoryEnum.Throw, UsableItem usable) => usable.isThrowing,
            (ShopCategoryEnum.Food, UsableItem usable) => IsMeal(usable),
            (ShopCategoryEnum.All_Item, UsableItem usable) => usable.isThrowing || IsMeal(usable),
            _ => false,
        };
    }

    private static bool IsMeal(UsableItem item) => item.itemIconUrl == ItemIcons.Food;

    private static Inventory StockOf(CityEnum city)
    {
        cityStocks.TryAdd(city, new Inventory(CharacterEnum.Shop));
        return cityStocks[city];
    }

    private static ItemPoolEnum FirstPoolOf(ShopCategoryEnum category) => category switch
    {
        ShopCategoryEnum.All => ItemPoolEnum.GeneralShop_0,
        ShopCategoryEnum.OneHand => ItemPoolEnum.GeneralShop_1h_0,
        ShopCategoryEnum.Short => ItemPoolEnum.GeneralShop_s_0,
        ShopCategoryEnum.TwoHand => ItemPoolEnum.GeneralShop_2h_0,
        ShopCategoryEnum.Shield => ItemPoolEnum.GeneralShop_sh_0,
        ShopCategoryEnum.Throw => ItemPoolEnum.GeneralShop_th_0,
        ShopCategoryEnum.Consumable => ItemPoolEnum.GeneralShop_consumable_0,
        ShopCategoryEnum.Food => ItemPoolEnum.GeneralShop_f_0,
        ShopCategoryEnum.Accessory => ItemPoolEnum.GeneralShop_acc_0,
        ShopCategoryEnum.All_Equipment => ItemPoolEnum.GeneralShop_allEquip_0,
        ShopCategoryEnum.All_Item => ItemPoolEnum.GeneralShop_allItems_0,
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    };
}
