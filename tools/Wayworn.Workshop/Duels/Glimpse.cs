namespace Wayworn.Workshop;

/// <summary>What a player without any power can see of a duel at one moment.</summary>
/// <param name="ReadyIn">The seconds until the enemy's furthest wind-up is complete; 0 while it is held or on its way.</param>
/// <param name="Strikes">A blow is on its way.</param>
/// <param name="Defends">The enemy guards or parries.</param>
/// <param name="Parries">The enemy parries, and would counter a blow.</param>
/// <param name="IsOpen">The enemy reels or is exhausted.</param>
/// <param name="HasPoise">No blow would interrupt the enemy.</param>
/// <param name="IsHeavy">The enemy has a two-hander, which wounds through any defence.</param>
/// <param name="IsAloft">The enemy is out of a weapon's reach.</param>
/// <param name="CanCounter">The player's parry has just turned a blow.</param>
public readonly record struct Glimpse(
    float ReadyIn, bool Strikes, bool Defends, bool Parries, bool IsOpen, bool HasPoise, bool IsHeavy, bool IsAloft, bool CanCounter)
{
    /// <summary>An enemy that does nothing.</summary>
    public static readonly Glimpse Calm = default(Glimpse) with { ReadyIn = float.PositiveInfinity };

    public static Glimpse Now(CombatScenarioScript referee)
    {
        enemyScript enemy = enemyScript.enemy;
        worldSpaceWeaponScript[] hands = [.. EnemyActors(referee).Where(hand => hand.Owner.IsActive && hand.isGearActive)];
        return new Glimpse(
            ReadyIn: hands.Min(hand => (float?)SecondsToReady(hand)) ?? float.PositiveInfinity,
            Strikes: hands.Any(IsStriking),
            Defends: hands.Any(hand => hand.guard || hand.parry),
            Parries: hands.Any(hand => hand.parry),
            IsOpen: enemy.isExhaust || hands.Any(hand => hand.IsStaggered),
            HasPoise: enemy.curArmor > 0 || enemy.getTemplate().EnemyAIEnum == EnemyAIEnum.Boss_Yak,
            IsHeavy: referee.getCurrentWSWeapons_enemy().Any(hand => hand.combatType == CombatTypeEnum.TwoHand),
            IsAloft: enemy.isInvincible,
            CanCounter: referee.worldSpaceWeapons_player.Any(hand => hand.canCounter));
    }

    /// <summary>The guardian's sets may all strike at once.</summary>
    public static IEnumerable<worldSpaceWeaponScript> EnemyActors(CombatScenarioScript referee)
    {
        return referee.getCurrentWSWeapons_enemy()
            .Union(referee.worldSpaceWeapons_enemy_mid)
            .Union(referee.worldSpaceWeapons_enemy_left)
            .Union(referee.worldSpaceWeapons_enemy_right);
    }

    private static bool IsStriking(worldSpaceWeaponScript hand)
    {
        return hand.attackYetToRegister || (hand.swing && hand.swingKind == SwingKind.Combo && hand.animator.StateTime < 0.4f);
    }

    private static float SecondsToReady(worldSpaceWeaponScript hand)
    {
        bool isShield = hand.combatType == CombatTypeEnum.Shield;
        if (IsStriking(hand) || (!isShield && hand.curCombatTool.combatMode is CombatModeEnum.Ready or CombatModeEnum.Ready2))
        {
            return 0f;
        }

        CombatItem weapon = hand.curWeapon;
        return !isShield && weapon.chargeProgress > 0f ? (1f - weapon.chargeProgress) / weapon.chargeRate : float.PositiveInfinity;
    }
}
