namespace Wayworn.Game;

/// <summary>A beast's figure. The whole animal is its weapon, so it takes its pose from the weapon actor's animator.</summary>
internal sealed class BeastFigure(Skeleton skeleton, Animator animator) : JointedFigure(skeleton)
{
    protected override ReadOnlySpan<float> Pose => animator.Pose;
}
