/*
 * Accepts calls to prepare and play videos with empty bodies; it reports no bundle video and the
 * enum's default id.
 */
namespace Wayworn.Game;

public partial class VideoManager : Component
{
    public void reset() { }
    public void prepareVideo(Film clip) { }
    public void prepareVideoFromBundle(AssetBundleEnum id) { }
    public void playVideo() { }
    public void setIsDeathPulse(bool pulse, float opacity) { }
    public bool getIsAssetBundleVideo() => false;
    public AssetBundleEnum getcurBundleEnum() => default;
}
