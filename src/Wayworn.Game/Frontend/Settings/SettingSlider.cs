namespace Wayworn.Game;

/// <summary>Binds a slider to a volume, which is heard at once, or to the resolution, which waits for Save.</summary>
public sealed class SettingSlider : Component
{
    public required Slider slider;
    public bool isResolution;
    public AudioCategoryEnum audioCat;

    protected override void OnCreated()
    {
        slider.ValueChanged += store;
    }

    protected override void OnEnabled()
    {
        SettingManager settings = SettingManager.manager;
        slider.Value = isResolution ? settings.getResolutionScaler() : settings.getVolume(audioCat);
    }

    private void store(float value)
    {
        SettingManager settings = SettingManager.manager;
        if (isResolution)
        {
            settings.setResolutionScaler(1 - value);
        }
        else if (audioCat == AudioCategoryEnum.BackgroundMusic)
        {
            settings.setBGM_Volume(value);
        }
        else
        {
            settings.setSFX_Volume(value);
        }
    }
}
