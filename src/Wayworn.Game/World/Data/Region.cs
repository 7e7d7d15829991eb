namespace Wayworn.Game;

/// <summary>What the places of one part of the world have in common: their minimap section, painting and music.</summary>
internal sealed record Region(ScenarioFlagEnum MinimapFlag, AssetBundleEnum Art, AR_BGM Music)
{
    /// <summary>A quiet, open place of this region. <see cref="PlaceTraits"/> adds the rest.</summary>
    public grid Place(string title, string description, float hunger = 0, AR_BGM? music = null, AssetBundleEnum? art = null)
    {
        return new grid
        {
            title = title,
            gridDescription = description,
            hungerDrain = hunger,
            bgm_enum = music ?? Music,
            ConceptArtABEnum = art ?? Art,
            miniMapUnlock = MinimapFlag,
        };
    }
}
