/*
 * Finds the buttons, weapon actors and AI of the fighters, and tells whether a blow meets a guard
 * or a parry. Pairs are stored as arrays with the right hand or USE1 at index 0, which Pick turns
 * into a lookup by spot. ActorsOf chooses a side's actors, for the enemy those of its current gear
 * set, and the guard and parry checks search them. A wrong spot or gear set is logged and gives
 * null.
 */
namespace Wayworn.Game;

// Finding the parts of the duel, and asking how the defender stands.
public sealed partial class CombatScenarioScript
{
    /// <summary>
    /// The player has one set of hands, so gearset matters for the enemy alone. For the player, a
    /// spot other than LEFT or RIGHT gives null, which the conditional access passes on.
    /// </summary>
    public combatTool getCombatTool(bool isplayer, GearSpotEnum spot, GearSetEnum gearset = GearSetEnum.MID)
    {
        if (!isplayer)
        {
            return getAITopLevel(gearset).getHand(spot);
        }

        return Pick(CombatButtonList, spot, GearSpotEnum.RIGHT, GearSpotEnum.LEFT, nameof(getCombatTool))?.Get<combatButtonScript>()!;
    }

    public enemyAITwo_TopLevel getAITopLevel(GearSetEnum gearset)
    {
        return gearset switch
        {
            GearSetEnum.MID => enemyAITopLevel_mid,
            GearSetEnum.LEFT => enemyAITopLevel_left,
            GearSetEnum.RIGHT => enemyAITopLevel_right,
            _ => UnknownSet<enemyAITwo_TopLevel>(),
        };
    }

    public enemyAITwo_TopLevel getCurAITopLevel() => getAITopLevel(enemyScript.enemy.curGearset);

    public SceneObject getCombatButtonObj(GearSpotEnum spot)
    {
        return Pick(CombatButtonList, spot, GearSpotEnum.RIGHT, GearSpotEnum.LEFT, nameof(getCombatButtonObj));
    }

    public SceneObject getCombatItemButtonObj(GearSpotEnum spot)
    {
        return Pick(CombatUseBtnList, spot, GearSpotEnum.USE1, GearSpotEnum.USE2, nameof(getCombatItemButtonObj));
    }

    /// <summary>
    /// For the enemy, the result belongs to the gear set in use at the call, so fetch it again
    /// after a change of set.
    /// </summary>
    public worldSpaceWeaponScript getWorldSpaceWeapon(bool isplayer, GearSpotEnum spot)
    {
        return Pick(ActorsOf(isplayer), spot, GearSpotEnum.RIGHT, GearSpotEnum.LEFT, nameof(getWorldSpaceWeapon));
    }

    /// <summary>The player's hand button for a spot.</summary>
    public combatButtonScript PlayerHand(GearSpotEnum spot) => HandOn(getCombatButtonObj(spot));

    /// <summary>The weapon actors of the gear set that the enemy fights with now.</summary>
    public worldSpaceWeaponScript[] getCurrentWSWeapons_enemy()
    {
        return enemyScript.enemy.curGearset switch
        {
            GearSetEnum.MID => MainSetActors(),
            GearSetEnum.LEFT => worldSpaceWeapons_enemy_left,
            GearSetEnum.RIGHT => worldSpaceWeapons_enemy_right,
            _ => UnknownSet<worldSpaceWeaponScript[]>(),
        };
    }

    public worldSpaceBody getCurWSBody_enemy() => worldSpaceBody_enemy_mid;

    /// <summary>
    /// Asks the question without setting off the impact or the camera shake.
    /// </summary>
    public bool checkIfMyAttackIsBeingGuarded(bool isPlayer) => checkIfMyAttackIsBeingGuarded(isPlayer, false, out _);

    /// <summary>Whether the opponent of side <paramref name="isPlayer"/> guards. The spot is <c>USE1</c> if not.</summary>
    public bool checkIfMyAttackIsBeingGuarded(bool isPlayer, bool activateImpact, out GearSpotEnum blockingItemSpot)
    {
        // USE1 is an item slot, so it cannot be mistaken for a hand that blocks.
        blockingItemSpot = GearSpotEnum.USE1;
        // isPlayer names the attacker, so the search goes through the other side: true looks at
        // the enemy's actors. The first one that guards in an active spot ends it, and later ones
        // get no impact.
        foreach (worldSpaceWeaponScript actor in ActorsOf(!isPlayer))
        {
            if (!Fighter(!isPlayer).getGear().isActive(actor.spot) || !actor.checkIfGuarding())
            {
                continue;
            }

            if (activateImpact)
            {
                actor.initiateShieldImpact();
                wsCameraShake.activate(0.2f);
            }

            blockingItemSpot = actor.spot;
            return true;
        }

        return false;
    }

    public bool checkIfMySwingGotParried(bool isPlayer, bool attackingRight, bool attackingHigh)
    {
        return checkIfMySwingGotParried(isPlayer, attackingRight, attackingHigh, false, out _);
    }

    /// <summary>Whether the opponent of side <paramref name="isPlayer"/> parries. The spot is <c>USE1</c> if not.</summary>
    public bool checkIfMySwingGotParried(
        bool isPlayer, bool attackingRight, bool attackingHigh, bool activateImpact, out GearSpotEnum parryingItemSpot)
    {
        parryingItemSpot = GearSpotEnum.USE1;
        foreach (worldSpaceWeaponScript actor in ActorsOf(!isPlayer))
        {
            // Both flags must be set, in a spot that the defender's gear uses.
            if (!Fighter(!isPlayer).getGear().isActive(actor.spot) || !actor.isParrying || !actor.parry)
            {
                continue;
            }

            if (activateImpact)
            {
                actor.initiateParryImpact(attackingRight, attackingHigh);
                // The camera shakes when the player parries the enemy, not the other way round; a
                // guard's impact shakes it for both sides.
                if (!isPlayer)
                {
                    wsCameraShake.activate(0.2f);
                }
            }

            parryingItemSpot = actor.spot;
            return true;
        }

        return false;
    }

    /// <summary>Whether a blow of that side is on its way.</summary>
    public bool hasAttackYetToRegisterFrom(bool fromPlayer)
    {
        // One pending actor is enough, and unlike the checks above this does not ask whether its
        // spot is active.
        return Array.Exists(ActorsOf(fromPlayer), static actor => actor.attackYetToRegister);
    }

    private static combatButtonScript HandOn(SceneObject button) => button.Get<combatButtonScript>()!;

    /// <summary>
    /// For USE2, with USE1 as first and USE2 as second, the index is 1. The array needs both
    /// entries, and asker goes into the log message to show which lookup failed.
    /// </summary>
    private static T Pick<T>(T[] pair, GearSpotEnum spot, GearSpotEnum first, GearSpotEnum second, string asker)
        where T : class
    {
        if (spot == first || spot == second)
        {
            return pair[spot == first ? 0 : 1];
        }

        Log.Error($"ERROR INPUT {asker} from combat scenario");
        return null!;
    }

    private static T UnknownSet<T>()
        where T : class
    {
        Log.Error("NOT SUPPOSED TO BE HERE - " + enemyScript.enemy.curGearset);
        return null!;
    }

    private worldSpaceWeaponScript[] ActorsOf(bool isPlayer) => isPlayer ? worldSpaceWeapons_player : getCurrentWSWeapons_enemy();

    /// <summary>A beast fights with its own body in place of the two hands of the main set.</summary>
    private worldSpaceWeaponScript[] MainSetActors()
    {
        return EnemyProfile switch
        {
            EnemyAIEnum.Boss_Snake => worldSpaceWeapons_boss_snake,
            EnemyAIEnum.Boss_Yak => worldSpaceWeapons_boss_yak,
            EnemyAIEnum.Boss_Vulture => worldSpaceWeapons_boss_vulture,
            _ => worldSpaceWeapons_enemy_mid,
        };
    }
}
