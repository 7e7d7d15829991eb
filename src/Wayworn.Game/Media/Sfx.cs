namespace Wayworn.Game;

/// <summary>Plays a sound effect once. With no player yet, as when a rule runs outside any scene, it plays nothing.</summary>
public static class Sfx
{
    /// <summary>The registry that names the clips.</summary>
    public static AssetReference Assets => AssetReference.assetReference;

    public static void Play(AudioClip? clip) => AudioManager.manager?.playSFXOneShot(clip);

    /// <summary>Plays one of the variants, chosen at random.</summary>
    public static void Play(AudioClip[] variants) => Play(AssetReference.getrandomClip(variants));
}
