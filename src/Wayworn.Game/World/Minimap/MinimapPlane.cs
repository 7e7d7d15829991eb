namespace Wayworn.Game;

/// <summary>Where the minimap's picture lies in its view: centred on the origin, north up, without the tutorial's rows.</summary>
public static class MinimapPlane
{
    public const float CellSize = 0.1f;

    public static readonly Vector2 Size = new Vector2(Geography.Columns, Geography.Rows) * CellSize;

    /// <summary>The point of the view that stands for a cell.</summary>
    public static Vector2 ToWorld(float x, float y) => new(x * CellSize - Size.X / 2, Size.Y / 2 - y * CellSize);

    /// <summary>Whether the picture is shown as the afterlife's birthplace map.</summary>
    public static bool IsAfterLife =>
        GameController.controller.Exists() && GameController.controller.currentPageState == PageEnum.AfterLifeMap;
}
