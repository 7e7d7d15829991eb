namespace Wayworn.Game;

/// <summary>
/// Uses the item in one of the two slots. The piece is spent at the press and takes effect in the hand's animation, so an
/// interrupted use is lost.
/// </summary>
public sealed class combatItemBtn : Component, IPressHandler
{
    public GearSpotEnum spot;
    public Image chargeImg = null!;
    public Image iconImg = null!;

    /// <summary>The hand that goes with the slot: the left with <c>USE1</c>, the right with <c>USE2</c>.</summary>
    public combatButtonScript cmbHand = null!;
    public Key PCKeyCode;
    public CombatModeEnum state = CombatModeEnum.Ready;
    public float chargeAmt;
    public float chargeRate;

    /// <summary>The slot's item, if it is a consumable and in stock.</summary>
    private UsableItem? Stocked => playerScript.player.getGear().getEquippedUsableItem(spot) is { isAccessory: false } item
        && playerScript.player.getInventory().getAmount(item.itemID) >= 1 ? item : null;

    /// <summary>The other hand, if it holds a two-hander, which this hand then helps to hold.</summary>
    private combatButtonScript? TwoHanderBeside
    {
        get
        {
            Gear gear = playerScript.player.getGear();
            combatButtonScript other = cmbHand.OtherHand;
            return gear.isActive(other.spot) && gear.getEquippedCombatItem(other.spot)!.combatType == CombatTypeEnum.TwoHand ? other : null;
        }
    }

    public void reset()
    {
        state = CombatModeEnum.Ready;
        chargeAmt = 0f;
        chargeRate = Stocked?.getFinalRechargeRate(true) ?? chargeRate;
        updateIconVisual();
    }

    public bool itemAvailable() => Stocked is not null;

    public void updateIconVisual()
    {
        UsableItem? item = Stocked;
        if (item is not null)
        {
            ImageUtil.setImage(iconImg.Owner, item.itemIconUrl);
        }

        iconImg.Owner.SetActive(item is not null);
        chargeImg.Owner.SetActive(item is not null);
    }

    /// <summary>Whether the fight, the refill or the hands rule out a use now.</summary>
    public bool shouldGreyOut()
    {
        if (!CombatScenarioScript.BothStand || state != CombatModeEnum.Ready || playerScript.player.isExhaust)
        {
            return true;
        }

        worldSpaceWeaponScript own = cmbHand.worldSpaceWeapon;
        return IsBusy(TwoHanderBeside ?? cmbHand) || own.guard || own.parry || own.isDrawState() || cmbHand.OtherHand.worldSpaceWeapon.parry;
    }

    public void OnPress(PointerEvent pointer) => Use();

    protected override void OnFrame()
    {
        if (Input.KeyPressed(PCKeyCode))
        {
            Use();
        }
    }

    protected override void OnFixedStep()
    {
        if (state == CombatModeEnum.Recharge && itemAvailable())
        {
            chargeAmt += chargeRate * Time.FixedDelta;
            if (chargeAmt >= 1f)
            {
                state = CombatModeEnum.Ready;
                chargeAmt = 0f;
            }
        }

        chargeImg.FillAmount = chargeAmt;
    }

    private static bool IsBusy(combatButtonScript hand)
    {
        worldSpaceWeaponScript weapon = hand.worldSpaceWeapon;
        return weapon.guard || hand.isChargeing || weapon.isSwinging() || weapon.IsStaggered
            || hand.combatMode != DataDictionary.getCombatModeDefault(hand.curItem.combatType);
    }

    private void Use()
    {
        if (Stocked is not { } item || shouldGreyOut())
        {
            return;
        }

        DuelLessons.ItemUsed();
        item.DecrementItem();
        cmbHand.worldSpaceWeapon.useItem(item);
        TwoHanderBeside?.worldSpaceWeapon.useItem(item, true);
        state = CombatModeEnum.Recharge;
        chargeAmt = 0f;
    }
}
