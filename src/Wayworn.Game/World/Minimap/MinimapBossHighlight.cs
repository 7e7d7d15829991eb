namespace Wayworn.Game;

/// <summary>Pulses a lair's icon between two colours, except in the afterlife.</summary>
public sealed class MinimapBossHighlight : Component
{
    public required Graphic spriteRend;
    public Color color1;
    public Color color2;
    public float speed = 1;

    protected override void OnFrame()
    {
        if (!MinimapPlane.IsAfterLife)
        {
            spriteRend.Color = Color.Lerp(color1, color2, Maths.PingPong(Time.Now * speed, 1));
        }
    }
}
