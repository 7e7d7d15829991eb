namespace Wayworn.Game;

/// <summary>Lets the menu's camera drift across the land once the intro has got that far.</summary>
public sealed class MenuCameraMove : Component
{
    public static bool moveCamera;

    public required Vector2 beginPos;
    public required Vector2 endPos;
    public float speed = 5f / 17;

    protected override void OnCreated()
    {
        Owner.Position = beginPos;
    }

    protected override void OnFrame()
    {
        Owner.Position = moveCamera ? Maths.Lerp(Owner.Position, endPos, Time.UnscaledDelta * speed) : beginPos;
    }
}
