/*
 * Posts the spirit's lines for five steps of the memory story. Unlike the lines at the lake, these
 * do not consult isSpiritHostile: the first three speak as a guide and the last two as an enemy,
 * so the turn lies in the order of the calls.
 */
namespace Wayworn.Game;

// What the water spirit says while the player learns the truth about the cultists.
public sealed partial class GameController
{
    public void processMemoryRecov1()
    {
        spiritSays(
            "My child, show no mercy to these cultists!",
            "They are a plague to this world, an impediment to your destiny!",
            "Kill them. Kill them all!");
    }

    public void processMemoryRecov2()
    {
        spiritSays("My child, do not falter for their trickery. Kill them all!");
    }

    public void processMemoryRecov3()
    {
        spiritSays("They worship the Demons of the prophecy. ", "My child, do not waver! Stay true to your destiny!");
    }

    public void processMemoryRecov4()
    {
        spiritSays("Don't you dare.", "You were to be the perfect conduit!", "Don't you dare!");
    }

    /// <summary>
    /// Hostile in its wording alone. It does not raise Q3_Cultist_Spared, the flag that turns the
    /// spirit's other lines hostile.
    /// </summary>
    public void processMemoryRecov5()
    {
        spiritSays(
            "You...",
            "You and your kind are the very incarnation of evil.",
            "To think that I thought you were capable of anything other than destruction.",
            "You will not succeed.",
            "This world is under my protection.",
            "Try as you may, you will fail, just like your prededcedor.",
            "You will die, and I shall feed your spirit to the Bulwark.");
    }
}
