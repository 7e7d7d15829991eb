namespace Wayworn.Game;

/// <summary>Builds the streamed terrain, for the board and for the view behind the title menu.</summary>
public static class SceneryView
{
    /// <summary>How many cells beyond the view's edge the terrain is painted in advance.</summary>
    public const float LookAhead = 2.5f;

    /// <summary>
    /// Adds the terrain's root to a view. It loads what a camera could soon see from the view's <see cref="AddProbe"/>.
    /// </summary>
    public static SceneObject Add(SceneObject view, Camera camera)
    {
        camera.LookAhead = LookAhead;
        camera.Background = Palette.Paper;
        Vector2 reach = new Vector2(Camera.Aspect, 1) * camera.HalfHeight + new Vector2(LookAhead + 3);

        SceneObject root = view.AddChild("Scenery");
        BundleLoader_MapGO loader = root.Add<BundleLoader_MapGO>();
        root.Add<modules_matLerp>();
        SceneObject volumes = root.AddChild("Volumes");
        foreach ((AssetBundleEnum module, Rect area) in TerrainModules.Areas)
        {
            SceneObject volume = volumes.AddChild(module.ToString());
            volume.Add(new TriggerVolume { Area = BoardGrid.ToWorld(Rect.Between(area.Min - reach, area.Max + reach)) });
            volume.Add(new BundleCollider_MapModule { BundleLoaderMapGo = loader, moduleEnum = module });
        }

        return root;
    }

    /// <summary>Makes an object the one that the scenery reacts to.</summary>
    public static TriggerVolume AddProbe(SceneObject carrier)
    {
        return carrier.Add(new TriggerVolume
        {
            Area = Rect.Around(Vector2.Zero, new Vector2(0.1f)),
            Layer = GamePieceColliderFollow.Layer,
            IsProbe = true,
        });
    }
}
