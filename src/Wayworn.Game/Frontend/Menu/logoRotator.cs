namespace Wayworn.Game;

/// <summary>Turns its object steadily, in real time.</summary>
public sealed class logoRotator : Component
{
    /// <summary>In turns a second.</summary>
    public float speed = 0.25f;

    protected override void OnFrame()
    {
        Owner.Rotation = Maths.Repeat(Owner.Rotation + speed * 360 * Time.UnscaledDelta, 360);
    }
}
