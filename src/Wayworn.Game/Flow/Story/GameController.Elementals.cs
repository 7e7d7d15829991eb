/*
 * Stages what follows a boss's death. A sequence makes the boss's upgrade available where there is
 * one, lets the spirit speak in the tone that isSpiritHostile selects, and then has
 * revealLakeIfAllSlain test the five completion flags. When all are set, more lines follow and a
 * routine opens the minimap, shows the lake and gives the controls back. The completion flags are
 * only read here, so the flag of the fallen boss must be set before its sequence is called, or the
 * fifth death reveals nothing.
 */
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// What the water spirit says over each slain elemental, and the reveal of the lake after the fifth.
public sealed partial class GameController
{
    public void processBossDeathSequence_Mastodon()
    {
        // Stands outside the branch: the upgrade becomes available whichever way the spirit
        // speaks.
        UpgradeList.upgradeList.setAvailable(UpgradeEnum.LumberingYak);
        if (isSpiritHostile)
        {
            spiritSays(
                "You monster...",
                "He was the most peaceful among us. Do you not feel a hint of remorse?",
                "I suppose your kind isn't capable such things.",
                "Try as you may, your effort will be in vain.");
        }
        else
        {
            spiritSays(
                "Well done my child.",
                "Do you feel the power bolstering within you?",
                "The Grass Spirit...",
                "He was the oldest among us, yet in the end he could never attain true sentience.",
                "May his power serve you well.");
        }

        // Comes after the spirit's lines, so on the fifth death the words about this boss are
        // posted ahead of those that open the lake sequence.
        revealLakeIfAllSlain();
    }

    public void processBossDeathSequence_Snake()
    {
        UpgradeList.upgradeList.setAvailable(UpgradeEnum.KingSandSnake);
        if (isSpiritHostile)
        {
            spiritSays(
                "You killed her...",
                "It would seem that her poisons are nothing compared to the likes of you.",
                "You and your kind are a disease to this world.");
        }
        else
        {
            spiritSays(
                "Well done my child.",
                "Do you feel the power bolstering within you?",
                "The Sand Spirit, pathetic creature...",
                "Blessed with everything necessary to attain enlightenment, but mired within her earthly body.",
                "In the end she is no more than a mere sandsnake. A foolish waste of potential.",
                "May her power serve you well.");
        }

        revealLakeIfAllSlain();
    }

    public void processBossDeathSequence_Vulture()
    {
        UpgradeList.upgradeList.setAvailable(UpgradeEnum.OldWorldVulture);
        if (isSpiritHostile)
        {
            spiritSays(
                "It seems nothing in this world can escape your kind.",
                "Not even out here at the edge of the world.",
                "I suppose it's only in your nature.");
        }
        else
        {
            spiritSays(
                "Well done my child.",
                "Do you feel the power bolstering within you?",
                "The Wind Spirit...",
                "She was the freest of us all but she never cared for others.",
                "Alone, she hid on mountain top, watching as they pillaged our world again and again.",
                "May her power serve you well.");
        }

        revealLakeIfAllSlain();
    }

    public void processBossDeathSequence_Epitaph()
    {
        UpgradeList.upgradeList.setAvailable(UpgradeEnum.WindwornEpitaph);
        if (isSpiritHostile)
        {
            spiritSays(
                "What a fool he was, to believe in your kind.",
                "Fitting that he met his end by your hand.",
                "You and your kind are killers, nothing more.");
        }
        else
        {
            spiritSays(
                "Well done my child.",
                "Do you feel the power bolstering within you?",
                "The Stone Spirit...",
                "He and I were the only ones who attained pure sentience.",
                "Yet unlike me, he resighned himself to the likes of you.",
                "Such foolishness.",
                "May his power serve you well.");
        }

        revealLakeIfAllSlain();
    }

    /// <summary>
    /// Unlike the other four death sequences, this one makes no upgrade available; it still ends in
    /// the same test for the reveal.
    /// </summary>
    public void processBossDeathSequence_Monk()
    {
        if (isSpiritHostile)
        {
            spiritSays(
                "Desecrating corpses just to get a glimpse of me have you?",
                "Perhaps your kind are not so omnipotent after all.");
        }
        else
        {
            spiritSays(
                "My child...",
                "Do you think ill of me?",
                "Do you resent me for what I did?",
                "I will not ask for your forgiveness.",
                "Only a trace of my spirit remains here. A shell of what it once was.",
                "But it should be enough for you.");
        }

        revealLakeIfAllSlain();
    }

    public void processAllBossDeathSequence()
    {
        if (isSpiritHostile)
        {
            spiritSays(
                "And so...",
                "You've slaughtered the elementals and pillaged their essence.",
                "Do you plan do the same to me?");
        }
        else
        {
            spiritSays("And with that, you are ready.", "My child.", "My savior.");
        }

        // Started after the lines are posted, because the routine's first wait lasts until they
        // have been read; the map then opens without covering the talk.
        StartRoutine(CR_processAllBossDeathMapSequence());
    }

    public void processAllBossDeathSequence2()
    {
        if (isSpiritHostile)
        {
            spiritSays(
                "Come then! Challenge me if you dare.",
                "You will fail and you will die.",
                "Just like the one before you.");
        }
        else
        {
            spiritSays("Come find me.", "And fulfil your destiny.");
        }
    }

    private void revealLakeIfAllSlain()
    {
        ScenarioFlagEnum[] elementals =
            [BossCompleted_Mastodon, BossCompleted_Snake, BossCompleted_Vulture, BossCompleted_Epitaph, BossCompleted_Water];
        // Tests the flags themselves and not a count, so the bosses may fall in any order. With
        // four of five set, nothing happens. The reveal leaves no mark of its own that is tested
        // here, so another call with all five set would start it again.
        if (elementals.All(isSet))
        {
            processAllBossDeathSequence();
        }
    }

    private IEnumerable<Wait> CR_processAllBossDeathMapSequence()
    {
        // Calling an iterator method runs none of its body; this loop drives it and passes its
        // waits on. Its steps include blocking the controls.
        foreach (Wait wait in openMinimapForTour())
        {
            yield return wait;
        }

        // The opening also ends when the minimap's bundle has failed to load, and then there may
        // be no markers. Only the camera move is skipped in that case; the flag, the lines and the
        // release of the controls still follow.
        if (MiniMapImportantObj.mmio.Exists())
        {
            mapDragZoom.mdZoom.setAutoZoomTarget(MiniMapImportantObj.mmio.MM_BossLake.WorldPosition, mapDragZoom.mdZoom.minSize, true);
            yield return untilMinimapRests();
        }

        yield return Wait.Seconds(0.7f);
        // Raised 0.7 seconds after the camera has come to rest on the lake, together with the
        // sound, and followed by 4 seconds in which to look before the spirit goes on.
        ScenarioFlags.activateFlag(MapShow_lake);
        Sfx.Play(assetReference.sfx_MiniMapImportantIconAppear);
        yield return Wait.Seconds(4);
        processAllBossDeathSequence2();
        yield return untilLinesLetGo();
        // Answers the blockAction in openMinimapForTour; an early exit added above would leave the
        // player without controls.
        unblockAction();
    }
}
