/*
 * Binds each AR_BGM value to its clip, as bgmInfo fields of AssetReference that are filled when
 * the object is created. All but the silent entry go through Music, which loads the clip from the
 * music folder, and AllMusic gathers the fields into one array. A new piece therefore needs an
 * enum value, a field here and an entry in that array.
 */
namespace Wayworn.Game;

// The music. Each piece is a score under content/music.
public sealed partial class AssetReference
{
    /// <summary>
    /// The enum value and the score's name are given separately, and nothing checks that they
    /// belong together.
    /// </summary>
    public readonly bgmInfo bgm_MainTheme = Music(AR_BGM.MainTheme, "main_theme");
    public readonly bgmInfo bgm_MainThemePiano = Music(AR_BGM.MainThemePiano, "main_theme_piano");
    public readonly bgmInfo bgm_Battle1 = Music(AR_BGM.Battle1, "battle1");
    public readonly bgmInfo bgm_Battle2 = Music(AR_BGM.Battle2, "battle2");
    public readonly bgmInfo bgm_City_Dhanee = Music(AR_BGM.City_Dhanee, "city_dhanee");
    public readonly bgmInfo bgm_City_Faharr = Music(AR_BGM.City_Faharr, "city_faharr");
    public readonly bgmInfo bgm_City_Gengeshvarr = Music(AR_BGM.City_Gengeshvarr, "city_gengeshvarr");
    public readonly bgmInfo bgm_City_Namchu = Music(AR_BGM.City_Namchu, "city_namchu");
    public readonly bgmInfo bgm_City_Shodu = Music(AR_BGM.City_Shodu, "city_shodu");
    public readonly bgmInfo bgm_City_Tendo = Music(AR_BGM.City_Tendo, "city_tendo");
    public readonly bgmInfo bgm_Village_Dying = Music(AR_BGM.Village_Dying, "village_dying");
    public readonly bgmInfo bgm_Village_Inland = Music(AR_BGM.Village_Inland, "village_inland");
    public readonly bgmInfo bgm_Village_Mountain = Music(AR_BGM.Village_Mountain, "village_mountain");
    /// <summary>
    /// Scores for exploration drop the prefix that cities and villages keep: this one loads
    /// "music/damp_cave", while Shodu loads "music/city_shodu".
    /// </summary>
    public readonly bgmInfo bgm_Exploration_DampCave = Music(AR_BGM.Exploration_DampCave, "damp_cave");
    public readonly bgmInfo bgm_Exploration_Desert = Music(AR_BGM.Exploration_Desert, "desert");
    public readonly bgmInfo bgm_Exploration_FoggyCanyon = Music(AR_BGM.Exploration_FoggyCanyon, "foggy_canyon");
    public readonly bgmInfo bgm_Exploration_Forest = Music(AR_BGM.Exploration_Forest, "forest");
    public readonly bgmInfo bgm_Exploration_Grassland = Music(AR_BGM.Exploration_Grassland, "grassland");
    public readonly bgmInfo bgm_Exploration_GrassSea = Music(AR_BGM.Exploration_GrassSea, "grass_sea");
    public readonly bgmInfo bgm_Exploration_Jungle = Music(AR_BGM.Exploration_Jungle, "jungle");
    public readonly bgmInfo bgm_Exploration_Mountain = Music(AR_BGM.Exploration_Mountain, "mountain");
    public readonly bgmInfo bgm_Exploration_Beach = Music(AR_BGM.Exploration_Beach, "beach");
    public readonly bgmInfo bgm_Exploration_Battlefield = Music(AR_BGM.Exploration_battlefield, "battlefield");
    public readonly bgmInfo bgm_Exploration_MountainTop = Music(AR_BGM.Exploration_mountainTop, "mountain_top");
    public readonly bgmInfo bgm_Exploration_EastCanyon = Music(AR_BGM.Exploration_eastCanyon, "east_canyon");
    public readonly bgmInfo bgm_Exploration_Ambush = Music(AR_BGM.Exploration_ambush, "ambush");
    public readonly bgmInfo bgm_Exploration_War = Music(AR_BGM.Exploration_war, "war");
    /// <summary>
    /// Built without Music because its clip comes from Sound and not from the music folder. It is a
    /// real entry with a clip, so silence is handled as a piece like any other.
    /// </summary>
    public readonly bgmInfo bgm_None = new(AR_BGM.None, Sound("silence"));

    /// <summary>
    /// Kept by hand in the order of AR_BGM, so that each position equals the enum's number:
    /// bgm_MainTheme is at 0, bgm_Battle1 at 2 and bgm_None at 27. A piece left out still has its
    /// field but is missing from this array. Each call builds a new array.
    /// </summary>
    private bgmInfo[] AllMusic() =>
    [
        bgm_MainTheme, bgm_MainThemePiano, bgm_Battle1, bgm_Battle2, bgm_City_Dhanee, bgm_City_Faharr, bgm_City_Gengeshvarr,
        bgm_City_Namchu, bgm_City_Shodu, bgm_City_Tendo, bgm_Village_Dying, bgm_Village_Inland, bgm_Village_Mountain,
        bgm_Exploration_DampCave, bgm_Exploration_Desert, bgm_Exploration_FoggyCanyon, bgm_Exploration_Forest,
        bgm_Exploration_Grassland, bgm_Exploration_GrassSea, bgm_Exploration_Jungle, bgm_Exploration_Mountain,
        bgm_Exploration_Beach, bgm_Exploration_Battlefield, bgm_Exploration_MountainTop, bgm_Exploration_EastCanyon,
        bgm_Exploration_Ambush, bgm_Exploration_War, bgm_None,
    ];

    /// <summary>
    /// Static because field initializers cannot call instance methods.
    /// </summary>
    private static bgmInfo Music(AR_BGM id, string score) => new(id, AudioClip.Load("music/" + score));
}
