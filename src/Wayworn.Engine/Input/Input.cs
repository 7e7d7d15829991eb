namespace Wayworn.Engine;

/// <summary>The raw state of pointer, keys and fingers in this tick. Widgets never consume it.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> Waiting = [];
    private static readonly HashSet<Key> HeldKeys = [];
    private static readonly HashSet<Key> ChangedKeys = [];
    private static readonly List<Touch> Fingers = [];
    private static bool pointerChanged;

    /// <summary>In layout units, y down.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>How far the pointer has moved since the last tick.</summary>
    public static Vector2 PointerDelta { get; private set; }

    public static bool PointerHeld { get; private set; }

    /// <summary>The primary button went down in this tick.</summary>
    public static bool PointerPressed => pointerChanged && PointerHeld;

    /// <summary>The primary button came up in this tick.</summary>
    public static bool PointerReleased => pointerChanged && !PointerHeld;

    /// <summary>The wheel's notches in this tick; positive towards the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The characters typed in this tick.</summary>
    public static string TypedText { get; private set; } = "";

    public static IReadOnlyList<Touch> Touches => Fingers;

    /// <summary>While a text field sets this, keys read as up unless they are asked for even while typing.</summary>
    public static bool IsTyping { get; internal set; }

    /// <summary>True in the tick in which the window lost the focus; a release in it is not the player's.</summary>
    internal static bool FocusWasLost { get; private set; }

    /// <summary>Some key went down in this tick, whether or not a text field has the keys.</summary>
    public static bool AnyKeyPressed
    {
        get
        {
            // A loop over the set itself, which allocates nothing, unlike a call that takes it as a sequence.
            foreach (Key key in ChangedKeys)
            {
                if (HeldKeys.Contains(key))
                {
                    return true;
                }
            }

            return false;
        }
    }

    public static bool KeyHeld(Key key) => !IsTyping && HeldKeys.Contains(key);

    public static bool KeyPressed(Key key, bool evenWhileTyping = false) =>
        (evenWhileTyping || !IsTyping) && HeldKeys.Contains(key) && ChangedKeys.Contains(key);

    /// <summary>For the host: queues an event for the next tick.</summary>
    public static void Post(InputEvent inputEvent) => Waiting.Enqueue(inputEvent);

    internal static void BeginTick()
    {
        Vector2 before = PointerPosition;
        pointerChanged = FocusWasLost = false;
        Wheel = 0f;
        TypedText = "";
        ChangedKeys.Clear();
        Fingers.RemoveAll(static finger => finger.Ended);
        for (int i = 0; i < Fingers.Count; i++)
        {
            Fingers[i] = Fingers[i] with { Began = false, Delta = default };
        }

        while (Waiting.TryPeek(out InputEvent? next) && TryApply(next))
        {
            Waiting.Dequeue();
        }

        PointerDelta = PointerPosition - before;
    }

    internal static void Reset()
    {
        Waiting.Clear();
        HeldKeys.Clear();
        Fingers.Clear();
        PointerHeld = IsTyping = false;
        PointerPosition = default;
        BeginTick();
    }

    /// <summary>An event that would hide an earlier one of this tick waits for the next, so no quick click is lost.</summary>
    private static bool TryApply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case InputEvent.PointerMove move when !pointerChanged:
                PointerPosition = move.Position;
                return true;
            case InputEvent.PointerButton button when !pointerChanged:
                pointerChanged = PointerHeld != button.Down;
                PointerHeld = button.Down;
                return true;
            case InputEvent.KeyButton key when !ChangedKeys.Contains(key.Key):
                if (key.Down ? HeldKeys.Add(key.Key) : HeldKeys.Remove(key.Key))
                {
                    ChangedKeys.Add(key.Key);
                }

                return true;
            case InputEvent.Wheel wheel:
                Wheel += wheel.Notches;
                return true;
            case InputEvent.Text text:
                TypedText += text.Characters;
                return true;
            case InputEvent.Finger finger:
                return TryApply(finger);
            case InputEvent.FocusLost when !pointerChanged && ChangedKeys.Count == 0:
                ReleaseAll();
                return true;
            default:
                return false;
        }
    }

    private static bool TryApply(InputEvent.Finger finger)
    {
        int index = Fingers.FindIndex(touch => touch.Id == finger.Id);
        if (index < 0)
        {
            if (finger.Down)
            {
                Fingers.Add(new Touch(finger.Id, finger.Position, default, Began: true, Ended: false));
            }

            return true;
        }

        Touch known = Fingers[index];
        if (known.Ended || (known.Began && !finger.Down))
        {
            return false;
        }

        Fingers[index] = known with { Position = finger.Position, Delta = known.Delta + finger.Position - known.Position, Ended = !finger.Down };
        return true;
    }

    private static void ReleaseAll()
    {
        FocusWasLost = true;
        pointerChanged = PointerHeld;
        PointerHeld = false;
        ChangedKeys.UnionWith(HeldKeys);
        HeldKeys.Clear();
        for (int i = 0; i < Fingers.Count; i++)
        {
            Fingers[i] = Fingers[i] with { Ended = true };
        }
    }
}
