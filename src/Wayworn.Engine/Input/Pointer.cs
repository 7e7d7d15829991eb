namespace Wayworn.Engine;

/// <summary>Turns the raw pointer into events. Each goes to the nearest object, at or above the one hit, that handles it.</summary>
public static class Pointer
{
    public const float DefaultDragThreshold = 16f;

    /// <summary>A resting pointer looks at what is under it only this often.</summary>
    private const int TicksBetweenHovers = 4;

    private static SceneObject? pressTarget;
    private static SceneObject? clickTarget;
    private static SceneObject? dragTarget;
    private static Vector2 pressPosition;
    private static Vector2 lastDragPosition;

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

    /// <summary>Whether something on a canvas catches the pointer where it is.</summary>
    public static bool IsOverUi => HitTest.OnCanvases(Input.PointerPosition) is not null;

    private static PointerEvent Now => new(Input.PointerPosition, Input.PointerPosition - lastDragPosition, pressPosition, Dragged);

    internal static void Dispatch()
    {
        bool busy = Input.PointerDelta != default || Input.PointerPressed || Input.PointerReleased || Input.Wheel != 0f;
        if (!busy && Time.Tick % TicksBetweenHovers != 0)
        {
            return;
        }

        Hovered = HitTest.At(Input.PointerPosition);
        if (Input.PointerPressed)
        {
            Press();
        }
        else if (Input.PointerDelta != default)
        {
            Move();
        }

        if (Input.PointerReleased)
        {
            Release();
        }

        if (Input.Wheel != 0f)
        {
            Send<IWheelHandler>(HandlerAbove<IWheelHandler>(Hovered), static (handler, _) => handler.OnWheel(Input.Wheel));
        }
    }

    /// <summary>Clicks an object that the pointer would hit at a point, wherever the pointer is.</summary>
    internal static void Click(SceneObject hit, Vector2 point) => Send<IClickHandler>(
        HandlerAbove<IClickHandler>(hit), (handler, _) => handler.OnClick(new PointerEvent(point, default, point, null)));

    internal static void Reset()
    {
        Hovered = Pressed = Dragged = pressTarget = clickTarget = dragTarget = null;
        ShowsHover = true;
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
