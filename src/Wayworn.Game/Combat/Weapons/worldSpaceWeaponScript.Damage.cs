/*
 * Works out what a blow takes from its target once MeetDefence has recorded how it was met. The
 * entry is dealDamage: it drains stamina first, then either lets the guard stop the blow or goes
 * on through BaseDamage, Wound and StaggerAfterWound to status effects and the contact sound.
 * Stamina and armour change along the way, so the order of these steps decides whether a guard
 * breaks.
 */
using static Wayworn.Game.UpgradeEnum;

namespace Wayworn.Game;

// What a blow costs its target.
public sealed partial class worldSpaceWeaponScript
{
    /// <summary>The share of a two-hander's damage that passes a guard or a parry.</summary>
    private const float PiercingShare = 0.5f;

    private bool IsTwoHander => combatType == CombatTypeEnum.TwoHand;

    /// <summary>Resolves a blow whose meeting with the target's defence has been recorded.</summary>
    public void dealDamage(bool forceguardbreak, float dmgMult, float stmDmgMult, bool shotelGuardIgnore = false)
    {
        CharacterScrpt target = Met.Target;
        if (target.isInvincible)
        {
            return;
        }

        // Comes before the guard is judged, so a blow that empties the stamina can break the guard
        // at once.
        float staminaDealt = dealStaminaDamage(stmDmgMult);
        // A forced break gives up piercing: if such a blow is stopped, it ends in the guard branch
        // below and takes no health.
        bool passesGuards = !forceguardbreak && (shotelGuardIgnore || IsTwoHander || combatType == CombatTypeEnum.Shield);
        if (WasStopped && !passesGuards)
        {
            // A heavy shield withstands a forced break, but only while stamina is left; at zero
            // any guard gives way.
            bool guardHolds = target.curStamina != 0f && (!forceguardbreak || gotBlockedByHeavyShield);
            Ring(!guardHolds && StaggerTarget(forceguardbreak, target.curArmor, out _));
            return;
        }

        // Null ends the blow, while zero lets it go on to the stagger. Stamina has been drained in
        // either case.
        if (BaseDamage() is not { } baseDamage)
        {
            return;
        }

        // Read before Wound, which can itself take a point of armour; read later, the referee
        // would judge the stagger by too low a value.
        int armourBefore = target.curArmor;
        float damage = baseDamage * dmgMult;
        Wound(target, damage);
        // A bash may do no damage and still stagger, hence its own condition. A target killed by
        // the wound is not staggered.
        bool guardBroken = (forceguardbreak || damage != 0f || swing_shieldBash) && target.curHealth > 0f
            && StaggerAfterWound(forceguardbreak, shotelGuardIgnore, damage, armourBefore);
        if (damage > 0f || staminaDealt > 0f)
        {
            processAuxilaryEffect();
            Ring(guardBroken);
        }
        else if (combatType == CombatTypeEnum.Shield || forceguardbreak)
        {
            // A shield or a forced blow that cost nothing still gives hit-stop. The vulture's is
            // silent unless it broke the guard.
            Ring(guardBroken, silent: IsEnemy(EnemyAIEnum.Boss_Vulture) && !guardBroken);
        }
    }

    /// <summary>Drains stamina for a stopped blow, or by the shock of the player's two-hander on armour; gives the amount.</summary>
    public float dealStaminaDamage(float stmDmgMult)
    {
        float damage = curWeapon.getFinalStaminaDamage(isPlayer);
        if (WasStopped)
        {
            return Met.TakeStamina(damage, stmDmgMult);
        }

        // Only an unstopped blow gets this far. With a stamina damage of 20 and powers worth 0.1
        // and 0.2, the shock is 6; without the powers it is 0 and nothing is drained.
        bool shocks = IsTwoHander && isPlayer && enemyScript.enemy.curArmor >= 1;
        float shock = shocks ? damage * (Imbued.Value(Twohand_Shock_1) + Imbued.Value(Twohand_Shock_2)) : 0f;
        return shock > 0f ? Met.TakeStamina(shock, stmDmgMult) : 0f;
    }

    /// <summary>Rolls each of the weapon's status effects against the target.</summary>
    public void processAuxilaryEffect()
    {
        bool skilled = isPlayer && combatType == CombatTypeEnum.Short;
        foreach (DOTEntry effect in curWeapon.weaponDOTList)
        {
            // The player's short weapons add their powers to the chance: 0.2 with a bonus of 0.15
            // registers on a roll of 0.3, which 0.2 alone would miss.
            if (effect.dotChance + (skilled ? ShortWeaponChance(effect.dotType) : 0f) < Rng.Value())
            {
                continue;
            }

            float longer = skilled ? Imbued.Value(Short_StatusDuration_1) + Imbued.Value(Short_StatusDuration_2) : 0f;
            // Unlike the longer duration, this bonus holds for the player's weapons of every type,
            // but only for the health effect.
            float stronger = isPlayer && effect.dotType == DOTEnum.HealthDownDOT ? Imbued.Value(KingSandSnake) : 0f;
            Met.Target.getDOTModule().registerDOT(effect.dotType, effect.duration * (1f + longer), effect.dotRate * (1f + stronger));
        }
    }

    private static float ShortWeaponChance(DOTEnum effect)
    {
        return effect switch
        {
            DOTEnum.HealthDownDOT => Imbued.Value(Short_PoisonChance_1) + Imbued.Value(Short_PoisonChance_2) + Imbued.Value(Short_PoisonChance_3),
            DOTEnum.StaminaDownDOT => Imbued.Value(Short_BleedChance_1) + Imbued.Value(Short_BleedChance_2) + Imbued.Value(Short_BleedChance_3),
            _ => 0f,
        };
    }

    /// <summary>The blow's damage before the clip's own factor; none for a shield that cannot bash.</summary>
    private float? BaseDamage()
    {
        float damage = curWeapon.getFinalDamageRating(isPlayer);
        if (isPlayer)
        {
            damage += damage * curCharacter.tempBuff_DmgPercConsumable;
        }

        // Tested first, so that a stopped two-hander is cut to half, or to nothing for the listed
        // animal weapons.
        if (IsTwoHander && WasStopped)
        {
            damage *= DataDictionary.checkIfIgnoreTwoHandShieldPierceForAnimalWeapon(curWeapon.itemID) ? 0f : PiercingShare;
        }
        else if (combatType == CombatTypeEnum.Shield)
        {
            if (curWeapon.specType != CombatBtnSpecEnum.ShieldBash)
            {
                return null;
            }

            // The shield's own rating is dropped. Only the player's unstopped bash hurts, by the
            // sum of two powers; any other bash is worth 0 and can still stagger.
            damage = isPlayer && !WasStopped ? Imbued.Value(Shield_Bash_1) + Imbued.Value(Shield_Bash_2) : 0f;
        }

        return Math.Max(0f, damage) * (isPlayer && IsCountering ? 1f + Imbued.Value(OldWorldVulture) : 1f);
    }

    private void Wound(CharacterScrpt target, float damage)
    {
        Met.TakeHealth(damage);

        // A clean two-handed blow takes a second point of poise, unless the player brushed off the first.
        if (damage != 0f && IsTwoHander && !WasStopped && target.curArmor >= 1 && (isPlayer || !target.justBrushedOff))
        {
            target.deltaArmorIgnoreBrushOff(-1);
        }

        // An unstopped bash counts as landed even without damage, so listeners hear of it too.
        if (damage != 0f || (swing_shieldBash && !WasStopped))
        {
            AnnounceLanding();
        }
    }

    /// <summary>True if the blow broke a guard.</summary>
    private bool StaggerAfterWound(bool forced, bool hooksAround, float damage, int armourBefore)
    {
        // This is the stamina left after the drain. While there is some, a heavy shield, or any
        // defence that a hooking blow went round, spares the target the stagger.
        bool hasStamina = Met.Target.curStamina != 0f;
        if (hasStamina && (gotBlockedByHeavyShield || (hooksAround && WasStopped)))
        {
            return false;
        }

        bool guardBroken = StaggerTarget(forced, armourBefore, out bool absorbedByArmour);
        // Armour took the whole of a harmless blow, so the poise effect is shown on the defender's
        // side.
        if (hasStamina && absorbedByArmour && damage == 0f)
        {
            (isPlayer ? worldspacePoiseLoss.enemyPoiseLoss : worldspacePoiseLoss.playerPoiseLoss)?.activatePoiseLossEffect(true);
        }

        return guardBroken;
    }

    private bool StaggerTarget(bool forced, int armour, out bool absorbedByArmour)
    {
        absorbedByArmour = Referee.processStagger(isPlayer, combatType, attackRightSide, forced, out bool guardBroken, armour);
        return guardBroken;
    }
}
