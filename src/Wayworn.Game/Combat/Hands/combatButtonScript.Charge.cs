/*
 * Turns a hand's held button into a charge, and then into a swing or a raised guard. On each frame
 * that is not skipped, OnFrame sets the button flags and runs manageInput, which acts on presses
 * and releases, then manageCharge, which moves the current mode's progress, then checkCharge,
 * which changes the mode when a progress reaches an end. They share combatMode, isChargeing and
 * the two progresses on curItem. A full charge drains if it is held too long, unless
 * AggressiveCombo keeps it building toward Ready2.
 */
namespace Wayworn.Game;

// The hand's modes: charging, holding a charge, and letting it go.
public sealed partial class combatButtonScript
{
    private const float ChargeRateInSwing = 0.5f;
    private const float TwoHandChargeRateInSwing = 0.33f;

    private bool IsShield => curItem.combatType == CombatTypeEnum.Shield;

    private bool IsTwoHander => curItem.combatType == CombatTypeEnum.TwoHand;

    private float BaseChargeRate => dualweildScript.mouseHold ? dualweildScript.dualwieldChargeRate : curItem.getFinalChargeRate();

    /// <summary>
    /// A release also comes when the button becomes unavailable while held, since OnFrame then sets
    /// mouseHold to false.
    /// </summary>
    private void manageInput()
    {
        bool released = mouseUp || dualweildScript.mouseUp;
        switch (combatMode)
        {
            case CombatModeEnum.Charge:
                StartOrStopCharging(released);
                break;
            case CombatModeEnum.Ready when IsShield:
                if (mouseDown)
                {
                    RaiseGuard();
                }

                break;
            // A two-hander swings on the release of its own button alone; other weapons also obey
            // the shared dual-wield button.
            case CombatModeEnum.Ready or CombatModeEnum.Ready2 when IsTwoHander ? mouseUp : released:
                Swing();
                break;
            case CombatModeEnum.Recharge when curItem.chargeProgress == 1f:
                setCombatMode(CombatModeEnum.Ready);
                curItem.chargeProgress = 0f;
                break;
            case CombatModeEnum.Toggled when IsShield && mouseUp:
                shieldOff();
                break;
        }
    }

    private void StartOrStopCharging(bool released)
    {
        // An empty charge is withdrawn before a new hold may register, so a press on an empty
        // charge ends up registered. A charge released early stays registered until it has drained
        // to 0.
        if (curItem.chargeProgress == 0f)
        {
            Player.withdrawCombatTool(this);
        }

        if (!isChargeing && (mouseHold || dualweildScript.mouseHold))
        {
            isChargeing = true;
            isDualWieldChargeing = dualweildScript.mouseDown;
            Player.registerCombatTool(this);
        }

        if (released)
        {
            StopCharging();
        }
    }

    private void Swing()
    {
        StopCharging();
        worldSpaceWeapon.initiateSwing();
        Player.withdrawCombatTool(this);
        curItem.chargeProgress = 0f;
        curItem.charge2Progress = 0f;
        setCombatMode(CombatModeEnum.Charge);
    }

    private void manageCharge()
    {
        switch (combatMode)
        {
            case CombatModeEnum.Charge when isChargeing:
                Move(ref curItem.chargeProgress, FirstChargeRate());
                break;
            case CombatModeEnum.Charge:
                Move(ref curItem.chargeProgress, -curItem.dischargeRate * DataDictionary.dischargeMultiplier);
                break;
            case CombatModeEnum.Ready when !IsShield && isChargeing:
                Move(ref curItem.charge2Progress, BaseChargeRate + BaseChargeRate * Imbued.Value(UpgradeEnum.FasterCombo));
                break;
            case CombatModeEnum.Ready or CombatModeEnum.Ready2 when !IsShield:
                // The second charge drains first, and the first begins to fall when it is gone.
                // From 1 and 1 at a rate of 0.5, Ready2 lasts 2 + 2 = 4 units of time.
                Move(ref curItem.charge2Progress > 0f ? ref curItem.charge2Progress : ref curItem.chargeProgress, -curItem.dischargeRate);
                break;
            case CombatModeEnum.Recharge:
                Move(ref curItem.chargeProgress, curItem.getFinalChargeRate());
                break;
        }
    }

    /// <summary>
    /// The buff is a fraction of the base rate. With a base of 0.6 and a buff of 0.5 the rate is
    /// 0.9, which a swing still under way cuts to 0.45, or to 0.297 for a two-hander.
    /// </summary>
    private float FirstChargeRate()
    {
        float rate = BaseChargeRate + BaseChargeRate * Player.tempBuff_chargeSpeedUpConsumable;
        if (worldSpaceWeapon.isSwinging())
        {
            rate *= IsTwoHander ? TwoHandChargeRateInSwing : ChargeRateInSwing;
        }

        return rate;
    }

    private void checkCharge()
    {
        // A shield rests in Ready with a progress of 0, which the switch below would take for a
        // lost charge.
        if (IsShield)
        {
            return;
        }

        switch (combatMode)
        {
            // A full charge waits at 1 until the weapon is in its charge state.
            case CombatModeEnum.Charge when curItem.chargeProgress == 1f && worldSpaceWeapon.isChargeState():
                if (!Imbued.Has(UpgradeEnum.AggressiveCombo))
                {
                    StopCharging();
                }

                setCombatMode(CombatModeEnum.Ready);
                Sfx.Play(Sfx.Assets.sfx_Combat_Ready);
                break;
            case CombatModeEnum.Ready when curItem.chargeProgress == 0f:
                LoseCharge();
                Sfx.Play(Sfx.Assets.sfx_Combat_chargeLost);
                break;
            case CombatModeEnum.Ready when curItem.charge2Progress == 1f:
                StopCharging();
                setCombatMode(CombatModeEnum.Ready2);
                Sfx.Play(Sfx.Assets.sfx_Combat_Ready2);
                break;
            case CombatModeEnum.Ready2 when curItem.chargeProgress == 0f:
                LoseCharge();
                break;
        }
    }

    private void LoseCharge()
    {
        Player.withdrawCombatTool(this);
        setCombatMode(CombatModeEnum.Charge);
    }

    /// <summary>Moves a progress by a rate for one frame. It stops exactly on 0 and 1, which the modes test for.</summary>
    private static void Move(ref float progress, float rate) => progress = Math.Clamp(progress + rate * Time.Delta, 0f, 1f);
}
