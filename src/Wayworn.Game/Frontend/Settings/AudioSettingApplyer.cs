namespace Wayworn.Game;

/// <summary>Keeps the sound source on its object at one of the volume settings.</summary>
public sealed class AudioSettingApplyer : Component
{
    public AudioCategoryEnum audioCat;

    public void setVolume()
    {
        Owner.Get<SoundSource>()?.Volume = SettingManager.manager.getVolume(audioCat);
    }

    protected override void OnEnabled()
    {
        SettingManager.OnSettingChange += setVolume;
        setVolume();
    }

    protected override void OnDisabled()
    {
        SettingManager.OnSettingChange -= setVolume;
    }
}
