namespace Wayworn.Engine;

/// <summary>A voice waiting for its moment: when it starts, how long it lasts, how loud it is and where it stands (-1 to 1).</summary>
internal readonly record struct Cue(int Frame, float Seconds, float Gain, float Pan, Func<IVoice> MakeVoice)
{
    public int EndFrame => Frame + Dsp.Frames(Seconds) + Dsp.Block;

    public Cue Later(int frames) => this with { Frame = Frame + frames };
}
