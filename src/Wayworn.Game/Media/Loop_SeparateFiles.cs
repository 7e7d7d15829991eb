namespace Wayworn.Game;

/// <summary>Plays an introduction once on its object's source, and then loops a second clip.</summary>
public sealed class Loop_SeparateFiles : Component
{
    public required AudioClip introClip;
    public required AudioClip loopClip;

    protected override void OnFirstRun() => StartRoutine(PlayBoth(Owner.Get<SoundSource>()!));

    private IEnumerable<Wait> PlayBoth(SoundSource source)
    {
        source.Loop = true;
        source.Clip = introClip;
        source.Play();
        yield return Wait.Seconds(introClip.Length);
        source.Clip = loopClip;
        source.Play();
    }
}
