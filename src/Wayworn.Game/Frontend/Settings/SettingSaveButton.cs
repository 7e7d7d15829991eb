namespace Wayworn.Game;

/// <summary>Writes the settings, applies the resolution, and says how the writing went.</summary>
public sealed class SettingSaveButton : Component, IClickHandler
{
    public required Label notice;

    public void OnClick(PointerEvent pointer)
    {
        notice.Text = SettingManager.manager.saveSettings() ? "Settings saved." : "The settings could not be saved.";
        SettingManager.manager.applyResolutionScaler();
    }

    protected override void OnEnabled()
    {
        notice.Text = "";
    }
}
