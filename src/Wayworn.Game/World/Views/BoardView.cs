/*
 * Assembles the board's object tree and hands the board, the piece and the scenery to the scene's
 * hub at the end. The camera is made first because the scenery needs it, and the piece before the
 * guides and the feet, which refer to it. Fog veil and blizzard hang from the camera's rig so that
 * they travel with the view, while the areas that govern them lie in the scenery at fixed places
 * on the map.
 */
namespace Wayworn.Game;

/// <summary>Builds the world board: the terrain, the piece with its guides, the weather and the camera.</summary>
public static class BoardView
{
    /// <summary>The side of a cell on the screen, in layout units.</summary>
    public const float CellOnScreen = 150f;

    /// <summary>Where the piece rests on the screen, away from the map's edges: in the middle of what the page leaves free.</summary>
    public static readonly Vector2 PieceOnScreen = new(Screen.Width / 2, 775f);

    /// <summary>
    /// These places are in cells and go through BoardGrid.ToWorld where they are used. This one is
    /// a corner and a size, columns 86 to 108 and rows 0 to 13.5, whereas the valley is given by
    /// two corners.
    /// </summary>
    private static readonly Rect Snowfield = new(86, 0, 22, 13.5f);
    private static readonly Rect MistyValley = Rect.Between(new Vector2(69.5f, 24.5f), new Vector2(105, 44.5f));
    private static readonly Vector2 Loch = new(46, 17.5f);

    public static void Build(MainScene scene)
    {
        SceneObject board = scene.AddWorldView("Board");
        Camera camera = AddCamera(board);
        SceneObject scenery = SceneryView.Add(board, camera);
        board.AddChild("Props").Add(new StoryProps { Order = BoardOrder.Props });
        GamePiece piece = AddPiece(board);
        AddGuides(board, piece);

        // The fog components compare against or measure to this object, not the piece, so it has
        // to exist before AddWeather runs.
        SceneObject feet = board.AddChild("Feet");
        feet.Add(new GamePieceColliderFollow { gp = piece.Owner });
        SceneryView.AddProbe(feet);
        // The camera's parent is the rig made in AddCamera. Nesting the camera differently would
        // hang the weather somewhere else.
        AddWeather(scenery, feet, camera.Owner.Parent!);

        scene.Hub.goBoardMap = board;
        scene.Hub.goMapGamePiece = piece;
        scene.Hub.mapModuleParent = scenery;
    }

    /// <summary>
    /// The name serves twice, as the child's name and as the picture's name under "board/".
    /// </summary>
    private static Sprite AddSprite(SceneObject parent, string name, int order)
    {
        return parent.AddChild(name)
            .Add(new Sprite { Picture = Picture.Load("board/" + name), PictureUnits = Motif.UnitsPerCell, Order = order });
    }

    private static Camera AddCamera(SceneObject board)
    {
        SceneObject rig = board.AddChild("Camera rig");
        // Half the screen's height divided by 150 gives the half height in cells, which is what
        // makes a cell 150 layout units tall.
        Camera camera = rig.AddChild("Camera").Add(new Camera { View = board, HalfHeight = Screen.Height / 2 / CellOnScreen });
        rig.Add(new BoardCamera { Camera = camera });
        // The offset turns layout units into cells: a resting place 75 units from the screen's
        // middle gives 75 / 150, half a cell. BoardCamera moves the rig itself.
        rig.Add(new CameraShifter
        {
            thisCamera = camera,
            offset = new Vector2(0, (PieceOnScreen.Y - Screen.Height / 2) / CellOnScreen),
        });
        return camera;
    }

    /// <summary>Lift and tilt belong to children: the piece itself must come to rest exactly on its cell.</summary>
    private static GamePiece AddPiece(SceneObject board)
    {
        GamePiece piece = board.AddChild("Piece").Add<GamePiece>();
        // The shadow hangs from the piece and not from the lift, so raising the figure leaves it
        // on the ground.
        AddSprite(piece.Owner, "shadow", BoardOrder.Piece);
        SceneObject lift = piece.Owner.AddChild("Lift");
        lift.Add(new gamePieceFadeLifter { gamePiece = piece, liftHeightDelta = 0.2f, speed = 12 });
        SceneObject figure = AddSprite(lift, "piece", BoardOrder.Piece).Owner;
        figure.Add(new newGPTiltRotator { positionObj = piece.Owner, rotationSpeed = 10 });
        // Loads eleven pictures, emblem-0 to emblem-10, and starts with the first on the sprite.
        figure.Add(new gamePieceSymbolFader
        {
            emblem = AddSprite(figure, "emblem-0", BoardOrder.Piece),
            playerSymbolFadeList = [.. Enumerable.Range(0, 11).Select(wear => Picture.Load($"board/emblem-{wear}"))],
            tarnish = Color.Hex(0xb0a8a0),
        });
        return piece;
    }

    /// <summary>
    /// Glow and lines both start fully transparent and are handed to the one fader. The glow moves
    /// with the piece as its child, while the lines hang from the board and look up the player's
    /// cell as they draw.
    /// </summary>
    private static void AddGuides(SceneObject board, GamePiece piece)
    {
        Sprite glow = AddSprite(piece.Owner, "glow", BoardOrder.Guides);
        glow.Alpha = 0;
        GridLines lines = board.AddChild("Grid").Add(new GridLines { Color = Palette.Ink.WithAlpha(0), Order = BoardOrder.Guides });
        lines.Owner.Add(new moduleFaderOnDrag { gamePiece = piece, moduleMaterialOverlay = glow, gridLines = lines });
        board.AddChild("Markers").Add(new movableIndicator_Manager { gamePiece = piece, movableIndicatorPrefab = BuildMarker });
    }

    /// <summary>
    /// Passed to the manager as a method, so each call yields a fresh marker that has no parent
    /// yet.
    /// </summary>
    private static movableIndicator BuildMarker()
    {
        movableIndicator marker = new SceneObject("Marker").Add(new movableIndicator
        {
            accesssible_multiplier = 0,
            reachable_default_multiplier = 0.85f,
            reachable_multiplier = 1.05f,
            intend_multiplier = 1.45f,
            notintend_multiplier = 0.5f,
            expand_speed = 12,
        });
        AddSprite(marker.Owner, "arrow", BoardOrder.Guides).Owner.Add(new MarkerArrow { Marker = marker });
        return marker;
    }

    private static void AddWeather(SceneObject scenery, SceneObject feet, SceneObject rig)
    {
        Sprite veil = AddSprite(rig, "fog", BoardOrder.Weather);
        veil.Owner.Add(new FogVeil { Veil = veil });
        SceneObject valley = scenery.AddChild("Valley fog");
        valley.Add(new TriggerVolume { Area = BoardGrid.ToWorld(MistyValley) });
        // Through FogVeil's 1 - exp(-8 × density), a density of 0.7 makes the veil over 99%
        // opaque, and the loch's 0.08 about 47%.
        valley.Add(new tunnelFogTrigger { collisionObj = feet, maxDensity = 0.7f });
        SceneObject loch = scenery.AddChild("Loch haze");
        loch.Position = BoardGrid.ToWorld(Loch);
        loch.Add(new distanceFogDensity { targetObject = feet, maxdistance = 7, minfogDensity = 0, maxfogDensity = 0.08f });

        SceneObject snowfield = scenery.AddChild("Snowfield");
        snowfield.Add(new TriggerVolume { Area = BoardGrid.ToWorld(Snowfield) });
        snowfield.Add(new SnowEnableCollider { blizzard = AddBlizzard(rig) });
    }

    private static SceneObject AddBlizzard(SceneObject rig)
    {
        // Made inactive and handed to the snowfield's collider. The particles are already set to
        // play, so activating the object is enough.
        SceneObject blizzard = rig.AddChild("Blizzard").Inactive();
        blizzard.Position = new Vector2(1.5f, 0.5f);
        blizzard.Add(new Particles
        {
            Picture = Picture.Load("board/flake"),
            Order = BoardOrder.Weather,
            IsPlaying = true,
            Rate = 240,
            Spread = new Vector2(11, 12),
            Life = (0.9f, 1.6f),
            Speed = (2f, 4.2f),
            Direction = (200f, 218f),
            Size = (0.12f, 0.32f),
            FadeIn = 0.2f,
            FacesTravel = true,
        });
        return blizzard;
    }
}
