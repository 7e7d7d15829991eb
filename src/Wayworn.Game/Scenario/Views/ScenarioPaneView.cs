namespace Wayworn.Game;

/// <summary>Builds the scenario pane: the landscape, and on it a sheet with the page's text and replies.</summary>
public static class ScenarioPaneView
{
    private const float SheetMargin = 32;
    private const float InsetLeft = 72, InsetRight = 36, InsetTop = 64, InsetBottom = 56;

    public static void Build(MainScene scene)
    {
        Templates.Register(DataDictionary.getPrefabPath(PrefabPathEnum.ScenarioButtonPrefab), BuildReply);

        SceneObject pane = scene.ScenarioPane.AddChild("Pane").Fill().Inactive();
        pane.AsBlocker();
        SceneObject window = pane.AddChild("Landscape").Fill(0, Kit.TopBarHeight, 0, 0);
        window.AsFill(Palette.Paper);
        window.Add<ClipBox>();
        Image landscape = window.AddChild("Picture").Top(Screen.Height).AsFill(Color.White);

        SceneObject sheet = pane.AddChild("Sheet").Bottom(0, SheetMargin, SheetMargin).PivotAt(0.5f, 1).AsPanel();
        ScrollView list = sheet.AddChild("Page").Fill(InsetLeft, InsetTop, InsetRight, InsetBottom).AsScrollList(spacing: 52);
        Label text = list.Content.AddChild("Text").AsText("", TextStyles.Prose);
        SceneObject replies = list.Content.AddChild("Replies").AsColumn().Owner;

        ScenarioMessage message = pane.Add(new ScenarioMessage { displayText = text, buttonPane = replies, ButtonCGroup = replies.Add<AlphaGroup>() });
        pane.Add(new ScenarioSheet { Message = message, Landscape = landscape, Sheet = sheet, List = list, Fade = pane.Add<AlphaGroup>() });
        scene.Hub.scenarioMessage = pane;
    }

    private static SceneObject BuildReply()
    {
        var reply = new SceneObject("Reply");
        reply.AsWordyButton("", sound: ButtonSound.None).Face().Caption!.Owner.Name = "Text";

        // The button itself holds the reply's text too, undrawn, for whatever looks for a reply by its words.
        reply.Add(new Label { Enabled = false });
        reply.Add<ScenarioButton>();
        return reply;
    }
}
