/*
 * Numbers the pieces of music, and AssetReference pairs each number with a clip in a bgmInfo of
 * its own.
 */
namespace Wayworn.Game;

/// <summary>The pieces of music.</summary>
public enum AR_BGM
{
    MainTheme = 0,
    MainThemePiano = 1,
    Battle1 = 2,
    Battle2 = 3,
    City_Dhanee = 4,
    City_Faharr = 5,
    City_Gengeshvarr = 6,
    City_Namchu = 7,
    City_Shodu = 8,
    City_Tendo = 9,
    Village_Dying = 10,
    Village_Inland = 11,
    Village_Mountain = 12,
    Exploration_DampCave = 13,
    Exploration_Desert = 14,
    Exploration_FoggyCanyon = 15,
    Exploration_Forest = 16,
    Exploration_Grassland = 17,
    Exploration_GrassSea = 18,
    Exploration_Jungle = 19,
    Exploration_Mountain = 20,
    Exploration_Beach = 21,
    Exploration_battlefield = 22,
    Exploration_mountainTop = 23,
    Exploration_eastCanyon = 24,
    Exploration_ambush = 25,
    Exploration_war = 26,
    /// <summary>
    /// An entry like the others, paired with a clip of silence; an AR_BGM left unset is 0, which is
    /// MainTheme and not this.
    /// </summary>
    None = 27,
}
