namespace Wayworn.Game;

/// <summary>Rocks a boat on the swell, at the pace and phase that its animator has been given.</summary>
internal sealed class Bobbing : Component
{
    private const string Swell = "Swell";
    private const float Period = 4;

    private Animator animator = null!;

    /// <summary>Makes an animator whose one channel is the boat's tilt in degrees.</summary>
    public static Animator MakeAnimator()
    {
        var controller = new AnimatorController(0);
        controller.Add(Swell, new AnimationClip(Period, loops: true).Key(0, 0, -4).Key(0, Period / 2, 4).Key(0, Period, -4));
        return new Animator { Controller = controller };
    }

    protected override void OnFirstRun()
    {
        animator = Owner.Get<Animator>()!;
        animator.Speed = animator.GetFloat("speed");
        animator.Play(Swell, animator.GetFloat("offset") * Period);
    }

    protected override void OnLateFrame() => Owner.Rotation = animator.Pose[0];
}
