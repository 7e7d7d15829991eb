namespace Wayworn.Game;

/// <summary>Gives the animator on its object a pace and a phase of its own.</summary>
public sealed class modules_animator_param : Component
{
    public float param_speed = 1;
    public float param_offset;

    protected override void OnEnabled()
    {
        Animator animator = Owner.Get<Animator>()!;
        animator.SetFloat("speed", param_speed);
        animator.SetFloat("offset", param_offset);
    }
}
