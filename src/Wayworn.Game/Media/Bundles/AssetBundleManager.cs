namespace Wayworn.Game;

/// <summary>
/// The scene's cache of large assets. Callers ask for one by id, poll until it is there, and give it up again; what nobody
/// wants any more is freed in the next frame.
/// </summary>
public sealed class AssetBundleManager : Component
{
    private const int SlotCount = 90;

    /// <summary>Stands in a slot while its load runs, and for good when that has failed.</summary>
    private static readonly object LoadingPlaceHolder = new();

    public static AssetBundleManager manager = null!;

    private readonly bool[] isLoadAsset = new bool[SlotCount];
    private readonly bool[] isFailed = new bool[SlotCount];
    private readonly object?[] loadedObject = new object?[SlotCount];

    /// <summary>Marks an asset as wanted, and starts loading it unless it is there or on its way.</summary>
    /// <param name="shouldInstantiate">The asset is a scene object, to be placed under <paramref name="parent"/>.</param>
    /// <param name="preserveAssetBundle">Makes no difference here: a bundle is a folder, which is never held open.</param>
    public void loadAsset(AssetBundleEnum abEnum, bool shouldInstantiate, SceneObject? parent, bool preserveAssetBundle)
    {
        int slot = (int)abEnum;
        isLoadAsset[slot] = true;
        if (loadedObject[slot] == null)
        {
            loadedObject[slot] = LoadingPlaceHolder;
            StartRoutine(load(abEnum, shouldInstantiate, parent));
        }
    }

    public void unloadAsset(AssetBundleEnum abEnum)
    {
        isLoadAsset[(int)abEnum] = false;
    }

    public bool isAssetLoaded(AssetBundleEnum abEnum)
    {
        return getAsset(abEnum) != null;
    }

    /// <summary>True once the asset's load has failed. It will never arrive, so whoever waits for it must go on without.</summary>
    public bool hasFailed(AssetBundleEnum abEnum)
    {
        return isFailed[(int)abEnum];
    }

    /// <summary>The loaded asset, of the type that its <see cref="BundleKind"/> names, or null.</summary>
    public object? getAsset(AssetBundleEnum abEnum)
    {
        object? held = loadedObject[(int)abEnum];
        return held == LoadingPlaceHolder ? null : held;
    }

    /// <summary>Gives back the memory of everything that nothing refers to any more.</summary>
    public static void cleanMemory()
    {
        GC.Collect();
    }

    protected override void OnCreated()
    {
        if (manager.Exists() && manager != this)
        {
            manager.Owner.Destroy();
        }

        manager = this;
    }

    protected override void OnFrame()
    {
        for (int slot = 0; slot < SlotCount; slot++)
        {
            if (!isLoadAsset[slot] && getAsset((AssetBundleEnum)slot) is { } unwanted)
            {
                (unwanted as SceneObject)?.Destroy();
                (unwanted as Picture)?.Unload();
                (unwanted as Film)?.Unload();
                loadedObject[slot] = null;
            }
        }
    }

    private IEnumerable<Wait> load(AssetBundleEnum id, bool shouldInstantiate, SceneObject? parent)
    {
        yield return Wait.Frame;
        BundleInfo? bundle = BundleTable.Rows.GetValueOrDefault(id);
        object? asset = bundle == null ? null : open(bundle);
        if (asset == null || asset is SceneObject != shouldInstantiate)
        {
            Log.Error($"Failed to load AssetBundle! - {bundle?.Folder}");
            isFailed[(int)id] = true;
            yield break;
        }

        loadedObject[(int)id] = asset;
        (asset as SceneObject)?.SetParent(parent);
    }

    private static object? open(BundleInfo bundle)
    {
        try
        {
            return bundle.Open();
        }
        catch (Exception failure) when (failure is InvalidDataException || SafeFile.IsFileFailure(failure))
        {
            Log.Error(failure.Message);
            return null;
        }
    }
}
