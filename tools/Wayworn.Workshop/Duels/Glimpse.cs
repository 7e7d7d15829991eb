namespace Wayworn.Workshop;

/// <summary>What a player without any power can see of a duel at one moment.</summary>
/// <param name="WindUp">How far the enemy's furthest wind-up has come: 1 is ready to strike, or striking.</param>
/// <param name="Defends">The enemy guards or parries.</param>
/// <param name="Parries">The enemy parries, and would counter a blow.</param>
/// <param name="IsOpen">The enemy reels or is exhausted.</param>
/// <param name="IsSteady">A blow would not interrupt the enemy: it has poise left, or swings a two-hander.</param>
/// <param name="IsHeavy">The enemy has a two-hander, which goes through a parry.</param>
/// <param name="IsAloft">The enemy is out of a weapon's reach.</param>
/// <param name="CanCounter">The player's parry has just turned a blow.</param>
public readonly record struct Glimpse(
    float WindUp, bool Defends, bool Parries, bool IsOpen, bool IsSteady, bool IsHeavy, bool IsAloft, bool CanCounter)
{
    public static Glimpse Now(CombatScenarioScript referee)
    {
        enemyScript enemy = enemyScript.enemy;
        worldSpaceWeaponScript[] hands = [.. EnemyActors(referee).Where(hand => hand.Owner.IsActive && hand.isGearActive)];
        bool heavy = referee.getCurrentWSWeapons_enemy().Any(hand => hand.combatType == CombatTypeEnum.TwoHand);
        return new Glimpse(
            WindUp: hands.Max(hand => (float?)WindUpOf(hand)) ?? 0f,
            Defends: hands.Any(hand => hand.guard || hand.parry),
            Parries: hands.Any(hand => hand.parry),
            IsOpen: enemy.isExhaust || hands.Any(hand => hand.IsStaggered),
            IsSteady: enemy.curArmor > 0 || heavy,
            IsHeavy: heavy,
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

    private static float WindUpOf(worldSpaceWeaponScript hand)
    {
        bool strikes = hand.attackYetToRegister || (hand.swing && hand.swingKind == SwingKind.Combo && hand.animator.StateTime < 0.4f);
        bool holdsReady = hand.curCombatTool.combatMode is CombatModeEnum.Ready or CombatModeEnum.Ready2;
        return strikes || (holdsReady && hand.combatType != CombatTypeEnum.Shield) ? 1f : hand.curWeapon.chargeProgress;
    }
}
