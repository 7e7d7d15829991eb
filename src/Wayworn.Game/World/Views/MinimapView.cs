namespace Wayworn.Game;

/// <summary>Builds the minimap's view and its page. The afterlife's birthplace map is a second such view.</summary>
public static class MinimapView
{
    /// <summary>The drawing order of whatever is put on the picture, such as markers.</summary>
    public const int MarkerOrder = 10;

    public static void BuildPage(GameController game, SceneObject page)
    {
        game.MiniMap = Build("Minimap");
        game.MiniMapPage = page;
        page.Add(new ShownWithPage { View = game.MiniMap });
        SceneObject bar = page.AddBottomBar();
        bar.AddChild("Hint").AsText("Drag to look around.\nScroll or pinch to zoom.", TextStyles.Small, Palette.FadedPaper);
        bar.AddChild("Back").AsButton("Back", style: ButtonStyle.BarMain, sound: ButtonSound.Back).Owner.Add<backButton>();
    }

    /// <summary>Adds an inactive view to the stage. Place things on it with <see cref="MinimapPlane.ToWorld"/>.</summary>
    public static SceneObject Build(string name)
    {
        SceneObject view = new SceneObject(name).Inactive();
        Camera camera = view.AddChild("Camera").Add<Camera>();
        mapDragZoom steering = camera.Owner.Add<mapDragZoom>();
        view.Add(new miniMapMaterialTint { camera = camera, lifeColor = Palette.Lapis, afterLifeColor = Palette.Night });
        view.Add(new miniMap_placeholderBG_LifeAfterToggle { life = AddSheet(view, night: false), afterLife = AddSheet(view, night: true) });
        view.AddChild("Picture").Add<BundleLoader_Minimap>();
        steering.MiniMapGamePiece = AddPlayerMarker(view, steering);

        Image veil = view.AddChild("Veil").Centered(40, 40).AsFill(Color.White);
        veil.Order = int.MaxValue;
        veil.Owner.Add(new MinimapTransitionScreen { sprite = veil });
        return Stage.Add(view);
    }

    private static SceneObject AddSheet(SceneObject view, bool night) => view.AddChild("Sheet").Add(new ChartSheet(new BlankChart(night))).Owner;

    private static SceneObject AddPlayerMarker(SceneObject view, mapDragZoom steering)
    {
        SceneObject marker = view.AddChild("Player");
        SceneObject figure = marker.AddChild("Figure");
        figure.AddChild("Ring").Add(ChartView.Icon("ring", MarkerOrder + 1)).Owner.Add<MinimapOutlineFlash>();
        figure.AddChild("Pin").Add(ChartView.Icon("pin", MarkerOrder + 1));
        marker.Add(new MinimapPlayerLocation { mapDragZoom = steering, minZoomScale = 0.42f, maxZoomScale = 1 });
        return marker;
    }
}
