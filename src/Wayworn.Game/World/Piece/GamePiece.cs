namespace Wayworn.Game;

/// <summary>
/// The player's token on the board. A press anywhere picks it up; it follows the pointer on a short leash, and on release
/// glides to the neighbouring cell at which it points.
/// </summary>
public sealed class GamePiece : Component
{
    private const float Leash = 0.75f * BoardGrid.CellWidth;
    private const float AimDistance = 0.15f * BoardGrid.CellWidth;

    public static GamePiece gamePiece = null!;

    /// <summary>The cell on which the piece would land. It need not be one that can be entered.</summary>
    public Vector2 grid_position_intention;

    /// <summary>Of a glide, in cells a second.</summary>
    public float speed = 5;

    /// <summary>False while the piece glides.</summary>
    public bool movable = true;

    private Vector2? oldTouchPosition;
    private bool clickedInIntendedArea;
    private bool isMoving;

    public delegate void MoveStateHandler(bool isBeingMoved);

    /// <summary>Raised when a drag starts or stops, and with false when the piece jumps.</summary>
    public event MoveStateHandler? MoveStateEvent;

    private static bool HasPlayer => playerScript.player.Exists();

    private static Vector2 Home => BoardGrid.ToWorld(playerScript.player.GetPositionVector());

    private static bool IsBoardCovered
    {
        get
        {
            GameController game = GameController.controller;
            return game.currentPageState != PageEnum.World || game.scenarioMessage.IsActive || game.amountConfirmationMessage.IsActive;
        }
    }

    public void reset()
    {
        if (!gamePiece.Exists())
        {
            gamePiece = this;
        }

        immediateMove();
    }

    /// <summary>Puts the piece on the player's cell without a glide.</summary>
    public void immediateMove()
    {
        if (!HasPlayer)
        {
            return;
        }

        // A glide that went on would carry the piece back to the cell that the player has just left.
        StopAllRoutines();
        movable = true;
        Owner.WorldPosition = Home;
        MoveStateEvent?.Invoke(false);
    }

    /// <summary>True for the player's cell and the four beside it.</summary>
    public static bool isGridPositionReachable(Vector2 gridPosition)
    {
        return Vector2.Distance(gridPosition, playerScript.player.GetPositionVector()) < 1.1f;
    }

    public bool getIsMoving() => isMoving;

    protected override void OnCreated() => reset();

    protected override void OnEnabled()
    {
        if (HasPlayer)
        {
            Owner.WorldPosition = Home;
        }

        movable = true;
        clickedInIntendedArea = false;
        oldTouchPosition = null;
        isMoving = false;
    }

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
        {
            clickedInIntendedArea = !Pointer.IsOverUi && !Pointer.IsHeldBack;
        }

        if (IsBoardCovered)
        {
            clickedInIntendedArea = false;
            snapToGrid(false);
        }

        if (!movable)
        {
            return;
        }

        // The pointer's last travel comes in the tick of its release; after a stall of the game, all of a drag's travel does.
        if (Input.PointerReleased && clickedInIntendedArea && oldTouchPosition is { } before)
        {
            moveThisObjectWithRistriction(before);
        }

        updateIntendPosition();
        if (!Input.PointerHeld)
        {
            LetGo();
        }
        else if (clickedInIntendedArea)
        {
            Hold();
        }
    }

    private void Hold()
    {
        if (oldTouchPosition is { } before)
        {
            moveThisObjectWithRistriction(before);
        }

        oldTouchPosition = Input.PointerPosition;
        SetMoving(true);
    }

    private void LetGo()
    {
        playerScript player = playerScript.player;
        Vector2 before = player.GetPositionVector();
        updatePositionToIntended();
        oldTouchPosition = null;
        snapToGrid(player.GetPositionVector() != before);
        SetMoving(false);
    }

    private void SetMoving(bool moving)
    {
        if (moving != isMoving)
        {
            isMoving = moving;
            MoveStateEvent?.Invoke(moving);
        }
    }

    private void updateIntendPosition()
    {
        playerScript player = playerScript.player;
        Vector2 pull = Owner.WorldPosition - Home;
        if (pull.Length() < AimDistance)
        {
            grid_position_intention = player.GetPositionVector();
        }
        else if (MathF.Abs(pull.X) > MathF.Abs(pull.Y))
        {
            grid_position_intention = pull.X < 0 ? player.GetPositionVector_Left() : player.GetPositionVector_Right();
        }
        else
        {
            grid_position_intention = pull.Y > 0 ? player.GetPositionVector_Top() : player.GetPositionVector_Bottom();
        }
    }

    private void updatePositionToIntended()
    {
        if (grid_position_intention != playerScript.player.GetPositionVector())
        {
            playerScript.player.setPosition((int)grid_position_intention.X, (int)grid_position_intention.Y);
        }
    }

    /// <summary>The piece covers a third of the pointer's way, and less and less of it towards the end of the leash.</summary>
    private void moveThisObjectWithRistriction(Vector2 before)
    {
        Vector2 travel = (Input.PointerPosition - before) * (Camera.Main!.HalfHeight / Screen.Height * 2 / 3);
        Vector2 pull = Owner.WorldPosition - Home;
        Vector2 next = pull + new Vector2(travel.X, -travel.Y);
        float length = pull.Length();
        float nextLength = next.Length();
        if (nextLength > length)
        {
            float give = MathF.Pow((Leash - length) / Leash, 4);
            next *= MathF.Min(Leash, length + (nextLength - length) * give) / nextLength;
        }

        Owner.WorldPosition = Home + next;
    }

    private void snapToGrid(bool movedToNewPosition)
    {
        if (Owner.WorldPosition != Home)
        {
            StartRoutine(LerpWithSpeed(Home, movedToNewPosition));
        }
    }

    private IEnumerable<Wait> LerpWithSpeed(Vector2 position, bool movedToNewPosition)
    {
        movable = false;
        Vector2 start = Owner.WorldPosition;
        float distance = Vector2.Distance(start, position);
        float startTime = Time.Now;
        for (float progress = 0; progress < 1 && distance > 0;)
        {
            progress = (Time.Now - startTime) * speed / distance;
            Owner.WorldPosition = Maths.Lerp(start, position, progress);
            yield return Wait.Frame;
        }

        Owner.WorldPosition = position;
        movable = true;
        if (movedToNewPosition)
        {
            ScenarioFlags.activateFlag(ScenarioFlagEnum.Tutorial_FirstMovement);
            playerScript.player.processGrid();
        }
    }
}
