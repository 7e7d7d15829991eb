namespace Wayworn.Game;

/// <summary>Fades the outline on its object in and out, every two seconds.</summary>
public sealed class MinimapOutlineFlash : Component
{
    protected override void OnFrame() => Owner.Get<Graphic>()!.Alpha = Maths.PingPong(Time.Now, 1);
}
