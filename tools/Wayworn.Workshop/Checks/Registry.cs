namespace Wayworn.Workshop;

/// <summary>The records of the asset registry, read off its fields, for the checks that must see every one of them.</summary>
public static class Registry
{
    public static IEnumerable<object?> Records() =>
        typeof(AssetReference).GetFields().Select(field => field.GetValue(AssetReference.assetReference));
}
