namespace Wayworn.Workshop;

/// <summary>Finds the verbs, shot sets and checks, so that adding one is adding a class.</summary>
public static class Catalogue
{
    public static T[] All<T>() => [.. typeof(Catalogue).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!)];
}
