/*
 * Drives the game through GameDriver and reads back what the scenery did: which map bundles are
 * loaded, fog and particles, sprite animation, a counting door, and the minimap camera. Most tests
 * follow one path: start a game, jump to a cell or tap a page, let time run, then look at shared
 * state such as AssetBundleManager.manager, fogUtil.Density or mapDragZoom.mdZoom. That state is
 * static, so each test that plays begins with a driver of its own. The minimap tests first wait
 * for the camera's own flight to end, since until then its position and zoom are still changing.
 */
namespace Wayworn.Tests;

/// <summary>The streamed terrain, the weather and the minimap.</summary>
public sealed class SceneryTests
{
    [Fact]
    public void ModulesFollowThePlayerAndOutlastAVisitToAnotherPage()
    {
        using GameDriver game = GameDriver.AfterTutorial();
        game.Wait(0.2f);
        object? highlands = AssetBundleManager.manager.getAsset(AssetBundleEnum.Map_NW);
        game.Tap("Items");
        // The world is generated again after Items was tapped, and the bundle must outlast that.
        // Assert.Same compares references, so a bundle dropped and loaded afresh would fail even
        // with equal content.
        game.Hub.GenerateWorld();
        game.Wait(0.2f);
        Assert.NotNull(highlands);
        Assert.Same(highlands, AssetBundleManager.manager.getAsset(AssetBundleEnum.Map_NW));

        game.Tap("Items");
        // This cell lies far from the northwest: the new surroundings must bring in Map_SandSea
        // and let go of Map_NW, so bundles do not pile up as the player travels.
        game.JumpTo(82, 74);
        Assert.False(AssetBundleManager.manager.isAssetLoaded(AssetBundleEnum.Map_NW));
        Assert.True(AssetBundleManager.manager.isAssetLoaded(AssetBundleEnum.Map_SandSea));
    }

    [Fact]
    public void TheTutorialBorrowsTheNorthernSceneryAndOpensWithoutWaitingOutThePatience()
    {
        using GameDriver game = GameDriver.NewGame();
        Assert.True(AssetBundleManager.manager.isAssetLoaded(AssetBundleEnum.Map_NM));
        Assert.InRange(game.SecondsPlayed, 0, 1);
    }

    [Fact]
    public void AModuleThatFailsToLoadDoesNotKeepTheSceneCovered()
    {
        // The cast allows a write into the table that the bundle manager reads. The table is
        // static and outlives this test, so the finally block must put the row back, or later
        // tests would meet the missing file too.
        var bundles = (IDictionary<AssetBundleEnum, BundleInfo>)BundleTable.Rows;
        BundleInfo canyon = bundles[AssetBundleEnum.Map_NM];
        bundles[AssetBundleEnum.Map_NM] = canyon with { File = "missing" };
        try
        {
            using GameDriver game = GameDriver.NewGame();
            Assert.True(AssetBundleManager.manager.hasFailed(AssetBundleEnum.Map_NM));
            // A failed load must count as finished: the game is ready within one second of play
            // instead of waiting for a bundle that will not come.
            Assert.InRange(game.SecondsPlayed, 0, 1);
        }
        finally
        {
            bundles[AssetBundleEnum.Map_NM] = canyon;
        }
    }

    [Fact]
    public void WeatherStaysWhereItBelongs()
    {
        using GameDriver game = GameDriver.AfterTutorial();
        game.JumpTo(94, 32);
        // The fog is given two seconds to thicken before its density is read. On leaving, it must
        // be exactly 0 with no further wait.
        game.Wait(2);
        Assert.True(fogUtil.Density > 0.05f);

        game.Tap("Items");
        game.JumpTo(96, 8);
        Assert.Equal(0, fogUtil.Density);
        // Falling weather is found as Particles beneath goBoardMap, so a null result after the
        // next jump means that it went with the place.
        Assert.NotNull(game.Hub.goBoardMap.GetInChildren<Particles>());

        game.Tap("Items");
        game.JumpTo(21, 26);
        Assert.Null(game.Hub.goBoardMap.GetInChildren<Particles>());
    }

    [Fact]
    public void AFogRampWithNoStepEndsAtItsTarget()
    {
        fogUtil.Density = 0.5f;
        // Assert.Empty has to enumerate the ramp, which lets its body run. Take(1) stops after one
        // item, so a ramp that never reached its target with a step of 0 would fail here and not
        // hang.
        Assert.Empty(fogUtil.fogDensityIncreaseLinear(0.2f, 0.2f, 0).Take(1));
        Assert.Equal(0.2f, fogUtil.Density);
    }

    /// <summary>
    /// The rows fit frames of a quarter second: four intro frames end at 1, and three passes of two
    /// loop frames end at 2.5. At 2.25, five loop frames have gone by, which is pass 2, frame 1,
    /// both counted from 0. The boundary times 1 and 2.5 belong to the section that begins there.
    /// </summary>
    [Theory]
    [InlineData(1f, 1, 0, 0)]
    [InlineData(2.25f, 1, 2, 1)]
    [InlineData(2.5f, 2, 0, 0)]
    public void AnAnimationRunsThroughIntroLoopAndOutro(float time, int section, int pass, int frame)
    {
        var animation = new modules_animation
        {
            spriteList = new Picture[4],
            spriteListLoopSection = new Picture[2],
            spriteListOutro = new Picture[2],
            maxLoop = 3,
            accumTime = time,
        };
        animation.updateStateAndCurIdxCounter();
        Assert.Equal((section, pass, frame), (animation.state, animation.loopIdx, animation.curIdx));
    }

    [Fact]
    public void ACountingDoorOpensForDifferentVolumesAndClosesAtTheReset()
    {
        const string Sound = "sounds/menu_select";
        using GameDriver game = GameDriver.Empty();
        SettingManager.manager = new SettingManager();
        SceneObject walker = SceneryView.AddProbe(Stage.Root.AddChild("Walker")).Owner;
        Animator animator = Stage.Spawn<Animator>("Door");
        var door = new ConditionTallyAnimation
        {
            doorObj = animator.Owner,
            soundClipFile = Sound,
            doorOpen = "open",
            doorClose = "close",
            MaxTally = 2,
        };
        ConditionTallyReset reset =
            VolumeAt(9).Add(new ConditionTallyReset { cta = door, collisionObj = walker, soundClipFile = Sound });
        // Counters and reset refer to each other, so the reset is built first, each counter takes
        // it as ctr, and the list of counters is handed to the reset afterwards.
        ConditionTallyTrigger Counter(float x) =>
            VolumeAt(x).Add(new ConditionTallyTrigger { cta = door, ctr = reset, collisionObj = walker, soundClipFile = Sound });
        reset.triggerobjects = [Counter(3), Counter(6)];

        // Each row is a position, then the tally and the open flag expected there. Coming back to
        // 3 does not count twice. Volume 6 is a different one and brings the tally to MaxTally,
        // which opens the door. Volume 9 sets the tally to 0 and lets volume 3 count again, while
        // the animator's "open" value stays true.
        foreach ((float x, int tally, bool opened) in new[] { (3f, 1, false), (0, 1, false), (3, 1, false), (6, 2, true),
            (9, 0, true), (3, 1, true) })
        {
            walker.Position = new Vector2(x, 0);
            game.Step(3);
            Assert.Equal((tally, opened), (door.tally, animator.GetBool("open")));
        }
    }

    [Fact]
    public void TheMinimapFliesToThePlayerWithNothingExploredAndGoesWithItsPage()
    {
        using GameDriver game = GameDriver.AfterTutorial();
        game.JumpTo(50, 56);
        game.Tap("Map");
        mapDragZoom camera = mapDragZoom.mdZoom;
        game.WaitUntil(() => !camera.isAutoMoving(), 3);
        // The flight must end centred on the player's cell and, with ratio 0, at the closest zoom.
        // Comparing the distance with 0 checks both axes at once.
        Assert.Equal(0, Vector2.Distance(MinimapPlane.ToWorld(50, 56), camera.Owner.Position), 3);
        Assert.Equal(0, camera.GetZoomRatio(), 3);

        game.Tap("Back");
        game.Step(2);
        // One assertion covers two things: it fails if either the minimap is still active or the
        // mmio object still exists.
        Assert.False(game.Hub.MiniMap.IsActive || MiniMapImportantObj.mmio.Exists());
    }

    [Fact]
    public void TheMinimapCanBeFlungAndZoomedButNotLeft()
    {
        using GameDriver game = GameDriver.AfterTutorial();
        Array.ForEach(ChartRegions.All, ScenarioFlags.activateFlag);
        game.Tap("Map");
        mapDragZoom camera = mapDragZoom.mdZoom;
        game.WaitUntil(() => !camera.isAutoMoving());

        // Dragging 600 pixels to the left moves the camera to the right. It must then travel more
        // than half a unit further after the release, which shows that the fling carries on by
        // itself.
        game.Drag(new Vector2(900, 900), new Vector2(300, 900));
        float released = camera.Owner.Position.X;
        game.Wait(0.5f);
        Assert.True(camera.Owner.Position.X > released + 0.5f);

        // As on any desktop: the wheel turned towards the player pulls back, as far as the whole map, and turned away draws in.
        game.TurnWheel(new Vector2(100, 100), -20);
        game.Step();
        Assert.Equal(1, camera.GetZoomRatio(), 3);
        // The wheel was turned near a corner, yet the camera must end at the origin: with the
        // whole map in view there is no room left to be off centre.
        Assert.Equal(0, camera.Owner.Position.Length(), 3);

        game.TurnWheel(Screen.Size / 2, 1);
        // One notch inwards from the widest view takes 0.8 off the camera's half height. Twenty
        // more must stop at the closest zoom, ratio 0, and not run past it.
        Assert.Equal(camera.maxSize - 0.8f, camera.Owner.Get<Camera>()!.HalfHeight, 3);
        game.TurnWheel(Screen.Size / 2, 20);
        Assert.Equal(0, camera.GetZoomRatio(), 3);
    }

    /// <summary>
    /// Pulled back as far as the wheel goes, with the whole width in view, the view is taller than the sheet: what shows above
    /// and below it is painted, the scroll's silk, and not the bare ground of the view. So on the birthplace map too.
    /// </summary>
    [Fact]
    public void ZoomedFullyOutTheMinimapIsPaintedToTheEdgesOfTheView()
    {
        using GameDriver game = GameDriver.AfterTutorial();
        game.Tap("Map");
        game.WaitUntil(() => !mapDragZoom.mdZoom.isAutoMoving());
        game.TurnWheel(new Vector2(100, 100), -20);
        game.Step();
        Assert.Equal(1, mapDragZoom.mdZoom.GetZoomRatio(), 3);

        Rect view = Camera.Main!.Bounds;
        Assert.True(view.Height > MinimapPlane.Size.Y, "The view shows all of the sheet's height and more.");
        // Gathers the sheets from both maps, whichever is showing. The count is checked next
        // because a search that found nothing would let the loop below pass without testing
        // anything.
        ChartSheet[] sheets = [.. ((SceneObject[])[game.Hub.MiniMap, game.Hub.worldSpaceAfterLifeMap]).SelectMany(map => map.Children.Where(child => child.Name == "Sheet")).Select(sheet => sheet.Get<ChartSheet>()!)];
        Assert.Equal(4, sheets.Length);
        foreach (ChartSheet sheet in sheets)
        {
            Rect painted = Camera.WorldExtent(sheet);
            // The sheet must cover the view's full height with no allowance. Sideways the view is
            // as wide as the map, so the edges nearly coincide and 0.01 is allowed for rounding.
            Assert.True(painted.Min.Y <= view.Min.Y && painted.Max.Y >= view.Max.Y && painted.Min.X <= view.Min.X + 0.01f && painted.Max.X >= view.Max.X - 0.01f, $"{painted} leaves some of {view} bare.");
        }
    }

    [Fact]
    public void APinchZoomsAboutThePointBetweenTheFingers()
    {
        using GameDriver game = GameDriver.AfterTutorial();
        game.JumpTo(50, 56);
        game.Tap("Map");
        game.WaitUntil(() => !mapDragZoom.mdZoom.isAutoMoving());
        var middle = new Vector2(600, 900);
        Vector2 held = Camera.Main!.ScreenToWorld(middle);

        // The fingers start 400 pixels apart and close to 300 in six steps. That pulls the view
        // back a little from ratio 0, while the world point first under their middle has to stay
        // there.
        for (int reach = 200; reach >= 150; reach -= 10)
        {
            Input.Post(new InputEvent.Finger(1, middle - new Vector2(reach, 0), Down: true));
            Input.Post(new InputEvent.Finger(2, middle + new Vector2(reach, 0), Down: true));
            game.Step();
        }

        Assert.InRange(mapDragZoom.mdZoom.GetZoomRatio(), 0.1f, 0.2f);
        Assert.Equal(0, Vector2.Distance(held, Camera.Main.ScreenToWorld(middle)), 2);
    }

    /// <summary>
    /// Returns the owner and not the volume, so that callers can add a trigger to the same object.
    /// </summary>
    private static SceneObject VolumeAt(float x)
    {
        SceneObject volume = Stage.Spawn<TriggerVolume>("Volume").Owner;
        volume.Position = new Vector2(x, 0);
        return volume;
    }
}
