/*
 * Turns a moveset's stance and timings into the clips that WeaponGraph places in its states. Most
 * start through Clip or Sway, which set the first key, and then add later keys and events. The
 * events matter as much as the poses: they switch guard, parry, counter and item modes, so moving
 * one changes the fight and not just the picture. Stance poses are read through the properties
 * below, which also derive the charged and hidden poses.
 */
using Hand = Wayworn.Game.worldSpaceWeaponScript;

namespace Wayworn.Game;

/// <summary>Makes the clips of one hand from a moveset: the poses, and the events by which the fight happens.</summary>
internal sealed partial class WeaponClips(Moveset moves, bool isRightHand)
{
    /// <summary>The same for every weapon, so that both hands come free together.</summary>
    private const float DrawSeconds = 0.55f;

    /// <summary>
    /// ParryImpact closes the counter in three steps at these times, so they must rise. The longest
    /// is also the length of that clip.
    /// </summary>
    private const float ShortCounterWindow = 0.3f;
    private const float CounterWindow = 0.5f;
    private const float LongCounterWindow = 0.7f;

    private HandPose Rest => moves.Stance.Rest;

    private HandPose Guard => moves.Stance.Guard;

    private HandPose Slack => moves.Stance.Slack;

    /// <summary>
    /// The stance's Ready pose with a glint added, which marks a full first charge.
    /// </summary>
    private HandPose Poised => moves.Stance.Ready with { Glint = 1f };

    /// <summary>
    /// Drawn further up and back than Poised, with twice the glint. For Blade, Facing goes from
    /// (235, 225) at -46 to (250, 190) at -70.
    /// </summary>
    private HandPose Overwound => new(Poised.Facing.Moved(15, -35, -24), Poised.Own.Moved(-15, -60, 4), Glint: 2f);

    /// <summary>Out of the player's sight, below the screen.</summary>
    private HandPose Lowered => new(Slack.Facing, Rest.Own.Moved(40, 900, -50));

    public AnimationClip Draw()
    {
        // Rises past Rest by 0.3 seconds, then settles into it. The hand becomes idle only at the
        // very end.
        return Clip(DrawSeconds, Lowered)
            .Hand(0.3f, Rest.Moved(25, -110, 8), Ease.Out)
            .Hand(DrawSeconds, Rest)
            .On(0.05f, (Hand hand) => PlayIfArmed(hand, moves.DrawSound))
            .On<Hand>(DrawSeconds, hand => hand.setIdle());
    }

    /// <summary>Has no <c>setIdle</c> in its loop, which would erase a bash or an item begun in that frame.</summary>
    public AnimationClip Idle() => Sway(Rest, Rest.Moved(4, 12, 2), isRightHand ? 2.4f : 2.8f);

    /// <summary>
    /// Idle builds a new clip on each call, so the event added here does not get into the idle
    /// state's own clip.
    /// </summary>
    public AnimationClip SetAside() => Idle().On<Hand>(0f, hand => hand.enteredGearsetNotActive());

    /// <summary>Most of the way is made early, so that a wind-up shows from its start.</summary>
    public AnimationClip Charge() =>
        Clip(1f, Rest).Hand(0.35f, Rest.Toward(moves.Stance.Wound, 0.6f), Ease.Linear).Hand(1f, moves.Stance.Wound, Ease.Linear);

    /// <summary>
    /// Trembles round the charged pose; SecondReady does the same in less than half the time.
    /// </summary>
    public AnimationClip Ready() => Sway(Poised, Poised.Moved(2, -4, 1), 0.3f);

    /// <summary>
    /// Covers 70 percent of the way to Overwound and stops at glint 1.4, so reaching SecondReady
    /// still shows as a change.
    /// </summary>
    public AnimationClip SecondCharge() => Clip(1f, Poised).Hand(1f, Poised.Toward(Overwound, 0.7f) with { Glint = 1.4f }, Ease.Linear);

    public AnimationClip SecondReady() => Sway(Overwound, Overwound.Moved(5, -7, 2), 0.14f);

    /// <summary>The way up into a guard or a parry, which <paramref name="takeEffect"/> makes count.</summary>
    public AnimationClip Raise(Action<Hand> takeEffect)
    {
        // The effect comes 0.12 seconds before the clip ends: with a GuardDelay of 0.1, at 0.1 of
        // 0.22. Leaving the state earlier means it does not take effect.
        float end = moves.GuardDelay + 0.12f;
        return Clip(end, Guard.Moved(-10, -20, 0)).Hand(end, Guard).On(moves.GuardDelay, takeEffect);
    }

    public AnimationClip Hold() => Sway(Guard, Guard.Moved(2, 6, 0.5f), 1.4f);

    /// <summary>
    /// Knocked back in 0.06 seconds, then 0.3 to return to Guard, where Hold begins.
    /// </summary>
    public AnimationClip GuardImpact() => Clip(0.36f, Guard).Hand(0.06f, Guard.Moved(34, 56, 9), Ease.Out).Hand(0.36f, Guard);

    /// <summary>The weapon turns the blow aside, and glints for as long as a counter is surely open.</summary>
    public AnimationClip ParryImpact(bool high)
    {
        // A high blow sends the weapon up and a low one sends it down. The hand is halfway back at
        // 0.45, just before the middle window closes at 0.5.
        HandPose turned = (high ? Guard.Moved(50, -90, 30) : Guard.Moved(40, 70, -26)) with { Glint = 1f };
        return Clip(LongCounterWindow, Guard)
            .Hand(0.07f, turned, Ease.Out)
            .Hand(CounterWindow - 0.05f, turned.Toward(Guard, 0.5f))
            .Hand(LongCounterWindow, Guard, Ease.Out)
            .On<Hand>(0f, hand => hand.enableCounterAttackFrame())
            .On<Hand>(ShortCounterWindow, _ => worldSpaceWeaponScript.disableCounterAttackFrameShort())
            .On<Hand>(CounterWindow, hand => hand.disableCounterAttackFrameMid())
            .On<Hand>(LongCounterWindow, hand => hand.disableCounterAttackFrameLong());
    }

    public AnimationClip Lower()
    {
        // Serves both guard and parry, so it clears both flags. It also ends the counter, since a
        // parry can be dropped before ParryImpact reaches its last event. The single key leaves
        // the movement to the blend into this state.
        return Clip(0.18f, Rest)
            .On<Hand>(0f, hand => hand.deactivateEffectiveGuardFlag())
            .On<Hand>(0f, hand => hand.deactivateEffectiveParryFlag())
            .On<Hand>(0f, hand => hand.disableCounterAttackFrameLong());
    }

    public AnimationClip Stagger(int weight, float seconds)
    {
        // Weight scales the throw. Weight 1 moves Facing by (60, -40) and weight 3 by (120, -120),
        // because 30 of the X offset is fixed.
        var flung = new HandPose(
            Rest.Facing.Moved(30 + 30 * weight, -40 * weight, 20 * weight), Rest.Own.Moved(28 * weight, 44 * weight, 9 * weight));
        return Reel(flung, seconds);
    }

    /// <summary>
    /// Flung further than a stagger of weight 3, and longer at 1.4 seconds against 1.
    /// </summary>
    public AnimationClip GuardBreak() => Reel(new HandPose(Rest.Facing.Moved(150, -300, 62), Rest.Own.Moved(120, 150, 42)), 1.4f);

    public AnimationClip Exhaust()
    {
        // Kept apart from the looping Spent clip, so that enteredExhaust is not fired again on
        // each loop.
        return Clip(0.3f, Slack).On<Hand>(0f, hand => hand.enteredExhaust()).On<Hand>(0f, hand => hand.setIdle());
    }

    public AnimationClip Spent() => Sway(Slack, Slack.Moved(0, -18, -2), 0.9f);

    public AnimationClip Death()
    {
        // Starts already flung, hangs there until 0.25 seconds, then falls out of sight and stays
        // down.
        return Clip(0.9f, Rest.Moved(110, -130, 50)).Hand(0.25f, Rest.Moved(120, -120, 56)).Hand(0.9f, Lowered, Ease.In)
            .On<Hand>(0f, hand => hand.setIdle());
    }

    public AnimationClip Throw(bool overarm)
    {
        Grip cocked = overarm ? new Grip(430, 1180, 24, 1.1f) : new Grip(-90, 1420, -58, 1.1f);
        Grip loosed = overarm ? new Grip(150, 1200, -30, 0.8f) : new Grip(190, 1230, 10, 0.8f);
        // These keys fall between UseItem's 0.14 and 0.8, while the hand would otherwise stay
        // lowered. Only Own changes; Facing keeps Rest's grip. The item is hidden at 0.56, as it
        // is let go, while item mode lasts until 0.8.
        return UseItem(1.05f, showAt: 0.14f, awayAt: 0.8f)
            .Hand(0.42f, Rest with { Own = cocked }, Ease.Out)
            .Hand(0.56f, Rest with { Own = loosed }, Ease.In)
            .On<Hand>(0.14f, _ => worldSpaceWeaponScript.playDrawSoundThrow())
            .On<Hand>(0.56f, hand => hand.activateThrow())
            .On<Hand>(0.56f, hand => hand.hideItem());
    }

    public AnimationClip Heal()
    {
        // The heal takes effect at 0.9, so a cancel before then ends the clip without it.
        return UseItem(1.5f, showAt: 0.18f, awayAt: 1.22f)
            .Hand(0.52f, Rest with { Own = new Grip(260, 1330, -10) }, Ease.Out)
            .Hand(0.95f, Rest with { Own = new Grip(110, 1390, -34, 1.3f) })
            .On<Hand>(0.9f, hand => hand.activateHealItem())
            .On<Hand>(1.22f, hand => hand.hideItem());
    }

    /// <summary>
    /// Starts lowered because the weapon is out of sight while an item is used; the blend to idle
    /// brings it back.
    /// </summary>
    public AnimationClip PutAway() => Clip(0.1f, Lowered).On<Hand>(0f, hand => hand.setIdle());

    /// <summary>
    /// Sets a key at time 0, so a clip has a definite pose from its start.
    /// </summary>
    private static AnimationClip Clip(float seconds, HandPose first) => new AnimationClip(seconds).Hand(0f, first);

    private static AnimationClip Sway(HandPose from, HandPose to, float seconds)
    {
        // The first and last keys are the same pose, so the loop closes without a jump.
        return new AnimationClip(seconds, loops: true).Hand(0f, from).Hand(seconds / 2, to).Hand(seconds, from);
    }

    /// <summary>The hand that only helps with a two-hander draws nothing.</summary>
    private static void PlayIfArmed(Hand hand, Action<Hand> sound)
    {
        // Checked when the event fires, not when the clip is built, so one clip serves both cases.
        if (hand.isGearActive)
        {
            sound(hand);
        }
    }

    private AnimationClip Reel(HandPose flung, float seconds)
    {
        // Drifts on until 60 percent of the time, then returns to Rest. For a guard break of 1.4
        // seconds the turn comes at 0.84.
        return Clip(seconds, flung)
            .Hand(seconds * 0.6f, flung.Moved(8, 26, 6), Ease.Out)
            .Hand(seconds, Rest)
            .On<Hand>(0f, hand => hand.setStagger());
    }

    /// <summary>The weapon dips out of sight, the item comes up in its place, and the weapon comes back.</summary>
    private AnimationClip UseItem(float seconds, float showAt, float awayAt)
    {
        // Expects 0 < showAt < awayAt < seconds. The two lowered keys keep the weapon hidden
        // between them, unless the caller adds keys of its own there.
        return Clip(seconds, Rest)
            .Hand(showAt, Lowered, Ease.In)
            .Hand(awayAt, Lowered, Ease.In)
            .Hand(seconds, Rest, Ease.Out)
            .On<Hand>(showAt, hand => hand.activateItemMode())
            .On<Hand>(awayAt, hand => hand.deactivateItemMode())
            .On<Hand>(seconds, hand => hand.setIdle());
    }
}
