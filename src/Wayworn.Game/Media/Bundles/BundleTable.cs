/*
 * Maps bundle ids to a BundleInfo, which says what kind of asset it is, which folder holds it and
 * what the asset is called. AssetBundleManager looks a row up when a load starts and calls its
 * Open, where the kind picks the reader and so the type that callers get back: a scene object, a
 * Film or a Picture. Building the table only makes these records, so no file is touched until
 * then. An id without a row is not an exception: the load logs an error and marks the id as
 * failed.
 */
using static Wayworn.Game.AssetBundleEnum;
using static Wayworn.Game.BundleKind;

namespace Wayworn.Game;

/// <summary>Where the asset of every <see cref="AssetBundleEnum"/> value lies under content/bundles/.</summary>
public static class BundleTable
{
    /// <summary>
    /// The folder and asset name are spelled out because neither follows from the id: Img_Elephant
    /// lies in image_mastodon as Elephant Art. Vid_Crater thus opens
    /// bundles/video_crater/Crater_Scene. The kind must agree with the caller's shouldInstantiate,
    /// true for Terrain and Chart and false for Video and Painting, or the load is marked as
    /// failed. An id's number is also its slot in the manager's arrays, so a new id must lie from 0
    /// to 89. A second row for the same id would silently replace the first, since these
    /// initialisers assign by key.
    /// </summary>
    public static readonly IReadOnlyDictionary<AssetBundleEnum, BundleInfo> Rows = new Dictionary<AssetBundleEnum, BundleInfo>
    {
        [Map_NW] = new(Terrain, "map_nw", "NorthWestCanyon"),
        [Map_NM] = new(Terrain, "map_nm", "NorthMidCanyon"),
        [Map_NE] = new(Terrain, "map_ne", "NorthEastCanyon"),
        [Map_Forest] = new(Terrain, "map_forest", "Forest"),
        [Map_battlefield] = new(Terrain, "map_battlefield", "Battlefield"),
        [Map_SandSea] = new(Terrain, "map_sandsea", "SandSea"),
        [Map_Shore_Left] = new(Terrain, "map_leftshore", "LeftBeachShore"),
        [Map_Shore_Right] = new(Terrain, "map_rightshore", "RightBeachShore"),
        [Map_Shore_Mid] = new(Terrain, "map_midshore", "MidBeachShore"),
        [Map_Beach] = new(Terrain, "map_beach", "Beach"),
        [Map_Island] = new(Terrain, "map_island", "Island"),
        [Map_RiverWave] = new(Terrain, "map_riverwave", "RiverWave"),
        [Map_Grass] = new(Terrain, "map_shortgrass", "ShortGrass"),
        [Map_GrassSea] = new(Terrain, "map_grasssea", "GrassSea"),

        [Minimap] = new(Chart, "minimap", "MiniMap"),

        [Vid_Crater] = new(Video, "video_crater", "Crater_Scene"),
        [Vid_LakeNoMonk] = new(Video, "video_lake", "LakeSceneNoMonk"),
        [Vid_MemoryRecovery] = new(Video, "video_memory", "MemoryRecovery_Scene"),
        [Vid_SinkingSherpa] = new(Video, "video_sherpa", "Sinking_Sherpa"),
        [Vid_SinkingNoSherpa] = new(Video, "video_nosherpa", "Sinking_NoSherpa"),
        [Vid_WaterSpirit] = new(Video, "video_water", "WaterSpiritOrigin_Scene"),
        [Vid_ChoiceDestroy] = new(Video, "video_choicedestroy", "Choice_Destroy"),
        [Vid_ChoicePreserve] = new(Video, "video_choicepreserve", "Choice_Preserve"),

        [Img_Faharr] = new(Painting, "image_faharr", "Faharr"),
        [Img_Gengesvarr] = new(Painting, "image_gengeshvarr", "Gengeshvarr"),
        [Img_Namchu] = new(Painting, "image_namchu", "Namchu"),
        [Img_Shodu] = new(Painting, "image_shodu", "Shodu"),
        [Img_Tendo] = new(Painting, "image_tendo", "Tendo"),
        [Img_Dhanee] = new(Painting, "image_dhanee", "Thanee"),
        [Img_Vulture] = new(Painting, "image_vulture", "Bird Art"),
        [Img_Elephant] = new(Painting, "image_mastodon", "Elephant Art"),
        [Img_Guardian] = new(Painting, "image_guardian", "Guardian Art"),
        [Img_Snake] = new(Painting, "image_snake", "Snake Art"),
        [Img_Stone] = new(Painting, "image_epitaph", "Stone Art"),

        [Map_BigMountain] = new(Terrain, "map_bigmountain", "BigMountain"),
        [Map_HoriRiver1] = new(Terrain, "map_hoririver1", "Hori_river_1"),
        [Map_HoriRiver2] = new(Terrain, "map_hoririver2", "Hori_river_2"),
        [Map_VerRiver1] = new(Terrain, "map_verriver1", "Ver_River_1"),
        [Map_VerRiver2] = new(Terrain, "map_verriver2", "Ver_River_2"),
        [Map_VerRiver3] = new(Terrain, "map_verriver3", "Ver_River_3"),
        [Map_VerRiver4] = new(Terrain, "map_verriver4", "Ver_River_4"),
        [Map_VerRiver5] = new(Terrain, "map_verriver5", "Ver_River_5"),
        [Map_LeftShore1] = new(Terrain, "map_leftshore1", "LeftBeachShore_1"),
        [Map_LeftShore2] = new(Terrain, "map_leftshore2", "LeftBeachShore_2"),
        [Map_LeftShore3] = new(Terrain, "map_leftshore3", "LeftBeachShore_3"),
        [Map_MidShore1] = new(Terrain, "map_midshore1", "MidBeachShore_1"),
        [Map_MidShore2] = new(Terrain, "map_midshore2", "MidBeachShore_2"),
        [Map_MidShore3] = new(Terrain, "map_midshore3", "MidBeachShore_3"),
        [Map_MidShore4] = new(Terrain, "map_midshore4", "MidBeachShore_4"),
        [Map_MidShore5] = new(Terrain, "map_midshore5", "MidBeachShore_5"),
        [Map_RightShore1] = new(Terrain, "map_rightshore1", "RightBeachShore_1"),
        [Map_RightShore2] = new(Terrain, "map_rightshore2", "RightBeachShore_2"),
        [Map_RightShore3] = new(Terrain, "map_rightshore3", "RightBeachShore_3"),
        [Map_RightShore4] = new(Terrain, "map_rightshore4", "RightBeachShore_4"),
        [Map_RightShore5] = new(Terrain, "map_rightshore5", "RightBeachShore_5"),
    };
}
