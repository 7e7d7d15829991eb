namespace Wayworn.Game;

/// <summary>A consumable, a throwing item or an accessory: anything that can go into a use slot or be used from the pack.</summary>
public sealed class UsableItem : itemClass
{
    /// <summary>The routine of a use that does nothing.</summary>
    public static readonly Action NoAction = () => { };

    /// <summary>The share of the item button's recharge gained in a second.</summary>
    public readonly float rechargeRate;

    public readonly bool combatUsable;
    public readonly AudioClip combatUseSfx = Assets.sfx_silence;
    public readonly Action combatAction = NoAction;
    public readonly bool invUsable;
    public readonly AudioClip invUseSfx = Assets.sfx_silence;
    public readonly Action invAction = NoAction;
    public readonly bool isAccessory;
    public readonly Action accessoryEquipAction = NoAction;
    public readonly Action accessoryRemoveAction = NoAction;
    public readonly string itemIconUrl;

    /// <summary>The last roll for a free use.</summary>
    public int tempNum;

    public readonly bool isThrowing;
    public readonly WeaponModel? throwingModel;
    public readonly float throwingDamage;

    /// <summary>The statuses that a thrown hit may inflict; empty for other items.</summary>
    public readonly List<DOTEntry> weaponDOTList = [];

    public readonly string usageDescription;

    /// <summary>An item that runs a routine when used.</summary>
    public UsableItem(
        int itemID, bool isSpecial, string itemName, float rechargeTime, int cost, int weight,
        bool combatUsable, Action combatAction, bool invUsable, Action invAction,
        string usageDescription, string itemDiscription, string itemIconUrl)
        : base(itemID, itemName, itemDiscription, ItemTypeEnum.Usable, weight, isSpecial, cost)
    {
        rechargeRate = 1f / rechargeTime;
        this.combatUsable = combatUsable;
        this.combatAction = combatAction;
        this.invUsable = invUsable;
        this.invAction = invAction;
        this.usageDescription = usageDescription;
        this.itemIconUrl = itemIconUrl;
    }

    /// <summary>An item that runs a routine when used, with use sounds of its own.</summary>
    public UsableItem(
        int itemID, bool isSpecial, string itemName, float rechargeTime, int cost, int weight,
        bool combatUsable, AudioClip combatUseSfx, Action combatAction, bool invUsable, AudioClip invUseSfx, Action invAction,
        string usageDescription, string itemDiscription, string itemIconUrl)
        : this(itemID, isSpecial, itemName, rechargeTime, cost, weight, combatUsable, combatAction, invUsable, invAction,
            usageDescription, itemDiscription, itemIconUrl)
    {
        this.combatUseSfx = combatUseSfx;
        this.invUseSfx = invUseSfx;
    }

    /// <summary>A throwing item.</summary>
    public UsableItem(
        int itemID, bool isSpecial, string itemName, float rechargeTime, int cost, int weight,
        WeaponModel throwModel, float throwDmg, List<DOTEntry> weaponDOTList,
        string usageDescription, string itemDiscription, string itemIconUrl)
        : this(itemID, isSpecial, itemName, rechargeTime, cost, weight, combatUsable: true, NoAction, invUsable: false, NoAction,
            usageDescription, itemDiscription, itemIconUrl)
    {
        isThrowing = true;
        throwingModel = throwModel;
        throwingDamage = throwDmg;
        this.weaponDOTList = weaponDOTList;
    }

    /// <summary>An accessory, which works for as long as it sits in a use slot.</summary>
    public UsableItem(
        int itemID, bool isSpecial, string itemName, float rechargeTime, int cost, int weight,
        bool isAccessory, Action equipAction, Action removeAction,
        string usageDescription, string itemDiscription, string itemIconUrl)
        : this(itemID, isSpecial, itemName, rechargeTime, cost, weight, combatUsable: true, NoAction, invUsable: false, NoAction,
            usageDescription, itemDiscription, itemIconUrl)
    {
        this.isAccessory = isAccessory;
        accessoryEquipAction = equipAction;
        accessoryRemoveAction = removeAction;
    }

    private static AssetReference Assets => AssetReference.assetReference;

    /// <summary>The player uses one from the pack. A use that the page does not allow is refused in silence.</summary>
    public void useItem()
    {
        Inventory pack = playerScript.player.getInventory();
        if (CharacterScrpt.InCombat)
        {
            Log.Info("USE ITEM IN COMBAT");
            UseFrom(pack, combatUsable, combatAction, combatUseSfx);
        }
        else
        {
            UseFrom(pack, invUsable, invAction, invUseSfx);
        }
    }

    /// <summary>The player uses one straight out of the loot.</summary>
    public void useItemFromEnemy() => UseFrom(enemyScript.enemy.getInventory(), invUsable, invAction, invUseSfx);

    /// <summary>Runs the fight effect of a unit that the item button has already taken.</summary>
    public void useItemWithoutDecrement()
    {
        if (CharacterScrpt.InCombat && combatUsable)
        {
            combatAction();
            Sfx.Play(combatUseSfx);
        }
    }

    public void DecrementItem() => decrementItemCount();

    /// <summary>Takes one from the player, unless the use was free.</summary>
    public void decrementItemCount() => ConsumeFrom(playerScript.player.getInventory());

    /// <summary>Takes one from the loot, unless the use was free.</summary>
    public void decrementItemCountEnemy() => ConsumeFrom(enemyScript.enemy.getInventory());

    public float getFinalRechargeRate(bool isplayer)
    {
        return isplayer ? Imbued.Raise(rechargeRate, UpgradeEnum.Item_Expert_1, UpgradeEnum.Item_Expert_2) : rechargeRate;
    }

    public float getFinalThrowDmg(bool isplayer)
    {
        return isplayer ? Imbued.Raise(throwingDamage, UpgradeEnum.Sharpshooter_1, UpgradeEnum.Sharpshooter_2) : throwingDamage;
    }

    private void UseFrom(Inventory source, bool usable, Action action, AudioClip sound)
    {
        if (!usable || !source.canRemove(itemID))
        {
            return;
        }

        action();
        ConsumeFrom(source);
        Sfx.Play(sound);
    }

    private void ConsumeFrom(Inventory source)
    {
        if (playerScript.ignoreNextItemUse)
        {
            playerScript.ignoreNextItemUse = false;
            return;
        }

        tempNum = Rng.Range(0, 999);
        if (Imbued.Value(UpgradeEnum.Resourceful) * 1000f > tempNum)
        {
            Sfx.Play(Assets.sfx_Combat_FreeItem);
            return;
        }

        source.removeItem(itemID);
    }
}
