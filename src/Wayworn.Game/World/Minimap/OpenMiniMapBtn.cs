namespace Wayworn.Game;

/// <summary>Opens the minimap, and has it close in on the player.</summary>
public sealed class OpenMiniMapBtn : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
        GameController.controller.GenerateMinimap(recordParent: true, isPage: true, scenarioID: -1);
        mapDragZoom camera = mapDragZoom.mdZoom;
        camera.setAutoZoomTarget(camera.MiniMapGamePiece.WorldPosition, camera.minSize, playZoomSound: true);
    }
}
