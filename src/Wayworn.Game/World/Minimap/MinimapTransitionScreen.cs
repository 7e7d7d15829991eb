namespace Wayworn.Game;

/// <summary>The veil that lifts as a map page opens: white in life, black in the afterlife.</summary>
public sealed class MinimapTransitionScreen : Component
{
    public required Graphic sprite;
    public float speed = 2;

    protected override void OnEnabled() => sprite.Color = MinimapPlane.IsAfterLife ? Color.Black : Color.White;

    protected override void OnFrame() => sprite.Alpha = sprite.Alpha < 0.004f ? 0 : Maths.Lerp(sprite.Alpha, 0, Time.Delta * speed);
}
