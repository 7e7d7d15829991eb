namespace Wayworn.Workshop;

/// <summary>A verb was given arguments that it cannot use.</summary>
public sealed class UsageException : Exception;
