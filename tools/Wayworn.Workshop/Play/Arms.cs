using static Wayworn.Game.CombatTypeEnum;

namespace Wayworn.Workshop;

/// <summary>The player's judgement of weapons and shields.</summary>
internal static class Arms
{
    private const float UsualRegeneration = 30f;

    /// <summary>The best of each kind that is worth carrying: a one-handed weapon, a shield and a two-hander, in that order.</summary>
    public static CombatItem[] BestAmong(IEnumerable<itemClass> items)
    {
        return [.. items.OfType<CombatItem>().Where(CanWield)
            .GroupBy(arm => arm.combatType switch { TwoHand => 2, Shield => 1, _ => 0 })
            .OrderBy(kind => kind.Key)
            .Select(kind => kind.MaxBy(WorthOf)!)];
    }

    /// <summary>
    /// Sword and shield, but a two-hander against a two-hander, which no shield stops and no sword interrupts. The snake's
    /// fangs count as one, but are too quick for it.
    /// </summary>
    public static IEnumerable<CombatItem> BestAgainst(enemyTemplate enemy)
    {
        ILookup<bool, CombatItem> isTwoHander = BestAmong(Belongings.Owned).ToLookup(arm => arm.combatType == TwoHand);
        bool facesOne = Loadout.IsTwoHanded(enemy) && enemy.EnemyAIEnum != EnemyAIEnum.Boss_Snake;
        return isTwoHander[isTwoHander.Contains(true) && (facesOne || isTwoHander[false].Count() < 2)];
    }

    private static bool CanWield(CombatItem arm)
    {
        // The shields that cannot bash are too slow to raise on sight of a blow.
        return arm.combatType == Shield
            ? arm.specType == CombatBtnSpecEnum.ShieldBash
            : arm.getStaminaAmtForCharge(1f) < Belongings.Me.maxStaminaBase * 0.9f;
    }

    /// <summary>For a weapon its damage a second, counting the rest that a blow needs; for a shield, how little it tires.</summary>
    private static float WorthOf(CombatItem arm)
    {
        float seconds = 1f / arm.chargeRate + arm.getStaminaAmtForCharge(1f) / UsualRegeneration + 0.5f;
        float worth = arm.combatType == Shield
            ? 1f / arm.stmDmgReceivingMultiplier / (50f + arm.staminaCostRate)
            : arm.damageRating / seconds;
        return worth * (1f + 0.1f * arm.amorBonus);
    }
}
