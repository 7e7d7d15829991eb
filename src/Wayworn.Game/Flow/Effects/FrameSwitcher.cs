namespace Wayworn.Game;

/// <summary>Steps through a number of frames, round and round, in real time.</summary>
public abstract class FrameSwitcher : Component
{
    public float changePeriod = 1;
    public int curIdx;

    private float timer;

    protected abstract int FrameCount { get; }

    /// <summary>Shows the frame at <see cref="curIdx"/> in place of the one at <paramref name="previous"/>.</summary>
    protected abstract void showFrame(int previous);

    protected override void OnFrame()
    {
        timer += Time.UnscaledDelta;
        if (timer > changePeriod)
        {
            int previous = curIdx;
            curIdx = (curIdx + 1) % FrameCount;
            timer = 0;
            showFrame(previous);
        }
    }
}
