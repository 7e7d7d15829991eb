namespace Wayworn.Game;

/// <summary>
/// The panel that shows short messages one after another: each fades in, is held for a time that grows with its length, and
/// fades out. A tap anywhere shortens the hold, but only of the message that has been shown whole for a moment: a tap made
/// as one message goes is the reader's answer to that one, and never takes the next unseen. The fades go on while the game
/// is paused; the hold doesn't.
/// </summary>
public sealed class TemporaryMessage : Component, IPressReader
{
    private const float EmptyMessagePeriod = 0.1f;
    private const float Invisible = 0.01f;

    public static TemporaryMessage message = null!;

    /// <summary>The backdrop, which takes the pointer while a message shows.</summary>
    public required Image parentImg;

    /// <summary>The pane, which closes when the queue runs empty.</summary>
    public required SceneObject msgParentObj;
    public required Image outerPanelImage;
    public required Image panelImage;
    public required Label tempText;
    public required MessageStyle narratorStyle;
    public required MessageStyle waterSpiritStyle;
    public required float fadeSpeed;
    public float minShowTime = 1.5f;
    public float charToSec = 0.1f;

    /// <summary>The real seconds at the start of a hold that no tap shortens.</summary>
    public float shortestHold = 0.25f;

    private readonly Queue<(string Text, bool IsWaterSpirit)> messageList = new();
    private Phase state = Phase.FadeOut;
    private float startTime;
    private float unscaledStartTime;
    private float messagePeriod;
    private bool ignoreSound;

    /// <summary>The style of the last message since the pane opened. An opening sound plays when it changes.</summary>
    private MessageStyle? priorStyle;

    public delegate void MessageCompleteAction();

    /// <summary>Raised when the queue has run empty and the pane has closed.</summary>
    public static event MessageCompleteAction? OnMessageComplete;

    private enum Phase
    {
        FadeIn,
        FadeOut,
        Hold,
        TakeNext,
    }

    /// <summary>The message on screen, or the last one shown.</summary>
    public string msgToShow { get; private set; } = "";

    /// <summary>Whether the water spirit speaks <see cref="msgToShow"/>.</summary>
    public bool isCurrentlyWS { get; private set; }

    private static bool IsOnChoicePage => GameController.controller.currentPageState is PageEnum.choice_black or PageEnum.choice_white;

    private MessageStyle Style => isCurrentlyWS ? waterSpiritStyle : narratorStyle;

    /// <summary>Queues a message. The caller opens the pane.</summary>
    /// <param name="ignoreSound">Mutes the narrator's opening sound; the last call decides for the whole queue.</param>
    public void addMessage(string msg, bool isWaterSpirit = false, bool ignoreSound = false)
    {
        this.ignoreSound = ignoreSound;
        messageList.Enqueue((msg, isWaterSpirit));
    }

    public bool isShowing()
    {
        return state != Phase.TakeNext;
    }

    /// <summary>Whether that text waits its turn. The one on screen doesn't count.</summary>
    public bool isMsgInQueue(string s)
    {
        return messageList.Any(waiting => waiting.Text == s);
    }

    public bool displayingAnyMsg()
    {
        return msgParentObj.IsActive && (isShowing() || messageList.Count > 0);
    }

    /// <summary>
    /// Whether the pane is closed, or its last message is fading out and the backdrop has let go of the pointer. For the
    /// player the messages are gone then, and what held the game for them lets it go.
    /// </summary>
    public bool HasLetGo => !msgParentObj.IsActive || (messageList.Count == 0 && (state is Phase.FadeOut or Phase.TakeNext) && !parentImg.CatchesPointer);

    /// <summary>Drops the message on screen and all that wait, and closes as if they had been read.</summary>
    public void dismiss()
    {
        messageList.Clear();
        makeInvisible();
        state = Phase.TakeNext;
        close();
    }

    protected override void OnCreated()
    {
        if (message.Exists() && message != this)
        {
            Owner.Destroy();
            return;
        }

        message = this;
        makeInvisible();
        Log.Info($"THIS IS SAT {Owner.Name}");
    }

    protected override void OnFrame()
    {
        parentImg.Enabled = !IsOnChoicePage;
        switch (state)
        {
            case Phase.FadeIn:
                fadeIn();
                break;
            case Phase.Hold:
                hold();
                break;
            case Phase.FadeOut:
                fadeOut();
                break;
            case Phase.TakeNext when messageList.Count == 0:
                close();
                break;
            default:
                takeNext();
                break;
        }
    }

    private void fadeIn()
    {
        parentImg.CatchesPointer = true;
        approach(outerPanelImage, Style.Frame);
        if (MathF.Abs(outerPanelImage.Alpha - Style.Frame.A) <= 0.1f)
        {
            approach(panelImage, Style.Panel);
            approach(tempText, Style.Text);
            tempText.Text = msgToShow;
            if (hasFadedInTo(0.9f))
            {
                state = Phase.Hold;
                startTime = Time.Now;
                unscaledStartTime = Time.UnscaledNow;
            }
        }
    }

    private void hold()
    {
        approach(panelImage, Style.Panel);
        approach(tempText, Style.Text);
        bool isTapped = Input.PointerPressed && !Pointer.IsHeldBack && Time.UnscaledNow - unscaledStartTime >= shortestHold;
        if (Time.Now - startTime > messagePeriod || isTapped)
        {
            state = Phase.FadeOut;
        }
    }

    private void fadeOut()
    {
        bool isLast = messageList.Count == 0;
        if (isLast && panelImage.Alpha <= 0.75f)
        {
            parentImg.CatchesPointer = false;
        }

        approach(panelImage, Style.Panel.WithAlpha(0));
        approach(tempText, Style.Text.WithAlpha(0));
        if (panelImage.Alpha > Invisible)
        {
            return;
        }

        hidePanel();
        if (!isLast)
        {
            // The frame stays up between the lines of one speech.
            state = Phase.TakeNext;
            return;
        }

        approach(outerPanelImage, Style.Frame.WithAlpha(0));
        if (outerPanelImage.Alpha <= Invisible)
        {
            makeInvisible();
            state = Phase.TakeNext;
        }
    }

    private void takeNext()
    {
        (msgToShow, isCurrentlyWS) = messageList.Dequeue();
        state = Phase.FadeIn;
        messagePeriod = msgToShow.Length == 0 ? EmptyMessagePeriod : minShowTime + charToSec * msgToShow.Length;
        hidePanel();
        if (priorStyle != Style && !IsOnChoicePage && (isCurrentlyWS || !ignoreSound))
        {
            Sfx.Play(isCurrentlyWS ? Sfx.Assets.sfx_WSExposition : Sfx.Assets.sfx_meditate);
        }

        priorStyle = Style;
    }

    private void close()
    {
        priorStyle = null;
        msgParentObj.SetActive(false);
        OnMessageComplete?.Invoke();
    }

    private bool hasFadedInTo(float share)
    {
        return MathF.Min(panelImage.Alpha, tempText.Alpha) >= share * Style.Panel.A;
    }

    private void approach(Graphic widget, Color target)
    {
        widget.Color = Color.Lerp(widget.Color, target, Time.UnscaledDelta * fadeSpeed);
    }

    private void hidePanel()
    {
        panelImage.Color = Style.Panel.WithAlpha(0);
        tempText.Color = Style.Text.WithAlpha(0);
    }

    private void makeInvisible()
    {
        hidePanel();
        outerPanelImage.Color = Style.Frame.WithAlpha(0);
        parentImg.CatchesPointer = false;
    }
}
