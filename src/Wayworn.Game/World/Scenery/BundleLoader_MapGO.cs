namespace Wayworn.Game;

/// <summary>The parent of the terrain modules. It keeps those loaded in whose volumes the player is, and no others.</summary>
public sealed class BundleLoader_MapGO : Component
{
    private readonly Dictionary<AssetBundleEnum, HashSet<BundleCollider_MapModule>> CollisionListArray = [];
    private readonly Queue<AssetBundleEnum> needToProcessQueue = [];
    private bool volumesAreCurrent;
    private bool hasReported;

    public void registerEnter(AssetBundleEnum area, BundleCollider_MapModule collider)
    {
        CollisionListArray.TryAdd(area, []);
        if (CollisionListArray[area].Add(collider))
        {
            Queue(area);
        }
    }

    public void registerExit(AssetBundleEnum area, BundleCollider_MapModule collider)
    {
        if (CollisionListArray.GetValueOrDefault(area)?.Remove(collider) == true)
        {
            Queue(area);
        }
    }

    protected override void OnEnabled() => volumesAreCurrent = false;

    protected override void OnFixedStep()
    {
        // The volumes report at the end of a step. Acting before their first report would drop modules that are still needed.
        if (!volumesAreCurrent)
        {
            volumesAreCurrent = true;
            return;
        }

        while (needToProcessQueue.TryDequeue(out AssetBundleEnum area))
        {
            if (CollisionListArray[area].Count == 0)
            {
                AssetBundleManager.manager.unloadAsset(area);
            }
            else
            {
                AssetBundleManager.manager.loadAsset(area, shouldInstantiate: true, Owner, preserveAssetBundle: false);
            }
        }

        if (!hasReported && HasLoadingEnded())
        {
            hasReported = true;
            ReportReady();
        }
    }

    /// <summary>Lets the scene open, whether the modules came or failed.</summary>
    private void ReportReady()
    {
        Owner.Get<modules_matLerp>()?.notifyFirstAssetBundleMapIsDoneLoading();
        if (MenuController.controller.Exists())
        {
            MenuController.controller.notifyMenuABisLoaded();
        }
        else if (sceneStartTransition.transition.Exists())
        {
            sceneStartTransition.transition.notifyFirstAssetBundleMapIsDoneLoading();
        }
    }

    private bool HasLoadingEnded()
    {
        AssetBundleManager cache = AssetBundleManager.manager;
        return CollisionListArray.All(module =>
            module.Value.Count == 0 || cache.isAssetLoaded(module.Key) || cache.hasFailed(module.Key));
    }

    private void Queue(AssetBundleEnum area)
    {
        if (!needToProcessQueue.Contains(area))
        {
            needToProcessQueue.Enqueue(area);
        }
    }
}
