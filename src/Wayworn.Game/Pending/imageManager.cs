/*
 * Accepts calls to prepare and show a painting with empty bodies; isBundleImg is constantly true
 * and getABEnum gives the default.
 */
namespace Wayworn.Game;

public partial class imageManager : Component
{
    public static imageManager manager = null!;
    public void reset() { }
    public void prepareImageFromBundle(AssetBundleEnum id) { }
    public void setNewImageFromBundle(float t) { }
    public bool isBundleImg() => true;
    public AssetBundleEnum getABEnum() => default;
}
