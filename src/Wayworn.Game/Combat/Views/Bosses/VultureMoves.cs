/*
 * Builds the vulture's poses and turns them into timed clips, which it hands to BeastMoves through
 * its overrides. Small helpers take a pose and return it altered: Aloft lifts it, Crouched lowers
 * it and Talons thrusts the legs out, so most clips are wing poses passed through one of them.
 * Charge ends high up, Ready hovers there, and Swing starts there and comes down to Rest. The
 * Actor's invincibility follows that path: Charge and Ready turn it on, and Swing must turn it off
 * before its blow.
 */
using Actor = Wayworn.Game.worldSpaceWeaponScript;

namespace Wayworn.Game;

/// <summary>The vulture charges by taking off, out of a weapon's reach, and stoops with its talons. Its bash is a gust.</summary>
internal sealed class VultureMoves() : BeastMoves(EnemyFigure.Vulture)
{
    /// <summary>
    /// How far Aloft raises the body at a share of 1. A share of 0.45 gives 216, and the 1.1 of a
    /// wheeling swing gives 528.
    /// </summary>
    private const float Height = 480;

    /// <summary>How large the duel shows the drawing.</summary>
    public const float Scale = 0.86f;

    public override float Zoom => Scale;

    /// <summary>Mantling: hunched, with the wings half spread.</summary>
    protected override FigurePose Rest => Skeleton.Drawn.TurnBoth("wing", -10).GrowBoth("wing", 0.8f, 1f).TurnBoth("pinions", 48).Move("head", 0, 20);

    /// <summary>
    /// Death lowers this pose further, so a change here also alters how the beast lies at the end.
    /// </summary>
    protected override FigurePose Spent => Crouched(Skeleton.Drawn, 110).TurnBoth("wing", 52).GrowBoth("wing", 0.8f, 0.85f)
        .TurnBoth("pinions", 30).Move("head", -50, 150, -24).Turn("jaw", -16).Show("eyes-shut");

    /// <summary>
    /// Wing beats are made by alternating this pose with WingsDown at different heights.
    /// </summary>
    private FigurePose WingsUp => Skeleton.Drawn.TurnBoth("wing", -20).TurnBoth("pinions", -8);

    private FigurePose WingsDown => Skeleton.Drawn.TurnBoth("wing", 42).GrowBoth("wing", 1f, 0.85f).TurnBoth("pinions", 24);

    private FigurePose Screeching => WingsUp.Move("head", 0, -40, 16).Turn("jaw", -30);

    protected override AnimationClip Entrance()
    {
        return Clip(
                new(0f, Aloft(WingsUp, 1f)), new(0.25f, Aloft(WingsDown, 0.6f)), new(0.5f, Crouched(WingsUp, 60), Ease.In),
                new(0.7f, Screeching, Ease.Out), new(0.95f, Screeching), new(1.2f, Rest))
            .On<Actor>(0.1f, _ => Actor.playVultureWingBeat())
            .On<Actor>(0.55f, _ => Actor.playVultureScreech());
    }

    protected override AnimationClip Idle()
    {
        FigurePose breathing = Crouched(Rest, 14).TurnBoth("wing", 4).TurnBoth("pinions", 4);
        // All four poses are variants of Rest, with the head's shift on the second and third, so
        // the breathing stays close to where other clips end.
        return Cycle(4f, Rest, breathing.Move("head", -26, 22, -8), Rest.Move("head", 16, -8, 5), breathing);
    }

    protected override AnimationClip Charge()
    {
        // Invincibility starts at 0.45, just before the key that first shows the beast off the
        // ground. The last pose is the one from which Ready and Swing go on, apart from their
        // glint.
        return Clip(
                new(0f, Rest), new(0.25f, Crouched(WingsUp, 90)), new(0.5f, Aloft(WingsDown, 0.45f), Ease.In),
                new(0.75f, Aloft(WingsUp, 0.7f), Ease.Linear), new(1f, Aloft(WingsDown, 1f), Ease.Out))
            .On<Actor>(0.3f, _ => Actor.playVultureWingBeatLoud())
            .On<Actor>(0.45f, beast => beast.enableInvincible())
            .On<Actor>(0.8f, _ => Actor.playVultureScreechFar());
    }

    protected override AnimationClip Ready()
    {
        // Invincibility is turned on here as well as in Charge, at the start of the hovering clip.
        return Cycle(0.5f, Aloft(WingsDown, 1f).Glint(1f), Aloft(WingsUp, 0.94f).Glint(1f))
            .On<Actor>(0f, beast => beast.enableInvincible())
            .On<Actor>(0.25f, _ => Actor.playVultureWingBeat());
    }

    protected override AnimationClip Swing(int number)
    {
        // Swings 1, 2 and 3 become sides -1, 0 and 1, so that one set of poses serves all three:
        // the wheeling body moves by -260, 0 or 260, and the middle swing comes straight down.
        float side = number - 2;
        FigurePose wheeling = Aloft(WingsUp, 1.1f).Move("body", 260 * side, 0, -16 * side).Glint(1f);
        FigurePose stooping = Talons(Screeching).Move("body", -30 * side, -110, 9 * side).Grow("body", 1.3f);
        FigurePose raking = Talons(WingsDown).Move("body", -70 * side, -90, 12 * side).Grow("body", 1.36f).TurnBoth("leg", 20);
        // This part is common to the three swings, and the contacts are added below. Invincibility
        // ends at 0.45, ahead of the earliest of them at 0.55. The glint stays through the
        // wheeling pose and is gone by the stoop.
        AnimationClip stoop = Clip(
                new(0f, Aloft(WingsDown, 1f).Glint(1f)), new(0.25f, wheeling, Ease.Out), new(0.55f, stooping, Ease.In),
                new(0.75f, raking, Ease.In), new(1.05f, Aloft(WingsUp, 0.25f)), new(1.3f, Crouched(Rest, 60), Ease.In), new(1.55f, Rest))
            .On(0f, From(side))
            .On<Actor>(0f, beast => beast.setSwingHigh())
            .On<Actor>(0.25f, _ => Actor.playVultureScreech())
            .On<Actor>(0.45f, beast => beast.disableInvincible())
            .On<Actor>(0.9f, _ => Actor.playVultureWingBeat());

        // Coming straight down, it feels for a guard first, and sheers off if it finds one.
        return side == 0
            ? stoop.On<Actor>(0.55f, beast => beast.processSwingContactVultureGuardCheck()).On<Actor>(0.75f, beast => beast.processSwingContact())
            : stoop.On<Actor>(0.55f, beast => beast.processSwingContact());
    }

    protected override AnimationClip Bounce()
    {
        // It is thrown back into the air at a third of its height and flaps once before it
        // settles, without touching the invincibility.
        return Clip(
                new(0f, Aloft(Screeching, 0.35f).Turn("body", -14)), new(0.3f, Aloft(WingsDown, 0.3f).Turn("body", 8)),
                new(0.65f, Crouched(WingsUp, 80), Ease.In), new(1.1f, Rest))
            .On<Actor>(0.15f, _ => Actor.playVultureWingBeat());
    }

    protected override AnimationClip Bash()
    {
        FigurePose drawn = Screeching.TurnBoth("wing", -14).GrowBoth("wing", 1.08f, 1.08f).Grow("body", 0.95f).Glint(0.7f);
        FigurePose clapped = Crouched(Skeleton.Drawn, 40).Grow("body", 1.15f).TurnBoth("wing", 62).GrowBoth("wing", 0.6f, 1.15f)
            .Move("head", 0, 60, -12);
        // The beast stays on the ground throughout. The drawn pose is held from 0.35 to 0.55 as
        // the warning, and the gust is settled at 0.72, when the wings clap together.
        return Clip(new(0f, Rest), new(0.35f, drawn, Ease.Out), new(0.55f, drawn), new(0.72f, clapped, Ease.In), new(0.9f, clapped), new(1.4f, Rest))
            .On<Actor>(0.1f, _ => Actor.playVultureWingWind())
            .On<Actor>(0.6f, _ => Actor.playVultureWingBeatLoud())
            .On<Actor>(0.72f, beast => beast.processSwingContactForceVultureShieldBreakNoDmg());
    }

    protected override FigurePose Reeling(int weight)
    {
        // Each step of weight sinks, shifts and tilts the body more: weight 3 crouches by 42,
        // moves by 54 and shrinks to 0.94. The wings turn by 24 and 36 there, unevenly, so that it
        // looks knocked off balance.
        return Crouched(Skeleton.Drawn, 14 * weight).Move("body", 18 * weight, 0, 3 * weight).Grow("body", 1f - 0.02f * weight)
            .Turn("wing-left", 8 * weight).Turn("wing-right", 12 * weight).TurnBoth("pinions", 20)
            .Move("head", 24 * weight, 0, 10 * weight).Turn("jaw", -24).Show("eyes-shut");
    }

    protected override void CryOut(Actor beast, int weight) => Actor.playVultureHurt();

    protected override AnimationClip Death()
    {
        FigurePose fallen = Crouched(Spent, 170).Turn("body", -9).Move("head", -90, 60, -34).TurnBoth("wing", 8).TurnBoth("pinions", -34);
        FigurePose crying = Screeching.Show("eyes-shut");
        // Starts from the heaviest reeling used here, flutters up to about a fifth of the height,
        // then drops. The last two keys are equal, to hold the fallen pose.
        return Clip(
                new(0f, Reeling(3)), new(0.3f, Aloft(crying, 0.2f), Ease.Out), new(0.7f, Aloft(crying, 0.24f).Turn("body", -7)),
                new(1.25f, fallen, Ease.In), new(1.5f, fallen))
            .On<Actor>(0f, _ => Actor.playVultureHurt());
    }

    /// <summary>That share of the way up, with the legs drawn in.</summary>
    private static FigurePose Aloft(FigurePose pose, float share)
    {
        // Distance is shown by shrinking as well as by rising: at a share of 1 the body is at 0.58
        // of its size, the shadow at 0.5 and the legs at 0.75 of their length. Negative y is up in
        // a drawing.
        return pose.Move("body", 0, -Height * share).Grow("body", 1f - 0.42f * share).Grow("shadow", 1f - 0.5f * share)
            .GrowBoth("leg", 1f, 1f - 0.25f * share).TurnBoth("leg", 7 * share).Grow("tail", 1f + 0.6f * share, 1f);
    }

    private static FigurePose Crouched(FigurePose pose, float depth)
    {
        // While the body goes down by depth, the legs go up by 0.6 of it and shorten, and the tail
        // goes up by all of it. A depth of 90 raises the legs by 54, spreads them by 18 and leaves
        // 0.9 of their length.
        return pose.Move("body", 0, depth).MoveBoth("leg", 0.2f * depth, -0.6f * depth).GrowBoth("leg", 1f, 1f - depth / 900)
            .Move("tail", 0, -depth);
    }

    /// <summary>
    /// Enlarging the legs and raising them brings the claws towards the viewer. It leaves the
    /// body's place alone, so that Swing can set it afterwards.
    /// </summary>
    private static FigurePose Talons(FigurePose pose) => pose.MoveBoth("leg", 10, -130, -14).GrowBoth("leg", 1.75f, 1.4f).Grow("tail", 1.7f, 1f);
}
