/*
 * Records the engine's callbacks for the tests. Each callback goes through Note, which adds
 * "name.callback" to a list owned by the test and then runs the action registered for it, if any;
 * Take turns the list into one text and empties it.
 */
namespace Wayworn.Tests;

/// <summary>A component that writes down every callback, and can act inside them.</summary>
internal sealed class Probe(List<string> calls, string name) : Component, IPressHandler, IClickHandler, IDropHandler
{
    /// <summary>
    /// Keyed by the word that Note is given, such as "press" or "first". A callback without an
    /// entry is only written down.
    /// </summary>
    public Dictionary<string, Action> During { get; } = [];

    public void OnPress(PointerEvent pointer) => Note("press");

    public void OnClick(PointerEvent pointer) => Note("click");

    public void OnDrop(PointerEvent pointer) => Note("drop");

    /// <summary>The calls of the given kinds since the list was last taken.</summary>
    public static string Take(List<string> calls, params string[] kinds)
    {
        // With no kinds every entry passes unsplit; otherwise the part after the dot decides, so
        // "a.press" matches "press".
        string text = string.Join(' ', calls.Where(call => kinds.Length == 0 || kinds.Contains(call.Split('.')[1])));
        calls.Clear();
        return text;
    }

    protected internal override void OnCreated() => Note("created");

    protected internal override void OnEnabled() => Note("enabled");

    protected internal override void OnFirstRun() => Note("first");

    protected internal override void OnFixedStep() => Note("fixed");

    protected internal override void OnFrame() => Note("frame");

    protected internal override void OnAnimate() => Note("animate");

    protected internal override void OnLateFrame() => Note("late");

    protected internal override void OnLayout() => Note("layout");

    protected internal override void OnDisabled() => Note("disabled");

    protected internal override void OnDestroyed() => Note("destroyed");

    private void Note(string call)
    {
        // Written before the action runs, so whatever the action causes comes later in the list.
        calls.Add($"{name}.{call}");
        During.GetValueOrDefault(call)?.Invoke();
    }
}
