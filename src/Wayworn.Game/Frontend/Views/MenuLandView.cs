namespace Wayworn.Game;

/// <summary>The stretch of the world map over which the menu's camera drifts.</summary>
internal static class MenuLandView
{
    public static void Build(SceneObject view)
    {
        SceneObject camera = view.AddChild("Camera");
        camera.Add(new Camera { Background = Palette.Paper });
        camera.Add(new MenuCameraMove { beginPos = Vector2.Zero, endPos = Vector2.One });
    }
}
