/*
 * Gives the spirit its words on the approach to the lake, each in a friendly and a hostile
 * version. The methods only post lines: they set no flag, block no controls and keep no record of
 * having run. Where and how often each is heard is therefore up to the caller.
 */
namespace Wayworn.Game;

// What the water spirit says on the last stretch of the road to the lake.
public sealed partial class GameController
{
    /// <summary>Turns the player back from the lake while an elemental still lives.</summary>
    public void processLakeLocked()
    {
        // Checks only the tone. Whether an elemental still lives has to be settled before the
        // call.
        if (isSpiritHostile)
        {
            spiritSays(
                "This lake...this world is under my protection.",
                "You may be our creator, but you are alone and you are weak.",
                "Try as you may, for as long as we spirits remain, you shall go no further.");
        }
        else
        {
            spiritSays(
                "My child, you are not yet ready.",
                "Seek out the other elementals, make their power yours.",
                "Only then, will the path of destiny be open to you.");
        }
    }

    public void processFinalWalkBlurb()
    {
        if (isSpiritHostile)
        {
            spiritSays("Herald of the Heavens...", "Turn back.");
        }
        else
        {
            spiritSays("Come my child...", "Your destiny awaits.");
        }
    }

    public void processFinalWalkBlurb2()
    {
        // isSpiritHostile reads its story flag at each call, so if the cultist is spared between
        // two blurbs, the next one is already hostile.
        if (isSpiritHostile)
        {
            spiritSays(
                "Despite all I’ve done, your memories returned...",
                "You now know your true nature, your unholy mission.",
                "You know what will become of us if you proceed...");
        }
        else
        {
            spiritSays("The spirits you have acquired...", "They shall prepare you for your duty as the Savior.");
        }
    }

    public void processFinalWalkBlurb3()
    {
        if (isSpiritHostile)
        {
            spiritSays(
                "Have you no love for the people you have walked among for so long?",
                "I had created the prophecy with you as our hero, our savior.",
                "Are you no better than the Demons I’d foretold?");
        }
        else
        {
            spiritSays("The task ahead is heavy...", "To succeed, sacrifices are inevitable.");
        }
    }

    /// <summary>
    /// A second call would post the same lines again, as with the other blurbs; a caller that wants
    /// them heard once must see to that itself.
    /// </summary>
    public void processFinalWalkBlurb4()
    {
        if (isSpiritHostile)
        {
            spiritSays("I shall not warn you again.", "Turn back or I will end you myself.");
        }
        else
        {
            spiritSays("For the fate of this world, we must see this through.");
        }
    }
}
