namespace Wayworn.Game;

/// <summary>The pale fill behind a health bar: it shows what has just been lost, then drains after it.</summary>
public sealed class hp_delaySetter : Component
{
    public Image selfImg = null!;
    public Image fillImg = null!;

    /// <summary>Share of the bar drained in a second.</summary>
    public float speed = 0.3f;

    /// <summary>Seconds that it holds after the live fill last moved.</summary>
    public float waitTime = 1f;

    private float waitTimer;
    private float prevFillAmt;

    protected override void OnEnabled()
    {
        selfImg.FillAmount = GameController.controller?.currentPageState == PageEnum.Combat ? fillImg.FillAmount : 1f;
    }

    protected override void OnFrame()
    {
        float live = fillImg.FillAmount;
        if (selfImg.FillAmount <= live || live != prevFillAmt)
        {
            waitTimer = waitTime;
        }
        else
        {
            selfImg.FillAmount -= waitTimer <= 0f ? Time.Delta * speed : 0f;
            waitTimer -= Time.Delta;
        }

        selfImg.FillAmount = Math.Max(selfImg.FillAmount, live);
        prevFillAmt = live;
    }
}
