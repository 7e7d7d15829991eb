namespace Wayworn.Game;

/// <summary>Writes the settings, applies the resolution, and says how the writing went.</summary>
public sealed class SettingSaveButton : Component, IClickHandler
{
    public required Label notice;

    public void OnClick(PointerEvent pointer)
    {
        SettingManager settings = SettingManager.manager;
        notice.Text = settings.saveSettings() ? "Settings saved." : $"The settings could not be saved: {settings.whyUnsaved}.";
        SettingManager.manager.applyResolutionScaler();
    }

    protected override void OnEnabled()
    {
        notice.Text = SettingManager.settingsFileNotice;
    }
}
