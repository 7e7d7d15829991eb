/*
 * Wires one hand's clips into an animator. Moves that start from a free hand are collected in
 * openings, and states that allow them in freeStates; AddRestAndCharge finally joins each of the
 * one to each of the other. Interruptions such as death and stagger are added from any state
 * instead. Transitions are listed in order of priority, so the order of the Add methods, and of
 * the lines in them, decides which move wins when several conditions hold.
 */
using static Wayworn.Engine.Condition;
using static Wayworn.Game.DuelParameter;

namespace Wayworn.Game;

/// <summary>Builds the state machine of a hand: which move may follow which. The clips are <see cref="WeaponClips"/>.</summary>
internal sealed class WeaponGraph
{
    /// <summary>Seconds in which the pose catches up with a sudden move, and with an easy one.</summary>
    private const float Snap = 0.05f;
    private const float Glide = 0.16f;

    private readonly Moveset moves;
    private readonly WeaponClips clips;
    private readonly AnimatorController graph;
    private readonly AnimatorState idle;

    /// <summary>The ways out of every state in which the hand is free, most urgent first.</summary>
    private readonly List<(AnimatorState Move, float Blend, Condition[] When)> openings = [];
    /// <summary>
    /// Filled through Free. A state missing from this list, such as a swing or a raised guard, gets
    /// none of the openings and must name its own ways out.
    /// </summary>
    private readonly List<AnimatorState> freeStates = [];

    private WeaponGraph(Moveset moves, bool isRightHand)
    {
        this.moves = moves;
        clips = new WeaponClips(moves, isRightHand);
        graph = new AnimatorController(moves.Stance.Rest.Channels);
        // Draw is not a free state, so a move cannot cut it short, though an interruption can.
        // Idle is made here because the Add methods send their states back to it.
        AnimatorState draw = graph.Add(DuelTag.Draw, clips.Draw(), DuelTag.Draw);
        idle = Free(DuelTag.Idle, clips.Idle(), DuelTag.Idle);
        draw.Then(idle);
    }

    public static AnimatorController Build(Moveset moves, bool isRightHand)
    {
        var builder = new WeaponGraph(moves, isRightHand);
        // AddAttacks has to run before AddParry, which looks up the counter state by name.
        // AddRestAndCharge has to run last, since an opening added after it would be joined to
        // nothing.
        builder.AddInterruptions();
        builder.AddAttacks();
        builder.AddItems();
        builder.AddGuard();
        builder.AddParry();
        builder.AddRestAndCharge();
        return builder.graph;
    }

    private static Condition[] Swinging(SwingKind kind) => [Is(Swing), Equal(DuelParameter.SwingKind, (int)kind)];

    private AnimatorState Free(string name, AnimationClip clip, string tag = "")
    {
        freeStates.Add(graph.Add(name, clip, tag));
        return freeStates[^1];
    }

    private void AddInterruptions()
    {
        // Death has no way on to another state. It comes first and the staggers follow from
        // heaviest to lightest, so the gravest of several triggers is considered first.
        graph.FromAnyState(graph.Add("death", clips.Death()), Glide, Trigger(DeathTrigger));
        AddStagger("guardBreak", clips.GuardBreak(), GuardBreakStaggerTrigger);
        AddStagger("heavyStagger", clips.Stagger(3, 1f), HeavyStaggerTrigger);
        AddStagger("mediumStagger", clips.Stagger(2, 0.7f), MediumStaggerTrigger);
        AddStagger("smallStagger", clips.Stagger(1, 0.4f), SmallStaggerTrigger);

        // A blow already let go lands first: running out of stamina swings a held charge, and a bash may cost the last of it.
        AnimatorState exhaust = graph.Add("exhaust", clips.Exhaust());
        AnimatorState spent = graph.Add("spent", clips.Spent());
        // Not(CurrentlyExhaust) keeps the state from being entered again while that flag holds,
        // and Outside lets a stagger play out first.
        graph.FromAnyState(exhaust, 0.3f, Is(IsExhaust), Not(CurrentlyExhaust), Not(Swing), Outside(DuelTag.Stagger));
        exhaust.To(idle, 0.25f, Not(IsExhaust)).Then(spent);
        spent.To(idle, 0.25f, Not(IsExhaust));
    }

    private void AddStagger(string name, AnimationClip clip, string trigger)
    {
        // The Stagger tag is what the exhaust transition tests, so a new kind of stagger needs it
        // too.
        graph.FromAnyState(graph.Add(name, clip, DuelTag.Stagger).Then(idle), 0.08f, Trigger(trigger));
    }

    private void AddAttacks()
    {
        // Counts from 1 to match SwingNumber. The names bounce1 and bounce2 are looked up below,
        // so a moveset needs at least two strokes.
        for (int number = 1; number <= moves.Strokes.Length; number++)
        {
            Stroke stroke = moves.Strokes[number - 1];
            AnimatorState bounce = graph.Add($"bounce{number}", clips.Bounce(stroke)).Then(idle);
            AnimatorState swing = Blow($"swing{number}", clips.Swing(stroke), bounce);
            openings.Add((swing, Snap, [.. Swinging(Game.SwingKind.Swing), Equal(SwingNumber, number)]));
        }

        // Uses the second bounce because the finisher is made from the second stroke.
        AnimatorState combo = Blow("comboFinisher", clips.ComboFinisher(), graph.Find("bounce2")!);
        if (moves.ComboOpener is not null)
        {
            // From here on combo means the opener, so the opening below enters there and the
            // finisher follows it.
            combo = graph.Add("combo", clips.ComboOpener()).Then(combo);
        }

        openings.Add((combo, Snap, Swinging(Game.SwingKind.Combo)));
        openings.Add((graph.Add("bash", clips.Bash()).Then(idle), 0.1f, Swinging(Game.SwingKind.Bash)));
        // Asks only for Swing, so it must stay behind the openings that also test the kind; it
        // takes a swing that they did not match.
        openings.Add((Blow("counter", clips.Counter(), graph.Find("bounce1")!, DuelTag.Counter), Snap, [Is(Swing)]));
    }

    private AnimatorState Blow(string name, AnimationClip clip, AnimatorState bounce, string tag = "")
    {
        // No blend into the bounce, because its clip starts in the very pose of the contact.
        return graph.Add(name, clip, tag).To(bounce, 0f, Is(GotBlocked)).To(bounce, 0f, Is(GotParried)).Then(idle);
    }

    private void AddItems()
    {
        // A free state, so another move can begin while the item is being put away.
        AnimatorState cancel = Free("putAway", clips.PutAway()).Then(idle, Snap);
        void AddUse(string name, AnimationClip clip, params Condition[] when)
        {
            // An item in use is left by the cancel trigger or by its end, not through the
            // openings.
            AnimatorState use = graph.Add(name, clip, DuelTag.UseItem).To(cancel, 0f, Trigger(FalseDrawCancelTrigger)).Then(idle);
            openings.Add((use, 0.1f, [Is(UsingItem), .. when]));
        }

        AddUse("heal", clips.Heal(), Is(ItemIsHeal));
        AddUse("throw1", clips.Throw(overarm: true), Equal(SwingNumber, 1));
        // Has no condition beyond UsingItem, so it must come after heal and throw1.
        AddUse("throw2", clips.Throw(overarm: false));
    }

    private void AddGuard()
    {
        AnimatorState raise = graph.Add("guardRaise", clips.Raise(hand => hand.activateEffectiveGuardFlag()));
        AnimatorState hold = graph.Add("guard", clips.Hold());
        AnimatorState impact = graph.Add("guardImpact", clips.GuardImpact());
        AnimatorState lower = Free("guardLower", clips.Lower()).Then(idle);
        // Only guardLower is free. To attack out of a guard, the hand must first stop guarding and
        // pass through it. Impact also leads to itself, so a second hit restarts the recoil.
        foreach (AnimatorState state in new[] { raise.Then(hold), hold, impact.Then(hold) })
        {
            state.To(lower, Glide, Not(Guarding)).To(impact, 0f, Trigger(ImpactTrigger));
        }

        // The blend lasts just longer than the delay: with a GuardDelay of 0.1 it takes 0.15, so
        // the weapon is nearly up when the guard begins to count.
        openings.Add((raise, moves.GuardDelay + Snap, [Is(Guarding)]));
    }

    private void AddParry()
    {
        AnimatorState raise = graph.Add("parryRaise", clips.Raise(hand => hand.activateEffectiveParryFlag()), DuelTag.Parry);
        AnimatorState hold = graph.Add("parry", clips.Hold(), DuelTag.Parry);
        AnimatorState high = graph.Add("parryHigh", clips.ParryImpact(high: true), DuelTag.Parry);
        AnimatorState low = graph.Add("parryLow", clips.ParryImpact(high: false), DuelTag.Parry);
        AnimatorState lower = Free("parryLower", clips.Lower()).Then(idle);
        foreach (AnimatorState state in new[] { raise.Then(hold), hold, high.Then(hold), low.Then(hold) })
        {
            // Swing is tested first, so an attack out of a parry becomes the counter even if the
            // parry is released at the same time. The high impact has to precede the low one,
            // which takes the remaining impacts.
            state.To(graph.Find("counter")!, Snap, Is(Swing))
                .To(lower, Glide, Not(Parry))
                .To(high, 0f, Trigger(ImpactTrigger), Is(ParryingAgainstHigh))
                .To(low, 0f, Trigger(ImpactTrigger));
        }

        openings.Add((raise, moves.GuardDelay + Snap, [Is(Parry)]));
    }

    /// <summary>Comes last, so that every other move has priority over charging and over going back to rest.</summary>
    private void AddRestAndCharge()
    {
        AnimatorState aside = Free("setAside", clips.SetAside(), DuelTag.Idle);
        // A copy taken before the charge states join the list, so that only resting states get the
        // way into charge.
        AnimatorState[] resting = [.. freeStates];
        AnimatorState charge = Free("charge", clips.Charge(), DuelTag.Charge);
        AnimatorState ready = Free("ready", clips.Ready(), DuelTag.Charge);
        AnimatorState charge2 = Free("charge2", clips.SecondCharge(), DuelTag.Charge);
        AnimatorState ready2 = Free("ready2", clips.SecondReady(), DuelTag.Charge);
        // Ties the pose to the charge's progress instead of leaving it to the state's own time.
        charge.PoseParameter = ChargeProgress;
        charge2.PoseParameter = Charge2Progress;

        // Includes the charge states, so a held charge can be released into a blow or dropped for
        // a guard.
        foreach (AnimatorState state in freeStates)
        {
            openings.ForEach(opening => state.To(opening.Move, opening.Blend, opening.When));
        }

        foreach (AnimatorState state in resting)
        {
            state.To(charge, Glide, Above(ChargeProgress, 0f));
        }

        idle.To(aside, Glide, Is(GearsetNotActive));
        aside.To(idle, Glide, Not(GearsetNotActive));
        // Losing the charge leads to idle from each stage, but after the openings, so a swing that
        // uses it up still comes first.
        foreach (AnimatorState state in new[] { charge, ready, charge2, ready2 })
        {
            state.To(idle, 0.25f, AtMost(ChargeProgress, 0f));
        }

        charge.To(ready, 0.1f, Is(ChargeReady));
        ready.To(charge2, 0.1f, Above(Charge2Progress, 0f));
        // Losing only the second charge falls back to ready, keeping the first. Once in ready2,
        // the ways out are the openings and idle.
        charge2.To(ready2, Snap, Is(ChargeReady2)).To(ready, 0.1f, AtMost(Charge2Progress, 0f));
    }
}
