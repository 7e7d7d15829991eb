namespace Wayworn.Workshop;

/// <summary>One part of the verb check.</summary>
public interface IContentCheck
{
    string Name { get; }

    /// <summary>A line for each fault, which names the thing at fault.</summary>
    IEnumerable<string> Problems();
}
