namespace Wayworn.Game;

/// <summary>Fades a group in each time it is shown, also while the game is paused.</summary>
public sealed class Util_OpaqueAfterEnable : Component
{
    private const float Speed = 5;

    public required AlphaGroup cGroup;

    protected override void OnEnabled()
    {
        cGroup.Alpha = 0;
    }

    protected override void OnFrame()
    {
        cGroup.Approach(1, Time.UnscaledDelta * Speed);
    }
}
