namespace Wayworn.Game;

/// <summary>Finds components by the tag of their object. Objects that are not showing are not found.</summary>
public static class Tagged
{
    public static IEnumerable<T> All<T>(TagEnum tag)
        where T : Component
    {
        return Stage.FindAllByTag(DataDictionary.getTagName(tag)).Select(found => found.Get<T>()).OfType<T>();
    }
}
