/*
 * Runs the hand's special button: shield bash, guard or parry, by the item's specType. Each frame
 * processSpec acts on the button state that ReadButtons left, then manageSpecCharge refills a
 * spent bash or parry. Two modes work side by side: combatMode is Toggled while a guard or stance
 * is up, and specCombatMode goes from Ready through Recharge and back. RaiseGuard and shieldOff
 * also serve the plain button of a shield.
 */
using static Wayworn.Game.CombatModeEnum;

namespace Wayworn.Game;

public sealed partial class enemyAITwo_Hand
{
    /// <summary>Lowers a raised shield, or the guard of a two-handed weapon.</summary>
    public void shieldOff()
    {
        // A parry stance is Toggled as well; the item test leaves it to parryStanceEnd.
        if (combatMode != Toggled || (curItem.combatType != CombatTypeEnum.Shield && curItem.specType != CombatBtnSpecEnum.Shield))
        {
            return;
        }

        curItem.chargeProgress = 0;
        worldSpaceWeapon.setGuard(false);
        WithdrawFromAll();
        combatMode = curItem.combatType == CombatTypeEnum.TwoHand ? Charge : Ready;
    }

    public void parryStanceEnd()
    {
        worldSpaceWeapon.exitParryStance();
        curItem.chargeProgress = 0;
        combatMode = Charge;
        curItem.specChargeProgress = 0;
        setSpecCombatMode(Recharge);
        Enemy.withdrawCombatToolSpec(this);
    }

    private void processSpec()
    {
        bool ready = specCombatMode == Ready;
        switch (curItem.specType)
        {
            // A bash needs the press itself: if stamina is short in that frame, holding on won't
            // bring it later. Guard and parry read the hold, so they start once the mode allows.
            case CombatBtnSpecEnum.ShieldBash when ready && special.Down && Enemy.curStamina >= curItem.specStaminaCostRate:
                Bash();
                break;
            case CombatBtnSpecEnum.Shield when ready && special.Effective && combatMode != Toggled:
                RaiseGuard();
                break;
            case CombatBtnSpecEnum.Shield when special.Up:
                shieldOff();
                break;
            case CombatBtnSpecEnum.Parry when ready && special.Effective:
                EnterParryStance();
                break;
            // If the stance has already ended, the mode is no longer Toggled, and a late release
            // neither ends it again nor counters.
            case CombatBtnSpecEnum.Parry when special.Up && combatMode == Toggled:
                LeaveParryStance();
                break;
        }
    }

    private void Bash()
    {
        StopCharging();
        worldSpaceWeapon.initiateShieldBash();
        Enemy.deltaStamina(-curItem.specStaminaCostRate);
        curItem.chargeProgress = 0;
        combatMode = curItem.combatType == CombatTypeEnum.Shield ? Ready : Charge;
        setSpecCombatMode(Recharge);
    }

    private void RaiseGuard()
    {
        curItem.chargeProgress = 0;
        worldSpaceWeapon.setGuard(true);
        // shieldOff undoes this registration through WithdrawFromAll.
        Enemy.registerCombatRegenDrainTool(this);
        combatMode = Toggled;
    }

    private void EnterParryStance()
    {
        worldSpaceWeapon.initiateParryStance();
        curItem.specChargeProgress = 0;
        curItem.chargeProgress = 0;
        combatMode = Toggled;
        // None blocks both a second stance and the recharge until parryStanceEnd sets Recharge.
        setSpecCombatMode(None);
        Enemy.registerCombatToolSpec(this);
    }

    private void LeaveParryStance()
    {
        parryStanceEnd();
        // The counter needs no charge: parryStanceEnd has just set the progress to 0.
        if (worldSpaceWeapon.canCounter)
        {
            worldSpaceWeapon.initiateSwing();
            AudioManager.manager.playSFXOneShot(AssetReference.assetReference.sfx_Combat_Counter);
        }
    }

    private void manageSpecCharge()
    {
        if (specCombatMode != Recharge || curItem.specType is not (CombatBtnSpecEnum.ShieldBash or CombatBtnSpecEnum.Parry))
        {
            return;
        }

        // At a final rate of 0.5 and a Delta of 0.02, a frame adds 0.01, so the special is back
        // after about 100 frames.
        curItem.specChargeProgress += curItem.getFinalSpecChargeRate(false) * Time.Delta;
        if (curItem.specChargeProgress >= 1)
        {
            curItem.specChargeProgress = 0;
            setSpecCombatMode(Ready);
        }
    }
}
