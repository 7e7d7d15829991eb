namespace Wayworn.Workshop;

/// <summary>A command of the Workshop. It shows progress on long work and prints its figure last.</summary>
public interface IVerb
{
    string Name { get; }

    /// <summary>Its arguments, a colon, and what it does.</summary>
    string Usage { get; }

    /// <summary>False on failure. Throws <see cref="UsageException"/> for arguments that make no sense.</summary>
    bool Run(string[] args);
}
