namespace Wayworn.Workshop;

// What a cat on the desk would do.
internal sealed partial class Wanderer
{
    /// <summary>Not the key of the developers' console.</summary>
    private static readonly Key[] AnyKeys = [.. Enum.GetValues<Key>().Except([Key.None, Key.Backquote])];

    private void Misbehave()
    {
        Action[] pranks = [TapAnywhere, TapAnywhere, DragAnywhere, HoldDown, HoldDown, FlipKey, TurnWheel, SwitchWindows, Dawdle];
        Action prank = dice.Pick(pranks);
        sightings.Note(prank.Method.Name);
        prank();
    }

    /// <summary>Half the time on a control, even one that is covered or switched off.</summary>
    private Vector2 AnyPoint() =>
        dice.PointIn(dice.Chance(0.5) && Controls() is [_, ..] controls ? dice.Pick(controls).Owner.WorldRect : Screen.Bounds);

    private void TapAnywhere() => Click(AnyPoint());

    private void DragAnywhere() => game.Drag(AnyPoint(), AnyPoint(), ticks: dice.Next(1, 12), release: dice.Chance(0.8));

    /// <summary>The button comes up later, on whatever the screen has become by then.</summary>
    private void HoldDown()
    {
        LetGo();
        game.Press(AnyPoint());
        game.Step(dice.Next(120));
    }

    private void FlipKey()
    {
        game.SetKey(dice.Pick(dice.Chance(0.5) ? DuelKeys : AnyKeys), down: dice.Chance(0.6));
        game.Step();
    }

    private void TurnWheel() => game.TurnWheel(AnyPoint(), dice.Next(-8, 9));

    private void SwitchWindows()
    {
        Input.Post(new InputEvent.FocusLost());
        game.Step();
    }

    private void Dawdle() => game.Step(1 + dice.Next(dice.Chance(0.05) ? 1200 : 60));

    private void LetGo()
    {
        if (Input.PointerHeld)
        {
            game.Release();
        }
    }
}
