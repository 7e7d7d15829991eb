namespace Wayworn.Game;

/// <summary>Explains the birthplace map in three lists, flying in on the first village and out again between them.</summary>
public sealed class AL_BirthplaceTutorial : Lesson
{
    public float waitTime_CombatScenarioTutorialBegin = 1.5f;
    public float waitTime_zoomIn = 1;
    public required TutorialMessageManager messageMgr;
    public required TutorialMessageManager postZoomMessageMgr;
    public required TutorialMessageManager postZoomOutMessageMgr;

    /// <summary>A map that failed to load is not waited for, or the pointer would stay blocked for good.</summary>
    private static bool IsMapSettled => AssetBundleManager.manager.isAssetLoaded(AssetBundleEnum.Minimap)
        || AssetBundleManager.manager.hasFailed(AssetBundleEnum.Minimap);

    /// <summary>A pause would stop the map half unfolded, or the camera in mid-flight.</summary>
    private static bool IsCameraAtRest => !mapDragZoom.mdZoom.isAutoMoving();

    protected override void OnFrame()
    {
        switch (tutorialPhase)
        {
            case 0 when Page == PageEnum.AfterLifeMap:
                GoTo(1);
                Hub.blockAction();
                break;
            case > 0 and < 8 when Page != PageEnum.AfterLifeMap:
                BreakOff();
                break;
            case 1 when IsMapSettled:
                GoTo(2);
                break;
            case 2 when HasWaited(waitTime_CombatScenarioTutorialBegin) && IsCameraAtRest:
                Tell(messageMgr);
                break;
            case 3 when messageMgr.messageFinished():
                MiniMapImportantObj markers = MiniMapImportantObj.mmio;
                FlyTo(markers.Exists() ? markers.MM_OutskirtVillage.WorldPosition : Vector2.Zero, mapDragZoom.mdZoom.minSize * 0.5f);
                break;
            case 4 when HasWaited(waitTime_zoomIn) && IsCameraAtRest:
                Tell(postZoomMessageMgr);
                break;
            case 5 when postZoomMessageMgr.messageFinished():
                FlyTo(Vector2.Zero, mapDragZoom.mdZoom.maxSize);
                break;
            case 6 when HasWaited(waitTime_zoomIn) && IsCameraAtRest:
                Tell(postZoomOutMessageMgr);
                break;
            case 7 when postZoomOutMessageMgr.HasBeenRead:
                GoTo(8);
                EndInterruption();
                ScenarioFlags.activateFlag(ScenarioFlagEnum.Tutorial_AfterlifeRB_Map);
                break;
        }
    }

    /// <summary>Another lesson's end has let the player leave, and the camera of a closed map never comes to rest.</summary>
    private void BreakOff()
    {
        GoTo(0);
        messageMgr.Clear();
        postZoomMessageMgr.Clear();
        postZoomOutMessageMgr.Clear();
        EndInterruption();
    }

    private void Tell(TutorialMessageManager hints)
    {
        GoTo(tutorialPhase + 1);
        Interrupt(hints);
    }

    private void FlyTo(Vector2 target, float size)
    {
        GoTo(tutorialPhase + 1);
        Resume();
        mapDragZoom.mdZoom.setAutoZoomTarget(target, size, playZoomSound: true);
    }
}
