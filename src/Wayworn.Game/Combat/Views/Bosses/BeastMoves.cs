using static Wayworn.Engine.Condition;
using static Wayworn.Game.DuelParameter;
using Actor = Wayworn.Game.worldSpaceWeaponScript;

namespace Wayworn.Game;

/// <summary>The state machine that the three beasts share. Each gives its own poses, sounds and blows.</summary>
internal abstract class BeastMoves(string picturePath)
{
    protected const string Whole = Skeleton.Whole;

    /// <summary>As many as a beast's weapon draws its swing number from.</summary>
    private const int Swings = 3;

    public Skeleton Skeleton { get; } = new(picturePath);

    /// <summary>How large the drawing is shown.</summary>
    public abstract float Zoom { get; }

    protected abstract FigurePose Rest { get; }

    /// <summary>Out of breath.</summary>
    protected abstract FigurePose Spent { get; }

    /// <summary>The controller of a beast's other hand, which has nothing to do.</summary>
    public static AnimatorController Unused()
    {
        var graph = new AnimatorController();
        graph.Add(DuelTag.Draw, new AnimationClip(0.1f), DuelTag.Draw).Then(graph.Add(DuelTag.Idle, new AnimationClip(1f), DuelTag.Idle));
        return graph;
    }

    public AnimatorController BuildGraph()
    {
        var graph = new AnimatorController(Rest.Channels);
        AnimatorState draw = graph.Add(DuelTag.Draw, EndsIdle(Entrance()), DuelTag.Draw);
        AnimatorState idle = graph.Add(DuelTag.Idle, Grounded(Idle()), DuelTag.Idle);
        AnimatorState charge = graph.Add("charge", Charge(), DuelTag.Charge);
        AnimatorState ready = graph.Add("ready", Ready(), DuelTag.Charge);
        draw.Then(idle, 0.1f);
        charge.PoseParameter = ChargeProgress;

        AnimatorState[] free = [idle, charge, ready];
        AddInterruptions(graph, idle);
        AddAttacks(graph, idle, free);
        AddOwnStates(graph, idle, free);
        idle.To(charge, 0.15f, Above(ChargeProgress, 0f));
        charge.To(ready, 0.1f, Is(ChargeReady)).To(idle, 0.3f, AtMost(ChargeProgress, 0f));
        ready.To(idle, 0.4f, AtMost(ChargeProgress, 0f));
        return graph;
    }

    /// <summary>A clip through poses at the given times, as long as the last.</summary>
    protected static AnimationClip Clip(params ReadOnlySpan<PoseKey> keys) => Keyed(new AnimationClip(keys[^1].Time), keys);

    /// <summary>A loop through poses evenly spaced in time, and back to the first.</summary>
    protected static AnimationClip Cycle(float seconds, params ReadOnlySpan<FigurePose> poses)
    {
        var clip = new AnimationClip(seconds, loops: true);
        for (int i = 0; i <= poses.Length; i++)
        {
            clip.Pose(seconds * i / poses.Length, poses[i % poses.Length].Channels);
        }

        return clip;
    }

    protected static AnimationClip Keyed(AnimationClip clip, params ReadOnlySpan<PoseKey> keys)
    {
        foreach (PoseKey key in keys)
        {
            clip.Pose(key.Time, key.Pose.Channels, key.Ease);
        }

        return clip;
    }

    /// <summary>Marks the side that a blow comes from. A beast's right is on our left.</summary>
    protected static Action<Actor> From(float side) => side < 0 ? beast => beast.setSwingRight() : beast => beast.setSwingLeft();

    protected abstract AnimationClip Entrance();

    protected abstract AnimationClip Idle();

    /// <summary>One second long. Its pose follows the charge, its events the time.</summary>
    protected abstract AnimationClip Charge();

    protected abstract AnimationClip Ready();

    protected abstract AnimationClip Swing(int number);

    /// <summary>Plays in place of the rest of a swing that was blocked or parried.</summary>
    protected abstract AnimationClip Bounce();

    protected virtual AnimationClip? Bash() => null;

    /// <summary>Thrown back by a blow of this weight, from 1 to 4.</summary>
    protected abstract FigurePose Reeling(int weight);

    protected abstract void CryOut(Actor beast, int weight);

    protected abstract AnimationClip Death();

    protected virtual void AddOwnStates(AnimatorController graph, AnimatorState idle, AnimatorState[] free) { }

    private static AnimationClip EndsIdle(AnimationClip clip) => clip.On<Actor>(clip.Length, beast => beast.setIdle());

    /// <summary>Going idle does not end a flight, so every way down says so itself.</summary>
    private static AnimationClip Grounded(AnimationClip clip) => clip.On<Actor>(0f, beast => beast.disableInvincible());

    private void AddInterruptions(AnimatorController graph, AnimatorState idle)
    {
        graph.FromAnyState(graph.Add("death", Grounded(Death()).On<Actor>(0f, beast => beast.setIdle())), 0.12f, Trigger(DeathTrigger));
        foreach ((int weight, float seconds) in new[] { (4, 1.4f), (3, 1f), (2, 0.7f), (1, 0.4f) })
        {
            AnimationClip reel = Clip(new(0f, Reeling(weight)), new(seconds * 0.5f, Reeling(weight).Move(Whole, 5 * weight, 0)), new(seconds, Rest))
                .On<Actor>(0f, beast => beast.setStagger())
                .On<Actor>(0f, beast => CryOut(beast, weight));
            AnimatorState stagger = graph.Add($"stagger{weight}", Grounded(reel), DuelTag.Stagger).Then(idle, 0.1f);
            graph.FromAnyState(stagger, 0.12f, Trigger(weight == 4 ? GuardBreakStaggerTrigger : StaggerTrigger(weight)));
        }

        AnimationClip panting = Grounded(Cycle(1.1f, Spent, Spent.Grow(Whole, 1.012f, 1.03f)))
            .On<Actor>(0f, beast => beast.enteredExhaust())
            .On<Actor>(0f, beast => beast.setIdle());
        AnimatorState exhaust = graph.Add("exhaust", panting).To(idle, 0.4f, Not(IsExhaust));
        graph.FromAnyState(exhaust, 0.4f, Is(IsExhaust), Not(CurrentlyExhaust), Not(DuelParameter.Swing), Outside(DuelTag.Stagger));
    }

    private void AddAttacks(AnimatorController graph, AnimatorState idle, AnimatorState[] free)
    {
        void Open(AnimatorState attack, Condition which)
        {
            attack.Then(idle, 0.1f);
            Array.ForEach(free, state => state.To(attack, 0.1f, Is(DuelParameter.Swing), which));
        }

        if (Bash() is { } bash)
        {
            Open(graph.Add("bash", EndsIdle(Grounded(bash))), Equal(DuelParameter.SwingKind, (int)Game.SwingKind.Bash));
        }

        AnimatorState bounce = graph.Add("bounce", EndsIdle(Bounce())).Then(idle, 0.1f);
        for (int number = 1; number <= Swings; number++)
        {
            AnimatorState swing = graph.Add($"swing{number}", EndsIdle(Swing(number)));
            Open(swing.To(bounce, 0.16f, Is(GotBlocked)).To(bounce, 0.16f, Is(GotParried)), Equal(SwingNumber, number));
        }
    }

    /// <summary>A pose at a time, and the manner of getting there.</summary>
    protected readonly record struct PoseKey(float Time, FigurePose Pose, Ease Ease = Ease.InOut);
}
