/*
 * Builds terrain and minimap alike, as a new object named after the bundle's asset.
 */
namespace Wayworn.Game;

public partial class MapBundles
{
    public static SceneObject BuildTerrain(BundleInfo bundle) => new(bundle.AssetName);
    public static SceneObject BuildMinimap(BundleInfo bundle) => new(bundle.AssetName);
}
