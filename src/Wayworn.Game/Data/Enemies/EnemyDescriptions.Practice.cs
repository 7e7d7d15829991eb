/*
 * Supplies the descriptions of drill partners, arena hopefuls and a pit favourite as compile-time
 * constants. Nothing runs here: code reads an entry by its name. The class is partial and shares
 * one set of names with the regional and story texts, so a name used twice anywhere in it fails to
 * compile.
 */
namespace Wayworn.Game;

internal static partial class EnemyDescriptions
{
    public const string DrillPost =
        "A drill partner who raises a shield and leaves the rest to you. He has been hit by better, and will tell you so "
        + "afterwards.";

    public const string DrillShield =
        "A drill partner who has never been seen to use the sword in his left hand. He is paid by the hour, behind the "
        + "shield.";

    /// <summary>
    /// The text gives the player a plan: his moves come in a fixed order, and his slow recovery is
    /// the time to hit back.
    /// </summary>
    public const string DrillFencer =
        "A drill partner who cuts, parries and rests in the order he was taught. He tires quickly and recovers slowly.";

    public const string DrillKnives =
        "A drill partner with two daggers and one idea. Outlast the idea, and he has nothing else.";

    public const string HopefulWithBlade =
        "A hopeful with half a sword and no wind. The crowd is still finding its seats, and he would like this over before "
        + "they do.";

    public const string HopefulWithGlaive =
        "A hopeful with a glaive that came off a barn wall. Each swing takes all he has, and he is a long time getting it "
        + "back.";

    public const string HopefulWithShield =
        "A hopeful behind a shield of planks. Some of them are still painted the colour of the inn's door.";

    public const string HopefulWithCane =
        "A hopeful who has entered the lists with a walking cane. Somebody's uncle, you suspect, here on a bet.";

    /// <summary>
    /// Separates the hit from what follows it: a light wound from him still costs the player
    /// through bleeding.
    /// </summary>
    public const string PitFavourite =
        "The favourite of the old pit fights swings a greatsword that he calls the Devil Lizard's Fang. It does little harm "
        + "going in. The bleeding afterwards is what wins his bouts.";
}
