/*
 * Builds the mastodon's poses by changing its drawn pose, and keys them into clips that
 * BeastMoves.BuildGraph joins into states. Distance is kept apart from action: Away scales and
 * lifts the whole figure, while Sunk, Stride and the named poses move its parts. The charge
 * shrinks the animal to Far, the run-up starts there and grows it back to full size, and the
 * swings open on the lowered, lit head that the run ends with, so these meeting poses should be
 * changed together. Clip events time the sounds and the calls on the weapon actor to the keys, so
 * a key that moves needs its event moved too.
 */
using static Wayworn.Engine.Condition;
using static Wayworn.Game.DuelParameter;
using Actor = Wayworn.Game.worldSpaceWeaponScript;

namespace Wayworn.Game;

/// <summary>The mastodon backs off while it charges, runs up while the charge is held, and digs in behind its tusks to guard.</summary>
internal sealed class MastodonMoves() : BeastMoves(EnemyFigure.Mastodon)
{
    /// <summary>Its size at the start of the run-up, which lasts as long as its profile holds a charge.</summary>
    private const float Far = 0.5f;
    private const float RunSeconds = 3.5f;

    /// <summary>How large the duel shows the drawing.</summary>
    public const float Scale = 0.9f;

    public override float Zoom => Scale;

    /// <summary>
    /// The poses below grow out of this one. Each change copies the channels, so a shared pose can
    /// be extended without altering it.
    /// </summary>
    protected override FigurePose Rest => Skeleton.Drawn;

    protected override FigurePose Spent => Sunk(70).Move("head", 0, 70, 5).TurnBoth("ear", 26).Move("trunk-tip", 30, -90, -24).Show("eyes-shut");

    private FigurePose HeadDown => Rest.Move("head", 0, 60).Grow("head", 1.08f).TurnBoth("ear", -16).Move("trunk-tip", 0, -90);

    /// <summary>
    /// The trunk is swapped, not bent: two layers go out and the raised one comes in. Opacity is a
    /// channel like the others, so a blend into or out of this pose crossfades them, and moving
    /// trunk-tip in a pose built on it shows nothing.
    /// </summary>
    private FigurePose Trumpeting => Rest.Move("head", 0, -70).TurnBoth("ear", -24).GrowBoth("ear", 1.15f, 1.15f).TurnBoth("tusk", -7)
        .Show("trunk", false).Show("trunk-tip", false).Show("trunk-raised");

    /// <summary>
    /// The body goes up 190 while the hind legs go down 150 and stretch, so that it stands on them;
    /// the forelegs go up a further 70 and fold.
    /// </summary>
    private FigurePose Rearing => Trumpeting.Move("body", 0, -190).MoveBoth("hind", 10, 150).GrowBoth("hind", 1.1f, 1.12f)
        .MoveBoth("fore", 20, -70, -14).GrowBoth("fore", 1.15f, 0.9f);

    private FigurePose DugIn => Sunk(60).Move("head", 0, 110).Grow("head", 1.1f).TurnBoth("tusk", -38).GrowBoth("tusk", 0.62f, 1.1f).GrowBoth("ear", 0.6f, 1f)
        .Move("trunk-tip", 0, -170).MoveBoth("fore", 25, 0, -5);

    protected override AnimationClip Entrance()
    {
        return Clip(new(0f, Rest), new(0.25f, Trumpeting, Ease.Out), new(0.9f, Trumpeting.Turn("head", 4)), new(1.2f, Rest))
            .On<Actor>(0.1f, _ => Actor.playMastodonRoar());
    }

    protected override AnimationClip Idle()
    {
        // Side -1 gives Sunk(0) and side 1 gives Sunk(10), so the body dips once in each loop.
        FigurePose Sway(float side) => Sunk(5 + 5 * side).Move("head", 10 * side, 0, 2 * side).Move("trunk-tip", -34 * side, 0, 9 * side)
            .TurnBoth("ear", 6 * side);
        return Cycle(3.6f, Sway(-1), Sway(1));
    }

    /// <summary>
    /// Five strides backwards, with sizes 0.9, 0.8, 0.7, 0.6 and 0.5. The pose is read by charge
    /// progress, so a half-filled charge shows it half way back, while the stomp still comes at 0.6
    /// seconds.
    /// </summary>
    protected override AnimationClip Charge()
    {
        const int steps = 5;
        AnimationClip clip = Keyed(new AnimationClip(1f), new PoseKey(0f, Rest));
        for (int step = 1; step <= steps; step++)
        {
            Keyed(clip, new PoseKey((float)step / steps, Away(Stride(Rest, step), Maths.Lerp(1f, Far, (float)step / steps))));
        }

        return clip.On<Actor>(0f, _ => Actor.playMastodonHiss()).On<Actor>(0.6f, _ => Actor.playMastodonHurtStomp());
    }

    protected override AnimationClip Ready()
    {
        const int strides = 8;
        const float setsOff = 0.9f;
        // It rears on the spot until 0.65 seconds, then drops into the run, whose first stride is
        // keyed at 0.9.
        AnimationClip clip = Keyed(
            new AnimationClip(RunSeconds), new(0f, Away(Rest, Far)), new(0.2f, Away(Rearing, Far), Ease.Out), new(0.65f, Away(Rearing, Far)));
        for (int stride = 0; stride <= strides; stride++)
        {
            float way = (float)stride / strides;
            float time = Maths.Lerp(setsOff, RunSeconds, way);
            // The distance shrinks evenly and size is its reciprocal: 0.5 at the start, 0.67 half
            // way, 1 at the end, so it looms fastest at the last. The glint goes by the square,
            // only 0.25 half way. Linear easing keeps the run from slowing at every stride.
            Keyed(clip, new PoseKey(time, Away(Stride(HeadDown, stride), Far / Maths.Lerp(1f, Far, way)).Glint(way * way), Ease.Linear));
            // Strides 0 to 4 sound far off and 5 to 8 close, as 5/8 is the first to pass 0.6.
            clip.On<Actor>(time, way < 0.6f ? _ => Actor.playMastodonStepFar() : _ => Actor.playMastodonStepClose());
        }

        return clip.On<Actor>(0.1f, _ => Actor.playMastodonRoar());
    }

    protected override AnimationClip Swing(int number) => number == 3 ? Trample() : Gore(number == 1 ? -1 : 1);

    protected override AnimationClip Bounce()
    {
        // The clip opens already jarred, so the jolt itself is the 0.16 second blend out of the
        // swing. Changes add up: the head's -9 degrees become 6 at the second key, and the trunk
        // tip's x goes from 80 to -90.
        FigurePose jarred = Away(Rest, 0.94f).Move("head", 0, -40, -9).TurnBoth("ear", -20).Move("trunk-tip", 80, -60, -30);
        return Clip(new(0f, jarred), new(0.4f, jarred.Turn("head", 15).Move("trunk-tip", -170, 20, 60)), new(1.1f, Rest))
            .On<Actor>(0f, _ => Actor.playMastodonHiss());
    }

    protected override FigurePose Reeling(int weight)
    {
        // Everything scales with the weight. At 4 the body sinks 32, the figure shrinks to 0.92
        // and the head is thrown 64 aside and turned 16 degrees. Death uses these poses too.
        return Away(Sunk(8 * weight), 1f - 0.02f * weight).Move("head", 16 * weight, -10 * weight, 4 * weight).Show("eyes-shut")
            .Move("trunk-tip", -30 * weight, -16 * weight, 10 * weight).TurnBoth("ear", -6 * weight);
    }

    protected override void CryOut(Actor beast, int weight)
    {
        if (weight >= 3)
        {
            Actor.playMastodonHurtBig();
        }
        else
        {
            Actor.playMastodonHurtSmall();
        }
    }

    protected override AnimationClip Death()
    {
        FigurePose fallen = Sunk(250).Turn("body", 6).MoveBoth("fore", 50, 0, -18).Move("head", 30, 90, 13).TurnBoth("ear", 34)
            .Move("trunk-tip", 170, -290, -62).Show("eyes-shut");
        FigurePose crying = Rearing.Show("eyes-shut");
        // It reels, rears up crying, reels harder and falls. It lands at 1.3 seconds, where the
        // fall is heard, then rebounds by 18 and settles.
        return Clip(
                new(0f, Reeling(3)), new(0.35f, crying, Ease.Out), new(0.7f, crying), new(0.9f, Reeling(4)), new(1.3f, fallen, Ease.In),
                new(1.42f, fallen.Move("body", 0, -18), Ease.Out), new(1.6f, fallen, Ease.In))
            .On<Actor>(0f, _ => Actor.playMastodonHurtBig())
            .On<Actor>(1.3f, beast => beast.playBodyFall());
    }

    protected override void AddOwnStates(AnimatorController graph, AnimatorState idle, AnimatorState[] free)
    {
        // The effective guard is switched on at 0.45 seconds, when the dug-in pose is reached, not
        // when the guard starts to rise.
        AnimationClip digIn = Clip(new(0f, Trumpeting), new(0.15f, Trumpeting), new(0.45f, DugIn, Ease.In))
            .On<Actor>(0f, _ => Actor.playMastodonDefRoar())
            .On<Actor>(0.45f, beast => beast.activateEffectiveGuardFlag());
        AnimatorState hold = graph.Add("guard", Cycle(1.5f, DugIn, DugIn.Move("head", 0, 10)));
        AnimatorState raise = graph.Add("guardRaise", digIn).Then(hold);
        AnimatorState impact = graph.Add("guardImpact", Clip(new(0f, DugIn.Move("head", 0, -24, 3)), new(0.3f, DugIn))).Then(hold);
        // The guard is given up at the first instant of this clip, well before the animal is back
        // at rest.
        AnimationClip rise = Clip(new(0f, Trumpeting), new(0.6f, Trumpeting), new(0.9f, Rest))
            .On<Actor>(0f, beast => beast.deactivateEffectiveGuardFlag());
        AnimatorState lower = graph.Add("guardLower", rise).Then(idle, 0.1f);
        foreach (AnimatorState state in new[] { raise, hold, impact })
        {
            // An impact can follow on another impact, so a second blow restarts the jolt instead
            // of waiting for the first to end.
            state.To(lower, 0.25f, Not(Guarding)).To(impact, 0.04f, Trigger(ImpactTrigger));
        }

        // Lowering is not among the free states, so a new guard has to wait until it has led back
        // to idle.
        Array.ForEach(free, state => state.To(raise, 0.2f, Is(Guarding)));
    }

    /// <summary>A smaller figure stands further off, and so nearer the horizon.</summary>
    private static FigurePose Away(FigurePose pose, float size) => pose.Grow(Whole, size).Move(Whole, 0, (size - 1f) * 520);

    private static FigurePose Stride(FigurePose pose, int count)
    {
        (string lifted, string hind, float side) = count % 2 == 0 ? ("fore-left", "hind-right", -1f) : ("fore-right", "hind-left", 1f);
        // Diagonal legs lift together, as in a walk: even counts raise the left fore and right
        // hind, odd counts the other two, while body and head swing against each other.
        return pose.Turn("body", -3 * side).Move(lifted, 0, -90).Grow(lifted, 1.06f).Move(hind, 0, -40)
            .Move("head", -14 * side, 0, 4 * side).Move("trunk-tip", 50 * side, 0, -14 * side).TurnBoth("ear", 9 * side);
    }

    /// <summary>The body let down between the legs, the feet staying where they are.</summary>
    private FigurePose Sunk(float depth)
    {
        // Legs shorten to make up for the lowered body: a depth of 70 leaves the forelegs at 0.87
        // and the hind legs at 0.79. The hind legs stop shrinking at 200, or the fall of 250 would
        // leave them a quarter of their height.
        return Rest.Move("body", 0, depth).GrowBoth("fore", 1f, 1f - depth / 520).GrowBoth("hind", 1f, 1f - Math.Min(depth, 200) / 335);
    }

    private AnimationClip Gore(float side)
    {
        // The head dips towards the blow's side, then is tossed up across to the other. Side -1
        // dips to our left, which From marks as the beast's right.
        FigurePose dipped = Away(HeadDown, 1.05f).Move("head", 90 * side, 60, 20 * side).Turn("body", 3 * side).Glint(1f);
        FigurePose tossed = Away(Rest, 1.3f).Move("head", -60 * side, -10, -22 * side).Grow("head", 1.18f).TurnBoth("ear", -20)
            .Move("trunk-tip", -120 * side, -60, 30 * side);
        return Clip(
                new(0f, HeadDown.Glint(1f)), new(0.28f, dipped, Ease.Out), new(0.5f, tossed, Ease.In),
                new(0.8f, tossed.Move("head", -20 * side, -60, -6 * side), Ease.Out), new(1.6f, Rest))
            .On(0f, From(side))
            .On<Actor>(0f, beast => beast.setSwingLow())
            .On<Actor>(0.28f, beast => beast.playSwingSound())
            .On<Actor>(0.5f, _ => Actor.playMastodonHit())
            .On<Actor>(0.5f, beast => beast.processSwingContact());
    }

    private AnimationClip Trample()
    {
        FigurePose down = Away(Sunk(70), 1.3f).Move("head", 0, 60).Grow("head", 1.1f).TurnBoth("ear", -24).Move("trunk-tip", 0, -140);
        // The blow lands with the forefeet at 0.62 seconds, after a rise that starts its sound at
        // 0.4. It sets a high swing and, unlike a gore, no side.
        return Clip(
                new(0f, HeadDown.Glint(1f)), new(0.4f, Away(Rearing, 1.05f).Glint(1f), Ease.Out), new(0.62f, down, Ease.In),
                new(0.95f, down.Move("head", 0, 20)), new(1.7f, Rest))
            .On<Actor>(0f, beast => beast.setSwingHigh())
            .On<Actor>(0.4f, beast => beast.playSwingSound())
            .On<Actor>(0.62f, _ => Actor.playMastodonHurtStomp())
            .On<Actor>(0.62f, beast => beast.processSwingContact());
    }
}
