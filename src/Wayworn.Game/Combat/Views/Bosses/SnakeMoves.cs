/*
 * Builds the sandsnake's poses and turns them into timed clips, which it hands to BeastMoves
 * through its overrides. Poses start from Skeleton.Drawn or from Rest and are adjusted in chains.
 * Clips meet at shared poses: Charge runs from Rest to Reared, Ready trembles about Reared, and
 * both kinds of swing start from Reared and end at Rest. Calls hung on the clips play sounds and
 * have the Actor settle a blow at the moment when the drawing shows it landing.
 */
using Actor = Wayworn.Game.worldSpaceWeaponScript;

namespace Wayworn.Game;

/// <summary>The sandsnake strikes from either side or sweeps with her tail. Her bash is the bite, which no guard stops.</summary>
internal sealed class SnakeMoves() : BeastMoves(EnemyFigure.Snake)
{
    /// <summary>How large the duel shows the drawing.</summary>
    public const float Scale = 0.98f;

    public override float Zoom => Scale;

    /// <summary>
    /// Charge starts here, and Entrance, Bounce, Bash and both kinds of swing end here, so a change
    /// moves all of those joins.
    /// </summary>
    protected override FigurePose Rest => Shut(Skeleton.Drawn).Move("head", 0, 60).Grow("hood", 0.84f, 0.95f);

    /// <summary>
    /// Death builds its fallen pose on this one, so a change here shows there too.
    /// </summary>
    protected override FigurePose Spent => Rest.Move("head", -90, 330, -16).Grow("hood", 0.62f, 0.8f).Grow("jaw", 1f, 1.4f).Show("tongue")
        .Show("eyes-shut").Move("rattle", -30, 230, 25);

    /// <summary>Drawn up to her full height, with the hood spread and the jaws wide.</summary>
    private FigurePose Reared => Skeleton.Drawn.Move("head", 0, -50).Grow("head", 0.92f).Grow("hood", 1.16f, 1.06f).Move("rattle", 0, -50);

    protected override AnimationClip Entrance()
    {
        FigurePose coiled = Rest.Move("head", 0, 330).Grow("hood", 0.5f, 0.7f).Move("rattle", 0, 200);
        return Clip(new(0f, coiled), new(0.45f, Reared, Ease.Overshoot), new(0.85f, Reared), new(1.15f, Rest))
            .On<Actor>(0.05f, _ => Actor.playSnakeMove())
            .On<Actor>(0.3f, _ => Actor.playSnakeHiss());
    }

    protected override AnimationClip Idle()
    {
        // The sign of side mirrors the sway: 1 moves the head by 70 and turns it by -4, -1 moves
        // it by -70 and turns it by 4, and the 14 of height stays the same.
        FigurePose Weave(float side) => Rest.Move("head", 70 * side, 14, -4 * side).Move("rattle", -22 * side, 0, -8 * side);
        FigurePose tasting = Weave(1).Show("tongue");
        // The first and last keys are the same pose, so that the loop closes without a jump. The
        // tongue flicks from 1.38 to 1.58, and the key at 1.68 returns to a pose that does not
        // show it.
        return Keyed(
            new AnimationClip(3.2f, loops: true), new(0f, Weave(-1)), new(1.3f, Weave(1)), new(1.38f, tasting.Turn("tongue", 7)),
            new(1.48f, tasting.Turn("tongue", -7)), new(1.58f, tasting.Turn("tongue", 7)), new(1.68f, Weave(1)), new(3.2f, Weave(-1)));
    }

    protected override AnimationClip Charge()
    {
        return Clip(new(0f, Rest), new(1f, Reared, Ease.Out)).On<Actor>(0f, _ => Actor.playSnakeRattle());
    }

    protected override AnimationClip Ready()
    {
        // The two poses differ only by the rattle's turn and 4 units of the head, so a cycle as
        // short as 0.1 reads as a shiver.
        return Cycle(0.1f, Reared.Glint(1f).Turn("rattle", -13), Reared.Glint(1f).Move("head", 0, 4).Turn("rattle", 13));
    }

    /// <summary>
    /// Swing 3 is the tail. Swing 1 strikes with side -1, and any other number with side 1.
    /// </summary>
    protected override AnimationClip Swing(int number) => number == 3 ? TailSwipe() : Strike(number == 1 ? -1 : 1);

    protected override AnimationClip Bounce()
    {
        FigurePose jarred = Rest.Move("head", 90, -50, 16).Show("eyes-shut");
        // The second key is built on jarred, so the eyes stay shut through the recoil until the
        // clip goes back to Rest.
        return Clip(new(0f, jarred), new(0.35f, jarred.Move("head", -170, 40, -28)), new(0.9f, Rest));
    }

    protected override AnimationClip Bash()
    {
        FigurePose low = Rest.Move("head", 0, 250).Grow("head", 0.85f).Grow("hood", 0.6f, 0.8f).Show("tongue");
        FigurePose gaping = Skeleton.Drawn.Move("head", 0, 200).Grow("head", 2.1f).Grow("hood", 0.6f, 0.7f).Grow("jaw", 1f, 1.2f);
        // Starting from Rest brings its shut jaws along, whereas gaping starts from Skeleton.Drawn
        // to have them open.
        FigurePose clamped = Rest.Move("head", 0, 300).Grow("head", 2.3f).Grow("hood", 0.7f, 0.7f).Grow("fangs", 1f, 2f);
        // The bite is settled at 0.76, the time of the clamped key. Move the two together, or the
        // hit parts from the picture.
        return Clip(
                new(0f, Rest), new(0.45f, low), new(0.68f, gaping, Ease.In), new(0.76f, clamped, Ease.In),
                new(1f, clamped.Turn("head", 7)), new(1.6f, Rest))
            .On<Actor>(0f, _ => Actor.playSnakeMove())
            .On<Actor>(0.5f, _ => Actor.playSnakeHiss())
            .On<Actor>(0.76f, beast => beast.processSnakeBite());
    }

    protected override FigurePose Reeling(int weight)
    {
        // Each step of weight throws the head farther and shrinks it: weight 1 moves it by 50 and
        // 40 at 0.965 of its size, weight 3 by 150 and 60 at 0.895.
        return Skeleton.Drawn.Move("head", 50 * weight, 30 + 10 * weight, 8 * weight).Grow("head", 1f - 0.035f * weight)
            .Grow("hood", 0.75f, 0.9f).Show("eyes-shut").Move("rattle", -14 * weight, 20 * weight, -9 * weight);
    }

    protected override void CryOut(Actor beast, int weight) => Actor.playSnakeHurt();

    protected override AnimationClip Death()
    {
        FigurePose Writhe(float side) => Reared.Move("head", 170 * side, 30, 26 * side).Show("eyes-shut").Turn("rattle", -30 * side);
        FigurePose fallen = Spent.Move("head", -50, 250, -30).Move("rattle", -70, 170, 35);
        // The writhing swings from side 1 to -1 and back to only 0.6, so it weakens before the
        // fall. The repeated last key holds the fallen pose from 1.3 to 1.5.
        return Clip(new(0f, Writhe(1)), new(0.35f, Writhe(-1)), new(0.7f, Writhe(0.6f)), new(1.3f, fallen, Ease.In), new(1.5f, fallen))
            .On<Actor>(0f, _ => Actor.playSnakeHurt());
    }

    private static FigurePose Shut(FigurePose pose) => pose.Grow("jaw", 1f, 0.36f).Grow("fangs", 1f, 0.5f);

    private AnimationClip Strike(float side)
    {
        FigurePose drawn = Reared.Move("head", 190 * side, -10, 12 * side).Glint(1f);
        FigurePose landed = Skeleton.Drawn.Move("head", -40 * side, 280, -12 * side).Grow("head", 1.8f).Grow("hood", 0.8f);
        // The head draws back to 190 on its own side and lands 40 past the middle on the other.
        // The height of the swing is set at 0, ahead of the contact at 0.38, which shares its time
        // with the landed key.
        return Clip(
                new(0f, Reared.Glint(1f)), new(0.2f, drawn, Ease.Out), new(0.38f, landed, Ease.In),
                new(0.55f, Shut(landed), Ease.Out), new(1.15f, Rest))
            .On(0f, From(side))
            .On<Actor>(0f, beast => beast.setSwingHigh())
            .On<Actor>(0.2f, _ => Actor.playSnakeHiss())
            .On<Actor>(0.38f, beast => beast.processSwingContact());
    }

    /// <summary>It breaks a guard, so it is slow enough to be seen coming.</summary>
    private AnimationClip TailSwipe()
    {
        FigurePose raised = Rest.Move("head", -170, 40, -12).Move("rattle", -10, -330, 16).Grow("rattle", 1.4f).Glint(1f);
        FigurePose swept = Rest.Move("head", 110, 0, 10).Move("rattle", -520, 130, -62).Grow("rattle", 2.3f);
        // The raised tail is held from 0.3 to 0.55 as the warning, and the blow is settled at 0.75
        // with the swept key. Later keys only carry the tail through and back to Rest.
        return Clip(
                new(0f, Reared), new(0.3f, raised, Ease.Out), new(0.55f, raised.Turn("rattle", 12)), new(0.75f, swept, Ease.In),
                new(0.95f, swept.Move("rattle", -150, 80, -18), Ease.Out), new(1.6f, Rest))
            .On(0f, From(1))
            .On<Actor>(0f, beast => beast.setSwingLow())
            .On<Actor>(0f, _ => Actor.playSnakeRattle())
            .On<Actor>(0.55f, beast => beast.playSwingSound())
            .On<Actor>(0.75f, beast => beast.processSnakeTailSwipe());
    }
}
