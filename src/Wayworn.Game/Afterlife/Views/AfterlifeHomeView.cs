/*
 * Builds the page and returns it with its buttons already wired to their destinations. Build
 * places the moving pictures first, then the karma plate, and uses AddWay for the two large
 * buttons. The power lists passed in are handed to the Powers button, so the power page must have
 * been built before.
 */
namespace Wayworn.Game;

/// <summary>The first page after a death: the traveller on a lotus, before the turning wheel.</summary>
public static class AfterlifeHomeView
{
    private const float WheelDegreesPerSecond = 1.5f;

    public static SceneObject Build(MainScene scene, ScrollView[] powerLists)
    {
        SceneObject page = scene.AddNightPage("Afterlife home", "The Afterlife");
        SceneObject wheel = page.AddChild("Wheel").At(100, 250, 880, 880).AsPicture("afterlife/wheel").Owner;
        SceneObject traveller = page.AddChild("Traveller").At(220, 450, 640, 560).AsPicture("afterlife/lotus").Owner;
        // The resting place is kept once, so each update offsets from it and the bobbing never
        // drifts.
        Vector2 seat = traveller.Position;
        page.Follow(() => Time.UnscaledNow, now =>
        {
            // At 1.5 degrees per second a full turn takes 240 seconds; the remainder keeps the
            // angle below 360.
            wheel.Rotation = now * WheelDegreesPerSecond % 360;
            traveller.Position = seat + new Vector2(0, 6 * MathF.Sin(now * 0.9f));
        });

        page.AddChild("Karma").Top(104, 1170, 290).AsKarmaPlate();
        AddWay(page.AddChild("Powers").Top(176, 1330, 110), "Spend karma, and imbue the shrines", "icons/power_eye", ButtonStyle.Night)
            .Add(new transitionButton { destinationPageEnum = PageEnum.AfterLifeUpgrade, invScrollRect_toRefresh = powerLists });
        AddWay(page.AddChild("Rebirth").Top(176, 1530, 110), "Choose where the next life begins", "icons/shrine_lesser", ButtonStyle.BarMain)
            .Add(new transitionButton { destinationPageEnum = PageEnum.AfterLifeMap });
        page.AddChild("Save").Bottom(Kit.ButtonHeight, 64, 340).AsButton("Save", style: ButtonStyle.Night).Owner.Add<AfterLifeSaveBtn>();
        return page;
    }

    /// <summary>
    /// The box's name doubles as its caption, so renaming "Powers" changes what the player reads.
    /// </summary>
    private static SceneObject AddWay(SceneObject box, string explanation, string iconPath, ButtonStyle style)
    {
        box.AsBlankButton(style: style);
        SceneObject medallion = box.AddChild("Medallion").At(28, 22, 132, 132);
        medallion.AsPicture("kit/disc", Palette.Night);
        medallion.AsPicture("kit/ring", Palette.Gold);
        medallion.AddChild("Icon").Fill(22).AsIcon(iconPath);
        box.AddChild("Caption").Fill(190, 22, 24, 80).AsText(box.Name, TextStyles.Heading with { Size = 54 }, Palette.LightPaper);
        box.AddChild("Explanation").Fill(190, 96, 24, 26).AsText(explanation, TextStyles.Small with { Size = 34 }, Palette.LightPaper);
        return box;
    }
}
