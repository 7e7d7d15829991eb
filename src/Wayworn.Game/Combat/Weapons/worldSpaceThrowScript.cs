using static Wayworn.Game.DuelParameter;

namespace Wayworn.Game;

/// <summary>A thrown weapon on its way. As with a hand's weapon, an event of its own animation lands the hit.</summary>
public sealed class worldSpaceThrowScript : Component
{
    public worldSpaceWeaponScript attachedWsws = null!;
    public bool isPlayer = true;
    public Particles? oppositeSpark;
    public ModelHolder wrapper = null!;
    public Trail trail = null!;

    public Animator animator = null!;
    public UsableItem curItem = null!;

    /// <summary>A throw has just started; true for one frame.</summary>
    public bool swing;
    public bool attackRightSide;
    public bool attackHighSide;
    public bool gotParried;
    public bool gotBlocked;
    public GearSpotEnum gotParriedBySpot = GearSpotEnum.USE1;
    public GearSpotEnum gotBlockedBySpot = GearSpotEnum.USE1;
    public bool againstInvincible;
    public bool againstThrowInvincible;
    public float pauseTimeLeft;

    /// <summary>The throw has hit a target that did not stop it.</summary>
    public event Action? Landed;

    private static CombatScenarioScript Referee => CombatScenarioScript.combatScienaro;

    private Defence Met => new(isPlayer, gotBlockedBySpot, gotParriedBySpot);

    public Animator getAnimator() => animator;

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
        againstInvincible = Met.Target.isInvincible;
        againstThrowInvincible = Met.Target.isThrowInvincible;
        swing = true;
    }

    public void setSwingRight() => attackRightSide = true;

    public void setSwingLeft() => attackRightSide = false;

    public void setSwingHigh() => attackHighSide = true;

    public void setSwingLow() => attackHighSide = false;

    public void setIdle() => gotParried = gotBlocked = false;

    public void pauseAnimation(float delayTime) => pauseTimeLeft = delayTime;

    public void playSwingSound() => Sfx.Play(Sfx.Assets.getSFX_SwingThrow());

    public void processSwingContact() => processSwingContact(false, 1f);

    public void processSwingContact(bool forceguardbreak, float stmDmgMult)
    {
        gotParried = Referee.checkIfMySwingGotParried(isPlayer, attackRightSide, attackHighSide, true, out gotParriedBySpot);
        gotBlocked = Referee.checkIfMyAttackIsBeingGuarded(isPlayer, true, out gotBlockedBySpot);
        if (gotParried || gotBlocked)
        {
            oppositeSpark?.Play();
            pauseTimeLeft = Defence.ClashStop;
        }

        if (Met.Target.isThrowInvincible)
        {
            return;
        }

        if (gotParried || gotBlocked)
        {
            Glance(forceguardbreak, stmDmgMult);
        }
        else
        {
            Hit(forceguardbreak);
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
        swing = false;
    }

    protected override void OnFixedStep()
    {
        if (animator is not null)
        {
            animator.Speed = pauseTimeLeft > 0f ? 0f : 1f;
            pauseTimeLeft = Math.Max(0f, pauseTimeLeft - Time.FixedDelta);
        }
    }

    private void Glance(bool forced, float stmDmgMult)
    {
        CharacterScrpt target = Met.Target;
        Met.TakeStamina(curItem.getFinalThrowDmg(isPlayer) * DataDictionary.damageToStamRate + DataDictionary.staminaDmgBase, stmDmgMult);
        Ring((forced || target.curStamina == 0f) && StaggerTarget(CombatTypeEnum.Short, forced, target.curArmor));
    }

    private void Hit(bool forced)
    {
        CharacterScrpt target = Met.Target;
        float damage = Math.Max(0f, curItem.getFinalThrowDmg(isPlayer));
        int armourBefore = target.curArmor;
        Met.TakeHealth(damage);

        // Against the vulture a throw weighs as much as a sword, enough to bring it out of the air.
        bool atVulture = isPlayer && CombatScenarioScript.EnemyProfile == EnemyAIEnum.Boss_Vulture;
        bool guardBroken = (forced || (damage != 0f && target.curHealth > 0f))
            && StaggerTarget(atVulture ? CombatTypeEnum.OneHand : CombatTypeEnum.Short, forced, armourBefore);
        if (damage == 0f)
        {
            return;
        }

        foreach (DOTEntry effect in curItem.weaponDOTList)
        {
            if (effect.dotChance >= Rng.Value())
            {
                target.getDOTModule().registerDOT(effect.dotType, effect.duration, effect.dotRate);
            }
        }

        Landed?.Invoke();
        Ring(guardBroken);
    }

    private bool StaggerTarget(CombatTypeEnum weighsAs, bool forced, int armour)
    {
        Referee.processStagger(isPlayer, weighsAs, attackRightSide, forced, out bool guardBroken, armour);
        return guardBroken;
    }

    private void Ring(bool guardBroken)
    {
        pauseTimeLeft = Defence.ContactStop;
        Met.PlayContactSound(DataDictionary.getThrowContactSoundItem(), guardBroken);
    }
}
