namespace Wayworn.Game;

/// <summary>Marks where a terrain module is needed.</summary>
public sealed class BundleCollider_MapModule : SceneryTrigger
{
    public required BundleLoader_MapGO BundleLoaderMapGo;
    public AssetBundleEnum moduleEnum;

    protected override void OnEntered(TriggerVolume other)
    {
        if (IsMapPlayer(other))
        {
            BundleLoaderMapGo.registerEnter(moduleEnum, this);
        }
    }

    protected override void OnExited(TriggerVolume other)
    {
        if (IsMapPlayer(other))
        {
            BundleLoaderMapGo.registerExit(moduleEnum, this);
        }
    }

    // The player may be anywhere when the board is next shown. If they are still here, they enter again.
    protected override void OnDisabled() => BundleLoaderMapGo.registerExit(moduleEnum, this);
}
