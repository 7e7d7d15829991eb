/*
 * Copies the manager's reel window onto a slider and a bar, in the late frame so that the current
 * step is shown.
 */
namespace Wayworn.Game;

/// <summary>Draws the window in which the reel's pointer must be stopped.</summary>
public class fishingReelHighlightSize : Component
{
    public Slider highlightSlider = null!;
    public SceneObject HighlightBarRectTransform = null!;
    public SceneObject SliderAreaRectTransform = null!;

    protected override void OnLateFrame()
    {
        fishingManager fishing = fishingManager.manager;
        HighlightBarRectTransform.Width = SliderAreaRectTransform.Width;
        highlightSlider.Value = fishing.curReelHighlightCenter;
        // A half width of 0.15 scales the bar to 0.3 of the slider area.
        HighlightBarRectTransform.Scale = new Vector2(2 * fishing.curReelHighlightHalfWidth, Owner.Scale.Y);
    }
}
