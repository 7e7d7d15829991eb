/*
 * Decides whether a landed blow interrupts the fighter it hits, and carries out the interruption.
 * processStagger reads the defender's hands into a Stance, turns that into a poise number and the
 * blow's type into a weight, and compares the two. Poise that reaches the weight normally ends the
 * matter with a camera shake. Otherwise the hands are staggered first, because only they can tell
 * whether a guard broke, and the body after them, because its reaction depends on that answer. In
 * the helpers, isPlayer names the defender, not the attacker.
 */
namespace Wayworn.Game;

// The weight of a blow against the defender's poise.
public sealed partial class CombatScenarioScript
{
    /// <summary>
    /// Weights run from 1 to 3. Poise -1 and 0 therefore absorb nothing, 1 stops only weight 1, 2
    /// stops weights 1 and 2, and 3 and 10 stop every weight. The difference between -1 and 0
    /// serves only to tell a guarding fighter from an idle one when guards are broken.
    /// </summary>
    private const int GuardingPoise = -1;
    private const int IdlePoise = 0;
    private const int PlainPoise = 1;
    private const int TwoHandPoise = 2;
    private const int MastodonPoise = 3;
    private const int ArmouredPoise = 10;

    /// <summary>
    /// Staggers the defender unless their poise absorbs the blow. The result is true when it was armour alone that absorbed it.
    /// </summary>
    /// <param name="oppoentArmor">The defender's armour before the blow did its damage.</param>
    public bool processStagger(
        bool isFromPlayer,
        CombatTypeEnum combatType,
        bool attackRightSide,
        bool forceguardbreak,
        out bool sucessfulGuardBreak,
        int oppoentArmor)
    {
        Stance defender = StanceOf(!isFromPlayer);
        bool againstMastodon = isFromPlayer && EnemyProfile == EnemyAIEnum.Boss_Yak;
        int poise = getPoiseVal(defender, againstMastodon, oppoentArmor);
        int weight = getStaggerVal(combatType);
        // Nothing is forced on this boss, so its poise of 3 holds even when forceguardbreak is
        // set.
        bool forced = forceguardbreak && !againstMastodon;

        sucessfulGuardBreak = false;
        // A forced blow goes through poise that would otherwise hold: a forced OneHand (2)
        // staggers a two-hander's poise of 2, and a forced Fist (1) staggers plain poise of 1.
        // Only armour, or a two-hander against weight 1, still absorbs it.
        if (poise >= weight && (!forced || poise == ArmouredPoise || (poise == TwoHandPoise && weight == 1)))
        {
            wsCameraShake.activate(isFromPlayer ? 0.1f : 0.2f);
            if (isFromPlayer)
            {
                worldSpaceBody_enemy_mid.triggerPoiseStagger();
            }

            // A two-hander's own poise of 2 covers weights 1 and 2, so for its holder armour gets
            // the credit only against a TwoHand blow of weight 3.
            return poise == ArmouredPoise && (combatType == CombatTypeEnum.TwoHand || !defender.HoldsTwoHander);
        }

        // A guard that does not break is no protection from the stagger: a OneHand blow on a guard
        // with stamina left still staggers hands and body with weight 2.
        bool breaksGuards = poise == GuardingPoise
            && (forced || combatType is CombatTypeEnum.TwoHand or CombatTypeEnum.Shield || Fighter(!isFromPlayer).curStamina == 0f);
        sucessfulGuardBreak = StaggerHands(!isFromPlayer, weight, breaksGuards);
        // The lesson is about the two-hander's own power to break a guard, so a forced break does
        // not start it.
        if (sucessfulGuardBreak && combatType == CombatTypeEnum.TwoHand && !forced)
        {
            DuelLessons.TwoHanderBrokeGuard();
        }

        StaggerBody(!isFromPlayer, weight, attackRightSide, sucessfulGuardBreak);
        return false;
    }

    private static int getStaggerVal(CombatTypeEnum combatType)
    {
        switch (combatType)
        {
            case CombatTypeEnum.Fist or CombatTypeEnum.Short:
                return 1;
            case CombatTypeEnum.OneHand or CombatTypeEnum.Shield:
                return 2;
            case CombatTypeEnum.TwoHand:
                return 3;
            // An unknown type is logged and then treated as the lightest blow, so the exchange can
            // go on.
            default:
                Log.Error("COMBAT TYPE NOTE RECOGNIZED");
                return 1;
        }
    }

    /// <summary>
    /// The order of the tests matters. A fighter who is not busy has no poise, whatever they wear
    /// or hold; a guard is judged before armour, so armour adds nothing to it; and armour outranks
    /// the two-hander, giving 10 instead of 2 or 3.
    /// </summary>
    private static int getPoiseVal(Stance defender, bool isMastodon, int armor)
    {
        if (!defender.IsBusy)
        {
            return IdlePoise;
        }

        if (defender.IsGuarding)
        {
            // Reading the enemy's stamina is right here because isMastodon is true only when the
            // enemy is the defender. Once that stamina is gone, the boss's guard is as breakable
            // as any other.
            return isMastodon && enemyScript.enemy.curStamina > 0f ? MastodonPoise : GuardingPoise;
        }

        if (armor > 0)
        {
            return ArmouredPoise;
        }

        if (defender.HoldsTwoHander)
        {
            return isMastodon ? MastodonPoise : TwoHandPoise;
        }

        return PlainPoise;
    }

    /// <summary>
    /// The player's hands are buttons and the enemy's are AI hands, which count as held through any
    /// of three inputs. Other kinds of hand count as not held.
    /// </summary>
    private static bool IsHeld(combatTool hand)
    {
        return hand switch
        {
            combatButtonScript button => button.mouseHold,
            enemyAITwo_Hand ai => ai.EffectiveMouseHold || ai.EffectiveMouseHold_spec || ai.EffectiveMouseHold_dualwield,
            _ => false,
        };
    }

    /// <summary>A staggered hand loses its charge, but gets the stamina back.</summary>
    private static void DropCharge(worldSpaceWeaponScript actor, combatTool hand)
    {
        // Shields and hands that are not charging or ready are left as they are, so a raised guard
        // (Toggled) keeps its mode here.
        if (hand.curItem.combatType == CombatTypeEnum.Shield
            || hand.combatMode is not (CombatModeEnum.Charge or CombatModeEnum.Ready or CombatModeEnum.Ready2))
        {
            return;
        }

        actor.getCurCharacter().refundStamina(actor.getCurCombatTool());
        actor.curWeapon.chargeProgress = 0f;
        actor.curWeapon.charge2Progress = 0f;
        hand.setCombatMode(CombatModeEnum.Charge);
    }

    private combatTool HandOf(worldSpaceWeaponScript actor) => getCombatTool(actor.isPlayer, actor.spot, enemyScript.enemy.curGearset);

    private Stance StanceOf(bool isPlayer)
    {
        // The special and dual-wield buttons belong to no weapon actor, so the loop below would
        // miss them.
        bool busy = isPlayer && HoldsSpecialOrDualButton();
        bool guarding = false;
        bool twoHander = false;
        foreach (worldSpaceWeaponScript actor in ActorsOf(isPlayer))
        {
            // A swing counts even if its hand is switched off; holding, guarding and the
            // two-hander count only for an active hand.
            busy |= actor.swing;
            combatTool hand = HandOf(actor);
            if (hand.Owner.IsActiveSelf)
            {
                busy |= IsHeld(hand);
                guarding |= hand.combatMode == CombatModeEnum.Toggled;
                twoHander |= hand.curItem.combatType == CombatTypeEnum.TwoHand;
            }
        }

        return new Stance(busy, guarding, twoHander);
    }

    private bool HoldsSpecialOrDualButton()
    {
        return (dualWeildScript.Owner.IsActiveSelf && dualWeildScript.mouseHold)
            || Array.Exists(CombatSpecButtonList, static button => button.IsActiveSelf && button.Get<combatButtonSpecScript>()!.mouseHold);
    }

    /// <summary>Staggers each of a fighter's hands; true if that broke a guard.</summary>
    private bool StaggerHands(bool isPlayer, int weight, bool breaksGuards)
    {
        bool broken = false;
        foreach (worldSpaceWeaponScript actor in ActorsOf(isPlayer))
        {
            if (!actor.isGearActive)
            {
                continue;
            }

            if (actor.parry)
            {
                actor.curWeapon.chargeProgress = 0f;
            }

            combatTool hand = HandOf(actor);
            bool breaks = breaksGuards && hand.combatMode == CombatModeEnum.Toggled;
            DropCharge(actor, hand);
            if (breaks)
            {
                actor.triggerGuardBreakStagger();
                broken = true;
            }
            else
            {
                actor.Stagger(weight);
            }

            if (!isPlayer)
            {
                ForgetEnemyPlan();
            }
        }

        return broken;
    }

    /// <summary>
    /// The enemy's action is cleared so that it chooses afresh after the stagger. The Guardian is
    /// also marked to swap its gear set, with the stagger noted as not yet seen.
    /// </summary>
    private void ForgetEnemyPlan()
    {
        enemyAITwo_TopLevel ai = getCurAITopLevel();
        ai.initializeActionAvailability();
        ai.setCurrentAction(EnemyAIActionEnum.None);
        if (EnemyProfile == EnemyAIEnum.Boss_Guardian)
        {
            ai.swapCurSet = true;
            ai.swapCurSet_waitForStagger = true;
            ai.swapCurSet_seenStaggerYet = false;
        }
    }

    private void StaggerBody(bool isPlayer, int weight, bool attackRightSide, bool guardBroken)
    {
        if (!isPlayer)
        {
            // Each gear set that the enemy has is told, not just the one in use.
            foreach (GearSetEnum set in (ReadOnlySpan<GearSetEnum>)[GearSetEnum.MID, GearSetEnum.LEFT, GearSetEnum.RIGHT])
            {
                if (enemyScript.enemy.gearSetExist(set))
                {
                    getAITopLevel(set).onStaggerMisc();
                }
            }

            wsCameraShake.activate(0.1f);
            worldSpaceBody_enemy_mid.Stagger(weight, attackRightSide);
        }
        else if (guardBroken)
        {
            wsCameraShake.activate(0.5f);
        }
        else
        {
            wsCameraShake.activate(weight == 1 ? 0.2f : 0.3f);
            worldSpaceBody_player.Stagger(weight, attackRightSide);
        }
    }

    /// <summary>What a fighter's hands are doing as a blow lands. Busy is holding a button or swinging.</summary>
    private readonly record struct Stance(bool IsBusy, bool IsGuarding, bool HoldsTwoHander);
}
