/*
 * Eases the bar's alpha towards exhaustAlpha or normalAlpha.
 */
namespace Wayworn.Game;

/// <summary>Pales the stamina bar while the character is exhausted.</summary>
public sealed class stamina_transparentWithExhaust : FighterDisplay
{
    private const float FadeRate = 1.5f;

    public AlphaGroup stam_canvasGroup = null!;
    public float exhaustAlpha = 0.2f;
    public float normalAlpha = 1f;

    protected override void OnFrame()
    {
        // Starts from the present alpha, so a frame of 0.02 seconds closes 3 percent of the
        // remaining gap and the fade slows as it nears its target.
        stam_canvasGroup.Alpha = Maths.Lerp(stam_canvasGroup.Alpha, Character.isExhaust ? exhaustAlpha : normalAlpha, Time.Delta * FadeRate);
    }
}
