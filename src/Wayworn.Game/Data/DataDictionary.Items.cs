namespace Wayworn.Game;

// The item table. An id's hundreds name its family, and within most families its tens digit is the tier.
public static partial class DataDictionary
{
    /// <summary>What counts as food when a scenario asks how much the player has.</summary>
    public static List<int> foodList => Items.Food;

    /// <summary>Stands in a gear slot that is not active.</summary>
    public static NAItem SampleNAItem => Items.NotApplicable;

    /// <summary>Stands in an empty use slot.</summary>
    public static UsableItem SampleEmptyUsableItem => Items.EmptySlot;

    /// <summary>The shared record. An id without one throws.</summary>
    public static itemClass getItemByID(int itemID) => Items.itemDict[itemID];

    public static Dictionary<int, itemClass> getItemDict() => Items.itemDict;

    /// <summary>A new bare fist, so that each hand keeps its own charge.</summary>
    public static CombatItem getFist() => WeaponTable.NewFist();

    /// <summary>The weapon whose contact sounds every thrown item borrows.</summary>
    public static CombatItem getThrowContactSoundItem() => (CombatItem)getItemByID(ItemIds.Handplow);

    /// <summary>Two-handed hits pass a guard at half damage, but not those of the smaller beasts.</summary>
    public static bool checkIfIgnoreTwoHandShieldPierceForAnimalWeapon(int weaponID)
    {
        return Array.IndexOf(Items.IgnoreTwoHandShieldPierceForAnimalWeaponList, weaponID) >= 0;
    }

    /// <summary>A save cannot hold a scenario or a duel that is waiting to be returned to.</summary>
    public static bool canGauSave()
    {
        GameController hub = GameController.controller;
        return !hub.parentStackIsPage.Contains(false)
            && !hub.parentStackPage.Contains(PageEnum.Combat)
            && !hub.parentStackPage.Contains(PageEnum.CombatPrep);
    }

    private static class Items
    {
        public static readonly List<int> Food =
        [
            1000, 1010, 1020, 1021, 1030, 1031, 1040, 1041, 1090, 1091, 1095, 1096,
            3000, 3001, 3002, 3003, 3004, 3006, 3008, 3014, 3016, 3017,
        ];

        public static readonly Dictionary<int, itemClass> itemDict =
            ((itemClass[])[.. WeaponTable.Rows(), .. UsableTable.Rows(), .. GoodsTable.Rows()])
            .OrderBy(item => item.itemID)
            .ToDictionary(item => item.itemID);

        public static readonly int[] IgnoreTwoHandShieldPierceForAnimalWeaponList =
            [600, 601, 602, 603, 605, 606, 607, 608, 610, 611, 612, 613, 615, 616, 617];

        public static readonly NAItem NotApplicable = new(-55);

        public static readonly UsableItem EmptySlot = new(
            -56, isSpecial: false, "sampleUsableEmpty", rechargeTime: 0f, cost: 0, weight: 0,
            combatUsable: false, UsableItem.NoAction, invUsable: false, UsableItem.NoAction, "", "", "Image/EmptyUsableSlot");
    }
}
