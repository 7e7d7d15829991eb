namespace Wayworn.Engine;

/// <summary>Turns the raw pointer into events. Each goes to the nearest object, at or above the one hit, that handles it.</summary>
public static class Pointer
{
    public const float DefaultDragThreshold = 16f;

    /// <summary>A resting pointer looks at what is under it only this often.</summary>
    private const int TicksBetweenHovers = 4;

    /// <summary>
    /// How long a press where the pointer stood still still belongs to a screen that has gone: the second click of a double
    /// click, after the first that sent the screen away, or a click after a screen went on its own.
    /// </summary>
    public const float UncoveredSeconds = 0.5f;

    /// <summary>How far, in layout units, the pointer may have drifted for the press to count as made on the closed screen.</summary>
    public const float UncoveredReach = 48f;

    /// <summary>
    /// How long a screen may take to go after the click or key that sent it away, as one that fades out of its own does:
    /// a screen that goes later went on its own.
    /// </summary>
    private const float SendingOffSeconds = 3f;

    private static SceneObject? pressTarget;
    private static SceneObject? clickTarget;
    private static SceneObject? dragTarget;
    private static Vector2 pressPosition;
    private static Vector2 lastDragPosition;

    // The screen that the player last aimed at: the last that takes presses to have been under the pointer. A fade or a
    // blocker that nobody can click hides it for a while, but the player aims through them at nothing new.
    private static SceneObject? aimedScreen;
    private static Vector2 aimedAt;
    private static float aimedHiddenSince = float.PositiveInfinity;

    // The player's last click on the aimed screen and last key while it was in sight: what may have sent it away.
    private static float aimedButtonTime = float.NegativeInfinity;
    private static float aimedKeyTime = float.NegativeInfinity;

    // The screen that came up where the aimed one went, and until when a press on it still belongs to the one that went.
    private static SceneObject? uncoveredScreen;
    private static Vector2 uncoveredAt;
    private static float heldBackUntil = float.NegativeInfinity;

    /// <summary>How far, in layout units, a held pointer moves before it drags.</summary>
    public static float DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>The object under the pointer.</summary>
    public static SceneObject? Hovered { get; private set; }

    /// <summary>The object that the held pointer went down on, until a drag takes the press elsewhere.</summary>
    public static SceneObject? Pressed { get; private set; }

    /// <summary>The object that is being dragged.</summary>
    public static SceneObject? Dragged { get; private set; }

    /// <summary>
    /// False while something is dragged, and after it is let go until the pointer moves on: what the pointer then rests on
    /// was not pointed at, and is not to look as if it were.
    /// </summary>
    public static bool ShowsHover { get; private set; } = true;

    /// <summary>
    /// True from a press that was held back, because it was meant for a screen that had just closed, until its release: it
    /// and its release act on nothing. Code that reads the raw pointer ignores it too.
    /// </summary>
    public static bool IsHeldBack { get; private set; }

    /// <summary>Whether something on a canvas catches the pointer where it is.</summary>
    public static bool IsOverUi => HitTest.OnCanvases(Input.PointerPosition) is not null;

    private static PointerEvent Now => new(Input.PointerPosition, Input.PointerPosition - lastDragPosition, pressPosition, Dragged);

    internal static void Dispatch()
    {
        bool busy = Input.PointerDelta != default || Input.PointerPressed || Input.PointerReleased || Input.Wheel != 0f;
        if (!busy && Time.Tick % TicksBetweenHovers != 0)
        {
            NoteKey();
            return;
        }

        Hovered = HitTest.At(Input.PointerPosition);
        NoteScreen();
        NoteKey();
        if ((Input.PointerPressed || Input.PointerReleased) && IsAimedInSight)
        {
            aimedButtonTime = Time.UnscaledNow;
        }

        if (Input.PointerPressed)
        {
            IsHeldBack = HoldsBackAt(Input.PointerPosition);
            if (!IsHeldBack)
            {
                Press();
            }
        }
        else if (Input.PointerDelta != default)
        {
            Move();
        }

        if (Input.PointerReleased && !IsHeldBack)
        {
            Release();
        }

        IsHeldBack &= Input.PointerHeld;

        if (Input.Wheel != 0f)
        {
            Send<IWheelHandler>(HandlerAbove<IWheelHandler>(Hovered), static (handler, _) => handler.OnWheel(Input.Wheel));
        }
    }

    /// <summary>Clicks an object that the pointer would hit at a point, wherever the pointer is.</summary>
    internal static void Click(SceneObject hit, Vector2 point) => Send<IClickHandler>(
        HandlerAbove<IClickHandler>(hit), (handler, _) => handler.OnClick(new PointerEvent(point, default, point, null)));

    /// <summary>
    /// Whether a press at this point now would be held back: the screen that the player aimed at there has gone, and what
    /// came up in its place was not on show when they aimed. That holds for the second click of a double click on the screen
    /// that went, within <see cref="UncoveredSeconds"/> of the first, and for a click within <see cref="UncoveredSeconds"/>
    /// after a screen went on its own. It never holds after a key sent the screen away.
    /// </summary>
    public static bool HoldsBackAt(Vector2 point)
    {
        SceneObject? screen = ScreenOf(HitTest.At(point));
        if (TakesPresses(screen) && Uncovers(screen, point) && Time.UnscaledNow < HeldBackUntil())
        {
            return true;
        }

        return Time.UnscaledNow < heldBackUntil && Vector2.Distance(point, uncoveredAt) <= UncoveredReach && screen == uncoveredScreen;
    }

    internal static void Reset()
    {
        Hovered = Pressed = Dragged = pressTarget = clickTarget = dragTarget = aimedScreen = uncoveredScreen = null;
        ShowsHover = true;
        IsHeldBack = false;
        aimedAt = uncoveredAt = default;
        aimedHiddenSince = float.PositiveInfinity;
        aimedButtonTime = aimedKeyTime = heldBackUntil = float.NegativeInfinity;
    }

    /// <summary>Notes the screen that the player aims at, and when it goes from under the resting pointer and uncovers another.</summary>
    private static void NoteScreen()
    {
        SceneObject? screen = ScreenOf(Hovered);
        if (screen == aimedScreen)
        {
            aimedAt = Input.PointerPosition;
            aimedHiddenSince = float.PositiveInfinity;
        }
        else if (!TakesPresses(screen))
        {
            aimedHiddenSince = MathF.Min(aimedHiddenSince, Time.UnscaledNow);

            // A pointer that has gone elsewhere meanwhile aims afresh at whatever it comes to.
            aimedScreen = Vector2.Distance(Input.PointerPosition, aimedAt) <= UncoveredReach ? aimedScreen : null;
        }
        else
        {
            if (Uncovers(screen, Input.PointerPosition))
            {
                heldBackUntil = HeldBackUntil();
                uncoveredAt = Input.PointerPosition;
                uncoveredScreen = screen;
            }

            aimedScreen = screen;
            aimedAt = Input.PointerPosition;
            aimedHiddenSince = float.PositiveInfinity;
            aimedButtonTime = aimedKeyTime = float.NegativeInfinity;
        }
    }

    private static void NoteKey()
    {
        if (Input.AnyKeyPressed && IsAimedInSight)
        {
            aimedKeyTime = Time.UnscaledNow;
        }
    }

    private static bool IsAimedInSight => aimedHiddenSince == float.PositiveInfinity;

    /// <summary>Whether the screen, under the pointer at this point, has come up where the aimed screen went.</summary>
    private static bool Uncovers(SceneObject? screen, Vector2 point) =>
        screen != aimedScreen && IsClosed(aimedScreen) && Vector2.Distance(point, aimedAt) <= UncoveredReach;

    /// <summary>
    /// Until when a press on what the aimed screen uncovers is still meant for it, by what the player last did to it before it
    /// went from sight: after a click, the second click of a double click; after nothing, a click that it did not wait for;
    /// after a key, nothing.
    /// </summary>
    private static float HeldBackUntil()
    {
        float gone = MathF.Min(aimedHiddenSince, Time.UnscaledNow);
        bool byButton = gone - aimedButtonTime <= SendingOffSeconds;
        if (gone - aimedKeyTime <= SendingOffSeconds && !(byButton && aimedButtonTime > aimedKeyTime))
        {
            return float.NegativeInfinity;
        }

        return (byButton ? aimedButtonTime : Time.UnscaledNow) + UncoveredSeconds;
    }

    /// <summary>
    /// Whether a press could be aimed at the screen: something on it hears the pointer, or reads its presses. A fade or a
    /// blocker that nobody can click is none; the player only waits for what lies under it.
    /// </summary>
    private static bool TakesPresses(SceneObject? screen)
    {
        // Walked by hand over the active objects, since this runs while the pointer moves and a frame allocates nothing.
        if (screen is null)
        {
            return false;
        }

        foreach (Component component in screen.Components)
        {
            if (component.IsRunning && component is IPressHandler or IClickHandler or IDragHandler or IPressReader)
            {
                return true;
            }
        }

        foreach (SceneObject child in screen.ChildSpan)
        {
            if (child is { IsDestroyed: false, IsActiveSelf: true } && TakesPresses(child))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsClosed(SceneObject? screen) => screen is { IsActive: false };

    /// <summary>The page, pane or overlay that a hit object belongs to: the part of its layer that holds it.</summary>
    private static SceneObject? ScreenOf(SceneObject? node)
    {
        SceneObject? layer = node?.GetInParents<Canvas>()?.Owner;
        for (; node != layer && node?.Parent is { } parent && parent != layer; node = parent)
        {
        }

        return node;
    }

    private static void Press()
    {
        ShowsHover = true;
        Pressed = Hovered;
        pressPosition = lastDragPosition = Input.PointerPosition;
        pressTarget = HandlerAbove<IPressHandler>(Hovered);
        clickTarget = HandlerAbove<IClickHandler>(Hovered);
        dragTarget = HandlerAbove<IDragHandler>(Hovered);
        Send<IPressHandler>(pressTarget, static (handler, pointer) => handler.OnPress(pointer));
    }

    private static void Move()
    {
        ShowsHover |= Dragged is null && !Input.PointerHeld;
        if (Dragged is null && dragTarget is not null && Vector2.Distance(Input.PointerPosition, pressPosition) >= DragThreshold)
        {
            ShowsHover = false;
            Pressed = Dragged = dragTarget;
            clickTarget = null;
            Send<IDragHandler>(Dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        if (Dragged is not null)
        {
            Send<IDragHandler>(Dragged, static (handler, pointer) => handler.OnDrag(pointer));
            lastDragPosition = Input.PointerPosition;
        }
    }

    private static void Release()
    {
        SceneObject? under = Input.FocusWasLost ? null : Hovered;
        Send<IPressHandler>(pressTarget, static (handler, pointer) => handler.OnRelease(pointer));
        if (clickTarget == HandlerAbove<IClickHandler>(under))
        {
            Send<IClickHandler>(clickTarget, static (handler, pointer) => handler.OnClick(pointer));
        }

        if (Dragged is { IsActive: true })
        {
            Send<IDropHandler>(HandlerAbove<IDropHandler>(under), static (handler, pointer) => handler.OnDrop(pointer));
        }

        // A drop often rebuilds the list that the drag came from; the drag still has to hear that it is over.
        Send<IDragHandler>(Dragged, static (handler, pointer) => handler.OnEndDrag(pointer), evenIfStopped: true);
        Pressed = Dragged = pressTarget = clickTarget = dragTarget = null;
    }

    private static SceneObject? HandlerAbove<T>(SceneObject? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (Component component in node.Components)
            {
                bool declines = typeof(T) == typeof(IDragHandler) && component is IDragHandler { WantsDrag: false };
                if (component is T && component.IsRunning && !declines)
                {
                    return node;
                }
            }
        }

        return null;
    }

    /// <summary>All the object's handlers hear the event, also when the first of them hides the object.</summary>
    private static void Send<T>(SceneObject? target, Action<T, PointerEvent> deliver, bool evenIfStopped = false) where T : class
    {
        if (target is null || !(target.IsActive || evenIfStopped))
        {
            return;
        }

        foreach (Component component in target.Components)
        {
            try
            {
                if (component is T handler && component.Enabled)
                {
                    deliver(handler, Now);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
