namespace Wayworn.Game;

/// <summary>A picture that stays up through several panels of a hint list.</summary>
public sealed class TutorialMessageSelectivelyFade : Component
{
    private const float Speed = 3;

    public required TutorialMessageManager manager;
    public float alpha1;
    public float alpha2;

    /// <summary>The panels during which the picture eases to <see cref="alpha1"/>.</summary>
    public List<int> alpha1_state = [];

    /// <summary>The same for <see cref="alpha2"/>. During all others it fades away.</summary>
    public List<int> alpha2_state = [];

    private AlphaGroup cGroup = null!;

    protected override void OnCreated()
    {
        cGroup = Owner.Get<AlphaGroup>()!;
        cGroup.Alpha = 0;
    }

    protected override void OnFrame()
    {
        float target = alpha1_state.Contains(manager.curIdx) ? alpha1 : alpha2_state.Contains(manager.curIdx) ? alpha2 : 0;
        cGroup.Alpha = Maths.Lerp(cGroup.Alpha, target, Speed * Time.UnscaledDelta);
    }
}
