namespace Wayworn.Game;

/// <summary>A shrine's marker on the minimap: a grey token, or a red one where the player can be reborn.</summary>
public static class ShrineMarkerView
{
    /// <summary>How many of the world's cells a marker's picture spans, before it grows.</summary>
    private const float WidthInCells = 6.6f;

    /// <summary>Adds the marker to a world view; the caller puts it on the shrine's cell.</summary>
    /// <param name="cellSize">The width of one of the world's cells in the view's units.</param>
    public static SceneObject Add(SceneObject parent, Cluster shrine, float cellSize, int order)
    {
        string art = shrine.clusterType == ClusterEnum.City ? "afterlife/marker_greater" : "afterlife/marker_lesser";
        Picture halo = Picture.Load("afterlife/marker_halo");
        float units = halo.Size.X / (WidthInCells * cellSize);

        SceneObject marker = parent.AddChild(shrine.clusterName + " shrine");
        marker.AddChild("Halo").Add(new Sprite { Picture = halo, PictureUnits = units, Order = order });
        marker.Add(new Sprite { PictureUnits = units, Order = order });
        marker.Add(new MinimapSpawnSelector
        {
            cityEnum = shrine.cityEnum,
            availabelMat = Picture.Load(art),
            unAvailabelMat = Picture.Load(art + "_dim"),
        });
        return marker;
    }
}
