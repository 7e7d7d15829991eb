/*
 * Receives the animation clips' events and turns them into the flags, trails, effects and item
 * models of the weapon actor. Clips open and close the windows for parry, guard and counter, so
 * those last as long as the animation says. When a move ends or is cut short, setIdle clears what
 * it left behind, and setStagger does the same after giving up a parry stance. Item use passes
 * through activateItemMode, which swaps the weapon for the item, then activateThrow or
 * activateHealItem, and deactivateItemMode, which brings the weapon back.
 */
using static Wayworn.Game.DuelParameter;

namespace Wayworn.Game;

// The events of the animation clips, but for contacts and sounds.
public sealed partial class worldSpaceWeaponScript
{
    private const float TrailFadeSeconds = 0.3f;

    /// <summary>
    /// Read from the animator's present state, so the answer holds only at the moment of asking.
    /// The damage bonus for counters relies on it too.
    /// </summary>
    private bool IsCountering => animator.IsInTag(DuelTag.Counter) || animator.IsInTag(DuelTag.Parry);

    public void enableCounterAttackFrame() => canCounter = true;

    /// <summary>Marks the end of the shortest counter window, which no weapon has: every kind keeps it open longer.</summary>
    public static void disableCounterAttackFrameShort() { }

    /// <summary>Closes the counter window, unless a power keeps it open for the player's one-handed weapon.</summary>
    public void disableCounterAttackFrameMid()
    {
        bool staysOpen = combatType == CombatTypeEnum.OneHand && isPlayer && Imbued.Has(UpgradeEnum.Onehand_CounterWindow);
        // The three types are one pattern, and the power is weighed after it. A shield matches
        // none of them, so its window stays open until the long event or setIdle.
        if (combatType is CombatTypeEnum.Short or CombatTypeEnum.OneHand or CombatTypeEnum.TwoHand && !staysOpen)
        {
            canCounter = false;
        }
    }

    public void disableCounterAttackFrameLong() => canCounter = false;

    public void activateEffectiveParryFlag() => isParrying = true;

    public void deactivateEffectiveParryFlag() => isParrying = false;

    public void activateEffectiveGuardFlag() => isGuarding = true;

    public void deactivateEffectiveGuardFlag() => isGuarding = false;

    public void onShieldBreak()
    {
        // On a weapon that cannot guard, Fits logs an error and nothing changes.
        if (Fits(CanGuard))
        {
            animator.ResetTrigger(ImpactTrigger);
            guard = false;
        }
    }

    public void onGotParriedBlocked() => swing = false;

    /// <summary>Ends whatever move or item use is under way. A held guard or stance stays held.</summary>
    public void setIdle()
    {
        // Leaves parry and guard alone, as they say what the hand is holding; only the flags that
        // make them stop a blow are dropped.
        swing = swing_shieldBash = attackYetToRegister = false;
        isGuarding = isParrying = canCounter = false;
        gotParried = gotBlocked = gotBlockedByHeavyShield = false;
        item_using = false;
        animator.ResetTrigger(ImpactTrigger);
        animator.SetBool(CurrentlyGearsetNotActive, false);
        hard_dectivateWeaponTrail();
        deactivateItemMode();
    }

    public void setStagger()
    {
        // The hand is told while the stance still counts as held. Its tool may be the player's
        // button or the enemy's two-hander, and a failed cast is simply skipped.
        if (parry)
        {
            (curCombatTool as combatButtonScript)?.parryStanceEnd();
            (curCombatTool as enemyAITwo_Hand)?.parryStanceEnd();
        }

        parry = false;
        setIdle();
    }

    public void enteredExhaust()
    {
        // Cuts the swing and both defences, but leaves the record of how the last blow was met.
        animator.SetBool(CurrentlyExhaust, true);
        swing = isParrying = isGuarding = false;
        hard_dectivateWeaponTrail();
    }

    public void enteredGearsetNotActive()
    {
        animator.SetBool(CurrentlyGearsetNotActive, true);
        hard_dectivateWeaponTrail();
    }

    public void activateWeaponTrail() => weaponTrailList.ForEach(static trail => trail.Activate());

    /// <summary>
    /// Lets the trail fade over 0.3 seconds, whereas the hard variant ends it at once for moves
    /// that are cut off.
    /// </summary>
    public void soft_dectivateWeaponTrail() => weaponTrailList.ForEach(static trail => trail.StopSmoothly(TrailFadeSeconds));

    public void hard_dectivateWeaponTrail() => weaponTrailList.ForEach(static trail => trail.Deactivate());

    public void activateChargeEffect()
    {
        // Cleared first, so that particles from an earlier charge do not mix with the new burst.
        chargeEffectPS?.Clear();
        chargeEffectPS?.Play();
        if (IsCountering)
        {
            Sfx.Play(Sfx.Assets.sfx_Combat_Counter);
        }
    }

    public void callBodySwing() => WSBody.triggerSwing(spot);

    public void enableInvincible() => curCharacter.setInvincible(true);

    public void disableInvincible() => curCharacter.setInvincible(false);

    public void enableThrowInvincible() => curCharacter.setThrowInvincible(true);

    public void disableThrowInvincible() => curCharacter.setThrowInvincible(false);

    public void clearDOT()
    {
        curCharacter.getDOTModule().clearAllDOT();
        Sfx.Play(Sfx.Assets.sfx_cure);
    }

    public static void guardianPoiseGain() => enemyScript.enemy.deltaArmor(2);

    public static void mastodonAddArmor() => enemyScript.enemy.deltaArmor(1);

    /// <summary>
    /// The weapon is hidden in any case. In a false draw neither item model appears, because the
    /// other hand is the one using the item.
    /// </summary>
    public void activateItemMode() => ShowHolders(false, !TwoHandFalseDraw && item_isThrow, !TwoHandFalseDraw && item_isHeal);

    /// <summary>
    /// Unlike deactivateItemMode, this does not bring the weapon back.
    /// </summary>
    public void hideItem()
    {
        item_heal?.Owner.SetActive(false);
        item_throw?.Owner.SetActive(false);
    }

    public void deactivateItemMode() => ShowHolders(true, false, false);

    public void activateThrow()
    {
        // A false draw plays the same clip, so without this test the item would be used by both
        // hands. The icons are refreshed either way.
        if (!TwoHandFalseDraw && itemBeingUsedNow is { } item)
        {
            item.useItemWithoutDecrement();
            wsThrow?.initiateSwing(item);
        }

        RefreshItemIcons();
    }

    public void activateHealItem()
    {
        if (!TwoHandFalseDraw && itemBeingUsedNow is { } item)
        {
            item.useItemWithoutDecrement();
            activateChargeEffect();
        }

        RefreshItemIcons();
    }

    private static void RefreshItemIcons()
    {
        foreach (SceneObject button in Referee.CombatUseBtnList)
        {
            // Each object in the list must carry a combatItemBtn, as the result is used without a
            // check.
            button.Get<combatItemBtn>()!.updateIconVisual();
        }
    }

    /// <summary>
    /// An actor may lack any of the three holders; a missing one is passed over.
    /// </summary>
    private void ShowHolders(bool weapon, bool thrown, bool healing)
    {
        rotator?.Owner.SetActive(weapon);
        item_throw?.Owner.SetActive(thrown);
        item_heal?.Owner.SetActive(healing);
    }
}
