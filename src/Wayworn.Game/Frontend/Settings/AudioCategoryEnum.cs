namespace Wayworn.Game;

/// <summary>Which of the two volume settings applies.</summary>
public enum AudioCategoryEnum
{
    BackgroundMusic = 0,
    SoundEffect = 1,
}
