/*
 * Drives one fighter's animator from the state of the duel and from requests to stagger, swing or
 * tire. reset must run first, since it finds the fighter and the animator that the requests and
 * OnFrame rely on. Stagger and swing requests are checked against health or the current animation
 * before they set a trigger. OnFrame then carries stagger, exhaustion and death over to the
 * animator's parameters.
 */
using static Wayworn.Game.DuelParameter;

namespace Wayworn.Game;

/// <summary>Tells a fighter's figure when to lean into a blow, reel, sag and fall. No rule of the fight reads it.</summary>
public sealed class worldSpaceBody : Component
{
    public bool isPlayer = true;
    public Animator animator = null!;
    public CharacterScrpt curCharacter = null!;
    public bool deathAnimationProcessed;
    /// <summary>
    /// Refreshed from the animator's tag in OnFrame, so it doesn't change at once when Stagger is
    /// called.
    /// </summary>
    public bool isInStagger;

    public Animator getAnimator() => animator;

    public CharacterScrpt getCurCharacter() => curCharacter;

    public bool isInStaggerAnim() => isInStagger;

    public void reset()
    {
        curCharacter = CombatScenarioScript.Fighter(isPlayer);
        animator = Owner.Get<Animator>()!;
        animator.Rebind();
        animator.Play(DuelTag.Idle);
        isInStagger = false;
        deathAnimationProcessed = false;
    }

    /// <summary>Staggers by the weight of a blow: 1 is small, 2 medium and 3 heavy.</summary>
    public void Stagger(int weight, bool attackRightSide)
    {
        if (CanStagger())
        {
            // A swing trigger still waiting could otherwise play after the stagger.
            resetBodySwing();
            animator.SetBool(StaggerFromRightAttack, attackRightSide);
            animator.SetTrigger(StaggerTrigger(weight));
        }
    }

    public void triggerSmallStagger(bool attackRightSide) => Stagger(1, attackRightSide);

    public void triggerMediumStagger(bool attackRightSide) => Stagger(2, attackRightSide);

    public void triggerHeavyStagger(bool attackRightSide) => Stagger(3, attackRightSide);

    /// <summary>The flinch of a fighter whose poise has absorbed a blow.</summary>
    public void triggerPoiseStagger()
    {
        // A fighter in mid-swing doesn't flinch, so a blow absorbed by poise leaves the swing
        // running.
        if (CanStagger() && !animator.IsInTag(DuelTag.Swing))
        {
            animator.SetTrigger(PoiseStaggerTrigger);
        }
    }

    public void triggerSwing(GearSpotEnum spot)
    {
        if (spot is not (GearSpotEnum.LEFT or GearSpotEnum.RIGHT))
        {
            Log.Error("NOT RECOGNIZED");
        }
        else if (animator.IsInState(DuelTag.Idle) || animator.IsInTag(DuelTag.Swing))
        {
            // In any other state, such as a stagger, the request is dropped without a log entry.
            animator.SetTrigger(spot == GearSpotEnum.RIGHT ? SwingRightTrigger : SwingLeftTrigger);
        }
    }

    public void resetBodySwing()
    {
        animator.ResetTrigger(SwingLeftTrigger);
        animator.ResetTrigger(SwingRightTrigger);
    }

    public void enteredExhaust()
    {
        animator.SetBool(CurrentlyExhaust, true);
        resetBodySwing();
    }

    public static void playSound(string soundFileName) => AudioManager.manager.playSFXOneShot(soundFileName);

    public static void playBodyFall() => Sfx.Play(Sfx.Assets.sfx_Boss_Human_BodyFall);

    protected override void OnFrame()
    {
        if (!curCharacter.Exists())
        {
            return;
        }

        bool alive = curCharacter.curHealth > 0f;
        // The dead don't count as exhausted, even if the entry is still there.
        bool exhausted = alive && curCharacter.getDOTModule().exhaustedDOTEntry is not null;
        isInStagger = animator.IsInTag(DuelTag.Stagger);
        animator.SetBool(IsInStagger, isInStagger);
        animator.SetBool(IsExhaust, exhausted);
        // A stagger also ends the flag that enteredExhaust set, while IsExhaust stays true as long
        // as the entry lasts.
        if (isInStagger || !exhausted)
        {
            animator.SetBool(CurrentlyExhaust, false);
        }

        // The flag lets the trigger fire once per death. Healing doesn't re-arm it; reset does.
        if (!alive && !deathAnimationProcessed)
        {
            animator.SetTrigger(DeathTrigger);
            deathAnimationProcessed = true;
        }
    }

    protected override void OnFixedStep()
    {
        if (animator is not null)
        {
            animator.Speed = CombatScenarioScript.combatScienaro.isPreparing ? 0f : 1f;
        }
    }

    private bool CanStagger()
    {
        if (curCharacter.curHealth <= 0f)
        {
            Log.Info("Cannot stagger on death");
        }

        // Health of exactly 0 refuses the stagger, which leaves the figure to the death trigger.
        return curCharacter.curHealth > 0f;
    }
}
