/*
 * Does the stamina arithmetic that the enemy's decisions rest on. CanPay and CanKeepPaying compare
 * current stamina with a cost plus a reserved share of the maximum, and the other helpers turn
 * charge progress, rates and hold times into costs. setMaxStmAction_StmAmount uses FullCost to
 * find the amount a resting enemy saves up for. Costs are amounts of stamina, while reserves are
 * shares of the maximum, and the two must not be mixed.
 */
using static Wayworn.Game.EnemyAIActionEnum;

namespace Wayworn.Game;

public sealed partial class enemyAITwo_TopLevel
{
    // Shares of maximum stamina that an action leaves unspent.
    private const float minStm_Swing = 0.1f;
    /// <summary>
    /// Chosen defences keep more back than emergency ones, which leaves an emergency guard
    /// something to draw on.
    /// </summary>
    private const float minStm_Defensive = 0.2f;
    private const float minStm_EmergencyDef = 0.1f;

    /// <summary>A stage that is under way is abandoned only this far below the share that let it start.</summary>
    private const float minStm_offset = 0.02f;

    /// <summary>What a resting enemy waits for: its dearest action, its dearest reaction and a reserve.</summary>
    public float maxStaminaAction_StmAmount;

    private static float Stamina => Enemy.curStamina;

    private static float MaxStamina => Enemy.maxStamina;

    /// <summary>
    /// One level takes 1 / dualwieldChargeRate seconds, during which both hands drain together.
    /// </summary>
    private float DualWieldCostPerLevel => (leftItem.staminaCostRate + rightItem.staminaCostRate) / dualwieldChargeRate;

    /// <summary>A row's hold or pause for a kind of weapon. Shields have neither, and give -1.</summary>
    public static float getActionWaitTimeFromCombatType(enemyAITwo_Template row, CombatTypeEnum type, bool isWaitTime, bool isCooldown)
    {
        // With both flags set, the hold wins over the pause; with neither there is nothing to look
        // up.
        if (type is CombatTypeEnum.Shield or CombatTypeEnum.DualWield || !(isWaitTime || isCooldown))
        {
            Log.Info("NOT SUPPOSED TO BE HERE getActionWaitTimeFromCombatType - " + type);
            return -1;
        }

        // The last arm serves the short weapons, along with any type not named above it.
        return type switch
        {
            CombatTypeEnum.OneHand => isWaitTime ? row.ActionWaitTime : row.ActionCoolDown,
            CombatTypeEnum.TwoHand => isWaitTime ? row.ActionWaitTime_TwoHand : row.ActionCoolDown_TwoHand,
            _ => isWaitTime ? row.ActionWaitTime_short : row.ActionCoolDown_short,
        };
    }

    private static float HoldTime(enemyAITwo_Template row, CombatItem item)
    {
        return getActionWaitTimeFromCombatType(row, item.combatType, isWaitTime: true, isCooldown: false);
    }

    private static float PauseTime(enemyAITwo_Template row, CombatItem item)
    {
        return getActionWaitTimeFromCombatType(row, item.combatType, isWaitTime: false, isCooldown: true);
    }

    private static bool CanPay(float cost, float reserve) => Stamina >= cost + reserve * MaxStamina;

    /// <summary>
    /// The lower bar stops an action from ending right after it starts. With 100 maximum stamina
    /// and a reserve of 0.2, starting takes 20 but carrying on only 18.
    /// </summary>
    private static bool CanKeepPaying(float cost, float reserve) => CanPay(cost, reserve - minStm_offset);

    /// <summary>
    /// Each level is a full unit of charge with its own progress. With the first complete and the
    /// second at 0.25, level 2 has 2 - 1 - 0.25 = 0.75 left.
    /// </summary>
    private static float ChargeLeft(CombatItem item, int level)
    {
        return level == 1 ? 1 - item.chargeProgress : 2 - item.chargeProgress - item.charge2Progress;
    }

    /// <summary>
    /// Charge left divided by the charge rate gives seconds, and those are multiplied by the drain.
    /// Half a level at a rate of 0.25 and a drain of 8 costs 2 * 8 = 16.
    /// </summary>
    private static float ChargeCost(CombatItem item, int level) => ChargeLeft(item, level) * item.staminaCostRate / item.chargeRate;

    private static float HoldCost(enemyAITwo_Template row, CombatItem item) => item.staminaCostRate * HoldTime(row, item);

    /// <summary>
    /// The result depends on the items and the profile through CanTake, so it is out of date once
    /// either changes.
    /// </summary>
    private void setMaxStmAction_StmAmount()
    {
        float action = 0;
        float reaction = 0;
        // The enum's order matters twice: it bounds the loop, and Wait_For_MaxStmAction separates
        // planned actions from reactions.
        for (var each = Attack_Single; each <= Emergency_TwoHand_Block; each++)
        {
            if (!CanTake(each))
            {
                continue;
            }

            if (each <= Wait_For_MaxStmAction)
            {
                action = Math.Max(action, FullCost(each));
            }
            else
            {
                reaction = Math.Max(reaction, FullCost(each));
            }
        }

        // The dearest of each kind is added, not the sum of them all, so one action can be
        // followed by one reaction. Costs of 30 and 20 with 100 maximum stamina give 30 + 20 + 10
        // = 60.
        maxStaminaAction_StmAmount = action + reaction + minStm_EmergencyDef * MaxStamina;
    }

    /// <summary>What an action costs from rest, as far as the enemy plans for it.</summary>
    private float FullCost(EnemyAIActionEnum action)
    {
        enemyAITwo_Template row = aiTemplateDict[action];
        // Only some of the cases below apply this share; the others count the cost in full.
        float share = row.EmergencyDefensive_StaminaUsePercentageCheckThreshold;
        switch (action)
        {
            case Attack_Single or MultiAttack_Single:
                // Either hand may be drawn for the attack, so the dearer one is planned for.
                return Math.Max(AttackCost(leftAvailable, leftItem, action), AttackCost(rightAvailable, rightItem, action));
            case Attack_DualWield:
                // The single-level attack adds a hold for each hand, while the two-level one below
                // counts only its charge.
                return DualWieldCostPerLevel + HoldCost(row, leftItem) + HoldCost(row, rightItem);
            case MultiAttack_DualWield:
                return 2 * DualWieldCostPerLevel;
            case Shield_And_Attack or Emergency_Shield_And_Attack:
                // HandFor gives the sword hand here, so the shield's own drain is not part of this
                // figure.
                return ChargeCost(HandFor(action).curItem, 1) * share;
            case Shield_And_MultiAttack or Emergency_Shield_And_MultiAttack:
                return ChargeCost(HandFor(action).curItem, 2) * share;
            case TwoHand_Block or Emergency_TwoHand_Block:
                return row.ActionWaitTime * HandFor(action).curItem.specStaminaCostRate;
            case Emergency_Parry:
                CombatItem blade = HandFor(action).curItem;
                return HoldTime(row, blade) * blade.specStaminaCostRate * share;
            case Emergency_Bash:
                return HandFor(action).curItem.specStaminaCostRate;
            default:
                // Actions without a case of their own, such as a plain shield block or waiting, do
                // not raise the amount to save.
                return 0;
        }
    }

    private float AttackCost(bool available, CombatItem item, EnemyAIActionEnum attack)
    {
        // Zero drops a missing hand or a shield out of the Math.Max in FullCost.
        if (!available || item.combatType == CombatTypeEnum.Shield)
        {
            return 0;
        }

        // A single attack may be held after its charge, so the hold is included; the two-level
        // attack is priced by its charge alone.
        return attack == Attack_Single ? ChargeCost(item, 1) + HoldCost(aiTemplateDict[attack], item) : ChargeCost(item, 2);
    }
}
