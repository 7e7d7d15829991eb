/*
 * Holds the shared audio manager; playSFXOneShot accepts a null clip and does nothing.
 */
namespace Wayworn.Game;

public partial class AudioManager
{
    public static AudioManager manager = null!;

    public void playSFXOneShot(AudioClip? clip) { }
}
