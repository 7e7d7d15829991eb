/*
 * Lays out the settings as rows in a column: three sliders, a pair of text sharpness buttons and a
 * notice. Each control gets a component that is told by its fields which setting it serves, and no
 * value is read or stored here. The returned notice is for the caller to pass on to whatever
 * reports on saving.
 */
namespace Wayworn.Game;

/// <summary>The controls of the settings page.</summary>
internal static class SettingsView
{
    private const float CaptionHeight = 52;
    private const float SmallestWindow = 0.5f;

    /// <summary>Adds the controls to a column, and under them the label that is returned, two lines high, for news of the file.</summary>
    public static Label AddControls(SceneObject panel)
    {
        AddSlider(panel, "Music", AudioCategoryEnum.BackgroundMusic);
        AddSlider(panel, "Sound effects", AudioCategoryEnum.SoundEffect);
        AddSlider(panel, "Resolution", isResolution: true);

        SceneObject sharpness = AddRow(panel, "Text sharpness", gap: 12);
        SceneObject choices = sharpness.AddChild("Choices").Bottom(Kit.TargetHeight).AsEvenRow(Kit.TargetHeight).Owner;
        AddSharpness(choices, "Normal", isTextSharp: false);
        AddSharpness(choices, "High", isTextSharp: true);
        return panel.AddChild("Notice").Sized(0, 84).AddChild("Text").Fill().AsText("", TextStyles.Small.Centered(), Palette.FadedInk);
    }

    /// <summary>
    /// The caption takes the top 52 and the control the bottom of the row, with the gap between. A
    /// gap of -8 makes the row 8 shorter than both together, so they overlap a little.
    /// </summary>
    private static SceneObject AddRow(SceneObject panel, string caption, float gap)
    {
        SceneObject row = panel.AddChild($"{caption} row").Sized(0, CaptionHeight + gap + Kit.TargetHeight);
        row.AddChild("Caption").Top(CaptionHeight).AsText(caption, TextStyles.Strong);
        return row;
    }

    /// <summary>
    /// A resolution slider passes no category; its components get the default one along with
    /// isResolution. Its range starts at 0.5 instead of 0, so the window cannot be set below half.
    /// </summary>
    private static void AddSlider(SceneObject panel, string caption, AudioCategoryEnum category = default, bool isResolution = false)
    {
        SceneObject row = AddRow(panel, caption, gap: -8);
        Label value = row.AddChild("Value").Top(CaptionHeight).AsText("", TextStyles.Body.RightAligned());
        row.Add(new SettingDisplay { text = value, isResolution = isResolution, audioCat = category });
        Slider slider = row.AddChild($"{caption} slider").Bottom(Kit.TargetHeight).AsSlider(min: isResolution ? SmallestWindow : 0);
        slider.Owner.Add(new SettingSlider { slider = slider, isResolution = isResolution, audioCat = category });
    }

    private static void AddSharpness(SceneObject choices, string text, bool isTextSharp)
    {
        SceneObject box = choices.AddChild(text);
        // Added before the button's own parts, so that it comes ahead of the label among the
        // children and does not cover it.
        Image highlight = box.AddChild("Highlight").Fill(5).AsPicture("kit/plate", Palette.Gold.WithAlpha(0.6f));
        box.AsButton(text, style: ButtonStyle.Row, sound: ButtonSound.None);
        box.Add(new SettingTextSharpnessBtn { isTextSharp = isTextSharp, btnImage = highlight });
    }
}
