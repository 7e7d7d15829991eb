namespace Wayworn.Game;

// The player's place on the world map. A cell that cannot be entered is refused without a word.
public partial class playerScript
{
    /// <param name="immediate">Whether the piece jumps along. Otherwise it is left to glide there.</param>
    public void setPosition(int x, int y, bool immediate = false)
    {
        if (!World.IsAccessible(x, y))
        {
            return;
        }

        (this.x, this.y) = (x, y);
        if (immediate)
        {
            instantReachPosition();
        }
    }

    public void setPosition(CityEnum ce, bool immediate)
    {
        CityTemplate place = DataDictionary.getCityTemplate(ce);
        setPosition(place.world_x, place.world_y, immediate);
    }

    /// <summary>Moves to a cell and rolls its events.</summary>
    public void setPositionProcessGrid(int x, int y, bool imme = false)
    {
        setPosition(x, y, imme);
        processGrid(x, y);
    }

    public void move(DirectionEnum direction)
    {
        if (Enum.IsDefined(direction))
        {
            (int right, int down) = direction.Step();
            setPositionProcessGrid(x + right, y + down);
        }
    }

    public void moveLeft() => move(DirectionEnum.West);

    public void moveRight() => move(DirectionEnum.East);

    public void moveUp() => move(DirectionEnum.North);

    public void moveDown() => move(DirectionEnum.South);

    public void processGrid() => processGrid(x, y);

    public static void processGrid(int x, int y)
    {
        if (World.IsAccessible(x, y))
        {
            World.getGrid(x, y).processGrid();
        }
    }

    public static void instantReachPosition()
    {
        if (GamePiece.gamePiece.Exists())
        {
            GamePiece.gamePiece.immediateMove();
        }
    }

    public Vector2 GetPositionVector() => new(x, y);

    public Vector2 GetPositionVector_Left() => new(x - 1, y);

    public Vector2 GetPositionVector_Right() => new(x + 1, y);

    public Vector2 GetPositionVector_Top() => new(x, y - 1);

    public Vector2 GetPositionVector_Bottom() => new(x, y + 1);
}
