/*
 * Reads a hand's special button and passes its hold, release and press to the hand's processSpec.
 * OnFrame works them out by comparing this frame's hold with mouseHoldPrev, and IsAvailable
 * decides whether a hold counts at all. A button that becomes unavailable while held therefore
 * reports a release, which lowers a guard or ends a parry stance.
 */
namespace Wayworn.Game;

/// <summary>The button for a hand's bash, guard or parry. It reads its own input; the action itself is the hand's.</summary>
public sealed class combatButtonSpecScript : Component, Interface_CombatBtnWithAvailability
{
    public combatButtonScript cmbBtn = null!;
    public Key PCKeyCode;
    public bool mouseHold;
    public bool mouseHoldPrev;
    public bool mouseDown;
    public bool mouseUp;
    public bool isBtnAvailable;
    public bool skipCurFrame;

    public bool getIsBtnAvailable() => isBtnAvailable;

    public bool getInputTouches() => DuelInput.IsHeld(Owner, PCKeyCode);

    /// <summary>
    /// The skipped frame leaves mouseHoldPrev as it was, so the next one compares with the last
    /// frame that ran.
    /// </summary>
    public void skipThisFrame() => skipCurFrame = true;

    public void reset() => mouseHold = mouseHoldPrev = mouseDown = mouseUp = false;

    protected override void OnFrame()
    {
        if (skipCurFrame)
        {
            skipCurFrame = false;
            return;
        }

        // A lesson may show the button of a hand that only helps to hold a two-hander, and so has no action.
        if (!playerScript.player.getGear().isActive(cmbBtn.spot))
        {
            Owner.SetActive(false);
            return;
        }

        isBtnAvailable = IsAvailable();
        mouseHold = isBtnAvailable && getInputTouches();
        mouseDown = mouseHold && !mouseHoldPrev;
        mouseUp = !mouseHold && mouseHoldPrev;
        cmbBtn.processSpec(mouseHold, mouseUp, mouseDown);
        mouseHoldPrev = mouseHold;
    }

    private bool IsAvailable()
    {
        worldSpaceWeaponScript weapon = cmbBtn.worldSpaceWeapon;
        if (!DuelInput.CanAct(weapon) || weapon.IsUsingItem || weapon.isSwinging() || cmbBtn.isChargeing)
        {
            return false;
        }

        CombatItem item = cmbBtn.curItem;
        worldSpaceWeaponScript other = cmbBtn.OtherHand.worldSpaceWeapon;
        // A parry stance has None here and counts as refilled, which keeps its button available
        // while it is held.
        bool refilled = cmbBtn.specCombatMode != CombatModeEnum.Recharge;
        // Toggled is let through for a guard or stance already up; Ready and Ready2 are not, so a
        // charged weapon cannot start one.
        bool restingOrHeld = cmbBtn.combatMode is CombatModeEnum.Charge or CombatModeEnum.Toggled;
        return item.specType switch
        {
            CombatBtnSpecEnum.ShieldBash => refilled && cmbBtn.combatMode == DataDictionary.getCombatModeDefault(item.combatType)
                && !other.parry && !other.guard && !other.IsUsingItem,
            CombatBtnSpecEnum.Shield => restingOrHeld && !other.IsUsingItem,
            CombatBtnSpecEnum.Parry when item.combatType == CombatTypeEnum.TwoHand => restingOrHeld && refilled && !other.IsUsingItem,
            CombatBtnSpecEnum.Parry => restingOrHeld && refilled && IsOtherHandIdle() && !DuelLessons.HoldParryBack,
            _ => true,
        };
    }

    /// <summary>
    /// A shield is left out of windingUp because Ready is its resting mode; its raised guard is
    /// caught by the guard flag. A one-hander in Ready holds a charge and is not idle.
    /// </summary>
    private bool IsOtherHandIdle()
    {
        combatButtonScript other = cmbBtn.OtherHand;
        bool windingUp = other.curItem.combatType != CombatTypeEnum.Shield
            && (other.isChargeing || other.combatMode is CombatModeEnum.Ready or CombatModeEnum.Ready2);
        return !windingUp && !other.worldSpaceWeapon.isSwinging() && !other.worldSpaceWeapon.parry && !other.worldSpaceWeapon.guard;
    }
}
