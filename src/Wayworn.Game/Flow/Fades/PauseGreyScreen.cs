namespace Wayworn.Game;

/// <summary>A pale veil that eases in while the game is paused.</summary>
public sealed class PauseGreyScreen : Component
{
    public required Image img;
    public float alph = 0.4f;
    public float speed = 3;

    protected override void OnFrame()
    {
        img.Approach(Time.Scale > 0 ? 0 : alph, Time.UnscaledDelta * speed);
    }
}
