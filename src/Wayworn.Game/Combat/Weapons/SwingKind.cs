namespace Wayworn.Game;

/// <summary>The moves that count as swinging.</summary>
public enum SwingKind
{
    Swing,
    Combo,
    Bash,
    Counter,
}
