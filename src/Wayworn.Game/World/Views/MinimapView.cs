/*
 * Builds two world views through the same helper, Furnish: the minimap, and the map kept as the
 * hub's worldSpaceAfterLifeMap. Build stores both on the hub before it makes the page, because the
 * page takes its view from there. In each view, Furnish creates the camera and its steering first,
 * then hands the steering to the player marker and the finished marker back to the steering, so
 * the two refer to each other.
 */
namespace Wayworn.Game;

/// <summary>Builds the minimap's view and its page. The afterlife's birthplace map is a second such view.</summary>
public static class MinimapView
{
    private const int MarkerOrder = 10;

    public static void Build(MainScene scene)
    {
        scene.Hub.MiniMap = Furnish(scene.AddWorldView("Minimap"));
        scene.Hub.worldSpaceAfterLifeMap = Furnish(scene.AddWorldView("Birthplace map"));

        SceneObject page = scene.Hub.MiniMapPage = scene.AddPage("Minimap");
        // Reads the hub's MiniMap now, not later, so the view must already have been furnished and
        // stored.
        page.Add(new ShownWithPage { View = scene.Hub.MiniMap });
        SceneObject bar = page.AddBottomBar();
        bar.AddChild("Hint").AsText("Drag to look around.\nTurn the wheel to zoom.", TextStyles.Small, Palette.FadedPaper);
        bar.AddChild("Back").AsBackButton(style: ButtonStyle.BarMain);

        // While the spirit leads a tour of the map, none of what the bar offers works.
        foreach (SceneObject offer in new[] { bar.Child("Hint"), bar.Child("Back") })
        {
            // The lambda looks up the blocker whenever the condition is evaluated, so the blocker
            // need not be set when Build runs.
            bar.Add(new ShownWhile { Target = offer, Condition = () => !scene.Hub.actionBlocker.IsActiveSelf });
        }
    }

    private static SceneObject Furnish(SceneObject view)
    {
        Camera camera = view.AddChild("Camera").Add<Camera>();
        mapDragZoom steering = camera.Owner.Add<mapDragZoom>();
        view.Add(new miniMapMaterialTint { camera = camera, lifeColor = Palette.Lapis, afterLifeColor = Palette.Night });
        view.Add(new miniMap_placeholderBG_LifeAfterToggle
        {
            life = AddSheet(view, night: false),
            afterLife = AddSheet(view, night: true),
        });
        view.AddChild("Picture").Add<BundleLoader_Minimap>();
        steering.MiniMapGamePiece = AddPlayerMarker(view, steering);

        Image veil = view.AddChild("Veil").Centered(40, 40).AsFill(Color.White);
        // No order can be higher, so the veil ranks above the marker's icons, which use
        // MarkerOrder.
        veil.Order = int.MaxValue;
        veil.Owner.Add(new MinimapTransitionScreen { sprite = veil });
        return view;
    }

    private static SceneObject AddSheet(SceneObject view, bool night) =>
        view.AddChild("Sheet").Add(new ChartSheet(new BlankChart(night))).Owner;

    private static SceneObject AddPlayerMarker(SceneObject view, mapDragZoom steering)
    {
        SceneObject marker = view.AddChild("Player");
        SceneObject figure = marker.AddChild("Figure");
        figure.AddChild("Ring").Add(ChartView.Icon("ring", MarkerOrder)).Owner.Add<MinimapOutlineFlash>();
        figure.AddChild("Pin").Add(ChartView.Icon("pin", MarkerOrder));
        marker.Add(new MinimapPlayerLocation { mapDragZoom = steering, minZoomScale = 0.42f, maxZoomScale = 1 });
        return marker;
    }
}
