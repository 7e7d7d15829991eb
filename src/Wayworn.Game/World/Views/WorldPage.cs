/*
 * Lays the World page over the board, once the scene has a hub to hold it. Build makes the page
 * and passes it or its bottom bar to the helpers, which share only the sizes below. Title and
 * description start out as empty text, and the components attached to them and to the buttons
 * supply the behaviour.
 */
namespace Wayworn.Game;

/// <summary>Builds the controls that lie over the board: the place's name and description, and the ways to other pages.</summary>
public static class WorldPage
{
    /// <summary>
    /// The description's insets of 56 and 18 leave 218 of this, and five lines of 34 × 1.28 = 43.52
    /// take 217.6. The fish button is placed from it too.
    /// </summary>
    private const float DescriptionHeight = 292f;
    private const float RoundButton = 132f;

    public static void Build(MainScene scene)
    {
        SceneObject page = scene.Hub.worldPage = scene.AddPage("World");
        // The inner Add runs first, so PaintAhead is already on the page when EncounterForesight
        // receives it.
        page.Add(new EncounterForesight { Ahead = page.Add<PaintAhead>() });
        AddPlace(page);
        AddBar(page.AddBottomBar());
        AddMapButton(page);
        AddFishButton(page);
    }

    private static void AddPlace(SceneObject page)
    {
        SceneObject sheet = page.AddChild("Place").Bottom(DescriptionHeight, Kit.BottomBarHeight);
        sheet.AsBlocker(Palette.LightPaper);
        sheet.AddChild("Edge").Top(4).AsFill(Palette.Ink);
        sheet.AddChild("Rule").Top(3, 12).AsFill(Palette.Cinnabar);

        // Five whole lines: a longer description is cut between two lines, not through the letters of a sixth.
        ScrollView scroll = sheet.AddChild("Description").Fill(Kit.Margin, 56, 14, 18).AsScrollList();
        scroll.Content.AddChild("Text").AsText("", TextStyles.Small with { Size = 34, LineSpacing = 1.28f })
            .Owner.Add(new ExploreGridDescriptionText { scroll_bar = scroll });

        // The plate rises 38 above the sheet, level with the foot of the fish button. That button
        // reaches 24 + 132 = 156 in from the right, so the inset of 190 keeps them apart.
        SceneObject plate = sheet.AddChild("Title").Top(84, -38, 190).AsPlate();
        plate.AddChild("Text").Fill(24, 0, 24, 0).AsFittedText("", TextStyles.Caption with { Size = 38 })
            .Owner.Add<ExploreGridTitleText>();
    }

    private static void AddBar(SceneObject bar)
    {
        bar.AddChild("Items").AsButton("Items", style: ButtonStyle.Bar)
            .Owner.Add(new InventoryButton { recordParent = true, recordPage = true });
        bar.AddChild("Stats").AsButton("Stats", style: ButtonStyle.Bar).Owner.Add<StatButton>();
        bar.AddChild("Journal").AsButton("Journal", style: ButtonStyle.Bar)
            .Owner.Add(new BottomObjectiveButton { recordParent = true, recordPage = true });
        Button wander = bar.AddChild("Wander").AsButton("Wander", style: ButtonStyle.BarMain);
        // The mark after Caption checks nothing at run time; a style without a caption would pass
        // on null.
        wander.Owner.Add(new WanderBtn { btnText = wander.Face().Caption! });
    }

    /// <summary>The tutorial's canyon is not on the minimap, so the button waits until that is over.</summary>
    private static void AddMapButton(SceneObject page)
    {
        SceneObject holder =
            page.AddChild("Map holder").At(Screen.Width - 24 - RoundButton, Kit.TopBarHeight + 24, RoundButton, RoundButton);
        holder.AddChild("Map").Fill().AsRoundButton("icons/nav_map").Owner.Add<OpenMiniMapBtn>();
        holder.Add(new MinimapConditionDisplay { condition = ScenarioFlagEnum.Tutorial_Complete, updateOnFlagChange = true });
    }

    private static void AddFishButton(SceneObject page)
    {
        // Counted up from the screen's foot: bar, sheet, a gap of 24, then the button's own
        // height, since At takes the top edge.
        float top = Screen.Height - Kit.BottomBarHeight - DescriptionHeight - 24 - RoundButton;
        SceneObject holder = page.AddChild("Fish holder").At(Screen.Width - 24 - RoundButton, top, RoundButton, RoundButton);
        Button button = holder.AddChild("Fish").Fill().AsRoundButton("icons/nav_fish", style: ButtonStyle.Night);
        FishBtn fish = holder.Add(new FishBtn { btnImg = button.Face().Plate, btnText = button.Owner });
        // FishBtn sits on the holder, not on the button, so the click is handed to it here.
        button.Clicked += () => fish.OnClick(default);
    }
}
