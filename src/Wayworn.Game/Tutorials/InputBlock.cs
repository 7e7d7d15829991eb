namespace Wayworn.Game;

/// <summary>From when on a <see cref="PausingLesson"/> keeps the pointer from the page.</summary>
public enum InputBlock
{
    Never,
    FromTheTrigger,
    FromTheHints,
}
