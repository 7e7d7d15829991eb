namespace Wayworn.Workshop;

/// <summary>The game did not let the driver do what a player should have been able to.</summary>
public sealed class DriverException(string message) : Exception(message);
