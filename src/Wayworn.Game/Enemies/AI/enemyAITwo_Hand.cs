using static Wayworn.Game.CombatModeEnum;

namespace Wayworn.Game;

/// <summary>
/// One hand of the enemy. Its top level holds three simulated buttons down (plain, special and dual-wield), and the hand turns
/// them into charges, swings and guards by much the same rules as the player's hand buttons.
/// </summary>
public sealed partial class enemyAITwo_Hand : combatTool
{
    /// <summary>A charge begun while the last swing is still in the air builds at this share of its rate.</summary>
    private const float ChargeRateWhileSwinging = 0.66f;

    public GearSetEnum gearset;
    public GearSpotEnum spot;
    public enemyAITwo_TopLevel AI_topLevel = null!;
    public worldSpaceWeaponScript worldSpaceWeapon_base = null!;
    public worldSpaceWeaponScript worldSpaceWeapon_snake = null!;
    public worldSpaceWeaponScript worldSpaceWeapon_yak = null!;
    public worldSpaceWeaponScript worldSpaceWeapon_vulture = null!;

    /// <summary>The actor that this hand moves in the present fight.</summary>
    public worldSpaceWeaponScript worldSpaceWeapon = null!;

    public CombatModeEnum specCombatMode;
    public bool isChargeing;
    public bool isDualWieldChargeing;

    /// <summary>A held button charges on past the first level.</summary>
    public bool chargeTwoAble = true;

    private static enemyScript Enemy => enemyScript.enemy;

    private bool HoldsWeapon => curItem.combatType
        is CombatTypeEnum.Fist or CombatTypeEnum.OneHand or CombatTypeEnum.TwoHand or CombatTypeEnum.Short;

    /// <summary>Prepares the hand for a fight, or switches it off if the other hand's weapon needs both.</summary>
    public void reset()
    {
        WithdrawFromAll();
        Gear gear = Enemy.getGear(gearset);
        Owner.SetActive(gear.isActive(spot));
        resetInputSim();
        StopCharging();
        if (!gear.isActive(spot))
        {
            combatMode = curItem is null ? Charge : DataDictionary.getCombatModeDefault(curItem.combatType);
            return;
        }

        curItem = gear.getEquippedCombatItem(spot)!;
        setSpecCombatMode(DataDictionary.getSpecCombatModeDefault(curItem.specType));
        curItem.chargeProgress = 0;
        curItem.charge2Progress = 0;
        combatMode = DataDictionary.getCombatModeDefault(curItem.combatType);
        worldSpaceWeapon = Enemy.et.EnemyAIEnum switch
        {
            EnemyAIEnum.Boss_Snake => worldSpaceWeapon_snake,
            EnemyAIEnum.Boss_Yak => worldSpaceWeapon_yak,
            EnemyAIEnum.Boss_Vulture => worldSpaceWeapon_vulture,
            _ => worldSpaceWeapon_base,
        };
        chargeTwoAble = AI_topLevel.UsesSecondChargeLevel;
    }

    public bool isChargingUp() => isChargeing;

    public bool isDualWieldChargingUp() => isDualWieldChargeing;

    public void setSpecCombatMode(CombatModeEnum mode)
    {
        specCombatMode = mode;
        AI_topLevel.initializeActionAvailability();
    }

    protected override void OnFrame()
    {
        // Between fights the enemy may be a bag of loot, while this hand still holds the last opponent's weapon.
        if (!AI_topLevel.IsFighting)
        {
            return;
        }

        if (isForceStop)
        {
            StopCharging();
            isForceStop = false;
        }

        ReadButtons();
        manageInput();
        manageCharge();
        checkCharge();
        processSpec();
        manageSpecCharge();
        curItem.isCharging = isChargeing;
    }

    private void manageInput()
    {
        if (combatMode == Charge)
        {
            StartOrStopCharge();
        }
        else if (curItem.combatType == CombatTypeEnum.Shield)
        {
            RaiseOrLowerShield();
        }
        else if (combatMode is Ready or Ready2 && (plain.Up || (dualWield.Up && curItem.combatType != CombatTypeEnum.TwoHand)))
        {
            Swing();
        }
    }

    private void StartOrStopCharge()
    {
        if (curItem.chargeProgress == 0)
        {
            Enemy.withdrawCombatTool(this);
        }

        // On the hold and not the press: a press made while the hand was still leaving a parry would be lost for good.
        if (!isChargeing && (plain.Effective || dualWield.Effective))
        {
            isChargeing = true;
            isDualWieldChargeing = dualWield.Effective;
            Enemy.registerCombatTool(this);
        }

        if (plain.Up || dualWield.Up)
        {
            StopCharging();
        }
    }

    private void RaiseOrLowerShield()
    {
        if (combatMode == Ready && plain.Down)
        {
            RaiseGuard();
        }
        else if (plain.Up)
        {
            shieldOff();
        }
    }

    private void Swing()
    {
        StopCharging();
        worldSpaceWeapon.initiateSwing();
        Enemy.withdrawCombatTool(this);
        curItem.chargeProgress = 0;
        curItem.charge2Progress = 0;
        combatMode = Charge;
    }

    private void manageCharge()
    {
        float gain = (dualWield.Effective ? AI_topLevel.dualwieldChargeRate : curItem.chargeRate) * Time.Delta;
        float loss = curItem.dischargeRate * Time.Delta;
        if (combatMode == Charge)
        {
            gain *= worldSpaceWeapon.isSwinging() ? ChargeRateWhileSwinging : 1;
            float change = isChargeing ? gain : -loss * DataDictionary.dischargeMultiplier;
            curItem.chargeProgress = Math.Clamp(curItem.chargeProgress + change, 0, 1);
        }
        else if (HoldsWeapon && combatMode == Ready && isChargeing)
        {
            curItem.charge2Progress = Math.Min(1, curItem.charge2Progress + gain);
        }
        else if (HoldsWeapon && combatMode is Ready or Ready2)
        {
            Drain(loss);
        }
    }

    private void Drain(float loss)
    {
        if (curItem.charge2Progress > 0)
        {
            curItem.charge2Progress = Math.Max(0, curItem.charge2Progress - loss);
        }
        else
        {
            curItem.chargeProgress = Math.Max(0, curItem.chargeProgress - loss);
        }
    }

    private void checkCharge()
    {
        if (!HoldsWeapon)
        {
            return;
        }

        if (combatMode is Ready or Ready2 && curItem.chargeProgress == 0)
        {
            combatMode = Charge;
            Enemy.withdrawCombatTool(this);
        }
        else if (combatMode == Ready && curItem.charge2Progress == 1)
        {
            combatMode = Ready2;
            StopCharging();
            AudioManager.manager.playSFXOneShot(AssetReference.assetReference.sfx_Combat_Ready2);
        }
        else if (combatMode == Charge && curItem.chargeProgress == 1 && worldSpaceWeapon.isChargeState())
        {
            if (!chargeTwoAble)
            {
                StopCharging();
            }

            combatMode = Ready;
            AudioManager.manager.playSFXOneShot(AssetReference.assetReference.sfx_Combat_Ready);
        }
    }

    private void StopCharging()
    {
        isChargeing = false;
        isDualWieldChargeing = false;
    }

    private void WithdrawFromAll()
    {
        Enemy.withdrawCombatToolSpec(this);
        Enemy.withdrawCombatTool(this);
        Enemy.withdrawCombatRegenDrainTool(this);
    }
}
