/*
 * Build assembles the console for one scene: the overlays, a panel with a switch for each of them,
 * the log window, the command field and the component that runs commands. Panel and overlays start
 * inactive. The key component switches the panel, the panel's buttons switch the overlays, and
 * ConsolePanel passes typed lines to the console component.
 */
namespace Wayworn.Game;

/// <summary>Builds the developer's console, which the backquote key opens, and the overlays that it switches.</summary>
internal static class ConsoleView
{
    private const float OverlayTextSize = 60f;

    private static readonly Color Red = new(1, 0, 0);

    public static void Build(MainScene scene)
    {
        SceneObject[] overlays = AddOverlays(scene.Console);
        SceneObject panel = scene.Console.AddChild("Console").Bottom(900).Inactive();
        panel.AsBlocker(Palette.Ink);
        panel.AddChild("Line").Top(4).AsFill(Palette.Gold);
        // The toggle sits on the layer, outside the panel that it switches, so it does not depend
        // on the panel being active. It also hears the key during typing, which lets backquote
        // close the console; the command field ignores that character.
        scene.Console.Add(new keyToToggleActive { inputKey = Key.Backquote, objToToggle = panel });

        SceneObject switches = panel.AddChild("Overlays").Top(Kit.TargetHeight, 24, 24).AsEvenRow(Kit.TargetHeight).Owner;
        Array.ForEach(overlays, overlay => AddSwitch(switches, overlay));
        panel.Add(new ConsolePanel
        {
            Commands = AddCommands(scene),
            Output = AddOutput(panel),
            Field = panel.AddChild("Command").Bottom(Kit.TargetHeight, 24, 24).AsTextField(ignored: "`"),
        });
    }

    /// <summary>
    /// These values serve commands typed without a name or number of their own. The "Weapon
    /// triangle" hint must already exist under the scene's hints when this runs.
    /// </summary>
    private static console AddCommands(MainScene scene) => scene.Services.AddChild("Console commands").Add(new console
    {
        fightEnemyEnum = EnemyTemplateEnum.Tutorial_Bandit_Sword,
        cityEnum = CityEnum.Shodu,
        fishingSpotEnum = Enum.GetValues<FishingSpotEnum>()[1],
        scenarioEnum = ScenarioEnum.Tutorial_Fence,
        tutMes = scene.Hints.Child("Weapon triangle").Get<TutorialMessageManager>()!,
    });

    /// <summary>Long lines wrap, and push the oldest out at the top.</summary>
    private static Label AddOutput(SceneObject panel)
    {
        // The label is as tall as the screen and stands on the window's lower edge, so the clip
        // box cuts off what reaches above the window.
        SceneObject window = panel.AddChild("Log").Fill(28, 140, 28, 136).Add<ClipBox>().Owner;
        Label output =
            window.AddChild("Lines").Bottom(Screen.Height)
                .AsText("", TextStyles.Small with { Size = TextStyles.Smallest }, Palette.LightPaper);
        output.VerticalAlign = TextAlign.End;
        return output;
    }

    private static void AddSwitch(SceneObject row, SceneObject overlay)
    {
        Button button = row.AddChild("Switch").AsButton(overlay.Name, style: ButtonStyle.Bar);
        button.Clicked += () =>
        {
            // The state is read again after the flip, so the button takes the main style while its
            // overlay is on. Buttons start in the plain style because the overlays start inactive.
            overlay.SetActive(!overlay.IsActiveSelf);
            button.Face().Style = overlay.IsActiveSelf ? ButtonStyle.BarMain : ButtonStyle.Bar;
        };
    }

    private static SceneObject[] AddOverlays(SceneObject layer)
    {
        SceneObject frameTime = layer.AddChild("Frame time").Top(OverlayTextSize * 1.5f, 0, 12).Inactive();
        frameTime.AsText("", new TextStyle(OverlayTextSize, Bold: true), Red).Outline = Color.Black;
        // The display writes to the label on its own object, so text and component must share one
        // object.
        frameTime.Add<FPSDisplay2>();

        SceneObject stacks = layer.AddChild("Back stacks").Top(240, 480, 12).Inactive();
        stacks.AsText("", TextStyles.Strong, Palette.LightPaper).Outline = Palette.Ink;
        stacks.Add<BackStackDisplay>();

        SceneObject gear = layer.AddChild("Gear test").Fill().Inactive();
        GearVisualTest test = gear.Add<GearVisualTest>();
        gear.AddChild("Left").At(12, 130, 380, Kit.TargetHeight).AsButton("AddLeftGear", GearVisualTest.AddLeftGear);
        gear.AddChild("Right").At(12, 250, 380, Kit.TargetHeight).AsButton("AddRightGear", GearVisualTest.AddRightGear);

        // The array's order is the order of the switches, and each object's name becomes its
        // caption. The ray cast object has nothing to draw; switching it on starts the logging.
        return [frameTime, stacks, layer.AddChild("Ray casts").Inactive().Add<RayCastTest>().Owner, gear];
    }
}
