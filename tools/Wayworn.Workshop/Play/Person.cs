namespace Wayworn.Workshop;

/// <summary>The driver's hands and eyes at a human's pace: nothing is done before it could be seen, and texts are read.</summary>
internal sealed class Person(GameDriver game)
{
    private const float Reaction = 0.25f;
    private const float LettersPerSecond = 22f;
    private const float Patience = 60f;
    private const int MostTries = 20;
    private static readonly Vector2 Margin = new(4, Screen.Height / 2);

    private readonly HashSet<string> known = [];

    public static bool IsInMainScene => Stage.SceneName == SceneLoader.name_mainScene;

    /// <summary>Takes the time to read a text, unless it has been read before.</summary>
    public void Read(string text) => game.Wait(Reaction + (known.Add(text) ? text.Length / LettersPerSecond : 0f));

    /// <summary>Reads the hint or the message that is up, and clicks it away. False if there is none.</summary>
    public bool ReadNotice()
    {
        if (!IsInMainScene)
        {
            return false;
        }

        if (ReadHint())
        {
            return true;
        }

        if (!game.Hub.temporaryMessage.IsActive)
        {
            return false;
        }

        if (game.Message is { } message && TemporaryMessage.message.tempText.Alpha > 0.9f)
        {
            Read(message);
            TapIf(game.Message == message);
        }

        game.Wait(Reaction);
        return true;
    }

    /// <summary>Reads the hint that waits for a click, and clicks. False if there is none.</summary>
    public bool ReadHint()
    {
        bool isWaiting = game.Lessons.HintLists.Exists(list => list.moveForwardByClick && !list.messageFinished());
        game.Wait(isWaiting ? 1f : 0f);
        TapIf(isWaiting);
        return isWaiting;
    }

    /// <summary>Looks at a picture, or at a film, which a lone click does not skip.</summary>
    public void Watch()
    {
        PageEnum page = game.Hub.currentPageState;
        bool HasGone() => !IsInMainScene || game.Hub.currentPageState != page || game.Hub.anyMessageActive();
        TapIf(!game.TryWaitUntil(HasGone, seconds: 3f));
    }

    /// <summary>Waits for a control to come within reach, and clicks it.</summary>
    public void Tap(string captionOrName) => TapWhenReady(() => game.CanTap(captionOrName), () => game.Find(captionOrName), captionOrName);

    public void Tap(SceneObject target) => TapWhenReady(() => game.CanTap(target), () => target, target.Name);

    public void TapInTurn(params string[] captions) => Array.ForEach(captions, Tap);

    /// <summary>Clicks a control if it is within reach after a moment. For screens that may go away by themselves.</summary>
    public bool TryTap(string captionOrName)
    {
        game.Wait(Reaction);
        bool canTap = game.CanTap(captionOrName);
        if (canTap)
        {
            game.Tap(captionOrName);
        }

        return canTap;
    }

    /// <summary>Drags items from one list to the other, and answers the amount dialog if it asks.</summary>
    public void Move(int itemID, int amount, CharacterEnum from, CharacterEnum to)
    {
        Await(() => game.CanTap(game.Entry(from, itemID).Owner), $"item {itemID}");
        game.DragItem(itemID, from, to);
        game.Wait(Reaction);
        if (game.Hub.amountConfirmationMessage.IsActive)
        {
            Slider slider = AmountConfirmMessage.message.slider;
            for (int taps = 0; Math.Sign(Math.Min(amount, slider.Max) - slider.Value) is not 0 and var way; taps++)
            {
                if (taps > slider.Max - slider.Min)
                {
                    throw new DriverException($"The amount stays at {slider.Value}, short of {amount}. {game.DescribeScreen()}");
                }

                Tap(way > 0 ? "More" : "Fewer");
            }

            Tap("Confirm");
        }

        game.Step();
    }

    public void Equip(int itemID, GearSpotEnum spot)
    {
        Await(() => game.CanTap(game.Entry(CharacterEnum.Player, itemID).Owner), $"item {itemID}");
        game.DragItem(itemID, spot);
    }

    /// <summary>Uses an item of the pack, on a page that lists it.</summary>
    public void Use(int itemID)
    {
        game.Wait(Reaction);
        Tap(game.Entry(CharacterEnum.Player, itemID).Owner);
        Tap("Use");
    }

    /// <summary>Waits until something has been so for a reaction's time, reading whatever comes up meanwhile.</summary>
    public void Await(Func<bool> condition, string what)
    {
        double deadline = game.SecondsPlayed + Patience;
        bool held;
        do
        {
            held = !ReadNotice() && condition();
            game.Wait(Reaction);
            if (game.SecondsPlayed > deadline)
            {
                throw new DriverException($"Waited in vain for {what}. {game.DescribeScreen()}");
            }
        }
        while (!held || ReadNotice() || !condition());
    }

    /// <summary>Clicks once the control can be clicked, and again while something else takes the click.</summary>
    private void TapWhenReady(Func<bool> canTap, Func<SceneObject> target, string what)
    {
        for (int tries = 0; ; tries++)
        {
            if (tries == MostTries)
            {
                throw new DriverException($"All of {MostTries} clicks on {what} were taken by something else. {game.DescribeScreen()}");
            }

            Await(canTap, what);
            if (Click(target()))
            {
                return;
            }
        }
    }

    /// <summary>False if a hint came between the press and the release, and took the click.</summary>
    private bool Click(SceneObject target)
    {
        bool actsOnPress = target.Get<IPressHandler>() is not null and not Control;
        game.Press(game.Reach(target));
        bool lands = actsOnPress || !IsInMainScene || !game.Hub.actionBlocker.IsActive || game.CanTap(target);
        game.Release();
        return lands;
    }

    private void TapIf(bool stillWanted)
    {
        if (stillWanted)
        {
            game.Tap(Margin);
        }
    }
}
