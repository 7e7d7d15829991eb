/*
 * Holds the enemy body sets as fields of AssetReference, one EnemyBodySet to a look, so that other
 * code can pick a look by field and not by string. The sets are built along with the
 * AssetReference that owns them, and the fields cannot be pointed elsewhere afterwards. Apart from
 * the guardian, a field is called Body_ followed by exactly the string that it passes, and it
 * names no folder.
 */
namespace Wayworn.Game;

// The looks of the enemies that fight on two legs.
public sealed partial class AssetReference
{
    public readonly EnemyBodySet Body_Default = new("Default");
    /// <summary>
    /// The string is all that the set is told, so renaming a field leaves the look alone, while
    /// changing the string, even in its case, asks for another one. The helm and plate variants
    /// pass whole names of their own, and nothing here ties them to this set.
    /// </summary>
    public readonly EnemyBodySet Body_Bandit_NW = new("Bandit_NW");
    public readonly EnemyBodySet Body_Bandit_NW_helm = new("Bandit_NW_helm");
    public readonly EnemyBodySet Body_Bandit_NW_plate = new("Bandit_NW_plate");
    public readonly EnemyBodySet Body_Bandit_Commander = new("Bandit_Commander");
    public readonly EnemyBodySet Body_Bandit_Generic_Small = new("Bandit_Generic_Small");
    public readonly EnemyBodySet Body_Bandit_Generic_Medium = new("Bandit_Generic_Medium");
    public readonly EnemyBodySet Body_Bandit_Generic_Full = new("Bandit_Generic_Full");
    public readonly EnemyBodySet Body_Barbarian = new("Barbarian");
    public readonly EnemyBodySet Body_ChineseSoldier = new("ChineseSoldier");
    public readonly EnemyBodySet Body_Cultist_Lesser = new("Cultist_Lesser");
    public readonly EnemyBodySet Body_Cultist_Greater = new("Cultist_Greater");
    /// <summary>
    /// The exception twice over: the string starts with a small letter although the field does not,
    /// and the set is given the folder "bosses" in place of the default.
    /// </summary>
    public readonly EnemyBodySet Body_Guardian = new("guardian", folder: "bosses");
    public readonly EnemyBodySet Body_Hmong = new("Hmong");
    public readonly EnemyBodySet Body_HmongAlt = new("HmongAlt");
    public readonly EnemyBodySet Body_Hunter = new("Hunter");
    public readonly EnemyBodySet Body_Indian = new("Indian");
    public readonly EnemyBodySet Body_Leather = new("Leather");
    public readonly EnemyBodySet Body_SoftLeather = new("SoftLeather");
    public readonly EnemyBodySet Body_Leather_Greater = new("Leather_Greater");
    public readonly EnemyBodySet Body_SoftLeather_Greater = new("SoftLeather_Greater");
    public readonly EnemyBodySet Body_Mist = new("Mist");
    public readonly EnemyBodySet Body_Plain = new("Plain");
    public readonly EnemyBodySet Body_Persian = new("Persian");
    public readonly EnemyBodySet Body_Ronin = new("Ronin");
    public readonly EnemyBodySet Body_Samurai = new("Samurai");
    public readonly EnemyBodySet Body_ShaolinFancy = new("ShaolinFancy");
    public readonly EnemyBodySet Body_ShaolinPlain = new("ShaolinPlain");
    public readonly EnemyBodySet Body_Skeleton = new("Skeleton");
    public readonly EnemyBodySet Body_SkeletonChinese = new("SkeletonChinese");
    public readonly EnemyBodySet Body_SkeletonChinese_Half = new("SkeletonChinese_Half");
    public readonly EnemyBodySet Body_SkeletonChinese_Naked = new("SkeletonChinese_Naked");
    public readonly EnemyBodySet Body_SkeletonKing = new("SkeletonKing");
    public readonly EnemyBodySet Body_Straw = new("Straw");
    public readonly EnemyBodySet Body_Tatter = new("Tatter");
    public readonly EnemyBodySet Body_TatterSoldier = new("TatterSoldier");
    public readonly EnemyBodySet Body_TibetSoldier = new("TibetSoldier");
    public readonly EnemyBodySet Body_WildStalker = new("WildStalker");
    public readonly EnemyBodySet Body_FancyMan = new("FancyMan");
    public readonly EnemyBodySet Body_FancyWoman = new("FancyWoman");
    public readonly EnemyBodySet Body_Mercenary = new("Mercenary");
    public readonly EnemyBodySet Body_ChineseBandit = new("ChineseBandit");
    public readonly EnemyBodySet Body_MercenaryBandit = new("MercenaryBandit");
    public readonly EnemyBodySet Body_IndianBandit = new("IndianBandit");
}
