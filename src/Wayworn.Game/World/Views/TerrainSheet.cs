namespace Wayworn.Game;

/// <summary>Draws an area of the painted map, given in cells, tile by tile. Only tiles in or near the view are ever painted.</summary>
internal sealed class TerrainSheet : Graphic
{
    private readonly List<TerrainTile> tiles = [];
    private readonly Rect area;

    public TerrainSheet(int firstColumn, int firstRow, int columns, int rows)
    {
        area = new Rect(firstColumn - 0.5f, firstRow - 0.5f, columns, rows);
        for (int y = firstRow; y < firstRow + rows; y += TerrainTile.Cells)
        {
            for (int x = firstColumn; x < firstColumn + columns; x += TerrainTile.Cells)
            {
                tiles.Add(new TerrainTile(x, y));
            }
        }
    }

    public override Rect Extent(in Rect box) => area;

    protected override void Draw(Painter painter)
    {
        foreach (TerrainTile tile in tiles)
        {
            painter.Draw(tile, tile.Area, Color);
        }
    }

    protected override void OnDestroyed() => tiles.ForEach(tile => tile.Unload());
}
