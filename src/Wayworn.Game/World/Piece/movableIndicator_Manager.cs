/*
 * Covers the cells around the player with markers, each kept in indicatorDict under its cell or,
 * once out of range, switched off in freeIndicatorQueue. Enabling the component, or the piece's
 * MoveStateEvent with false, runs repositionIndicators, which first frees markers and then has
 * Cover fill the gaps, so a step reuses what it has just released.
 */
namespace Wayworn.Game;

/// <summary>Keeps a window of markers around the player's cell, reusing those that fall out of it.</summary>
public sealed class movableIndicator_Manager : Component
{
    public static movableIndicator_Manager manager = null!;

    /// <summary>Builds one marker, detached.</summary>
    public required Func<movableIndicator> movableIndicatorPrefab;
    public required GamePiece gamePiece;
    public int x_offset = 1;
    public int y_offset = 1;

    private readonly Dictionary<Vector2, movableIndicator> indicatorDict = [];
    private readonly Queue<movableIndicator> freeIndicatorQueue = [];

    public void reset()
    {
        // Markers are children of this object, so both collections must be emptied too, or Cover
        // would count or hand out destroyed ones.
        Owner.DestroyChildren();
        indicatorDict.Clear();
        freeIndicatorQueue.Clear();
        repositionIndicators();
    }

    public void repositionIndicators()
    {
        if (!playerScript.player.Exists())
        {
            return;
        }

        // A Dictionary allows Remove during its own enumeration, but adding a key here would make
        // the loop throw.
        foreach ((Vector2 cell, movableIndicator marker) in indicatorDict)
        {
            if (isOutOfBound(cell))
            {
                marker.Owner.SetActive(false);
                freeIndicatorQueue.Enqueue(marker);
                indicatorDict.Remove(cell);
            }
        }

        // With both offsets at 1 this visits 3 x 3 cells, the player's own included.
        for (int right = -x_offset; right <= x_offset; right++)
        {
            for (int down = -y_offset; down <= y_offset; down++)
            {
                Cover(playerScript.player.GetPositionVector() + new Vector2(right, down));
            }
        }
    }

    public bool isOutOfBound(Vector2 cell)
    {
        Vector2 distance = Vector2.Abs(cell - playerScript.player.GetPositionVector());
        return distance.X > x_offset || distance.Y > y_offset;
    }

    protected override void OnEnabled()
    {
        gamePiece.MoveStateEvent += gamePieceMovingEventHandler;
        repositionIndicators();
    }

    protected override void OnFirstRun()
    {
        if (!manager.Exists())
        {
            manager = this;
            reset();
        }
    }

    protected override void OnDisabled() => gamePiece.MoveStateEvent -= gamePieceMovingEventHandler;

    private void gamePieceMovingEventHandler(bool isMoving)
    {
        // False comes after a drag ends and after a jump; during a drag the window stays put.
        if (!isMoving)
        {
            repositionIndicators();
        }
    }

    private void Cover(Vector2 cell)
    {
        if (indicatorDict.ContainsKey(cell))
        {
            return;
        }

        if (!freeIndicatorQueue.TryDequeue(out movableIndicator? marker))
        {
            marker = movableIndicatorPrefab();
            marker.gamePiece = gamePiece;
            marker.Owner.SetParent(Owner);
        }

        indicatorDict[cell] = marker;
        // Placed before it is switched on, since enabling sets its scale to zero and it then grows
        // at the new cell.
        marker.setPositionGivenGridPosition(cell);
        marker.Owner.SetActive(true);
    }
}
