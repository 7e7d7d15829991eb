/*
 * Carries a thrown item from launch to impact. The reset method must run first, since it fetches
 * the animator that the frame methods need; initiateSwing then stores the item and raises a flag,
 * which OnLateFrame hands to the animator. When the clip reaches its contact event,
 * processSwingContact records the target's defence and dealDamage sends the throw on to Glance,
 * which drains stamina, or to Hit, which takes health. Both end in a possible stagger and a short
 * hit-stop, which OnFixedStep counts down.
 */
using static Wayworn.Game.DuelParameter;

namespace Wayworn.Game;

/// <summary>A thrown weapon on its way. As with a hand's weapon, an event of its own animation lands the hit.</summary>
public sealed class worldSpaceThrowScript : BlowActor
{
    public worldSpaceWeaponScript attachedWsws = null!;
    public ModelHolder wrapper = null!;
    public Trail trail = null!;

    /// <summary>
    /// Unset until the first initiateSwing; the damage and status methods read it without a check.
    /// </summary>
    public UsableItem curItem = null!;

    /// <summary>A throw has just started; true for one frame.</summary>
    public bool swing;
    public bool againstInvincible;
    public bool againstThrowInvincible;

    protected override CombatItem SoundsLike => DataDictionary.getThrowContactSoundItem();

    public void reset()
    {
        animator = Owner.Get<Animator>()!;

        // A throw still in the air when the last fight ended must not land in this one.
        animator.Rebind();
        trail.Deactivate();
        swing = false;
        setIdle();
        wrapper.Show(attachedWsws.ItemInSlot() is { isThrowing: true } item ? item.throwingModel?.PicturePath : null);
    }

    public void initiateSwing(UsableItem itemBeingUsed)
    {
        trail.Deactivate();
        trail.Activate();
        curItem = itemBeingUsed;
        // Both flags are taken at launch and only steer the animation. At contact dealDamage asks
        // the target afresh.
        againstInvincible = Met.Target.isInvincible;
        againstThrowInvincible = Met.Target.isThrowInvincible;
        swing = true;
    }

    public void setIdle() => gotParried = gotBlocked = false;

    public static void playSwingSound() => Sfx.Play(Sfx.Assets.getSFX_SwingThrow());

    public void processSwingContact() => processSwingContact(false, 1f);

    public void processSwingContact(bool forceguardbreak, float stmDmgMult)
    {
        // Must come before dealDamage, which chooses its branch by the block and parry flags that
        // are recorded here.
        MeetDefence();
        dealDamage(forceguardbreak, stmDmgMult);
    }

    public void dealDamage(bool forceguardbreak, float stmDmgMult)
    {
        // The defence has been met by now, so a blocked throw shows its sparks and hit-stop even
        // when the target then takes nothing.
        if (Met.Target.isThrowInvincible)
        {
            return;
        }

        if (WasStopped)
        {
            Glance(forceguardbreak, stmDmgMult);
        }
        else
        {
            Hit(forceguardbreak);
        }
    }

    /// <summary>Drains stamina for a throw that was stopped; gives the amount.</summary>
    public float dealStaminaDamage(float stmDmgMult)
    {
        // The base is added after the rate, so a throw with no damage of its own still drains
        // staminaDmgBase, before the defender's multipliers.
        float damage = curItem.getFinalThrowDmg(isPlayer) * DataDictionary.damageToStamRate + DataDictionary.staminaDmgBase;
        return WasStopped ? Met.TakeStamina(damage, stmDmgMult) : 0f;
    }

    /// <summary>Rolls each of the item's status effects against the target.</summary>
    public void processAuxilaryEffect()
    {
        foreach (DOTEntry effect in curItem.weaponDOTList)
        {
            // A chance of 0.25 registers on a roll of 0.2 but not on one of 0.3. Each effect has
            // its own roll, so one throw can apply several.
            if (effect.dotChance >= Rng.Value())
            {
                Met.Target.getDOTModule().registerDOT(effect.dotType, effect.duration, effect.dotRate);
            }
        }
    }

    protected override void OnLateFrame()
    {
        if (animator is null)
        {
            return;
        }

        animator.SetBool(Swing, swing);
        animator.SetInteger(SwingNumber, attachedWsws.swingNumber);
        animator.SetBool(SwingRight, attackRightSide);
        animator.SetBool(SwingHigh, attackHighSide);
        animator.SetBool(GotParried, gotParried);
        animator.SetBool(GotBlocked, gotBlocked);
        animator.SetBool(AgainstInvincible, againstInvincible);
        animator.SetBool(AgainstThrowInvincible, againstThrowInvincible);
        // Cleared only after it has been written, so that the graph sees each launch for one frame
        // and does not start the throw again.
        swing = false;
    }

    protected override void OnFixedStep()
    {
        if (animator is not null)
        {
            // The speed is set before the time is reduced, so even a pause shorter than a step
            // freezes one step. With steps of 0.02, a pause of 0.05 freezes three: at 0.05, 0.03
            // and 0.01.
            animator.Speed = pauseTimeLeft > 0f ? 0f : 1f;
            pauseTimeLeft = Math.Max(0f, pauseTimeLeft - Time.FixedDelta);
        }
    }

    private void Glance(bool forced, float stmDmgMult)
    {
        CharacterScrpt target = Met.Target;
        // Drained before stamina is tested below, so the throw that takes the last of it also gets
        // to break the guard. While stamina remains and nothing is forced, the referee is not
        // asked for a stagger.
        dealStaminaDamage(stmDmgMult);
        Ring((forced || target.curStamina == 0f) && StaggerTarget(CombatTypeEnum.Short, forced, target.curArmor));
    }

    private void Hit(bool forced)
    {
        CharacterScrpt target = Met.Target;
        float damage = Math.Max(0f, curItem.getFinalThrowDmg(isPlayer));
        // Kept from before the damage, so that the stagger is judged by the armour that the throw
        // met.
        int armourBefore = target.curArmor;
        Met.TakeHealth(damage);

        // Against the vulture a throw weighs as much as a sword, enough to bring it out of the air.
        bool atVulture = isPlayer && CombatScenarioScript.EnemyProfile == EnemyAIEnum.Boss_Vulture;
        // An unforced throw staggers only if it did damage and left the target alive; a forced one
        // skips both conditions.
        bool guardBroken = (forced || (damage != 0f && target.curHealth > 0f))
            && StaggerTarget(atVulture ? CombatTypeEnum.OneHand : CombatTypeEnum.Short, forced, armourBefore);
        // A harmless throw stops here: it rolls no effects, announces no landing and makes no
        // contact sound.
        if (damage == 0f)
        {
            return;
        }

        processAuxilaryEffect();
        AnnounceLanding();
        Ring(guardBroken);
    }

    private bool StaggerTarget(CombatTypeEnum weighsAs, bool forced, int armour)
    {
        Referee.processStagger(isPlayer, weighsAs, attackRightSide, forced, out bool guardBroken, armour);
        return guardBroken;
    }
}
