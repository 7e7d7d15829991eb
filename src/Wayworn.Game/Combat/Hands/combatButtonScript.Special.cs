/*
 * Carries out a hand's special action: a guard held up, a bash that costs stamina, or a parry
 * stance that may end in a counter swing. The special button passes its state to processSpec,
 * which starts or ends the action by curItem.specType. Bash and parry leave specCombatMode in
 * Recharge, and manageSpecCharge, run from the hand's own OnFrame, brings it back to Ready. A
 * shield's main button shares RaiseGuard and shieldOff with the special guard.
 */
namespace Wayworn.Game;

// Guards, bashes and parry stances.
public sealed partial class combatButtonScript
{
    /// <summary>Runs the hand's special action on this frame's state of its special button.</summary>
    public void processSpec(bool specMouseHold, bool specMouseUp, bool specMouseDown)
    {
        bool ready = specCombatMode == CombatModeEnum.Ready;
        bool toggled = combatMode == CombatModeEnum.Toggled;
        switch (curItem.specType)
        {
            case CombatBtnSpecEnum.ShieldBash when specMouseDown && ready && Player.curStamina >= curItem.specStaminaCostRate:
                Bash();
                break;
            // The test for toggled keeps a held button from raising the guard again on every
            // frame.
            case CombatBtnSpecEnum.Shield when specMouseHold && ready && !toggled:
                RaiseGuard();
                break;
            case CombatBtnSpecEnum.Shield when specMouseUp:
                shieldOff();
                break;
            case CombatBtnSpecEnum.Parry when specMouseHold && ready:
                TakeParryStance();
                break;
            // Not ready while toggled means that the stance is on, as TakeParryStance sets None
            // and Toggled together.
            case CombatBtnSpecEnum.Parry when specMouseUp && !ready && toggled:
                parryStanceEnd();
                if (worldSpaceWeapon.canCounter)
                {
                    worldSpaceWeapon.initiateSwing();
                }

                break;
        }
    }

    /// <summary>Lowers the hand's guard, if it is up.</summary>
    public void shieldOff()
    {
        // A parry stance is Toggled too, so the item must also be one that guards.
        if (combatMode != CombatModeEnum.Toggled || !Owner.IsActiveSelf || (!IsShield && curItem.specType != CombatBtnSpecEnum.Shield))
        {
            return;
        }

        curItem.chargeProgress = 0f;
        worldSpaceWeapon.setGuard(false);
        WithdrawFromStamina();
        setCombatMode(IsTwoHander ? CombatModeEnum.Charge : CombatModeEnum.Ready);
    }

    public void parryStanceEnd()
    {
        worldSpaceWeapon.exitParryStance();
        curItem.chargeProgress = 0f;
        setCombatMode(CombatModeEnum.Charge);
        curItem.specChargeProgress = 0f;
        specCombatMode = CombatModeEnum.Recharge;
        setAuxImg();
        Player.withdrawCombatToolSpec(this);
    }

    /// <summary>Knocks the guard down until it has recharged.</summary>
    public void shieldBreak()
    {
        // shieldOff acts on a Toggled hand, so it must run before the mode becomes Recharge, or
        // the guard would stay up. It also empties chargeProgress, from which the recharge starts.
        shieldOff();
        setCombatMode(CombatModeEnum.Recharge);
    }

    private void RaiseGuard()
    {
        CombatScenarioScript.cancelOtherShield(true);
        curItem.chargeProgress = 0f;
        worldSpaceWeapon.setGuard(true);
        Player.registerCombatRegenDrainTool(this);
        setCombatMode(CombatModeEnum.Toggled);
    }

    private void Bash()
    {
        StopCharging();
        worldSpaceWeapon.initiateShieldBash();
        Player.deltaStamina(-curItem.specStaminaCostRate);
        curItem.chargeProgress = 0f;
        setCombatMode(DataDictionary.getCombatModeDefault(curItem.combatType));
        specCombatMode = CombatModeEnum.Recharge;
        setAuxImg();
    }

    private void TakeParryStance()
    {
        worldSpaceWeapon.initiateParryStance();
        curItem.specChargeProgress = 0f;
        curItem.chargeProgress = 0f;
        setCombatMode(CombatModeEnum.Toggled);
        // None is neither Ready nor Recharge, so the stance cannot start twice and nothing refills
        // while it lasts.
        specCombatMode = CombatModeEnum.None;
        setAuxImg();
        Player.registerCombatToolSpec(this);
    }

    private void manageSpecCharge()
    {
        if (specCombatMode != CombatModeEnum.Recharge || curItem.specType is not (CombatBtnSpecEnum.ShieldBash or CombatBtnSpecEnum.Parry))
        {
            return;
        }

        // At a rate of 0.25 and a frame of 0.02 this adds 0.005, so a refill takes about 200
        // frames.
        Move(ref curItem.specChargeProgress, curItem.getFinalSpecChargeRate(true));
        if (curItem.specChargeProgress == 1f)
        {
            curItem.specChargeProgress = 0f;
            specCombatMode = CombatModeEnum.Ready;
        }
    }

    /// <summary>
    /// The icon depends on combatMode, so callers set the mode first.
    /// </summary>
    private void setAuxImg() => ImageUtil.setImage(auxButtonObj.Children[0], DataDictionary.getSpecButtonIcon(curItem.specType, combatMode));
}
