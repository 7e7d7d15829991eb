namespace Wayworn.Workshop;

/// <summary>One folder of the verb shots.</summary>
public interface IShotSet
{
    string Name { get; }

    void Take(Album album);
}
