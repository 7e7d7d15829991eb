namespace Wayworn.Game;

// What the player carries: its weight, its worth, and the parking of it while a scenario takes it away.
public sealed partial class playerScript
{
    /// <summary>The weight of the pack and of everything held or worn.</summary>
    public int curWeight;

    public int maxWeight;

    /// <summary>The parked pack, or the parked weapons.</summary>
    public Inventory? tempInv;

    public Gear? tempGear;
    public bool tempInvInUse;

    public void updateCurrentWeight()
    {
        curWeight = SumOverBelongings(static item => item.weight);
    }

    public bool maxWeightExceeded() => curWeight > maxWeight;

    /// <summary>What a shop would pay for everything that the player may sell.</summary>
    public int getNetWorth() => SumOverBelongings(static item => item.isSpecial ? 0 : item.getSellCost());

    /// <summary>Sells the pack and the gear. Special items never leave by trade, so they stay.</summary>
    public void sellAllItems()
    {
        deltaMoney(getNetWorth());
        foreach (GearSpotEnum spot in Gear.Spots)
        {
            getGear().removeGearItem(spot);
        }

        foreach (int id in inv.getInventoryItemList())
        {
            if (!DataDictionary.getItemByID(id).isSpecial)
            {
                inv.removeItem(id, inv.getAmount(id));
            }
        }
    }

    /// <summary>Parks the pack and the gear, and leaves the player empty-handed.</summary>
    public void temporaryEmptyInventoryAndGear()
    {
        if (tempInvInUse)
        {
            return;
        }

        tempInv = inv;
        tempGear = getGear();
        tempInvInUse = true;
        inv = new Inventory(CharacterEnum.Player);
        setGear(curGearset, new Gear(inv, this));
    }

    /// <summary>Puts the parked pack and gear back. Whatever was gained meanwhile is lost.</summary>
    public void RestoreTemporaryInventoryAndGear()
    {
        if (!tempInvInUse || tempInv is null || tempGear is null)
        {
            return;
        }

        inv = tempInv;
        setGear(curGearset, tempGear);
        tempInvInUse = false;
    }

    /// <summary>Disarms the player: parks every weapon and shield, held or packed.</summary>
    public void temporaryEmptyInventoryOfWeapon()
    {
        if (tempInvInUse)
        {
            return;
        }

        tempInv = new Inventory(CharacterEnum.Player);
        tempGear = null;
        getGear().removeGearItem(GearSpotEnum.LEFT);
        getGear().removeGearItem(GearSpotEnum.RIGHT);
        foreach (int id in inv.getInventoryItemList())
        {
            if (DataDictionary.getItemByID(id).type == ItemTypeEnum.Combat)
            {
                int amount = inv.getAmount(id);
                tempInv.PutBack(id, amount);
                inv.removeItem(id, amount);
            }
        }

        tempInvInUse = true;
    }

    /// <summary>Hands what is parked to the current enemy, so that winning gives it back as loot.</summary>
    public void addTempInvToEnemy()
    {
        if (!tempInvInUse || tempInv is null)
        {
            return;
        }

        foreach (int id in tempInv.getInventoryItemList())
        {
            enemyScript.enemy.getInventory().addItem(id, tempInv.getAmount(id));
        }

        tempInvInUse = false;
        tempInv = new Inventory(CharacterEnum.Player);
    }

    private int SumOverBelongings(Func<itemClass, int> valueOf)
    {
        int sum = 0;
        foreach ((int id, int amount) in inv.getinvDict())
        {
            sum += amount * valueOf(DataDictionary.getItemByID(id));
        }

        // A consumable in a use slot is still in the pack, and has been counted there.
        Gear gear = getGear();
        foreach (GearSpotEnum spot in Gear.Spots)
        {
            if (gear.isActive(spot) && gear.getEquippedItem(spot) is (CombatItem or UsableItem { isAccessory: true }) and var item)
            {
                sum += valueOf(item);
            }
        }

        return sum;
    }
}
