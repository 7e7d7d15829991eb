namespace Wayworn.Desktop;

/// <summary>The machine lacks something that the game cannot do without.</summary>
/// <param name="isToldInABox">The player is to be told in a box of the system's, being likely to have started the game from an icon.</param>
public sealed class HostException(string message, bool isToldInABox = false) : Exception(message)
{
    public bool IsToldInABox { get; } = isToldInABox;
}
