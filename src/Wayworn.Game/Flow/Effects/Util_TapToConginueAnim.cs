/*
 * Each frame turns unscaled time into a scale for the owner, and flashRing sets the ring's opacity
 * by comparing that scale with the previous frame's. The first press sets a latch that lasts until
 * the next enable; from then on the parent swells and fades.
 */
namespace Wayworn.Game;

/// <summary>The tap-to-continue prompt: a pulsing mark whose ring flashes. At a tap the whole prompt swells and fades.</summary>
public sealed class Util_TapToConginueAnim : Component
{
    /// <summary>The ring shows in this lowest share of the pulse.</summary>
    private const float RingBand = 0.35f;
    private const float SwollenScale = 1.5f;

    public required AlphaGroup circleObj;
    public required SceneObject parentObj;
    public required AlphaGroup parentObjCanvasGroup;
    public float pingpongSpeed = 0.6f;
    public float circleFadeInSpeed = 10;
    public float minScale = 0.75f;
    public float maxScale = 1.25f;

    private float curScale;
    private float prevScale;
    private bool clickedYet;

    protected override void OnEnabled()
    {
        clickedYet = false;
        prevScale = curScale;
        parentObj.Scale = Vector2.One;
        parentObjCanvasGroup.Alpha = 1;
    }

    protected override void OnFrame()
    {
        clickedYet |= Input.PointerPressed;
        // This base is also the resting value after a tap, so the mark stays at its smallest while
        // the parent grows.
        curScale = minScale;
        if (clickedYet)
        {
            parentObj.Scale = Maths.Lerp(parentObj.Scale, new Vector2(SwollenScale), Time.FixedDelta * 4);
            parentObjCanvasGroup.Approach(0, Time.FixedDelta * 3);
        }
        else
        {
            curScale += Maths.PingPong(Time.UnscaledNow * pingpongSpeed, maxScale - minScale);
        }

        Owner.Scale = new Vector2(curScale);
        flashRing();
        prevScale = curScale;
    }

    private void flashRing()
    {
        // With the default scales the band is 0.35 * 0.5 = 0.175: a rising pulse takes the ring
        // from 1 at 0.75 to 0 at 0.925.
        float band = RingBand * (maxScale - minScale);
        if (curScale >= prevScale)
        {
            circleObj.Alpha = 1 - (curScale - minScale) / band;
        }
        else if (curScale < minScale + band)
        {
            circleObj.Approach(1, Time.FixedDelta * circleFadeInSpeed);
        }
    }
}
