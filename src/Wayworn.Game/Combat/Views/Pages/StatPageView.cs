/*
 * Builds the page once as a tree of objects and leaves the figures to the components attached to
 * them. Build stacks three gauges on a sheet, for health, stamina and karma, and below them a
 * scrolling text filled by StatusPrinter. Gauge makes the icon and an empty strip, into which
 * AddHealth and AddStamina put the images that their bar scripts drive.
 */
namespace Wayworn.Game;

/// <summary>Builds the page of the player's figures, boons and powers.</summary>
public static class StatPageView
{
    /// <summary>
    /// Seven segments with gaps of 6 take 7 * 104 + 6 * 6 = 764, which fits the gauge's width of
    /// 800.
    /// </summary>
    private const int HealthSegments = 7;
    private const float SegmentWidth = 104f;
    private const float GaugeLeft = 150f;
    private const float GaugeHeight = 34f;

    public static void Build(SceneObject page)
    {
        page.AsPaper();
        SceneObject sheet = page.AddChild("Sheet").Fill(32, Kit.TopBarHeight + 28, 32, Kit.BottomBarHeight + 28).AsPanel();
        sheet.AddChild("Title").Top(130f, 50f, Kit.PanelInset).AsTitle("This life");
        AddHealth(Gauge(sheet, "Health", 216f, "heart"));
        AddStamina(Gauge(sheet, "Stamina", 286f, "stamina"));
        SceneObject karma = Gauge(sheet, "Karma", 356f, "karma").AddChild("Figure").Left(700f, 0f, -14f);
        karma.AsText("", TextStyles.Strong);
        karma.Add<karmaDisplay>();

        ScrollView list = sheet.AddChild("List").Fill(Kit.PanelInset + 20f, 440f, Kit.PanelInset - 16f, Kit.PanelInset).AsScrollList();
        SceneObject text = list.Content.AddChild("Figures");
        text.AsText("", TextStyles.Prose);
        text.Add(new StatusPrinter { scroll_bar = list });
        page.AddBottomBar().AddChild("Back").AsBackButton(style: ButtonStyle.BarMain);
    }

    private static SceneObject Gauge(SceneObject sheet, string name, float y, string icon)
    {
        // Centred on the gauge: the icon's middle is at y - 11 + 28 = y + 17, half of the gauge's
        // height of 34.
        sheet.AddChild(name + " icon").At(Kit.PanelInset + 20f, y - 11f, 56f, 56f).AsIcon("icons/" + icon);
        return sheet.AddChild(name).At(GaugeLeft, y, 800f, GaugeHeight);
    }

    private static void AddHealth(SceneObject gauge)
    {
        // The inset is taken off the height. Poise passes 34 - 9 = 25 and so gets strips 9 high,
        // set 3 below the health segments they line up with.
        List<Image> Row(string name, Color color, float inset, float top) =>
        [
            .. Enumerable.Range(0, HealthSegments).Select(i =>
                gauge.AddChild($"{name} {i}").At(i * (SegmentWidth + 6f), top, SegmentWidth, GaugeHeight - inset).AsFill(color)),
        ];
        // Initializers run in the order written and add children as they go, so Empty must stay
        // before Health, which covers it. The same goes for the strips in AddStamina.
        gauge.Add(new HealthBarScript
        {
            emptyBarRectImgList = Row("Empty", Palette.Track, 0f, 0f),
            healthBarRectImgList = Row("Health", Palette.Cinnabar, 0f, 0f),
            armorBarRectImgList = Row("Poise", Palette.Lapis, GaugeHeight - 9f, GaugeHeight + 3f),
        });
    }

    private static void AddStamina(SceneObject gauge)
    {
        SceneObject Strip(string name) => gauge.AddChild(name).At(0, 0, 0, GaugeHeight).PivotAt(0f, 0.5f);
        var bar = new staminaBarScript
        {
            isPlayer = true,
            maxStaminarBarImage = Strip("Empty").AsFill(Palette.Track),
            staminarBarInclRefundImage = Strip("Refund").AsFill(Palette.Ochre),
            staminarBarImage = Strip("Stamina").AsFill(Palette.Malachite),
            maxCapStaminarBarObj = Strip("Base"),
        };
        // Stretches the strip from its left edge, where it is pivoted; the cap added next is its
        // child and follows its right end.
        bar.maxCapStaminarBarObj.Scale = new Vector2(staminaBarScript.length_multiplier, 1f);
        bar.maxCapStaminarBarObj.AddChild("Cap").Right(2f, 0f, -5f).AsFill(Palette.Ink);
        gauge.Add(bar);
    }
}
