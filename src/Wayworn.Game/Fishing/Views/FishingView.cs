/*
 * Assembles the fishing page once and hands its parts to the fishingManager that sits on it. Build
 * creates the manager first, because the scene, the watchers and the helpers below all read from
 * it or fill its fields. The water and the AnglingScene go in before the sign, panels and buttons,
 * which belong in front. After that, Follow callbacks and the added components keep the page up to
 * date.
 */
namespace Wayworn.Game;

/// <summary>Builds the fishing page: the water, the rod, and the three panels that take turns in front of them.</summary>
public static class FishingView
{
    private const int PopTextCount = 5;

    public static void Build(MainScene scene)
    {
        SceneObject page = scene.Hub.fishingPage = scene.AddPage("Fishing");
        fishingManager fishing = page.Add<fishingManager>();
        Image water = page.AsBlocker(Color.White);
        page.Follow(() => fishing.curSpot, spot => water.Picture = FishingArt.OfWater(spot));
        page.AddChild("Tackle").Fill().Add(new AnglingScene { Fishing = fishing });

        SceneObject sign = page.AddChild("Spot").Top(100, 48, 230).AsPlate();
        fishing.locationDisplay = sign.Add(new fishingLocationTextDisplay { text = sign.AsText("", TextStyles.Caption with { Size = 40 }) });
        fishing.prepCGroup = AddPanel(page, "Preparation", out fishing.content_Preparation);
        fishing.hookCGroup = AddPanel(page, "Hooking", out fishing.content_PopText);
        fishing.reelCGroup = AddPanel(page, "Reeling", out fishing.content_Reel);
        TacklePanelView.Build(fishing.content_Preparation, page);
        AddFloatingLines(fishing, fishing.content_PopText);
        // The Hook, Reel and Cast buttons share the type general, so the caption is not what tells
        // them apart to fishingRelatedButton.
        AddGeneralButton(fishing.content_PopText, "Hook");
        AddReel(fishing.content_Reel);
        AddGeneralButton(fishing.content_Reel, "Reel");
        AddCatchName(fishing, fishing.content_Reel);
        AddResult(page);

        fishing.bottomBar = page.AddBottomBar();
        fishing.bottomBar.AddChild("Back").AsBackButton();
        // The three loops are layers that can overlap: calm plays alone while the line is out,
        // splash alone on a bite, and splash with reel during reeling. A higher fadeSpeed makes a
        // layer die away sooner.
        AddLoop(page, "sounds/fishing_calm", new fishingBGM { isCalm = true });
        AddLoop(page, "sounds/fishing_splash", new fishingBGM { isSplash = true, fadeSpeed = 4 });
        AddLoop(page, "sounds/fishing_reel", new fishingBGM { isReel = true, fadeSpeed = 8 });
    }

    /// <summary>Every panel's button stands in the same place, so the pointer need not move during a catch.</summary>
    internal static SceneObject AddGeneralButton(SceneObject panel, string caption) =>
        panel.AddChild(caption).Bottom(132, Kit.BottomBarHeight + 28, 200).AsButton(caption, style: ButtonStyle.Main, sound: ButtonSound.None)
            .Owner.Add(new fishingRelatedButton { btnType = fishingBtnEnum.general }).Owner;

    private static AlphaGroup AddPanel(SceneObject page, string name, out SceneObject content)
    {
        // The AlphaGroup sits on the outer object, which starts inactive, while the widgets go
        // into the inner Content. The manager gets both, so it can handle the two apart.
        SceneObject panel = page.AddChild(name).Fill().Inactive();
        content = panel.AddChild("Content").Fill();
        return panel.Add<AlphaGroup>();
    }

    /// <summary>The lines keep to the open water above the float, so that none of them lands on it and hides the bite.</summary>
    private static void AddFloatingLines(fishingManager fishing, SceneObject panel)
    {
        SceneObject area = panel.AddChild("Open water").At(40, 690, 760, 340);
        TextStyle murmur = TextStyles.Body.Centered() with { Italic = true };
        fishing.popText_Immediate = AddPopText(area, TextStyles.Title with { Size = 68 }, new Vector2(620, 100));
        fishing.popTextArr = [.. Enumerable.Range(0, PopTextCount).Select(_ => AddPopText(area, murmur, new Vector2(420, 64)))];

        SceneObject notice = area.AddChild("Casting").Top(90, 120).Inactive();
        fishing.oldCastWrapper = notice.Add(new fishingOldCastingWrapper { text = notice.AsText("Casting...", murmur with { Size = 56 }) });
    }

    /// <summary>
    /// The line and its area are both handed over. In the 760 by 340 area, a murmur of 420 by 64
    /// has 340 by 276 to spare, and the immediate text of 620 by 100 has 140 by 240.
    /// </summary>
    private static popText AddPopText(SceneObject area, TextStyle style, Vector2 size)
    {
        SceneObject line = area.AddChild("Pop text").Centered(size.X, size.Y).Inactive();
        return line.Add(new popText { text = line.AsText("", style), parentRectTransform = area, rectTransform = line });
    }

    private static void AddReel(SceneObject panel)
    {
        SceneObject plate = panel.AddChild("Reel bar").Top(170, 1384, Kit.Margin).AsPlate();
        SceneObject frame = plate.AddChild("Frame").Fill(46, 62, 46, 36).AsFill(Palette.Ink).Owner;
        SceneObject track = frame.AddChild("Track").Fill(4).AsFill(Palette.Lapis).Owner;
        // Both side anchors are at 0.5, so the window has no width of its own;
        // fishingReelHighlightSize is given it together with the track.
        SceneObject window = track.AddChild("Window").Anchor(new(0.5f, 0), new(0.5f, 1)).AsFill(Palette.Gold).Owner;
        SceneObject pointer = track.AddChild("Pointer").Anchor(new(0.5f, 0), new(0.5f, 1), new(-28, -52), new(28, 20));
        pointer.AsPicture("fishing/pointer");
        // Interactable is off on both sliders, so the player cannot drag the pointer or the
        // window; only code moves them.
        track.Add(new fishingReelPointer { slider = track.Add(new Slider { Handle = pointer, Interactable = false }) });
        track.Add(new fishingReelHighlightSize
        {
            highlightSlider = track.Add(new Slider { Handle = window, Interactable = false }),
            HighlightBarRectTransform = window,
            SliderAreaRectTransform = track,
        });
    }

    private static void AddCatchName(fishingManager fishing, SceneObject panel)
    {
        Label name = panel.AddChild("Catch").Top(90, 1140).AsText("", TextStyles.Title);
        // The state is part of the watched value, so the name stays blank until the fish is landed
        // and is cleared when that state ends.
        panel.Follow(
            () => fishing.curState == fishingStateEnum.Reel_Sucess ? fishing.curFishingEntry : null,
            fish => name.Text = fish is null ? "" : DataDictionary.getItemByID(fish.fishItemID).itemName);
    }

    private static void AddResult(SceneObject page)
    {
        // The holder stays active and carries fishingResultText, while only the plate inside
        // starts hidden. On the plate itself, the component would be switched off along with it.
        SceneObject holder = page.AddChild("Result").Top(104, 1262, Kit.Margin);
        SceneObject plate = holder.AddChild("Plate").Fill().AsPlate().Inactive();
        holder.Add(new fishingResultText { text = plate.AsFittedText("", TextStyles.Strong.Centered()) });
    }

    private static void AddLoop(SceneObject page, string clipPath, fishingBGM layer)
    {
        SceneObject loop = page.AddChild("Sound loop");
        // audioSource must be set before the layer is added, since the layer's OnEnabled calls
        // Stop on it.
        layer.audioSource = loop.Add(new SoundSource { Clip = AudioClip.Load(clipPath), Loop = true });
        loop.Add(layer);
    }
}
