namespace Wayworn.Game;

/// <summary>Loads a fresh picture under its object whenever a map page opens, and gives it up when the page closes.</summary>
public sealed class BundleLoader_Minimap : Component
{
    protected override void OnEnabled()
    {
        if (GameController.controller is { currentPageState: PageEnum.MiniMap or PageEnum.AfterLifeMap })
        {
            AssetBundleManager.manager.loadAsset(AssetBundleEnum.Minimap, shouldInstantiate: true, Owner, preserveAssetBundle: false);
        }
    }

    protected override void OnDisabled() => AssetBundleManager.manager?.unloadAsset(AssetBundleEnum.Minimap);
}
