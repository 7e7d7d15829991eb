namespace Wayworn.Game;

/// <summary>
/// One of the player's hands. Holding its button builds a charge, and letting go of a full one swings; a shield is up for as
/// long as the button is held. It deals no damage itself: it sets the hand's weapon actor going.
/// </summary>
public sealed partial class combatButtonScript : combatTool, Interface_CombatBtnWithAvailability
{
    public GearSpotEnum spot;
    public CombatButtonDualWieldScript dualweildScript = null!;

    /// <summary>Shows the hand's icon.</summary>
    public SceneObject radialImageObj = null!;

    /// <summary>The hand's special button, whose first child shows its icon.</summary>
    public SceneObject auxButtonObj = null!;
    public worldSpaceWeaponScript worldSpaceWeapon = null!;
    public Key PCKeyCode;

    /// <summary>The special action is <c>Ready</c>, in <c>Recharge</c>, or <c>None</c> while a parry stance lasts.</summary>
    public CombatModeEnum specCombatMode;
    public bool isChargeing;
    public bool isDualWieldChargeing;
    public bool mouseDown;
    public bool mouseUp;
    public bool mouseHold;
    public bool mouseHoldPrev;
    public bool skipCurFrame;
    public bool isBtnAvailable;

    public combatButtonScript OtherHand => CombatScenarioScript.combatScienaro.PlayerHand(
        spot == GearSpotEnum.LEFT ? GearSpotEnum.RIGHT : GearSpotEnum.LEFT);

    public bool IsInParryStance => combatMode == CombatModeEnum.Toggled && curItem.specType == CombatBtnSpecEnum.Parry;

    public override bool IsSwinging => worldSpaceWeapon.isSwinging();

    private static playerScript Player => playerScript.player;

    public bool getIsBtnAvailable() => isBtnAvailable;

    /// <summary>Whether a finger, the mouse or the key holds the button, be it available or not.</summary>
    public bool getInputTouches() => DuelInput.IsHeld(Owner, PCKeyCode);

    /// <summary>Skips the next frame, so that a finger lifted while a lesson pauses the game is not taken as a release.</summary>
    public void skipThisFrame() => skipCurFrame = true;

    public bool isChargingUp() => isChargeing;

    public bool isDualWieldChargingUp() => isDualWieldChargeing;

    public override void setCombatMode(CombatModeEnum cm)
    {
        base.setCombatMode(cm);
        ImageUtil.setImage(radialImageObj, DataDictionary.getCombatButtonIcon(curItem.combatType, cm));
        dualweildScript.setImageIcon();
    }

    public void reset()
    {
        WithdrawFromStamina();
        if (!Player.getGear().isActive(spot))
        {
            return;
        }

        curItem = Player.getGear().getEquippedCombatItem(spot)!;
        specCombatMode = DataDictionary.getSpecCombatModeDefault(curItem.specType);
        StopCharging();
        curItem.chargeProgress = 0f;
        curItem.charge2Progress = 0f;
        curItem.specChargeProgress = 0f;
        mouseDown = mouseUp = mouseHold = mouseHoldPrev = false;

        // The mode comes first: the last fight may have left one for which the special action has no icon.
        setCombatMode(DataDictionary.getCombatModeDefault(curItem.combatType));
        setAuxImg();
    }

    protected override void OnFrame()
    {
        if (isForceStop)
        {
            StopCharging();
            isForceStop = false;
        }

        if (skipCurFrame)
        {
            skipCurFrame = false;
            return;
        }

        isBtnAvailable = IsAvailable();
        mouseHold = isBtnAvailable && getInputTouches();
        mouseDown = mouseHold && !mouseHoldPrev;
        mouseUp = !mouseHold && mouseHoldPrev;

        manageInput();
        manageCharge();
        checkCharge();
        manageSpecCharge();

        mouseHoldPrev = mouseHold;
        curItem.isCharging = isChargeing;
    }

    private bool IsAvailable()
    {
        if (!DuelInput.CanAct(worldSpaceWeapon) || worldSpaceWeapon.IsUsingItem)
        {
            return false;
        }

        combatButtonScript other = OtherHand;
        return curItem.combatType switch
        {
            CombatTypeEnum.TwoHand => combatMode != CombatModeEnum.Toggled && !other.worldSpaceWeapon.IsUsingItem,
            CombatTypeEnum.Shield => !worldSpaceWeapon.isSwinging() && !other.worldSpaceWeapon.isSwinging()
                && !other.IsInParryStance && !DuelLessons.HoldShieldBack && !DuelLessons.HoldHandsBack,
            _ => !other.isChargeing && !dualweildScript.mouseHold && combatMode != CombatModeEnum.Toggled
                && !other.IsInParryStance && !DuelLessons.HoldHandsBack,
        };
    }

    private void StopCharging()
    {
        isChargeing = false;
        isDualWieldChargeing = false;
    }

    private void WithdrawFromStamina()
    {
        Player.withdrawCombatTool(this);
        Player.withdrawCombatToolSpec(this);
        Player.withdrawCombatRegenDrainTool(this);
    }
}
