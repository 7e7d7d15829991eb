/*
 * Builds the animator for a thrown weapon, which rests in idle until Swing is set and then enters
 * one of four flights. Fly makes each flight's clip, with the contact processed on arrival. A
 * flight made by AddFlight can turn into the glance when it is blocked or parried, and each path
 * ends in idle again. The flights are added from the most particular conditions to the least, and
 * that order has to be kept.
 */
using static Wayworn.Engine.Condition;
using static Wayworn.Game.DuelParameter;

namespace Wayworn.Game;

/// <summary>The state machine of a weapon that the player has thrown. Its pose is a <see cref="Grip"/>; size 0 hides it.</summary>
internal static class ThrowGraph
{
    private const float Flight = 0.24f;

    public static AnimatorController Build(bool isRightHand)
    {
        var graph = new AnimatorController(0f, 0f, 0f, 0f, 1f);
        AnimatorState idle = graph.Add(DuelTag.Idle, new AnimationClip(1f).On<worldSpaceThrowScript>(0f, thrown => thrown.setIdle()));
        AnimatorState glance = graph.Add("glance", Glance()).Then(idle);
        // Made without AddFlight because a miss has no way into the glance: it shrinks to size 0.2
        // and goes back to idle.
        AnimatorState miss = graph.Add("miss", Fly(new Grip(-160, 380, -900, 0.2f), isRightHand, high: true)).Then(idle);
        graph.FromAnyState(miss, 0f, Is(Swing), Is(AgainstThrowInvincible));

        void AddFlight(string name, Grip target, bool high, params Condition[] when)
        {
            AnimatorState flight = graph.Add(name, Fly(target, isRightHand, high));
            flight.To(glance, 0f, Is(GotBlocked)).To(glance, 0f, Is(GotParried)).Then(idle);
            graph.FromAnyState(flight, 0f, [Is(Swing), .. when]);
        }

        AddFlight("throwAloft", new Grip(0, 520, -720, 0.6f), high: true, Is(AgainstInvincible));
        AddFlight("throw1", new Grip(10, 720, -720, 0.9f), high: true, Equal(SwingNumber, 1));
        // Asks for nothing beyond Swing, so it has to come after the others, as the throw for
        // whatever they did not match.
        AddFlight("throw2", new Grip(-10, 850, 720, 0.9f), high: false);
        return graph;
    }

    private static AnimationClip Fly(Grip target, bool isRightHand, bool high)
    {
        // The clip outlasts the flight by 0.08 seconds, 0.32 in all, which leaves time after the
        // contact for a block or parry to lead into the glance before idle follows.
        return new AnimationClip(Flight + 0.08f)
            .Pose(0f, [170f, 1180f, 0f, 1.6f])
            .Pose(Flight, [target.X, target.Y, target.Angle, target.Size], Ease.Linear)
            .On<worldSpaceThrowScript>(0f, thrown => thrown.setIdle())
            .On<worldSpaceThrowScript>(0f, isRightHand ? thrown => thrown.setSwingRight() : thrown => thrown.setSwingLeft())
            .On<worldSpaceThrowScript>(0f, high ? thrown => thrown.setSwingHigh() : thrown => thrown.setSwingLow())
            .On<worldSpaceThrowScript>(0f, _ => worldSpaceThrowScript.playSwingSound())
            .On<worldSpaceThrowScript>(Flight, thrown => thrown.processSwingContact())
            .On<worldSpaceThrowScript>(Flight, thrown => thrown.trail.Deactivate());
    }

    private static AnimationClip Glance()
    {
        // Starts from one fixed pose whichever flight came before, hops up from Y 780 to 700, then
        // drops to 1400 while moving off to the right.
        return new AnimationClip(0.5f)
            .Pose(0f, [0f, 780f, 0f, 0.9f])
            .Pose(0.15f, [130f, 700f, 200f, 0.9f], Ease.Linear)
            .Pose(0.5f, [400f, 1400f, 640f, 0.9f], Ease.In);
    }
}
