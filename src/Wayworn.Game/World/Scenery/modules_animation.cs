namespace Wayworn.Game;

/// <summary>
/// Plays a sprite's frames in a cycle of intro, repeated loop and outro, and may carry it along a path meanwhile. One that
/// stays in place only runs while it is seen.
/// </summary>
public sealed class modules_animation : Component
{
    public Picture[] spriteList = [];
    public Picture[] spriteListLoopSection = [];
    public Picture[] spriteListOutro = [];
    public int maxLoop;

    /// <summary>Seconds for each frame.</summary>
    public float delay = 0.25f;

    /// <summary>Whether it starts anywhere in the cycle, or else at the custom section, pass and frame.</summary>
    public bool randomOffset = true;
    public int customStartState;
    public int customStartLoopIndex;
    public int customOffset;

    /// <summary>Whether the frame follows the game's clock, so that all such sprites keep step.</summary>
    public bool universalMode;

    public bool hasMovement;
    public Vector2 initialPositionOffset;
    public Vector2 endPositionOffset;
    public bool sinePattern;
    public float sin_frequency = 20;
    public float sin_magnitude = 0.5f;
    public Vector2 sin_axis;

    /// <summary>Whether the intro fades the sprite in and the outro fades it out.</summary>
    public bool manageAlpha;
    public float maxAlpha = 1;

    /// <summary>Whether it logs where in the cycle a custom start falls.</summary>
    public bool debug;

    /// <summary>The section: 0 intro, 1 loop, 2 outro.</summary>
    public int state;
    public int loopIdx;
    public int curIdx;
    public float accumTime;

    private Sprite sr = null!;
    private Vector2 home;
    private bool visible;

    private int OutroStart => spriteList.Length + maxLoop * spriteListLoopSection.Length;

    private int TotalSize => OutroStart + spriteListOutro.Length;

    private float Duration => delay * TotalSize;

    public void updateStateAndCurIdxCounter()
    {
        int intro = spriteList.Length;
        int frame = Maths.RoundToInt(accumTime / Duration * TotalSize);
        if (universalMode)
        {
            (state, loopIdx, curIdx) = (0, 0, ((int)(Time.Now / delay) % intro + customOffset) % intro);
        }
        else if (frame < intro)
        {
            (state, loopIdx, curIdx) = (0, 0, frame);
        }
        else if (frame < OutroStart)
        {
            state = 1;
            (loopIdx, curIdx) = Math.DivRem(frame - intro, spriteListLoopSection.Length);
        }
        else if (frame < TotalSize)
        {
            (state, loopIdx, curIdx) = (2, 0, frame - OutroStart);
        }
    }

    public void setImage()
    {
        Picture[] section = state == 0 ? spriteList : state == 1 ? spriteListLoopSection : spriteListOutro;
        sr.Picture = section[curIdx];
        if (manageAlpha)
        {
            float progress = (float)curIdx / section.Length;
            sr.Alpha = maxAlpha * (state == 0 ? progress : state == 1 ? 1 : 1 - progress);
        }
    }

    protected override void OnCreated()
    {
        sr = Owner.Get<Sprite>()!;
        VisibilitySensor sensor = Owner.Get<VisibilitySensor>()!;
        sensor.BecameVisible += () => SetVisible(true);
        sensor.BecameInvisible += () => SetVisible(false);
        SetVisible(false);
    }

    protected override void OnFirstRun()
    {
        accumTime = randomOffset ? Rng.Looks.Range(0f, Duration) : CustomStartTime();
        home = Owner.Position;
        updateStateAndCurIdxCounter();
        setImage();
    }

    protected override void OnFrame()
    {
        accumTime += Time.Delta;
        if (accumTime > Duration)
        {
            accumTime = 0;
        }

        updateStateAndCurIdxCounter();
        if (visible)
        {
            setImage();
        }

        if (hasMovement)
        {
            Vector2 sway = sinePattern ? sin_axis * MathF.Sin(Time.Now * sin_frequency) * sin_magnitude : default;
            Owner.Position = home + Maths.Lerp(initialPositionOffset, endPositionOffset, accumTime / Duration) + sway;
        }
    }

    private float CustomStartTime()
    {
        int passes = customStartState < 2 ? customStartLoopIndex : maxLoop;
        int sectionStart = customStartState < 1 ? 0 : spriteList.Length + passes * spriteListLoopSection.Length;
        float share = (float)(customOffset + sectionStart) / TotalSize;
        if (debug)
        {
            Log.Info($"{Duration * share} - {share}");
        }

        return Duration * share;
    }

    private void SetVisible(bool seen)
    {
        visible = seen;
        Enabled = seen || hasMovement;
    }
}
