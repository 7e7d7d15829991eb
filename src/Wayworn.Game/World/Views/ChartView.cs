/*
 * Builds the minimap's object tree, in a living or a night version. The region sections are made
 * first, because names and the shrines of the living are hung under the section whose region holds
 * their cell, and so share its opacity and visibility. Lairs, the village's point and the shrines
 * of the dead hang from the chart itself and don't depend on a section. Conditions on scenario
 * flags are attached here as components, which decide later what shows.
 */
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

/// <summary>Builds the minimap's picture: the nine sections with their names, the shrines and the spirits' lairs.</summary>
internal static class ChartView
{
    /// <summary>
    /// The orders used here are 1 for the sheets, 2 for names and daytime shrines, 4 for a lair's
    /// blaze, 5 for its icon and 6 for shrines at night.
    /// </summary>
    private const int NameOrder = 2;
    private const int LairOrder = 4;

    /// <summary>Above the shrines, which are large at night.</summary>
    private const int NightNameOrder = 20;

    /// <summary>The names on the map are read from the bundle's text file: a line "X Y NAME" for each, in cells.</summary>
    /// <exception cref="InvalidDataException">A line is malformed.</exception>
    public static SceneObject Build(BundleInfo bundle, bool night)
    {
        var chart = new SceneObject(bundle.AssetName);
        // A region's flag is both the key for finding its section and the condition under which
        // the section shows.
        Dictionary<ScenarioFlagEnum, AlphaGroup> sections =
            ChartRegions.All.ToDictionary(region => region, region => AddSection(chart, region, night));
        foreach (string line in Content.ReadText(bundle.AssetPath + ".txt").Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            // Splitting into at most three parts keeps the spaces inside a name: "21 26 Old Mill"
            // gives the name "Old Mill". A line of blanks alone is not dropped by the split above
            // and is rejected here.
            if (line.Trim().Split(' ', 3) is not [var column, var row, var name] || !float.TryParse(column, out float x)
                || !float.TryParse(row, out float y))
            {
                throw new InvalidDataException($"{bundle.AssetPath}.txt: cannot read \"{line}\".");
            }

            // The fraction is cut off only to find the region. The label itself stands at the
            // exact point.
            AddName(sections[ChartRegions.At((int)x, (int)y)].Owner, name, MinimapPlane.ToWorld(x, y), night);
        }

        foreach (CityEnum city in ClusterList.defaultClusterDictionary.Keys)
        {
            AddShrine(chart, sections, city, night);
        }

        chart.Add(new Minimap_SectionAppear { spriteNestedList = [.. sections.Values] });
        // The lake has no flag for being beaten, so its blaze gets no condition. The village is a
        // bare point without a picture.
        chart.Add(new MiniMapImportantObj
        {
            MM_BossMastodon = AddLair(chart, "mastodon", 6.5f, 72, MapShow_Mastodon, BossCompleted_Mastodon),
            MM_BossSnake = AddLair(chart, "snake", 89, 80, MapShow_Snake, BossCompleted_Snake),
            MM_BossVulture = AddLair(chart, "vulture", 94, 4.5f, MapShow_Vulture, BossCompleted_Vulture),
            MM_BossIsland = AddLair(chart, "island", 60, 106, MapShow_Island, BossCompleted_Water),
            MM_BossEpitaph = AddLair(chart, "epitaph", 3.8f, 10.5f, MapShow_Epitaph, BossCompleted_Epitaph),
            MM_BossLake = AddLair(chart, "lake", 44.5f, 21, MapShow_lake, beaten: null),
            MM_OutskirtVillage = AddPoint(chart, "Outskirt village", 21, 26),
        });
        return chart;
    }

    /// <summary>A drawing of content/art/chart/, whose hundred units are ten cells.</summary>
    public static Sprite Icon(string name, int order) =>
        new() { Picture = Picture.Load("chart/" + name), PictureUnits = 100, Order = order };

    private static AlphaGroup AddSection(SceneObject chart, ScenarioFlagEnum region, bool night)
    {
        // The condition sits on the outer object, and the sheet and its opacity on a child, which
        // keeps showing a region apart from fading it in.
        SceneObject section =
            chart.AddChild(region.ToString()).Add(new MinimapConditionDisplay { condition = region }).Owner.AddChild("Section");
        // The sheet unloads its picture when destroyed, so each section needs a ChartSection of
        // its own.
        section.Add(new ChartSheet(new ChartSection(region, night)) { Order = 1 });
        return section.Add<AlphaGroup>();
    }

    /// <summary>Names keep one size on the screen, whatever the zoom.</summary>
    private static void AddName(SceneObject section, string name, Vector2 point, bool night)
    {
        SceneObject holder = section.AddChild(name);
        // Position and SteadySize sit on the holder, and the text is a child, so its shift of -20
        // is kept apart from the place on the map.
        holder.Position = point;
        holder.Add<SteadySize>();
        Label label = holder.AddChild("Text").Centered(420, 48, y: -20)
            .AsText(name, TextStyles.Button with { Size = TextStyles.Smallest }, night ? Palette.LightPaper : Palette.Ink);
        label.Outline = night ? Palette.Night : Palette.LightPaper;
        label.Order = night ? NightNameOrder : NameOrder;
    }

    /// <summary>The dead choose among all the shrines. The living see a small sign beside those in explored country.</summary>
    private static void AddShrine(SceneObject chart, Dictionary<ScenarioFlagEnum, AlphaGroup> sections, CityEnum city, bool night)
    {
        CityTemplate place = DataDictionary.getCityTemplate(city);
        // By night the parent is the chart, so a shrine in an unexplored region is not hidden with
        // its section.
        SceneObject parent = night ? chart : sections[ChartRegions.At(place.world_x, place.world_y)].Owner;
        float cellSize = MinimapPlane.CellSize * (night ? 1 : 0.4f);
        // For a town at (20, 30) the sign stands at (22.6, 28.4) by day and the shrine at (20, 27)
        // by night.
        ShrineMarkerView.Add(parent, ClusterList.defaultClusterDictionary[city], cellSize, night ? LairOrder + 2 : NameOrder).Position =
            night ? MinimapPlane.ToWorld(place.world_x, place.world_y - 3)
                : MinimapPlane.ToWorld(place.world_x + 2.6f, place.world_y - 1.6f);
    }

    private static SceneObject AddPoint(SceneObject chart, string name, float x, float y)
    {
        SceneObject point = chart.AddChild(name);
        point.Position = MinimapPlane.ToWorld(x, y);
        return point;
    }

    /// <summary>A lair appears once the player has been told of it, and blazes until its spirit is beaten.</summary>
    private static SceneObject AddLair(SceneObject chart, string name, float x, float y, ScenarioFlagEnum known,
        ScenarioFlagEnum? beaten)
    {
        // Two conditions are nested: the outer object waits for the known flag, and only "Living"
        // below it depends on the beaten one.
        SceneObject lair = AddPoint(chart, name, x, y);
        lair.Add(new MinimapConditionDisplay { condition = known, updateOnFlagChange = true });
        SceneObject living = lair.AddChild("Shown").AddChild("Living");
        Sprite blaze = living.AddChild("Blaze").Add(Icon("blaze", LairOrder));
        blaze.Color = Palette.Gold;
        blaze.Owner.Add(new MinimapBossHighlight
        {
            spriteRend = blaze,
            color1 = Palette.Cinnabar,
            color2 = Color.Hex(0xffd060),
            speed = 1.2f,
        });
        // With displayOnFalse the blaze shows as long as the flag is not set.
        if (beaten is { } flag)
        {
            living.Add(new MinimapMultiConditionDisplay { conditions = [flag], displayOnFalse = true });
        }

        // The parent is "Shown", so the icon is a sibling of "Living" and stays when the blaze
        // goes out.
        living.Parent!.AddChild("Icon").Add(Icon("lair-" + name, LairOrder + 1));
        return lair;
    }
}
