using static Wayworn.Game.DuelParameter;

namespace Wayworn.Game;

// What the hands and the referee ask of the actor.
public sealed partial class worldSpaceWeaponScript
{
    private const string WrongCombatType = "ATTEMPT TO CALL WITH WRONG COMBAT TYPE";

    /// <summary>A swing, a bash or the guardian's poise gain is under way.</summary>
    public bool swing;
    public bool swing_shieldBash;
    public SwingKind swingKind;
    public int swingNumber = 1;

    /// <summary>A swing has started whose blow has not landed yet.</summary>
    public bool attackYetToRegister;

    /// <summary>The stance is held; <see cref="isParrying"/> says whether it stops a blow yet.</summary>
    public bool parry;
    public bool isParrying;
    public bool ParryRightSide;
    public bool ParryHighSide;
    public bool canCounter;

    /// <summary>The guard is held; <see cref="isGuarding"/> says whether it stops a blow yet.</summary>
    public bool guard;
    public bool isGuarding;

    public bool item_using;
    public bool item_isThrow;
    public bool item_isHeal;
    public UsableItem? itemBeingUsedNow;

    /// <summary>The two-hander only dips out of the way while the other hand uses an item.</summary>
    public bool TwoHandFalseDraw;

    private bool CanGuard => combatType == CombatTypeEnum.Shield || curWeapon.specType == CombatBtnSpecEnum.Shield;

    /// <summary>Swings. The hand must call it before it leaves <c>Ready2</c>, by which a combo is known.</summary>
    public void initiateSwing()
    {
        swing = true;
        attackYetToRegister = true;
        bool isCombo = curCombatTool.combatMode == CombatModeEnum.Ready2;
        swingKind = canCounter ? Game.SwingKind.Counter : isCombo ? Game.SwingKind.Combo : Game.SwingKind.Swing;

        int swings = curWeapon.animationSet.maxSwingNumber;
        int last = animator.GetInteger(SwingNumber);
        do
        {
            swingNumber = Rng.Range(1, swings + 1);
        }
        while (swingNumber == last && swings > 1);
    }

    public void initiateShieldBash()
    {
        if (curWeapon.specType != CombatBtnSpecEnum.ShieldBash)
        {
            Log.Error("ATTEMPT TO CALL WITH WRONG Spec TYPE - " + curWeapon.specType);
            return;
        }

        StartBash();
    }

    /// <summary>The guardian strikes its paired blades together, which restores poise.</summary>
    public void initiateGuardianPoiseGain()
    {
        if (curWeapon.itemID is not (741 or 742 or 746 or 747))
        {
            Log.Error("ATTEMPT TO CALL GUARDIAN POISE GAIN ON WRONG WEAPON - " + curWeapon.itemID);
            return;
        }

        StartBash();
    }

    public void initiateParryStance()
    {
        animator.ResetTrigger(ImpactTrigger);
        if (!parry)
        {
            Sfx.Play(Sfx.Assets.getSFX_ParryActivate(curWeapon));
        }

        parry = true;
    }

    public void exitParryStance()
    {
        parry = false;
        isParrying = false;
    }

    public void initiateParryImpact(bool incomingAttackingRight, bool incomingAttackingHigh)
    {
        if (!IsAlive || !Fits(curWeapon.specType == CombatBtnSpecEnum.Parry) || !isParrying)
        {
            return;
        }

        ParryRightSide = incomingAttackingRight;
        ParryHighSide = incomingAttackingHigh;
        animator.SetBool(ParryingAgainstRight, ParryRightSide);
        animator.SetBool(ParryingAgainstHigh, ParryHighSide);
        Fire(ImpactTrigger);
        if (isPlayer)
        {
            DuelLessons.PlayerParried();
        }
    }

    public void setGuard(bool val)
    {
        if (!Fits(CanGuard))
        {
            return;
        }

        animator.ResetTrigger(ImpactTrigger);
        if (val && !guard)
        {
            Sfx.Play(Sfx.Assets.getSFX_GuardPreActivate(curWeapon));
        }

        guard = val;
        if (!val && IsEnemy(EnemyAIEnum.Boss_Yak))
        {
            playMastodonRoar();
        }
    }

    /// <summary>A broken shield looks like a lowered one; only the hand's mode tells them apart.</summary>
    public static void setShieldBreak(bool val) { }

    public bool checkIfGuarding() => isGearActive && CanGuard && guard && isGuarding;

    public void initiateShieldImpact()
    {
        if (!IsAlive || !Fits(CanGuard) || !isGuarding)
        {
            return;
        }

        Fire(ImpactTrigger);
        if (isPlayer)
        {
            DuelLessons.PlayerBlocked();
        }
    }

    /// <summary>Staggers by the weight of a blow: 1 is small, 2 medium and 3 heavy.</summary>
    public void Stagger(int weight) => Stagger(StaggerTrigger(weight));

    public void triggerSmallStagger() => Stagger(SmallStaggerTrigger);

    public void triggerMediumStagger() => Stagger(MediumStaggerTrigger);

    public void triggerHeavyStagger() => Stagger(HeavyStaggerTrigger);

    public void triggerGuardBreakStagger() => Stagger(GuardBreakStaggerTrigger);

    /// <summary>Starts using an item. A real use cuts a running one short; a false draw gives way to it.</summary>
    public void useItem(UsableItem itemBeingUsed, bool TwoHandFalseDraw = false)
    {
        if (TwoHandFalseDraw && item_using)
        {
            return;
        }

        animator.ResetTrigger(FalseDrawCancelTrigger);
        if (!TwoHandFalseDraw && IsUsingItem)
        {
            Fire(FalseDrawCancelTrigger);
        }

        itemBeingUsedNow = itemBeingUsed;
        this.TwoHandFalseDraw = TwoHandFalseDraw;
        item_isThrow = itemBeingUsed.isThrowing;
        item_isHeal = !itemBeingUsed.isThrowing;
        item_using = true;
        if (item_isThrow)
        {
            swingNumber = Rng.Range(1, 3);
        }

        // Not left to the late frame: after a cut, the animator would start the old item's clip again.
        WriteItemUse();
    }

    private static bool Fits(bool weaponFits)
    {
        if (!weaponFits)
        {
            Log.Error(WrongCombatType);
        }

        return weaponFits;
    }

    private bool IsEnemy(EnemyAIEnum profile) => !isPlayer && CombatScenarioScript.EnemyProfile == profile;

    private void StartBash()
    {
        swing = true;
        swing_shieldBash = true;
        swingKind = Game.SwingKind.Bash;
    }

    private void Stagger(string trigger)
    {
        if (IsAlive)
        {
            animator.SetBool(ChargeReady, curCombatTool.combatMode == CombatModeEnum.Ready);
            Fire(trigger);
        }
    }

    private void ClearMoves()
    {
        parry = guard = false;
        attackRightSide = attackHighSide = ParryRightSide = ParryHighSide = false;
        isInStagger = deathAnimationProcessed = false;
        swingNumber = 1;
        gotBlockedBySpot = gotParriedBySpot = GearSpotEnum.USE1;
        setIdle();
    }
}
