namespace Wayworn.Game;

/// <summary>Sound for objects that have no player of their own.</summary>
public static class SoundUtil
{
    /// <summary>Plays the clip at a path on the object's source, which is added if it is missing.</summary>
    public static void playClip(SceneObject obj, string clipFile)
    {
        var source = obj.Get<SoundSource>() ?? AddEffectSource(obj);
        source.Clip = AudioClip.Load(clipFile);
        source.Play();
    }

    private static SoundSource AddEffectSource(SceneObject obj)
    {
        SoundSource source = obj.Add<SoundSource>();
        obj.Add(new AudioSettingApplyer { audioCat = AudioCategoryEnum.SoundEffect });
        return source;
    }
}
