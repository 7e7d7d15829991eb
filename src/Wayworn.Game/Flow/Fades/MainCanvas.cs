namespace Wayworn.Game;

/// <summary>Fades the pages and the top bar as one. They take the pointer only while fully shown.</summary>
public sealed class MainCanvas : Component
{
    public static MainCanvas maincanvas = null!;

    public required AlphaGroup cGroup;
    public bool increasingAlpha = true;
    public float deltaAlphaSpeed = 2;

    public void setAlpha(float newAlpha)
    {
        cGroup.Alpha = newAlpha;
        cGroup.CatchesPointer = cGroup.Alpha == 1;
    }

    public void setIsIncreasing(bool isInc)
    {
        increasingAlpha = isInc;
    }

    /// <summary>Hides the canvas at once, and keeps it hidden.</summary>
    public void toggleInvis()
    {
        increasingAlpha = false;
        setAlpha(0);
    }

    public void toggleVis()
    {
        increasingAlpha = true;
        setAlpha(1);
    }

    protected override void OnCreated()
    {
        if (maincanvas.Exists() && maincanvas != this)
        {
            maincanvas.Owner.Destroy();
        }

        maincanvas = this;
    }

    protected override void OnFrame()
    {
        setAlpha(cGroup.Alpha + (increasingAlpha ? 1 : -1) * Time.Delta * deltaAlphaSpeed);
    }
}
