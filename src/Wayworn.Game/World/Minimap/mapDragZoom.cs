namespace Wayworn.Game;

/// <summary>
/// The minimap's camera. It opens by pulling back while the sections appear, then flies wherever it has been asked to,
/// and after that is the player's to drag and zoom. It never leaves the map.
/// </summary>
public sealed partial class mapDragZoom : Component
{
    private const float PauseAfterOpening = 0.3f;

    public static mapDragZoom mdZoom = null!;

    /// <summary>The player's marker.</summary>
    public SceneObject MiniMapGamePiece = null!;

    /// <summary>Half the view's height when the map's whole width is in it.</summary>
    public readonly float maxSize = MinimapPlane.Size.X / 2 / Camera.Aspect;

    /// <summary>The same at the closest that the player can zoom.</summary>
    public readonly float minSize = MinimapPlane.Size.X / 2 / 3 / Camera.Aspect;

    public float autoMoveZoomOutDuration = 1;
    public float autoMoveZoomOutBeginDuration = 0.5f;
    public float autoMoveZoomInDuration = 1;

    private Camera cam = null!;
    private bool autoMove;
    private bool autoMoveZoomOutCompleted;
    private float autoMoveTimer;
    private float autoMoveZoomInTimer;
    private bool playZoomInSound;
    private Vector2? zoomInTarget;
    private (Vector2 Position, float Size)? zoomInStart;
    private float zoomInEndSize;

    /// <summary>A picture that failed to load has nothing to reveal.</summary>
    private static bool IsRevealOver => AssetBundleManager.manager.hasFailed(AssetBundleEnum.Minimap)
        || (AssetBundleManager.manager.isAssetLoaded(AssetBundleEnum.Minimap)
            && Minimap_SectionAppear.mmsa.Exists() && Minimap_SectionAppear.mmsa.isDone);

    /// <summary>Flies to a point and a size, as soon as the opening is over.</summary>
    public void setAutoZoomTarget(Vector2 ZITarget, float zoominFinishSize, bool playZoomSound)
    {
        autoMove = true;
        playZoomInSound = playZoomSound;
        zoomInStart = null;
        zoomInTarget = ZITarget;
        zoomInEndSize = zoominFinishSize;
        autoMoveZoomInTimer = autoMoveZoomInDuration;
    }

    public bool isAutoMoving() => autoMove;

    /// <summary>0 at the player's closest zoom and 1 at the farthest; below 0 in a closer flight.</summary>
    public float GetZoomRatio() => (cam.HalfHeight - minSize) / (maxSize - minSize);

    protected override void OnCreated() => cam = Owner.Get<Camera>()!;

    protected override void OnEnabled()
    {
        mdZoom = this;
        autoMove = true;
        autoMoveZoomOutCompleted = false;
        autoMoveTimer = autoMoveZoomOutDuration - autoMoveZoomOutBeginDuration;
        zoomInTarget = null;
        Owner.Position = Vector2.Zero;
        PullBack();
        AudioManager.manager?.playSFXOneShot(AssetReference.assetReference.sfx_MiniMapOpen);
    }

    protected override void OnFrame()
    {
        if (autoMove)
        {
            LetGo();
            processAutoMove();
        }
        else if (!GameController.controller.actionBlocker.IsActive)
        {
            processDrag();
            processZoom();
        }

        checkOutOfBound();
    }

    private void processAutoMove()
    {
        autoMoveTimer = MathF.Max(0, autoMoveTimer - Time.Delta);
        if (!autoMoveZoomOutCompleted)
        {
            PullBack();
            if (autoMoveTimer == 0 && IsRevealOver)
            {
                autoMoveTimer = PauseAfterOpening;
                autoMoveZoomOutCompleted = true;
            }
        }
        else if (autoMoveTimer == 0)
        {
            Fly();
        }
    }

    private void PullBack() => cam.HalfHeight = Maths.Lerp(minSize, maxSize, Maths.Smooth(1 - autoMoveTimer / autoMoveZoomOutDuration));

    private void Fly()
    {
        if (zoomInTarget is not { } target)
        {
            autoMove = false;
            return;
        }

        if (playZoomInSound)
        {
            playZoomInSound = false;
            AudioManager.manager.playSFXOneShot(AssetReference.assetReference.sfx_TransitionWoosh);
        }

        (Vector2 position, float size) = zoomInStart ??= (Owner.Position, cam.HalfHeight);
        autoMoveZoomInTimer = MathF.Max(0, autoMoveZoomInTimer - Time.Delta);
        float progress = Maths.Smooth(1 - autoMoveZoomInTimer / autoMoveZoomInDuration);
        Owner.Position = Maths.Lerp(position, target, progress);
        cam.HalfHeight = Maths.Lerp(size, zoomInEndSize, progress);
        if (autoMoveZoomInTimer == 0)
        {
            zoomInTarget = null;
        }
    }

    private void checkOutOfBound()
    {
        Vector2 slack = Vector2.Max(Vector2.Zero, MinimapPlane.Size / 2 - new Vector2(Camera.Aspect, 1) * cam.HalfHeight);
        if (slack.Y > 0 && MathF.Abs(Owner.Position.Y) > slack.Y)
        {
            Log.Info(Owner.Position.Y < 0 ? "MIN Z" : "MAX Z");
        }

        Owner.Position = Vector2.Clamp(Owner.Position, -slack, slack);
    }
}
