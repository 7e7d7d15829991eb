namespace Wayworn.Game;

// What all story sequences share. A sequence keeps no state but story flags, and a resume marker on the back stack
// when it leaves for a video, a picture or a fight.
public sealed partial class GameController
{
    /// <summary>Once the player has spared the cultist, the water spirit speaks as an enemy and no longer as a guide.</summary>
    private static bool isSpiritHostile => isSet(ScenarioFlagEnum.Q3_Cultist_Spared);

    private static Wait untilLinesAreRead()
    {
        return Wait.Until(() => !TemporaryMessage.message.Exists() || !TemporaryMessage.message.displayingAnyMsg());
    }

    /// <summary>Until the last line is fading and no longer takes the pointer: the moment to give the player the controls back.</summary>
    private static Wait untilLinesLetGo()
    {
        return Wait.Until(() => !TemporaryMessage.message.Exists() || TemporaryMessage.message.HasLetGo);
    }

    private static Wait untilMinimapRests()
    {
        return Wait.Until(() => !mapDragZoom.mdZoom.isAutoMoving());
    }

    private void spiritSays(params ReadOnlySpan<string> lines)
    {
        foreach (string line in lines)
        {
            generateTemporaryMessage(line, isWSMsg: true);
        }
    }

    private void narrateSilently(params ReadOnlySpan<string> lines)
    {
        foreach (string line in lines)
        {
            generateTemporaryMessage(line, isWSMsg: false, ignoreSound: true);
        }
    }

    /// <summary>Takes the controls from the player and opens the minimap; ends when its markers are there.</summary>
    private IEnumerable<Wait> openMinimapForTour()
    {
        yield return untilLinesAreRead();
        blockAction();
        GenerateMinimap(recordParent: true, isPage: true);
        yield return Wait.Seconds(1.5f);
        while (!MiniMapImportantObj.mmio.Exists() && !AssetBundleManager.manager.hasFailed(AssetBundleEnum.Minimap))
        {
            yield return Wait.Seconds(0.1f);
        }
    }
}
