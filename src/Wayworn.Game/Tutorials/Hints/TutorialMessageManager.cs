namespace Wayworn.Game;

/// <summary>Plays one list of hint panels, each fading in and out. It runs on real time, so it plays while the game is paused.</summary>
public sealed class TutorialMessageManager : Component, IPressReader
{
    /// <summary>A tap this soon after a panel appeared was meant for something else.</summary>
    private const float TapDelay = 0.75f;
    private const float Gone = 0.01f;

    public bool moveForwardByTime;
    public float displayTime = 3;
    public float timer;
    public bool moveForwardByClick;

    /// <summary>The panels in order, at least one, all switched off and clear.</summary>
    public required AlphaGroup[] elementList;

    /// <summary>The panel that is showing; the list's length when none is.</summary>
    public int curIdx;
    public float fadeSpeed = 4;
    public bool isFadeIn = true;

    /// <summary>The run ends when a panel has next faded out, even if that is in the next run.</summary>
    public bool immediateTerminate;

    /// <summary>Space counts as a tap, so that a hint in the middle of a duel does not take a hand off the keys.</summary>
    private static bool WasTapped => (Input.PointerPressed && !Pointer.IsHeldBack) || Input.Touches is [{ Began: true }, ..] || Input.KeyPressed(Key.Space);

    /// <summary>Starts at the first panel. Called in every frame, it keeps that panel up.</summary>
    public void initiateMessageList()
    {
        if (curIdx > 0 && !messageFinished())
        {
            Hide(elementList[curIdx]);
        }

        timer = 0;
        curIdx = 0;
        isFadeIn = true;
        elementList[0].Owner.SetActive(true);
    }

    /// <summary>Fades out the panel that is showing, and leaves out the rest.</summary>
    public void terminateMessageList()
    {
        isFadeIn = false;
        immediateTerminate = true;
    }

    public bool messageFinished() => curIdx == elementList.Length;

    /// <summary>
    /// Whether the player is done with the run: nothing shows, or its last panel is on its way out. A lesson that held the
    /// pointer lets it go then, so that a press made as the panel fades is not lost.
    /// </summary>
    public bool HasBeenRead => messageFinished() || (!isFadeIn && (immediateTerminate || curIdx == elementList.Length - 1));

    /// <summary>For a caller that asks in every frame: the first panel stands for as long as it is wanted.</summary>
    public void Hold(bool wanted)
    {
        if (wanted)
        {
            initiateMessageList();
        }
        else
        {
            terminateMessageList();
        }
    }

    /// <summary>Goes idle at once, without a fade.</summary>
    public void Clear()
    {
        Array.ForEach(elementList, Hide);
        timer = 0;
        curIdx = elementList.Length;
        isFadeIn = true;
        immediateTerminate = false;
    }

    protected override void OnCreated() => Clear();

    protected override void OnFrame()
    {
        if (messageFinished())
        {
            return;
        }

        if (isFadeIn)
        {
            Stand(elementList[curIdx]);
        }
        else
        {
            FadeOut(elementList[curIdx]);
        }
    }

    private static void Hide(AlphaGroup panel)
    {
        panel.Alpha = 0;
        panel.Owner.SetActive(false);
    }

    private void Stand(AlphaGroup panel)
    {
        panel.Alpha += Time.UnscaledDelta * fadeSpeed;
        timer += Time.UnscaledDelta;
        if (moveForwardByTime && timer > displayTime)
        {
            (timer, isFadeIn) = (0, false);
        }
        else if (moveForwardByClick && timer > TapDelay && WasTapped)
        {
            (timer, isFadeIn) = (0, false);
            Sfx.Play(Sfx.Assets.sfx_tutorialClick);
        }
    }

    private void FadeOut(AlphaGroup panel)
    {
        panel.Alpha -= Time.UnscaledDelta * fadeSpeed;
        if (panel.Alpha >= Gone)
        {
            return;
        }

        Hide(panel);
        (timer, isFadeIn) = (0, true);
        curIdx = immediateTerminate ? elementList.Length : curIdx + 1;
        immediateTerminate = false;
        if (!messageFinished())
        {
            elementList[curIdx].Owner.SetActive(true);
        }
    }
}
