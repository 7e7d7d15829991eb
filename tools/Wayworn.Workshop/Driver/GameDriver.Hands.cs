using Wayworn.Desktop;

namespace Wayworn.Workshop;

// All input goes through the queue that the window uses, so a covered control cannot be worked.
public sealed partial class GameDriver
{
    public void MoveTo(Vector2 point) => Send(new InputEvent.PointerMove(point));

    public void Press(Vector2 point)
    {
        Input.Post(new InputEvent.PointerMove(point));
        Send(new InputEvent.PointerButton(Down: true));
    }

    public void Release() => Send(new InputEvent.PointerButton(Down: false));

    /// <summary>Clicks a point of the screen, whatever is there.</summary>
    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Clicks an object, scrolling to it if need be. Fails if it is covered.</summary>
    public void Tap(SceneObject target)
    {
        TryWaitUntil(() => CanTap(target), Pointer.UncoveredSeconds);
        Tap(Reach(target));
    }

    /// <summary>Clicks the control with that caption or name, waiting a little for it to become usable.</summary>
    public void Tap(string captionOrName, float patience = 5f)
    {
        SceneObject? target = null;
        WaitUntil(() => (target = FindTappable(captionOrName)) is not null, patience, $"\"{captionOrName}\" to be tappable");
        Tap(target!);
    }

    /// <summary>Presses, moves in even steps, and lets go unless told to hold on.</summary>
    public void Drag(Vector2 from, Vector2 to, int ticks = 10, bool release = true)
    {
        Press(from);
        for (int i = 1; i <= ticks; i++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)i / ticks));
        }

        if (release)
        {
            Release();
        }
    }

    public void Drag(SceneObject from, SceneObject to) => Drag(Reach(from), to.WorldRect.Center);

    /// <summary>Turns the wheel over a point, as the window reports it: positive notches away from the player.</summary>
    public void TurnWheel(Vector2 point, float notches)
    {
        Input.Post(new InputEvent.PointerMove(point));
        Send(EventTranslator.Wheel(notches));
    }

    /// <summary>Holds or lets go of a key from the next tick on, without stepping.</summary>
    public void SetKey(Key key, bool down) => Input.Post(new InputEvent.KeyButton(key, down));

    /// <summary>Holds a key for that long, or for one tick.</summary>
    public void PressKey(Key key, float seconds = 0f)
    {
        Send(new InputEvent.KeyButton(key, Down: true));
        Wait(seconds);
        Send(new InputEvent.KeyButton(key, Down: false));
    }

    public void Type(string text) => Send(new InputEvent.Text(text));

    /// <summary>A point at which the pointer hits the object, after wheeling it into view.</summary>
    public Vector2 Reach(SceneObject target) => TryReach(target)
        ?? throw new DriverException($"{target} is covered by {HitTest.At(target.WorldRect.Center)}. {DescribeScreen()}");

    /// <summary>As <see cref="Reach"/>, but null for an object that is covered.</summary>
    public Vector2? TryReach(SceneObject target)
    {
        const int MostTurns = 200;
        for (int turn = 0; turn < MostTurns && HidingScrollView(target) is { } view; turn++)
        {
            Rect window = view.Owner.WorldRect;
            TurnWheel(window.Center, MathF.Sign(window.Center.Y - target.WorldRect.Center.Y));
        }

        return PointOn(target);
    }

    private void Send(InputEvent inputEvent)
    {
        Input.Post(inputEvent);
        Step();
    }
}
