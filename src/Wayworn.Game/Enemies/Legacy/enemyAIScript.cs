/*
 * Keeps the state of one enemy hand and supplies the steps that enemyAI_regular_base builds its
 * decisions on. After reset has loaded the equipped item and its starting modes, the subclass
 * advances manageCharge and manageSpecCharge each frame, then picks a move from combatMode and
 * specCombatMode. Lowering a guard or ending a parry also withdraws the hand from the enemy,
 * undoing the registration made when the stance began.
 */
using static Wayworn.Game.CombatModeEnum;

namespace Wayworn.Game;

/// <summary>A hand of the older AI: its charge, its guard, and what it can see of the player.</summary>
public abstract class enemyAIScript : combatTool
{
    public const float default_incomingAttackChargeThreshold = 0.6f;

    public worldSpaceWeaponScript worldSpaceWeapon = null!;
    public GearSpotEnum spot;
    public CombatModeEnum specCombatMode;
    public bool isChargeing;

    /// <summary>The game time until which the hand decides nothing.</summary>
    public float waitTime;

    /// <summary>A two-handed weapon is being held as a shield.</summary>
    public bool twohandShieldMode;

    public override bool IsSwinging => worldSpaceWeapon.isSwinging();

    protected static enemyScript Enemy => enemyScript.enemy;

    protected bool SpotIsActive => Enemy.getGear().isActive(spot);

    public static float getStam() => Enemy.curStamina;

    public static float getStamPercentage() => getStam() / Enemy.maxStamina;

    /// <summary>True while a weapon of the player's is swinging, held ready, or charged at least this far.</summary>
    public static bool isIncomingAttackImmenent(float threshold = default_incomingAttackChargeThreshold)
    {
        return Threatens(GearSpotEnum.RIGHT, threshold) || Threatens(GearSpotEnum.LEFT, threshold);
    }

    public virtual void reset()
    {
        // getWeapon suppresses the null check on the equipped item, so a hand with an inactive
        // spot leaves before reading it and keeps its old state.
        if (!SpotIsActive)
        {
            return;
        }

        curItem = getWeapon();
        combatMode = DataDictionary.getCombatModeDefault(getcombatType());
        specCombatMode = DataDictionary.getSpecCombatModeDefault(curItem.specType);
        isChargeing = false;
        twohandShieldMode = false;
    }

    public CombatItem getWeapon() => Enemy.getGear().getEquippedCombatItem(spot)!;

    public CombatTypeEnum getcombatType() => getWeapon().combatType;

    public void setSpecCombatMode(CombatModeEnum mode) => specCombatMode = mode;

    public bool waitComplete() => Time.Now > waitTime;

    public void setNewWaitTime(float min, float max) => waitTime = Time.Now + Rng.Range(min, max);

    public void shieldBreak()
    {
        worldSpaceWeaponScript.setShieldBreak(true);
        // The guard must come down before the mode changes, because shieldOff acts only on a
        // Toggled hand. It leaves the mode at Ready, which the next line turns into Recharge.
        shieldOff();
        combatMode = Recharge;
    }

    public void shieldOff()
    {
        // A parry stance is Toggled too, but has to end through parryStanceEnd, so the item must
        // be a shield or a haft that serves as one.
        if (combatMode != Toggled || (curItem.combatType != CombatTypeEnum.Shield && curItem.specType != CombatBtnSpecEnum.Shield))
        {
            return;
        }

        curItem.chargeProgress = 0;
        worldSpaceWeapon.setGuard(false);
        // RaiseGuard registers a shield one way and a haft the other; withdrawing both covers
        // either case.
        Enemy.withdrawCombatToolSpec(this);
        Enemy.withdrawCombatTool(this);
        combatMode = Ready;
    }

    public void parryStanceEnd()
    {
        worldSpaceWeapon.exitParryStance();
        curItem.chargeProgress = 0;
        // The parry's own charge starts again from 0, and manageSpecCharge must bring it to 1
        // before another stance can begin.
        curItem.specChargeProgress = 0;
        combatMode = Charge;
        specCombatMode = Recharge;
        Enemy.withdrawCombatToolSpec(this);
    }

    protected void manageCharge()
    {
        // The sign gives the direction: a weapon fills only while it is being charged and
        // otherwise drains, a broken guard refills, and a parry stance runs down. With a
        // specDischargeRate of 0.5, a stance that starts at 1 lasts 2 seconds.
        float rate = combatMode switch
        {
            Charge => isChargeing ? curItem.chargeRate : -curItem.dischargeRate,
            Ready when curItem.combatType != CombatTypeEnum.Shield => -curItem.dischargeRate,
            Recharge => twohandShieldMode ? curItem.specChargeRate : curItem.chargeRate,
            Toggled when curItem.specType == CombatBtnSpecEnum.Parry => -curItem.specDischargeRate,
            _ => 0,
        };
        // The clamp lets callers test for exactly 0 or for 1, as HoldOrEndParry and Decide do.
        curItem.chargeProgress = Math.Clamp(curItem.chargeProgress + rate * Time.Delta, 0, 1);
        curItem.isCharging = isChargeing || (combatMode == Toggled && curItem.combatType == CombatTypeEnum.Shield);
    }

    protected void manageSpecCharge()
    {
        if (specCombatMode == Recharge && curItem.specType is CombatBtnSpecEnum.ShieldBash or CombatBtnSpecEnum.Parry)
        {
            curItem.specChargeProgress += curItem.specChargeRate * Time.Delta;
            if (curItem.specChargeProgress >= 1)
            {
                curItem.specChargeProgress = 0;
                specCombatMode = Ready;
            }
        }
    }

    /// <summary>
    /// A player's shield is no threat, and neither is a weapon in a Toggled stance unless it is
    /// swinging. The threshold matters only in Charge mode: at 0.6, a charge of 0.59 is ignored and
    /// one of 0.6 counts.
    /// </summary>
    private static bool Threatens(GearSpotEnum playerSpot, float threshold)
    {
        if (!playerScript.player.getGear().isActive(playerSpot))
        {
            return false;
        }

        combatTool hand = CombatScenarioScript.combatScienaro.PlayerHand(playerSpot);
        return hand.curItem.combatType != CombatTypeEnum.Shield
            && (hand.IsSwinging || hand.combatMode == Ready || (hand.combatMode == Charge && hand.curItem.chargeProgress >= threshold));
    }
}
