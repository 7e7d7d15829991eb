namespace Wayworn.Game;

/// <summary>Sets its object's source back by <see cref="loopLength"/> seconds whenever it passes <see cref="loopThreshold"/>.</summary>
public sealed class Loop_TimeStamp : Component
{
    public int BPM;
    public float loopLength;
    public float loopThreshold;

    private SoundSource source = null!;

    protected override void OnFirstRun() => source = Owner.Get<SoundSource>()!;

    protected override void OnFrame()
    {
        if (loopLength > 0f && loopThreshold > 0f && source.Position > loopThreshold * Mixer.SampleRate)
        {
            source.Position -= (int)MathF.Round(loopLength * Mixer.SampleRate);
        }
    }
}
