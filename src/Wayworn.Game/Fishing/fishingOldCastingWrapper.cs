namespace Wayworn.Game;

/// <summary>The notice that shows for a moment after a cast, and fades.</summary>
public class fishingOldCastingWrapper : Component
{
    public Label text = null!;
    public float waitPeriod = 1;
    public float fadePeriod = 1;

    private float timer;

    public void activate()
    {
        timer = waitPeriod + fadePeriod;
        Owner.SetActive(true);
    }

    protected override void OnFrame()
    {
        timer = MathF.Max(0, timer - Time.Delta);
        text.Color = Color.Lerp(Color.Clear, Color.Black, timer / fadePeriod);
        if (timer == 0)
        {
            Owner.SetActive(false);
        }
    }
}
