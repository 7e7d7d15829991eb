/*
 * Checks how pointer, wheel and key input reaches the controls on a page. Each test lays out its
 * controls on the shared page, mostly with probes that write "name.event" into the shared list,
 * then drives the game through its driver tick by tick. PointerCalls reads the presses and clicks
 * out of that list and empties it, so an assert covers just what came since the one before. xUnit
 * builds a new instance for each test, so the game, page and list start fresh, and Dispose ends
 * the game.
 */
namespace Wayworn.Tests;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// These texts are both theory arguments and the values that the tests branch on, so they have
    /// to be compile-time constants.
    /// </summary>
    private const string ClosesOnItsOwn = "a closes on its own, and b is clicked at once";
    private const string FadeClearsFromB = "a fade comes over b and clears";
    private const string EscapeClosesA = "Escape closes a";
    private const string PressOnAFadesToB = "a press on a starts a fade, under which a gives way to b";
    private const string AGoesOnItsOwnUnderAFade = "a gives way to b under a fade that came on its own";
    /// <summary>
    /// The middle of the square from 100 to 300 that Target lays out. Targets made one after
    /// another lie over each other here, so a single spot serves for a and b.
    /// </summary>
    private static readonly Vector2 Spot = new(200, 200);

    private readonly GameDriver game = GameDriver.Empty();
    /// <summary>
    /// Field initializers run in textual order, so this has to stay below the driver: the canvas is
    /// made once the empty game is up.
    /// </summary>
    private readonly SceneObject page = Canvas.Create("Page", 0).Owner;
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ClicksAndKeysShorterThanATickAreNotLost()
    {
        // All four button changes are queued before a tick runs. Input that only looked at the
        // button's state at each tick would see it up throughout and miss both clicks.
        Target("a");
        Input.Post(new InputEvent.PointerMove(Spot));
        foreach (bool down in (bool[])[true, false, true, false])
        {
            Input.Post(new InputEvent.PointerButton(down));
        }

        game.Step(4);
        Assert.Equal("a.press a.click a.press a.click", PointerCalls());

        // Down and up fall between two ticks, yet the next tick has to report the key as pressed
        // and held, and the one after it as released.
        game.SetKey(Key.F, down: true);
        game.SetKey(Key.F, down: false);
        game.Step();
        Assert.True(Input.KeyPressed(Key.F) && Input.KeyHeld(Key.F));
        game.Step();
        Assert.False(Input.KeyHeld(Key.F));
    }

    [Fact]
    public void AControlThatAppearsUnderAHeldPointerIsNotClicked()
    {
        Probe first = Target("a");
        // The press itself swaps a for b under the pointer, so the release of the same tap comes
        // over b. As b never had the press, it must not get a click.
        first.During["press"] = () =>
        {
            first.Owner.Destroy();
            Target("b");
        };
        game.Tap(Spot);
        Assert.Equal("a.press", PointerCalls());
    }

    /// <summary>
    /// Screen a closes at the press on it, and uncovers b at the same spot. Each gesture is sent as the window sends it: a
    /// move and a button for each press and release, those of one frame in one batch.
    /// </summary>
    [Theory]
    [InlineData(Gestures.ClickInOneFrame, "a.press")]
    [InlineData(Gestures.ClickOverTwoFrames, "a.press")]
    [InlineData(Gestures.PressHoldAndRelease, "a.press")]
    [InlineData(Gestures.DoubleClick, "a.press")]
    [InlineData(Gestures.DoubleClickInOneFrame, "a.press")]
    [InlineData(ClosesOnItsOwn, "")]
    public void WhatAScreenUncoversTakesNothingOfThePressMeantForIt_AndADeliberateClickLater(string gesture, string heard)
    {
        // Screens that show something: a clear blocker is no screen, for the player sees through it.
        Probe closing = Target("a", Color.White);
        SceneObject uncovered = Target("b", Color.White).Owner.Inactive();
        SceneObject elsewhere = Target("c", Color.White).Owner.At(600, 600, 200, 200);
        // Swaps the two screens within one call, so that there is no tick at which neither of them
        // lies under the pointer.
        void Close()
        {
            closing.Owner.SetActive(false);
            uncovered.SetActive(true);
        }

        closing.During["press"] = Close;
        // Here the swap comes from the test and not from a handler, after the pointer has rested
        // on a for a second. The tap four ticks later still falls within the time in which b is
        // deaf at that spot.
        if (gesture == ClosesOnItsOwn)
        {
            game.MoveTo(Spot);
            game.Wait(1);
            Close();
            game.Step(4);
            game.Tap(Spot);
            Assert.Equal("", PointerCalls());

            // Only where the pointer rested: a press elsewhere was aimed at what it lands on.
            game.Tap(elsewhere.WorldRect.Center);
            Assert.Equal("c.press c.click", PointerCalls());
        }
        else
        {
            Gestures.Make(game, Spot, gesture);
        }

        // On the path above, the earlier asserts have already emptied the list, which is why that
        // case expects an empty text.
        Assert.Equal(heard, PointerCalls());
        // Once this time has run out, the same tap at the same spot has to reach b, whatever the
        // gesture was.
        game.Wait(Pointer.UncoveredSeconds);
        game.Tap(Spot);
        Assert.Equal("b.press b.click", PointerCalls());
    }

    /// <summary>
    /// Screen a gives way to b at the spot where the pointer rests, and the player clicks there at once. The click was meant
    /// for a only when a went on its own; after a fade, a key or the player's own earlier click, it is aimed at b.
    /// </summary>
    [Theory]
    [InlineData(FadeClearsFromB, "b.press b.click")]
    [InlineData(EscapeClosesA, "a.click b.press b.click")]
    [InlineData(PressOnAFadesToB, "a.press b.press b.click")]
    [InlineData(AGoesOnItsOwnUnderAFade, "")]
    public void AClickRightAfterAScreenHasGivenWayIsHeldBackOnlyIfAWentOnItsOwn(string change, string heard)
    {
        Probe closing = Target("a", Color.White);
        SceneObject uncovered = Target("b", Color.White).Owner.Inactive();
        // The fade sits on a canvas of order 1, in front of the page at 0, so while it is active
        // it takes the pointer from both screens.
        SceneObject fade = Canvas.Create("Fades", 1).Owner.AddChild("Fade").Fill().Inactive();
        fade.AsBlocker(Color.Black);
        void Close()
        {
            closing.Owner.SetActive(false);
            uncovered.SetActive(true);
        }

        // Covers the page for 1.4 seconds and runs the given action halfway, when the fade hides
        // the swap. With null, nothing changes behind it.
        void FadeOver(Action? behind)
        {
            fade.SetActive(true);
            game.Wait(0.7f);
            behind?.Invoke();
            game.Wait(0.7f);
            fade.SetActive(false);
        }

        game.MoveTo(Spot);
        switch (change)
        {
            // Here a has gone a second before the fade starts. The fade then clears from b, the
            // screen it came over, so the next click counts.
            case FadeClearsFromB:
                Close();
                game.Wait(1);
                FadeOver(null);
                break;
            case EscapeClosesA:
                closing.Owner.Add(new KeyShortcut { Key = Key.Escape });
                // The shortcut reaches a as a click without a press, so the expected text starts
                // with "a.click" alone.
                closing.During["click"] = Close;
                game.Wait(1);
                game.PressKey(Key.Escape);
                break;
            case PressOnAFadesToB:
                // The fade appears during the press, so the release of this tap meets the fade and
                // a gets no click. Only "a.press" is noted before b's own press and click.
                closing.During["press"] = () => fade.SetActive(true);
                game.Wait(1);
                game.Tap(Spot);
                FadeOver(Close);
                break;
            // No input leads to this swap, so the click that follows must be held back just as if
            // there had been no fade.
            case AGoesOnItsOwnUnderAFade:
                game.Wait(1);
                FadeOver(Close);
                break;
        }

        game.Step(2);
        game.Tap(Spot);
        Assert.Equal(heard, PointerCalls());
        game.Wait(Pointer.UncoveredSeconds);
        game.Tap(Spot);
        Assert.Equal("b.press b.click", PointerCalls());
    }

    [Fact]
    public void LosingTheFocusReleasesEverythingWithoutAClick()
    {
        Target("a");
        game.SetKey(Key.J, down: true);
        game.Press(Spot);
        // No button or key release is ever sent: the loss of focus alone has to let go of both,
        // and must not count as the release that completes a click on a.
        Input.Post(new InputEvent.FocusLost());
        game.Step();
        Assert.False(Input.PointerHeld || Input.KeyHeld(Key.J));
        Assert.Equal("a.press", PointerCalls());
    }

    [Fact]
    public void AClearBlockerCoversUnlessItsGroupLetsThePointerThrough()
    {
        Target("a");
        // Neither a clear group nor one that is switched off lets the pointer through: only its own switch does.
        AlphaGroup group = Canvas.Create("Cover", 1).Owner.AsBlocker().Owner.Add(new AlphaGroup { Alpha = 0f, Interactable = false });
        Assert.False(game.CanTap("a"));
        group.CatchesPointer = false;
        Assert.True(game.CanTap("a"));
    }

    [Fact]
    public void AnIconsDragWinsOverItsListAndIsDroppedBeforeItEnds()
    {
        Target("slot");
        ScrollView list = page.AddChild("List").At(500, 0, 500, 600).AsScrollList();
        SceneObject[] rows = [.. Enumerable.Range(0, 20).Select(i => list.Content.AddChild($"Row {i}").AsWordyButton("Row").Owner)];
        SceneObject icon = rows[2].AddChild("Icon").Left(100).Unlaid().AsBlocker().Owner.Add(new Draggable(calls)).Owner;
        game.Step();

        // The icon lies inside a scrolling row, so both could claim this drag. A list value still
        // at 1, its top, shows that the list did not move along.
        game.Drag(icon.WorldPosition, Spot);
        Assert.Equal("icon.begin slot.drop icon.end", Probe.Take(calls, "begin", "drop", "end"));
        Assert.Equal(1f, list.Value);

        // This drag starts on a plain row and moves by two rows, so now the list scrolls, part of
        // the way down from 1.
        game.Drag(rows[3].WorldPosition, rows[1].WorldPosition);
        Assert.InRange(list.Value, 0.5f, 0.95f);
        // Row 15 lies beyond the visible part of the list, and a row that is clipped away must not
        // be hit.
        Assert.Null(HitTest.At(rows[15].WorldPosition));
        // Tapping by name has to bring the last row into view first, which leaves the list near 0,
        // its lower end.
        game.Tap("Row 19");
        Assert.True(list.Value < 0.1f);

        // The wheel turned away from the player shows what is above.
        float bottom = list.Value;
        game.TurnWheel(list.Owner.WorldRect.Center, 1);
        Assert.True(list.Value > bottom);
    }

    [Fact]
    public void ASliderReportsChangesMadeByCodeAndClampsToALoweredMaximum()
    {
        Slider slider = page.AddChild("Slider").At(0, 0, 1000, 96).AsSlider(0, 10);
        List<float> reported = [];
        slider.ValueChanged += reported.Add;
        // Four changes give three reports: 8 is set, the second 8 changes nothing, the maximum of
        // 4 pulls the value down to 4, and a tap at 500 of 1000 picks half of 4, which is 2.
        slider.Value = 8;
        slider.Value = 8;
        slider.Max = 4;
        game.Tap(new Vector2(500, 48));
        Assert.Equal([8, 4, 2], reported);
    }

    [Fact]
    public void AShortcutClicksOnlyTheFrontMostControlThatThePointerCouldClick()
    {
        Target("low").Owner.Add(new KeyShortcut { Key = Key.Escape });
        // The two controls stand apart, low around 200 and high from 500 to 700, so it is the
        // canvas order and not an overlap that decides who gets the key.
        SceneObject high = Canvas.Create("Dialog", 1).Owner.AddChild("high").At(500, 500, 200, 200);
        high.AsBlocker().Owner.Add(new Probe(calls, "high"));
        Button switchable = high.Add<Button>();
        high.Add(new KeyShortcut { Key = Key.Escape });
        game.Step();
        calls.Clear();

        game.PressKey(Key.Escape);
        Assert.Equal("high.click", PointerCalls());

        // With its button switched off, high could not be clicked by the pointer either, so the
        // key passes on to low.
        switchable.Interactable = false;
        game.PressKey(Key.Escape);
        Assert.Equal("low.click", PointerCalls());

        // The veil spans 180 to 220 and covers only the middle of low. That is enough to bar it,
        // and as high is still switched off, nobody is clicked.
        Canvas.Create("Cover", 2).Owner.AddChild("Veil").At(180, 180, 40, 40).AsBlocker();
        game.PressKey(Key.Escape);
        Assert.Equal("", PointerCalls());
    }

    [Fact]
    public void AFocusedTextFieldKeepsKeysFromTheGame()
    {
        TextField field = page.AddChild("Field").At(0, 0, 1000, 96).AsTextField();
        field.Submitted += calls.Add;
        game.Tap("Field");
        game.SetKey(Key.F, down: true);
        // The backspace takes away the j, so "fisj", backspace, "h" is submitted as "fish". The F
        // key went down while the field had the focus, so the game must not see it held.
        game.Type("fisj\bh");
        Assert.False(Input.KeyHeld(Key.F));
        game.PressKey(Key.Enter);
        Assert.Equal(["fish"], calls);
    }

    /// <summary>
    /// Leaves out lifecycle and drop notes, but empties the whole list, so those are gone too after
    /// a call.
    /// </summary>
    private string PointerCalls() => Probe.Take(calls, "press", "click");

    /// <summary>The image is on a child, so every event has to bubble.</summary>
    private Probe Target(string name, Color face = default)
    {
        SceneObject target = page.AddChild(name).At(100, 100, 200, 200);
        target.AddChild("Face").Fill().AsBlocker(face);
        return target.Add(new Probe(calls, name));
    }

    /// <summary>
    /// A nested class has no access to the test's own fields, so the list is passed in. Sharing it
    /// with the slot's probe is what puts begin, drop and end in one order.
    /// </summary>
    private sealed class Draggable(List<string> calls) : Component, IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => calls.Add("icon.begin");

        public void OnDrag(PointerEvent pointer) { }

        public void OnEndDrag(PointerEvent pointer) => calls.Add("icon.end");
    }
}
