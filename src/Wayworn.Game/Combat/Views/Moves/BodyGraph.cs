/*
 * Builds the animator controller that moves a fighter's body, with clips keyed as BodyPose values.
 * Death, the staggers and exhaustion can be entered from any state, while swings and flinches
 * start only from idle, a swing or a flinch. Staggers, swings and flinches fall back to idle when
 * they end; exhaustion lasts until its flag drops. The player and the enemy share the graph, apart
 * from the direction of a stagger and the sound of the fall.
 */
using static Wayworn.Engine.Condition;
using static Wayworn.Game.DuelParameter;

namespace Wayworn.Game;

/// <summary>The state machine of a fighter's body. Its staggers last as long as the hands' do.</summary>
internal static class BodyGraph
{
    /// <summary>The enemy falls with a thud; the player's death has sounds of its own.</summary>
    public static AnimatorController Build(bool isPlayer)
    {
        var graph = new AnimatorController(default(BodyPose).Channels);
        AnimatorState idle = graph.Add(DuelTag.Idle, Breathe(default, new BodyPose(Crouch: 9, Lean: 0.6f, Bow: 0.04f), 2.4f), DuelTag.Idle);
        // Death is given no following state, so unlike a stagger it does not lead back to idle
        // when its clip ends.
        graph.FromAnyState(graph.Add("death", Death(isPlayer)), 0.06f, Trigger(DeathTrigger));
        foreach ((int weight, float seconds) in new[] { (3, 1f), (2, 0.7f), (1, 0.4f) })
        {
            // A blow from the attacker's right drives the enemy to our left, and us to our right.
            float side = isPlayer ? 1f : -1f;
            // Step counts to our right, so a blow of weight 3 from the attacker's right moves the
            // player by 14 + 20 * 3 = 74 and the enemy by -74.
            AnimatorState fromRight = graph.Add($"stagger{weight}_right", Stagger(weight, seconds, side), DuelTag.Stagger).Then(idle);
            AnimatorState fromLeft = graph.Add($"stagger{weight}_left", Stagger(weight, seconds, -side), DuelTag.Stagger).Then(idle);
            graph.FromAnyState(fromRight, 0.05f, Trigger(StaggerTrigger(weight)), Is(StaggerFromRightAttack));
            // This transition does not test the side and would also match a blow from the right,
            // so it has to stay behind the one that does.
            graph.FromAnyState(fromLeft, 0.05f, Trigger(StaggerTrigger(weight)));
        }

        AnimationClip panting = Breathe(new BodyPose(Crouch: 125, Lean: 6, Bow: 1.3f), new BodyPose(Crouch: 105, Lean: 4, Bow: 0.95f), 0.9f);
        AnimatorState exhaust = graph.Add("exhaust", panting.On<worldSpaceBody>(0f, body => body.enteredExhaust()));
        // Exhaustion waits for a running stagger or swing to end. Not(CurrentlyExhaust) keeps this
        // transition, which is open from any state, from starting the panting again while that
        // flag is up.
        graph.FromAnyState(exhaust, 0.3f, Is(IsExhaust), Not(CurrentlyExhaust), Outside(DuelTag.Stagger), Outside(DuelTag.Swing));
        exhaust.To(idle, 0.3f, Not(IsExhaust));

        AnimatorState left = graph.Add("swing_left", Lunge(1f), DuelTag.Swing).Then(idle);
        AnimatorState right = graph.Add("swing_right", Lunge(-1f), DuelTag.Swing).Then(idle);
        AnimatorState flinch = graph.Add("flinch", Flinch()).Then(idle);
        // Stagger and exhaust are left out, so a swing trigger cannot cut them short. Swings are
        // in the list, so one can chain into the next before its clip has ended.
        foreach (AnimatorState state in new[] { idle, left, right, flinch })
        {
            state.To(left, 0.06f, Trigger(SwingLeftTrigger)).To(right, 0.06f, Trigger(SwingRightTrigger))
                .To(flinch, 0f, Trigger(PoiseStaggerTrigger));
        }

        return graph;
    }

    private static AnimationClip Breathe(BodyPose from, BodyPose to, float seconds)
    {
        // The last key repeats the first, so the loop closes without a jump.
        return new AnimationClip(seconds, loops: true).Body(0f, from).Body(seconds / 2, to).Body(seconds, from);
    }

    private static AnimationClip Lunge(float side)
    {
        // The signs make side 1 step and lean to our left and side -1 mirror it. The deep pose is
        // held from 0.16 to 0.32 seconds, with a little more lean, before the body rises.
        var deep = new BodyPose(Step: -22 * side, Lunge: 0.13f, Crouch: 44, Lean: 8 * side, Bow: 0.3f);
        return new AnimationClip(0.7f).Body(0f, default).Body(0.16f, deep, Ease.In)
            .Body(0.32f, deep with { Lean = 10 * side }).Body(0.7f, default);
    }

    private static AnimationClip Flinch()
    {
        return new AnimationClip(0.25f).Body(0f, default).Body(0.05f, new BodyPose(Lunge: -0.025f, Crouch: 14), Ease.Out).Body(0.25f, default);
    }

    private static AnimationClip Stagger(int weight, float seconds, float side)
    {
        // The clip opens in the struck pose with no wind-up. For weight 2, 0.7 seconds and side 1,
        // Step is 54 and Lean -12; at 0.385 seconds Step has grown to 67.5 and Crouch from 24 to
        // 44. Only the first key sets Hurt, so the flush is gone by then.
        var struck = new BodyPose(
            Step: (14 + 20 * weight) * side, Lunge: -0.035f * weight, Crouch: 12 * weight,
                Lean: -(4 + 4 * weight) * side, Topple: -weight * side);
        return new AnimationClip(seconds)
            .Body(0f, struck with { Hurt = 1f })
            .Body(seconds * 0.55f, struck with { Step = struck.Step * 1.25f, Crouch = 22 * weight, Bow = 0.12f * weight }, Ease.Out)
            .Body(seconds, default);
    }

    /// <summary>Thrown back, down on the knees, and over.</summary>
    private static AnimationClip Death(bool isPlayer)
    {
        var kneeling = new BodyPose(Step: 20, Lunge: -0.08f, Crouch: 190, Lean: 4, Bow: 0.7f);
        var fallen = new BodyPose(Step: 260, Lunge: -0.14f, Crouch: 110, Lean: 6, Bow: 0.4f, Topple: 82);
        // The body reaches 82 degrees at 1.3 seconds, rebounds to 78 and settles at 82 again. The
        // enemy's thud below is set to that first 1.3, so the two times must change together.
        AnimationClip clip = new AnimationClip(1.5f)
            .Body(0f, new BodyPose(Lunge: -0.08f, Lean: -10, Hurt: 1f))
            .Body(0.25f, new BodyPose(Step: 20, Lunge: -0.1f, Crouch: 20, Lean: -13, Hurt: 0.5f), Ease.Out)
            .Body(0.6f, kneeling, Ease.In)
            .Body(0.8f, kneeling with { Crouch = 180, Bow = 0.9f })
            .Body(1.3f, fallen, Ease.In)
            .Body(1.4f, fallen with { Topple = 78 }, Ease.Out)
            .Body(1.5f, fallen, Ease.In);
        return isPlayer ? clip : clip.On<worldSpaceBody>(1.3f, _ => worldSpaceBody.playBodyFall());
    }
}
