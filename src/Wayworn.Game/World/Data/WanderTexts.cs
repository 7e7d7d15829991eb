/*
 * Holds the lines that PlaceTraits.Wandering stores in a place's wanderDefault, so that places
 * with similar ground can share one wording. A place built without that call keeps the default
 * that grid itself has. Being constants, the texts are ready whatever the order in which static
 * fields are initialised.
 */
namespace Wayworn.Game;

/// <summary>What the player is told when wandering turns up nothing.</summary>
internal static class WanderTexts
{
    public const string Nothing =
        "You wandered around in the area for a bit but ultimately found nothing of interest.";

    public const string Forest =
        "You wander among the trees and return with some new mosquito bites, Atleast they can go home fulfiled.";

    public const string Road =
        "Travelers and merchants come and go but no one manages to catch your interest, nor did you manage to catch theirs.";

    public const string Meadow =
        "You wandered around in the area but found nothing worth while.";

    public const string GrassSea =
        "You wandered around in the area for a bit but ultimately found no needle in this sea of hay.";

    public const string Battlefield =
        "Against your better judgement, you decided to wander around the battlefield. You manage to find nothing of import";

    public const string Water =
        "Water";
}
