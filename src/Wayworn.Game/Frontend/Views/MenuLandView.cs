namespace Wayworn.Game;

/// <summary>The stretch of the world map over which the menu's camera drifts.</summary>
internal static class MenuLandView
{
    public static void Build(SceneObject view)
    {
        SceneObject camera = view.AddChild("Camera");
        camera.Add(new MenuCameraMove { beginPos = BoardGrid.ToWorld(12f, 43f), endPos = BoardGrid.ToWorld(12f, 36.5f) });
        SceneryView.Add(view, camera.Add(new Camera { HalfHeight = 8.5f }));
        SceneryView.AddProbe(camera);
    }
}
