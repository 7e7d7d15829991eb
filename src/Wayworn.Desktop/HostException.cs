namespace Wayworn.Desktop;

/// <summary>The machine lacks something that the game cannot do without.</summary>
public sealed class HostException(string message) : Exception(message);
