/*
 * Checks the chosen setting each frame and rewrites the label only when it differs from the value
 * last written.
 */
namespace Wayworn.Game;

/// <summary>Writes out the present value of a volume or of the resolution.</summary>
public sealed class SettingDisplay : Component
{
    public required Label text;
    public bool isResolution;
    public bool isPercent = true;
    public AudioCategoryEnum audioCat;

    /// <summary>
    /// NaN is unequal to every value, even 0, so the first frame writes the label.
    /// </summary>
    private float shown = float.NaN;

    protected override void OnFrame()
    {
        SettingManager settings = SettingManager.manager;
        float value = isResolution ? settings.getResolutionScaler() : settings.getVolume(audioCat);
        if (value != shown)
        {
            shown = value;
            text.Text = isPercent ? $"{Maths.RoundToInt(value * 100)}%" : $"{value:0.00}";
        }
    }
}
