/*
 * Describes a city by plain fields; its picture starts as Img_Null and its music may be null.
 */
namespace Wayworn.Game;

public partial class CityTemplate
{
    public CityEnum cityEnum;
    public AssetBundleEnum citySpriteAssetBundle = AssetBundleEnum.Img_Null;
    public bgmInfo? cityBgm;
    public int world_x, world_y;
}
