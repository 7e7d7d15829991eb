namespace Wayworn.Game;

/// <summary>Moves the reel's pointer along the bar.</summary>
public class fishingReelPointer : Component
{
    public Slider slider = null!;

    // After the manager's step, so that the pointer on the screen is the one that a click will test.
    protected override void OnLateFrame()
    {
        slider.Value = fishingManager.manager.curReelPingpong;
    }
}
