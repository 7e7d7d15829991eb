namespace Wayworn.Game;

/// <summary>A named place: how it greets the player, what its page offers, and the map cell on which it lies.</summary>
public sealed class CityTemplate(
    CityEnum cityEnum, AssetBundleEnum citySpriteAssetBundle, bgmInfo? cityBgm, string cityName,
    Func<bool> shopAvailable, cityScenarioBtnClass[] scnearioBtnList, int x, int y)
{
    public readonly CityEnum cityEnum = cityEnum;
    public readonly string cityName = cityName;

    /// <summary>The painting shown on arrival, or Img_Null.</summary>
    public readonly AssetBundleEnum citySpriteAssetBundle = citySpriteAssetBundle;

    /// <summary>With none, the music that is playing goes on.</summary>
    public readonly bgmInfo? cityBgm = cityBgm;

    public readonly Func<bool> shopAvailable = shopAvailable;
    public readonly cityScenarioBtnClass[] scnearioBtnList = scnearioBtnList;
    public readonly int world_x = x;
    public readonly int world_y = y;

    /// <summary>A place with neither a painting nor music of its own.</summary>
    public CityTemplate(CityEnum cityEnum, string cityName, Func<bool> shopAvailable, cityScenarioBtnClass[] scnearioBtnList, int x, int y)
        : this(cityEnum, AssetBundleEnum.Img_Null, null, cityName, shopAvailable, scnearioBtnList, x, y)
    {
    }
}
