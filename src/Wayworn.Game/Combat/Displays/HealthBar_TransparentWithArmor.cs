namespace Wayworn.Game;

/// <summary>Pales the health bar while poise still stands in front of it.</summary>
public sealed class HealthBar_TransparentWithArmor : FighterDisplay
{
    private const float FadeRate = 1.5f;

    public AlphaGroup hp_canvasGroup = null!;
    public float armorAlpha = 0.3f;
    public float noArmorAlpha = 1f;

    protected override void OnFrame()
    {
        hp_canvasGroup.Alpha = Maths.Lerp(hp_canvasGroup.Alpha, Character.curArmor != 0 ? armorAlpha : noArmorAlpha, Time.Delta * FadeRate);
    }
}
