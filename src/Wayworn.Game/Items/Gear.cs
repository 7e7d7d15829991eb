/*
 * Tracks what a character has equipped and moves weapons and accessories between the pack and the
 * spots. setgearItem checks the item, empties the target through removeGearItem, then fills it;
 * filling a hand may also empty and deactivate the other one. The two dictionaries must stay in
 * step, since readers of a hand consult activeList before gearList. Saving writes the spots as
 * parallel lists, and loading replays the weapons through setgearItem.
 */
using static Wayworn.Game.GearSpotEnum;

namespace Wayworn.Game;

/// <summary>
/// One set of equipment: two hands and two use slots. Weapons and accessories leave the pack while they are equipped;
/// a consumable stays in the pack, and its slot only points at it.
/// </summary>
public sealed class Gear
{
    /// <summary>The id that a save holds for an empty spot.</summary>
    public const int FIST_SAVEID = -10;

    public static readonly GearSpotEnum[] Spots = [LEFT, RIGHT, USE1, USE2];
    public static readonly GearSpotEnum[] UseSlots = [USE1, USE2];

    /// <summary>
    /// Null marks an empty spot. A hand holds a clone of the weapon, while a use slot holds the
    /// very object it was given.
    /// </summary>
    public Dictionary<GearSpotEnum, itemClass?> gearList = null!;

    /// <summary>A hand is inactive while the other holds a two-handed weapon.</summary>
    public Dictionary<GearSpotEnum, bool> activeList = null!;

    public Inventory inv = null!;
    /// <summary>
    /// The fists are kept outside gearList, so an empty hand still counts as having nothing
    /// equipped.
    /// </summary>
    public CombatItem fist_Left = null!;
    public CombatItem fist_Right = null!;
    public CharacterScrpt attachedCharacter;

    public Gear(Inventory inv, CharacterScrpt attachedChar)
    {
        reset(inv);
        attachedCharacter = attachedChar;
    }

    /// <summary>
    /// An inactive hand yields null, which does not count as two-handed.
    /// </summary>
    public bool HoldsTwoHander => IsTwoHander(getEquippedCombatItem(LEFT)) || IsTwoHander(getEquippedCombatItem(RIGHT));

    public static bool IsHand(GearSpotEnum spot) => spot is LEFT or RIGHT;

    public static bool IsUseSlot(GearSpotEnum spot) => spot is USE1 or USE2;

    /// <summary>Whether the item is of the kind that the spot takes.</summary>
    public static bool Fits(GearSpotEnum spot, itemClass item) => IsHand(spot) ? item is CombatItem : item is UsableItem;

    /// <summary>
    /// Starts over with empty, active spots and new fists. Whatever was equipped is forgotten, not
    /// put back into a pack.
    /// </summary>
    public void reset(Inventory inv)
    {
        gearList = Spots.ToDictionary(spot => spot, _ => (itemClass?)null);
        activeList = Spots.ToDictionary(spot => spot, _ => true);
        this.inv = inv;
        fist_Left = DataDictionary.getFist();
        fist_Right = DataDictionary.getFist();
    }

    /// <summary>
    /// An unknown spot is logged and counts as empty.
    /// </summary>
    public bool hasItemEquipped(GearSpotEnum spot)
    {
        if (!gearList.TryGetValue(spot, out itemClass? item))
        {
            Log.Info("unrecognized gearspotEnum recongnized while checking if gear equipped - " + spot);
        }

        return item is not null;
    }

    public bool isActive(GearSpotEnum spot)
    {
        if (!activeList.TryGetValue(spot, out bool active))
        {
            Log.Info("unrecognized gearspotEnum recongnized while checking if gear active - " + spot);
        }

        return active;
    }

    public itemClass? getEquippedItem(GearSpotEnum spot)
    {
        if (!gearList.TryGetValue(spot, out itemClass? item))
        {
            Log.Error("unknown gear spot request - " + spot);
        }

        return item;
    }

    /// <summary>The hand's weapon, its fist when it is empty, or nothing when it is inactive.</summary>
    public CombatItem? getEquippedCombatItem(GearSpotEnum spot)
    {
        if (!IsHand(spot))
        {
            LogWrongSpot(spot);
            return null;
        }

        // Three outcomes: null for an inactive hand, the weapon if there is one, or else that
        // hand's own fist. The cast holds because setgearItem admits only a CombatItem to a hand.
        return activeList[spot] ? (CombatItem?)gearList[spot] ?? (spot == LEFT ? fist_Left : fist_Right) : null;
    }

    public UsableItem? getEquippedUsableItem(GearSpotEnum spot)
    {
        if (!IsUseSlot(spot))
        {
            LogWrongSpot(spot);
            return null;
        }

        // Unlike a hand, an empty use slot has no substitute and gives null.
        return (UsableItem?)gearList[spot];
    }

    /// <summary>How many of the two use slots hold the item.</summary>
    public int CountInUseSlots(int itemID) => (gearList[USE1]?.itemID == itemID ? 1 : 0) + (gearList[USE2]?.itemID == itemID ? 1 : 0);

    /// <summary>Equips the item; whatever was in its way goes back into the pack.</summary>
    public void setgearItem(GearSpotEnum spot, itemClass item, bool ignoreSound = false)
    {
        // A fist is what an empty hand falls back on, not something to take from the pack, so the
        // spot keeps what it holds.
        if (item.itemID == ItemIds.Fist)
        {
            return;
        }

        if (!gearList.ContainsKey(spot))
        {
            Log.Error("GEAR SPOT NOT KNOWN - " + spot);
        }
        else if (!Fits(spot, item))
        {
            Log.Error("TRYING TO EQUIP ITEM ON LEFT WITH TYPE - " + item.type);
        }
        else
        {
            Equip(spot, item, ignoreSound);
        }

        // This runs after a refused item too, and the character's limits are worked out only once
        // the gear has settled.
        RefreshViews();
        attachedCharacter.resetMaxArmor();
        attachedCharacter.resetMaxHealth();
        attachedCharacter.resetStmRegen();
    }

    /// <summary>Empties the spot. A weapon or an accessory goes back into the pack, even a full one.</summary>
    public void removeGearItem(GearSpotEnum spot)
    {
        if (IsHand(spot))
        {
            EmptyHand(spot);
        }
        else if (IsUseSlot(spot))
        {
            EmptyUseSlot(spot);
        }
        else
        {
            Log.Error("GEAR SPOT NOT KNOWN WHEN REMOVING - " + spot);
        }

        RefreshViews();
    }

    public void saveData(GameData gd)
    {
        // The three lists share one index per spot, and loadData pairs them by it, so they must be
        // built in the same order.
        gd.gear_SpotList = [.. Spots];
        gd.gear_ItemIDList = [.. Spots.Select(spot => gearList[spot]?.itemID ?? FIST_SAVEID)];
        gd.gear_ActiveList = [.. Spots.Select(spot => activeList[spot])];
    }

    /// <summary>Loads the player's gear. The pack must have been loaded first.</summary>
    public void loadData(GameData gd)
    {
        Log.Info("only player inventory gets loaded");
        reset(playerScript.player.getInventory());
        foreach ((int index, GearSpotEnum spot) in gd.gear_SpotList.Index())
        {
            LoadSpot(spot, gd.gear_ItemIDList[index]);
            // The saved flag is written after LoadSpot because equipping a weapon makes both hands
            // active again on the way.
            activeList[spot] = gd.gear_ActiveList[index];
        }

        GearSlotVisualScript.updateAllVisual();
    }

    private static bool IsTwoHander(itemClass? item) => item is CombatItem { combatType: CombatTypeEnum.TwoHand };

    private static void LogWrongSpot(GearSpotEnum spot)
    {
        // A defined spot of the wrong kind and a value outside the enum get different messages.
        Log.Error((Enum.IsDefined(spot) ? "no combat item SUPPOSED TO BE AT SPOT - " : "unknown gear spot request - ") + spot);
    }

    private static void RefreshViews()
    {
        GearSlotVisualScript.updateAllVisual();
        InventoryVisualPopulateScript.updateIventoryVisual(CharacterEnum.Player);
    }

    private void LoadSpot(GearSpotEnum spot, int id)
    {
        if (!IsHand(spot))
        {
            Log.Info("SPOT - " + spot);
            // A use slot is filled directly and nothing is taken from the pack, which an equipped
            // accessory had already left.
            gearList[spot] = id == FIST_SAVEID ? null : (UsableItem)DataDictionary.getItemByID(id);
        }
        else if (id != FIST_SAVEID)
        {
            // An equipped weapon is not in the pack, yet setgearItem takes it from there. Adding
            // one first keeps the count unchanged: one in, one out.
            inv.PutBack(id);
            setgearItem(spot, DataDictionary.getItemByID(id), ignoreSound: true);
        }
    }

    private void Equip(GearSpotEnum spot, itemClass item, bool ignoreSound)
    {
        // Emptying first returns the old item to the pack, so equipping the same single weapon
        // again still finds it there.
        removeGearItem(spot);
        if (item is UsableItem usable)
        {
            FillUseSlot(spot, usable);
        }
        else
        {
            FillHand(spot, item);
        }

        if (attachedCharacter.isPlayer && !ignoreSound)
        {
            Sfx.Play(AssetReference.assetReference.sfx_gearEquip);
        }
    }

    private void FillHand(GearSpotEnum hand, itemClass weapon)
    {
        GearSpotEnum otherHand = hand == LEFT ? RIGHT : LEFT;
        // A two-handed weapon in the other hand must go, even though this hand is the one being
        // filled.
        if (IsTwoHander(gearList[otherHand]))
        {
            removeGearItem(otherHand);
        }

        TakeFromPack(weapon);
        // The clone gives each hand an object of its own, apart from the one passed in.
        gearList[hand] = (itemClass)weapon.Clone();
        if (IsTwoHander(weapon) || weapon.itemID == ItemIds.RazorClaws)
        {
            // The order matters: removeGearItem makes both hands active, so the other hand can be
            // switched off only afterwards. Razor claws block it just as a two-handed weapon does.
            removeGearItem(otherHand);
            activeList[otherHand] = false;
        }
    }

    private void FillUseSlot(GearSpotEnum slot, UsableItem item)
    {
        // A consumable stays in the pack, so only an accessory is taken out.
        if (item.isAccessory)
        {
            TakeFromPack(item);
        }

        gearList[slot] = item;
        item.accessoryEquipAction();
    }

    private void TakeFromPack(itemClass item)
    {
        if (inv.canRemove(item.itemID))
        {
            inv.removeItem(item.itemID);
        }
        else
        {
            Log.Error("TRYING TO REMOVE non existent INVENTORY ITEM TO EQUIP IT. ITEM ID - " + item.itemName);
        }
    }

    private void EmptyHand(GearSpotEnum hand)
    {
        itemClass? weapon = gearList[hand];
        gearList[hand] = null;
        if (weapon is not null)
        {
            inv.PutBack(weapon.itemID);
        }

        // The ref points at the field itself, so the assignment below replaces the fist of this
        // hand and leaves the other alone.
        ref CombatItem fist = ref hand == LEFT ? ref fist_Left : ref fist_Right;
        fist = DataDictionary.getFist();
        // Emptying either hand frees both. A caller that wants one inactive must set that after
        // this call.
        activeList[LEFT] = activeList[RIGHT] = true;
    }

    private void EmptyUseSlot(GearSpotEnum slot)
    {
        itemClass? item = gearList[slot];
        gearList[slot] = null;
        // A consumable never left the pack, so putting one back would add a unit from nowhere.
        if (item is UsableItem { isAccessory: true } accessory)
        {
            accessory.accessoryRemoveAction();
            inv.PutBack(accessory.itemID);
        }
    }
}
