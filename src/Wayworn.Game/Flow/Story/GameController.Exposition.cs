/*
 * Leads a new player from the spirit's first words to free play. The opening lines end in a hint
 * at the minimap, and the routine behind it stops there; the player's click starts a second
 * routine, which tours the lairs, waits for the map to be closed and ends with the first save.
 * Controls are blocked while the spirit speaks or the camera moves, and released where the player
 * has to act.
 */
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// The water spirit's first words as a guide, with its tour of the five lairs on the minimap.
public sealed partial class GameController
{
    public void processBeginningExposition()
    {
        blockAction();
        spiritSays(
            "My child...",
            "Our savior...",
            "Seek strength...",
            "Strengthen your body and spirit along the cycles of karma.",
            "Seekout the elementals.");
        StartRoutine(CR_processMinimapExposition());
    }

    /// <summary>Starts the tour; the player has clicked the hint that points at the minimap.</summary>
    public void processMinimapExposition()
    {
        StartRoutine(CR_processPostTutorialSequence());
    }

    public void processBeginningExposition2()
    {
        spiritSays("Make their power yours...", "...and find me.", "I shall be waiting for you at the Lake of Eternity.");
    }

    public void processBeginningExposition3()
    {
        spiritSays(
            "Go forth my child.",
            "And fear not...",
            "For birth is not the beginning...",
            "And death will not be the end.");
        // Saves while the last lines are still being shown, so the lairs' map flags raised on the
        // tour are already set by then.
        saveGame();
        generateTemporaryMessage("Meditate in shrines to save game from here on.");
        generateTemporaryMessage("Shrines are found in cities & villages.");
    }

    private IEnumerable<Wait> CR_processMinimapExposition()
    {
        yield return untilLinesAreRead();
        minimapTutMsg.initiateMessageList();
    }

    private IEnumerable<Wait> CR_processPostTutorialSequence()
    {
        // Concat is lazy: the body of tourLairs starts only when the opening has ended. That
        // matters because it reads the markers in its first line, and they are there only once the
        // minimap has loaded.
        foreach (Wait wait in openMinimapForTour().Concat(tourLairs()))
        {
            yield return wait;
        }

        processBeginningExposition2();
        yield return untilLinesLetGo();
        minimapCloseTutMsg.initiateMessageList();
        unblockAction();
        // The controls have to be free here, or the player could not close the map and this wait
        // would not end. They are blocked again for the closing words.
        yield return Wait.Until(() => currentPageState == PageEnum.World);
        minimapCloseTutMsg.terminateMessageList();
        blockAction();
        processBeginningExposition3();
        yield return untilLinesLetGo();
        unblockAction();
    }

    private static IEnumerable<Wait> tourLairs()
    {
        MiniMapImportantObj markers = MiniMapImportantObj.mmio;
        // Without markers the tour ends at once, and the caller goes on with the spirit's next
        // lines.
        if (!markers.Exists())
        {
            yield break;
        }

        mapDragZoom camera = mapDragZoom.mdZoom;
        (SceneObject Marker, ScenarioFlagEnum Shown)[] lairs =
        [
            (markers.MM_BossMastodon, MapShow_Mastodon),
            (markers.MM_BossSnake, MapShow_Snake),
            (markers.MM_BossVulture, MapShow_Vulture),
            (markers.MM_BossEpitaph, MapShow_Epitaph),
            (markers.MM_BossIsland, MapShow_Island),
        ];
        // Each stop zooms in to half of minSize, raises the lair's flag after 1 second, holds for
        // 2 more and pulls back to maxSize before the next. The fixed waits alone come to 15
        // seconds for the five lairs, plus 1.5 at the end.
        for (int i = 0; i < lairs.Length; i++)
        {
            camera.setAutoZoomTarget(lairs[i].Marker.WorldPosition, camera.minSize * 0.5f, i == 0);
            yield return Wait.Seconds(1);
            Sfx.Play(assetReference.sfx_MiniMapImportantIconAppear);
            ScenarioFlags.activateFlag(lairs[i].Shown);
            yield return Wait.Seconds(2);
            camera.setAutoZoomTarget(new Vector2(0, markers.Owner.WorldPosition.Y), camera.maxSize, true);
            yield return Wait.Frame;
            yield return untilMinimapRests();
        }

        yield return Wait.Seconds(1.5f);
    }
}
