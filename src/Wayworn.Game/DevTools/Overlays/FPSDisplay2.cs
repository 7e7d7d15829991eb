namespace Wayworn.Game;

/// <summary>Writes the smoothed length of a frame, in game time, into the label on its own object.</summary>
public sealed class FPSDisplay2 : Component
{
    private const float WeightOfNewest = 0.1f;

    private float deltaTime;

    protected override void OnFrame()
    {
        deltaTime += (Time.Delta - deltaTime) * WeightOfNewest;
        Owner.Get<Label>()!.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
    }
}
