namespace Wayworn.Game;

/// <summary>Writes the hub's three back stacks, newest entry first, into the label on its own object.</summary>
public sealed class BackStackDisplay : Component
{
    private Label text = null!;

    protected override void OnFirstRun() => text = Owner.Get<Label>()!;

    protected override void OnFrame()
    {
        GameController hub = GameController.controller;
        text.Text = $"{Line(hub.parentStackIsPage)}\n{Line(hub.parentStackPage)}\n{Line(hub.parentStackScnarioID)}";
    }

    private static string Line<T>(Stack<T> stack) => string.Concat(stack.Select(entry => $"{entry} , "));
}
