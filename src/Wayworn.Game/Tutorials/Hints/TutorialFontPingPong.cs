namespace Wayworn.Game;

/// <summary>Pulses the weight of the hints' font.</summary>
public sealed class TutorialFontPingPong : Component
{
    public required HintFont tutorialFontAsset;
    public float highVal = 0.5f;
    public float speed = 2;

    protected override void OnFrame() => tutorialFontAsset.Dilation = Maths.PingPong(Time.UnscaledNow * speed, highVal);
}
