/*
 * Turns one key or button into held, pressed and released flags for a joint attack, provided both
 * hands are free to join. reset decides whether the button is shown and sets the shared charge
 * rate; OnLateFrame then refreshes the flags.
 */
namespace Wayworn.Game;

/// <summary>Charges and swings both hands together. It is read late in a frame, so the hands see it in the next one.</summary>
public sealed class CombatButtonDualWieldScript : Component, Interface_CombatBtnWithAvailability
{
    public SceneObject radialImageObj = null!;
    public combatButtonScript leftHandCombatButton = null!;
    public combatButtonScript rightHandCombatButton = null!;
    public Key PCKeyCode;
    public bool mouseDown;
    public bool mouseUp;
    public bool mouseHold;
    public bool mouseHoldPrev;
    public bool isBtnAvailable;

    /// <summary>Both hands charge at the slower weapon's rate.</summary>
    public float dualwieldChargeRate;

    public bool getIsBtnAvailable() => isBtnAvailable;

    /// <summary>Shows the button if both hands hold a weapon or are bare, and hides it otherwise.</summary>
    public void reset()
    {
        mouseHold = mouseHoldPrev = mouseDown = mouseUp = false;
        CombatItem? left = WeaponAt(GearSpotEnum.LEFT);
        CombatItem? right = WeaponAt(GearSpotEnum.RIGHT);
        Owner.SetActive(left is not null && right is not null);
        if (left is not null && right is not null)
        {
            // Worked out only here, so a change of weapon or rate needs another reset. Rates of 1
            // and 0.6 give 0.6.
            dualwieldChargeRate = Math.Min(left.getFinalChargeRate(), right.getFinalChargeRate());
            setImageIcon();
        }
    }

    public void setImageIcon()
    {
        // The left hand's mode stands for both.
        bool ready = mouseHold && leftHandCombatButton.combatMode == CombatModeEnum.Ready;
        CombatModeEnum mode = ready ? CombatModeEnum.Ready : CombatModeEnum.Charge;
        ImageUtil.setImage(radialImageObj, DataDictionary.getCombatButtonIcon(CombatTypeEnum.DualWield, mode));
    }

    protected override void OnLateFrame()
    {
        isBtnAvailable = CanJoin(leftHandCombatButton) && CanJoin(rightHandCombatButton);
        // Losing availability during a hold clears mouseHold, so it raises mouseUp just as letting
        // go does.
        mouseHold = isBtnAvailable && DuelInput.IsHeld(Owner, PCKeyCode);
        mouseDown = mouseHold && !mouseHoldPrev;
        mouseUp = !mouseHold && mouseHoldPrev;
        // Must come last, as both edges above compare with the previous frame's value.
        mouseHoldPrev = mouseHold;
    }

    private static CombatItem? WeaponAt(GearSpotEnum spot)
    {
        Gear gear = playerScript.player.getGear();
        // A shield or an inactive hand counts as no weapon, which hides the button.
        return gear.isActive(spot) && gear.getEquippedCombatItem(spot) is { combatType: not CombatTypeEnum.Shield } item ? item : null;
    }

    private static bool CanJoin(combatButtonScript hand)
    {
        // A hand already in a joint charge may go on; otherwise the charge would make its own
        // button unavailable.
        bool chargesAlone = hand.isChargingUp() && !hand.isDualWieldChargingUp();
        return !chargesAlone && !hand.IsInParryStance && DuelInput.CanAct(hand.worldSpaceWeapon) && !hand.worldSpaceWeapon.IsUsingItem;
    }
}
