/*
 * Binds a list to one owner's Inventory and draws a row for each item it should show.
 * updateIventoryVisual finds an owner's lists and calls updateVisual on each, as OnEnabled does
 * for its own list. That looks up the inventory afresh, filters the held items with IsListed and
 * hands them to ShowEntries, which fills the rows through setItemEntryVisual and BindHandlers.
 * Prices, dimming and filtering depend on the current page and on the player's money and load, so
 * a list shows a change in these only once it is redrawn.
 */
namespace Wayworn.Game;

/// <summary>Shows one owner's items as a list. Its object's children are the entries, which are reused and never destroyed.</summary>
public sealed class InventoryVisualPopulateScript : Component
{
    private const float DimmedAlpha = 0.5f;

    public CharacterEnum charEnum;

    /// <summary>None while the owner does not exist, as before the first fight or shop.</summary>
    public Inventory? inv;

    private static PageEnum Page => GameController.controller.currentPageState;

    private bool IsPlayers => charEnum == CharacterEnum.Player;

    /// <summary>Rebuilds every list on screen that shows this owner's items.</summary>
    public static void updateIventoryVisual(CharacterEnum desiredChar)
    {
        foreach (InventoryVisualPopulateScript list in ListsOf(desiredChar))
        {
            list.updateVisual();
        }

        if (desiredChar == CharacterEnum.Shop && ShopSellAllTrinketClickTutorial.tutorial.Exists() && Page == PageEnum.Shop)
        {
            ShopSellAllTrinketClickTutorial.tutorial.CheckIfAnyTrinketAvailable();
        }
    }

    /// <summary>
    /// Only points the shop lists at the current shop's inventory; the rows stay as they are until
    /// updateVisual runs.
    /// </summary>
    public static void updateShopInventory()
    {
        foreach (InventoryVisualPopulateScript list in ListsOf(CharacterEnum.Shop))
        {
            list.resetShopInventory();
        }
    }

    /// <summary>Whether a list on screen of that owner has a row for the item.</summary>
    public static bool isShown(CharacterEnum owner, int itemID) => ListsOf(owner).Any(list => list.Owner.IsActive
        && list.Owner.Children.Any(entry => entry.IsActiveSelf && entry.Get<ItemEntry>()?.img.Owner.Get<DragHandler>()?.myItem?.itemID == itemID));

    public static void registerNewFish(int itemID) => ScenarioFlags.activateFlag(Catches.FirstCatchFlag(itemID));

    /// <summary>Finds the owner's inventory again; a new life, fight or shop brings a new one.</summary>
    public void resetInventory()
    {
        switch (charEnum)
        {
            case CharacterEnum.Player:
                inv = playerScript.player?.getInventory();
                break;
            case CharacterEnum.Enemy:
                resetEnemyInventory();
                break;
            case CharacterEnum.Shop:
                resetShopInventory();
                break;
            case CharacterEnum.Bond:
                resetBondInventory();
                break;
            default:
                Log.Info("Inventory Visual CHAR ENUM NOT ASSIGNED!!!!");
                break;
        }
    }

    public void resetEnemyInventory() => BindIfOwner(CharacterEnum.Enemy, enemyScript.enemy?.getInventory());

    public void resetShopInventory() => BindIfOwner(CharacterEnum.Shop, shopScript.shop?.getInventory());

    public void resetBondInventory() => BindIfOwner(CharacterEnum.Bond, AfterLife.afterLife?.getBondInv());

    public void updateVisual()
    {
        // Must come first: the owner may have a new Inventory object since the last drawing, and
        // the old one would still list its items. With no owner, inv is null, held is empty and
        // every row gets hidden.
        resetInventory();
        List<int> held = inv?.getInventoryItemList() ?? [];
        ShowEntries([.. held.Select(DataDictionary.getItemByID).Where(IsListed)]);

        // Seeing a fish in any list counts as the first catch of its kind.
        if (ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Fishing_Unlocked))
        {
            // Goes through held rather than the filtered rows, so a fish that IsListed leaves out
            // still counts.
            held.FindAll(ItemIds.IsFish).ForEach(registerNewFish);
        }
    }

    /// <summary>
    /// Needs inv to be bound already, since the amount is read from it; updateVisual sees to that.
    /// </summary>
    public void setItemEntryVisual(SceneObject entryObject, itemClass item)
    {
        ItemEntry entry = entryObject.Get<ItemEntry>()!;
        playerScript player = playerScript.player;
        bool isForSale = charEnum == CharacterEnum.Shop && Page == PageEnum.Shop;
        // Tests the weight of a single unit against the player's spare capacity, whoever owns the
        // list: with 95 of 100 carried, an item of weight 5 stays bright and one of 6 is dimmed.
        // The player's own items are already in that load, so they skip the test.
        bool hasRoom = IsPlayers || player.maxWeight - player.curWeight >= item.weight;
        bool hasMoney = !isForSale || player.hasEnoughMoney(item.getBuyCost());

        entry.name.Text = " " + item.itemName;
        entry.weight.Text = $" Weight: {item.weight} {DataDictionary.getWeightUnit()}";
        entry.cost.Text = PriceLine(item);
        // The shop's own wares show no number, as their supply has no end; what the player sold to
        // it shows the real count.
        entry.amt.Text = isForSale && shopScript.shop.checkIfShopPoolItem(item.itemID) ? "∞" : $"{inv!.getAmount(item.itemID)}";
        entry.img_cGroup.Alpha = hasRoom && hasMoney ? 1f : DimmedAlpha;
        entry.weight_cGroup.Alpha = hasRoom ? 1f : DimmedAlpha;
        entry.cost_cGroup.Alpha = hasMoney ? 1f : DimmedAlpha;
        entry.isEquipped.SetActive(
            IsPlayers && item is UsableItem { isAccessory: false } && player.getGear().CountInUseSlots(item.itemID) > 0);
        ImageUtil.setImage(entry.img.Owner, DataDictionary.getItemIcon(item));
        BindHandlers(entry, item);
    }

    protected override void OnEnabled() => updateVisual();

    private static IEnumerable<InventoryVisualPopulateScript> ListsOf(CharacterEnum owner)
    {
        return Tagged.All<InventoryVisualPopulateScript>(TagEnum.InventoryVisual).Where(list => list.charEnum == owner);
    }

    /// <summary>
    /// The reset methods are public and can be called on a list of any owner, so a list of another
    /// owner keeps its inventory.
    /// </summary>
    private void BindIfOwner(CharacterEnum owner, Inventory? inventory)
    {
        if (charEnum == owner)
        {
            inv = inventory;
        }
    }

    /// <summary>
    /// What can be neither sold nor bonded is left out of the player's list on those pages, and a counter's list holds only
    /// its own kind.
    /// </summary>
    private bool IsListed(itemClass item) => !(IsPlayers && item.isSpecial && Page is PageEnum.Shop or PageEnum.ItemBond)
        && !(charEnum == CharacterEnum.Shop && Page == PageEnum.Shop && !shopScript.shop.Shows(item));

    /// <summary>
    /// The first matching arm wins, so the bond's own list must come before the arm that takes
    /// every other owner on the same pages. There the same karma amount reads as a cost in the
    /// bond's list and as a refund in the player's.
    /// </summary>
    private string PriceLine(itemClass item) => (Page, charEnum) switch
    {
        (PageEnum.Shop, CharacterEnum.Shop) => $" Cost: {item.getBuyCost()} {DataDictionary.getMoneyUnit()}",
        (PageEnum.ItemBond or PageEnum.ItemRecall, CharacterEnum.Bond) => $" Cost: {item.getBondCost()} karma",
        (PageEnum.ItemBond or PageEnum.ItemRecall, _) => $" Refund: {item.getBondCost()} karma",
        _ => $" Value: {item.getSellCost()} {DataDictionary.getMoneyUnit()}",
    };

    /// <summary>
    /// Adds rows until there are enough and hides the surplus. With 5 rows and 3 items, rows 0 to 2
    /// are filled again and rows 3 and 4 are switched off, keeping their old contents.
    /// </summary>
    private void ShowEntries(List<itemClass> items)
    {
        while (Owner.Children.Count < items.Count)
        {
            Templates.Make(DataDictionary.getPrefabPath(PrefabPathEnum.itemPrefab), Owner);
        }

        foreach ((int index, SceneObject entry) in Owner.Children.Index())
        {
            entry.SetActive(index < items.Count);
            if (index < items.Count)
            {
                setItemEntryVisual(entry, items[index]);
            }
        }
    }

    /// <summary>
    /// A reused row may have stood for another item before, so both handlers are given the new one
    /// at each drawing; otherwise a drag or a press would act on the old item. isShown also relies
    /// on the drag handler's item.
    /// </summary>
    private void BindHandlers(ItemEntry entry, itemClass item)
    {
        DragHandler drag = entry.img.Owner.Get<DragHandler>()!;
        drag.myItem = item;
        drag.isPlayer = IsPlayers;
        drag.resetEquippableAndDraggable();

        ItemDescriptionVisualOnClick selector = entry.Owner.Get<ItemDescriptionVisualOnClick>()!;
        selector.myItem = item;
        selector.isPlayer = IsPlayers;
    }
}
