namespace Wayworn.Game;

/// <summary>One owner's items, as amounts by item id. Only the player's is limited, by count and by weight.</summary>
public sealed class Inventory(CharacterEnum charEnum)
{
    /// <summary>The most of one item that the player can carry.</summary>
    public const int MaxStack = 99;

    /// <summary>The item picked on the item screens. Only the player's inventory keeps one, whichever list it came from.</summary>
    public itemClass? selectedItem;

    public bool selectedItem_isFromPlayerInv;

    /// <summary>An entry stays when its amount drops to 0; "held" always means more than 0.</summary>
    public Dictionary<int, int> inventoryDict = [];

    public CharacterEnum charEnum = charEnum;

    private bool IsPlayers => charEnum == CharacterEnum.Player;

    /// <summary>The order of the lists: family by family, and within a family the best tier first.</summary>
    public static int specialReverseIDComparison(int x, int y) => (x / 100, -(x / 10), x).CompareTo((y / 100, -(y / 10), y));

    public void reset()
    {
        inventoryDict = [];
    }

    public int getAmount(int id) => inventoryDict.GetValueOrDefault(id);

    public bool canRemove(int id, int amt = 1) => getAmount(id) >= amt;

    public bool canAdd(itemClass itmCls, int amnt, bool showMessage = true)
    {
        string? refusal = RefusalOf(itmCls, amnt);
        if (refusal is not null && showMessage)
        {
            GameController.controller.generateTemporaryMessage(refusal);
        }

        return refusal is null;
    }

    public static bool willExceedMaxWeight(int id, int amt)
    {
        return playerScript.player.curWeight + amt * DataDictionary.getItemByID(id).weight > playerScript.player.maxWeight;
    }

    /// <summary>Adds all of the amount or, with a message, none of it.</summary>
    public void addItem(int id, int amt = 1, bool ignoreUpdateVisual = false)
    {
        if (id >= 0 && canAdd(DataDictionary.getItemByID(id), amt))
        {
            Store(id, amt, refresh: !ignoreUpdateVisual);
        }
    }

    /// <summary>Adds what the owner already had: taken off, parked or saved. No limit applies, or it would vanish.</summary>
    public void PutBack(int id, int amt = 1)
    {
        if (id >= 0)
        {
            // The look-up refuses an id that the table doesn't know, as in a damaged save.
            Store(DataDictionary.getItemByID(id).itemID, amt, refresh: true);
        }
    }

    /// <summary>Removes all of the amount or, when less is held, none of it.</summary>
    public void removeItem(int id, int amt = 1, bool ignoreVisualUpdate = false)
    {
        if (!inventoryDict.TryGetValue(id, out int held))
        {
            Log.Error("ATTEMPT TO REMOVE NON EXISTANT ITEM - " + id);
        }
        else if (held >= amt)
        {
            inventoryDict[id] = held - amt;
            if (held == amt)
            {
                ForgetItem(id);
            }
        }

        Changed(refresh: !ignoreVisualUpdate);
    }

    public void removeAll()
    {
        foreach (int id in getInventoryItemList())
        {
            removeItem(id, getAmount(id));
        }
    }

    /// <summary>A new list of the ids held, in the order in which they are shown.</summary>
    public List<int> getInventoryItemList()
    {
        List<int> ids = [.. inventoryDict.Where(entry => entry.Value > 0).Select(entry => entry.Key)];
        ids.Sort(specialReverseIDComparison);
        return ids;
    }

    public Dictionary<int, int> getinvDict() => inventoryDict;

    public void setinvDict(Dictionary<int, int> input) => inventoryDict = input;

    public void setSelectedItem(itemClass? selectedItem, bool isFromPlayerInv)
    {
        this.selectedItem = selectedItem;
        selectedItem_isFromPlayerInv = isFromPlayerInv;
    }

    public itemClass? getSelectedItem() => selectedItem;

    public bool getSelectedItem_IsPlayer() => selectedItem_isFromPlayerInv;

    public bool isEmpty() => getItemCount() == 0;

    public int getItemCount()
    {
        int count = 0;
        foreach (int amount in inventoryDict.Values)
        {
            count += amount;
        }

        return count;
    }

    public int getFoodCount()
    {
        int count = 0;
        foreach (int id in DataDictionary.foodList)
        {
            count += getAmount(id);
        }

        return count;
    }

    /// <summary>What all the food held would cost to buy.</summary>
    public int getFoodCountCost() => DataDictionary.foodList.Sum(id => getAmount(id) * DataDictionary.getItemByID(id).cost);

    /// <summary>Writes the held items in list order, then a pair of zeros for each entry that has run out.</summary>
    public void saveData(GameData gd)
    {
        gd.inventory_IDList = new int[inventoryDict.Count];
        gd.inventory_AmtList = new int[inventoryDict.Count];
        foreach ((int index, int id) in getInventoryItemList().Index())
        {
            gd.inventory_IDList[index] = id;
            gd.inventory_AmtList[index] = getAmount(id);
        }
    }

    public void loadData(GameData gd)
    {
        reset();
        foreach ((int index, int id) in (gd.inventory_IDList ?? []).Index())
        {
            PutBack(id, gd.inventory_AmtList[index]);
        }
    }

    private string? RefusalOf(itemClass item, int amount)
    {
        if (!IsPlayers)
        {
            return null;
        }

        if (getAmount(item.itemID) + amount > MaxStack)
        {
            return "Maximum carry amount exceeded, cannot carry more than 99 of any item";
        }

        playerScript.player.updateCurrentWeight();
        return willExceedMaxWeight(item.itemID, amount) ? "Maximum carry capacity exceeded, cannot carry any more weight" : null;
    }

    private void Store(int id, int amount, bool refresh)
    {
        inventoryDict[id] = getAmount(id) + amount;
        Changed(refresh);
    }

    /// <summary>The last one is gone, so nothing may point at it: not the selection, and not a use slot.</summary>
    private void ForgetItem(int id)
    {
        if (selectedItem?.itemID == id)
        {
            selectedItem = null;
        }

        if (!IsPlayers)
        {
            return;
        }

        Gear gear = playerScript.player.getGear();
        foreach (GearSpotEnum slot in Gear.UseSlots)
        {
            if (gear.getEquippedUsableItem(slot) is { isAccessory: false } item && item.itemID == id)
            {
                gear.removeGearItem(slot);
            }
        }
    }

    private void Changed(bool refresh)
    {
        if (IsPlayers)
        {
            playerScript.player.updateCurrentWeight();
        }

        if (!refresh)
        {
            return;
        }

        InventoryVisualPopulateScript.updateIventoryVisual(charEnum);
        if (IsPlayers)
        {
            // The other side's entries are dimmed by what the player can still carry.
            InventoryVisualPopulateScript.updateIventoryVisual(CharacterEnum.Shop);
            InventoryVisualPopulateScript.updateIventoryVisual(CharacterEnum.Enemy);
        }
    }
}
