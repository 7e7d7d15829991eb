namespace Wayworn.Game;

/// <summary>Where the cells lie on the board: one unit apart, with the rows running down from the origin.</summary>
public static class BoardGrid
{
    public const float CellWidth = 1f;

    /// <summary>The middle of a cell.</summary>
    public static Vector2 ToWorld(Vector2 cell) => new(cell.X, -cell.Y);

    /// <inheritdoc cref="ToWorld(Vector2)"/>
    public static Vector2 ToWorld(float x, float y) => new(x, -y);

    /// <summary>The area of the board that an area given in cells covers.</summary>
    public static Rect ToWorld(in Rect cells) => new(cells.Min.X, -cells.Max.Y, cells.Width, cells.Height);

    /// <summary>The cell on which a point lies.</summary>
    public static Vector2 ToCell(Vector2 point) => Vector2.Round(new Vector2(point.X, -point.Y));

    /// <summary>The change of column and row that a step makes.</summary>
    public static (int Right, int Down) Step(this DirectionEnum direction) => direction switch
    {
        DirectionEnum.North => (0, -1),
        DirectionEnum.South => (0, 1),
        DirectionEnum.East => (1, 0),
        DirectionEnum.West => (-1, 0),
        _ => (0, 0),
    };
}
