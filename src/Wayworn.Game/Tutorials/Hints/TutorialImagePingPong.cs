namespace Wayworn.Game;

/// <summary>Pulses an image's alpha, also while the game is paused.</summary>
public sealed class TutorialImagePingPong : Component
{
    public required Image img;
    public float speed = 0.5f;
    public float minVal = 0.7f;
    public float maxVal = 1;

    protected override void OnFrame() => img.Alpha = minVal + Maths.PingPong(Time.UnscaledNow * speed, maxVal - minVal);
}
