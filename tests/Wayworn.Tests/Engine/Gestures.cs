namespace Wayworn.Tests;

/// <summary>
/// The pointer's gestures, sent as the window sends them: a move and a button for each press and release, those that came
/// within one frame in one batch.
/// </summary>
internal static class Gestures
{
    public const string ClickInOneFrame = "click in one frame";
    public const string ClickOverTwoFrames = "click over two frames";
    public const string PressHoldAndRelease = "press, hold and release";
    public const string DoubleClick = "double click";
    public const string DoubleClickInOneFrame = "double click in one frame";

    /// <summary>The second click of a quick double click comes this long after the first.</summary>
    private const float QuickSecondClick = 0.15f;

    /// <summary>Makes the gesture at the spot. A held press is let go a second later, or a moment after the condition holds.</summary>
    public static void Make(GameDriver game, Vector2 spot, string gesture, Func<bool>? letGoWhen = null)
    {
        game.MoveTo(spot);
        switch (gesture)
        {
            case ClickInOneFrame:
                Post(spot, clicks: 1);
                game.Step(3);
                break;
            case ClickOverTwoFrames:
                game.Tap(spot);
                break;
            case PressHoldAndRelease:
                game.Press(spot);
                if (letGoWhen is null)
                {
                    game.Wait(1);
                }
                else
                {
                    game.WaitUntil(letGoWhen);
                    game.Wait(0.3f);
                }

                game.Release();
                break;
            case DoubleClick:
                game.Tap(spot);
                game.Wait(QuickSecondClick);
                game.Tap(spot);
                break;
            case DoubleClickInOneFrame:
                Post(spot, clicks: 2);
                game.Step(5);
                break;
            default:
                throw new ArgumentException($"There is no gesture \"{gesture}\".", nameof(gesture));
        }
    }

    /// <summary>A press and a release for each click, posted together as the window posts what came within one frame.</summary>
    private static void Post(Vector2 spot, int clicks)
    {
        for (int i = 0; i < clicks * 2; i++)
        {
            Input.Post(new InputEvent.PointerMove(spot));
            Input.Post(new InputEvent.PointerButton(Down: i % 2 == 0));
        }
    }
}
