/*
 * Turns each SDL event that GameWindow polls into input events posted to Input, and lets kinds
 * without a case pass. Mouse and touch positions arrive in different units, so both are first
 * brought to pixels and then go through FromPixels, which maps them by the current
 * SdlScreen.Viewport into the game's layout. Keys take two paths: KeyOf names the key for a
 * KeyButton, while typed characters, and Backspace with them, go out as Text.
 */
using SDL;
using static SDL.SDL3;

namespace Wayworn.Desktop;

/// <summary>Posts SDL's input events to the engine, in layout units.</summary>
internal sealed unsafe class EventTranslator(SDL_Window* window, SdlScreen screen)
{
    public void Translate(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Post(new InputEvent.PointerMove(FromWindow(e.motion.x, e.motion.y)));
                break;
            // The pointer is moved first, so that the press or release falls at its own place even
            // when no motion came before it. Other buttons fail the condition and post nothing.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                Input.Post(new InputEvent.PointerMove(FromWindow(e.button.x, e.button.y)));
                Input.Post(new InputEvent.PointerButton(e.button.down));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Post(Wheel(e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                TranslateKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Post(new InputEvent.Text(e.text.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                PostFinger(e.tfinger, down: true);
                break;
            // A touch that the system cancels ends like a lifted finger, so that it isn't left
            // down.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                PostFinger(e.tfinger, down: false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.Post(new InputEvent.FocusLost());
                break;
        }
    }

    /// <summary>
    /// SDL counts a turn away from the player as positive, the game a turn towards: so a list reads on and a view draws back.
    /// An inverted ("natural") setting of the system is already in SDL's figure, and is kept.
    /// </summary>
    internal static InputEvent.Wheel Wheel(float notchesAway) => new(-notchesAway);

    private static void TranslateKey(in SDL_KeyboardEvent e)
    {
        // SDL sends no text event for Backspace, so its character is made here. Repeats pass this
        // test too: a key held down posts "\b" again and again.
        if (e.down && e.scancode == SDL_Scancode.SDL_SCANCODE_BACKSPACE)
        {
            Input.Post(new InputEvent.Text("\b"));
        }

        // Repeats are left out, so a held key gives one KeyButton down and one up. Keys that KeyOf
        // maps to None post nothing.
        if (!e.repeat && KeyOf(e) is not Key.None and var key)
        {
            Input.Post(new InputEvent.KeyButton(key, e.down));
        }
    }

    /// <summary>Letters go by what is printed on the key, as the buttons name them; the rest by place.</summary>
    private static Key KeyOf(in SDL_KeyboardEvent e) => (char)Math.Min((uint)e.key, char.MaxValue) switch
    {
        >= 'a' and <= 'z' and var letter => Key.A + (letter - 'a'),
        >= '0' and <= '9' and var digit => Key.D0 + (digit - '0'),
        _ => e.scancode switch
        {
            SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
            SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
            SDL_Scancode.SDL_SCANCODE_GRAVE => Key.Backquote,
            SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
            SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
            SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
            SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
            SDL_Scancode.SDL_SCANCODE_LSHIFT => Key.LeftShift,
            SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.RightShift,
            SDL_Scancode.SDL_SCANCODE_LCTRL => Key.LeftControl,
            SDL_Scancode.SDL_SCANCODE_RCTRL => Key.RightControl,
            _ => Key.None,
        },
    };

    /// <summary>
    /// SDL gives a finger's place as a fraction of the window, so 0.5 across an output 800 pixels
    /// wide is pixel 400. The pixel density has no part in it, unlike in FromWindow.
    /// </summary>
    private void PostFinger(in SDL_TouchFingerEvent e, bool down) =>
        Input.Post(new InputEvent.Finger((long)e.fingerID, FromPixels(new Vector2(e.x * screen.Pixels.Width, e.y * screen.Pixels.Height)), down));

    /// <summary>
    /// Mouse positions come in window units, which are larger than pixels on a dense display: at
    /// density 2, x = 100 is pixel 200.
    /// </summary>
    private Vector2 FromWindow(float x, float y) => FromPixels(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>
    /// With a viewport that starts at x = 50 and is 600 wide, pixel 200 gives (200 - 50) / 600 =
    /// 0.25 of the layout's width. A place on the bars isn't clamped, and comes out below 0 or
    /// beyond Screen.Size.
    /// </summary>
    private Vector2 FromPixels(Vector2 pixel) => (pixel - screen.Viewport.Min) / screen.Viewport.Size * Screen.Size;
}
