namespace Wayworn.Game;

/// <summary>Builds the scenario pane: the landscape, and on it a sheet with the page's text and replies.</summary>
public static class ScenarioPaneView
{
    public static void Build(MainScene scene)
    {
        Templates.Register(DataDictionary.getPrefabPath(PrefabPathEnum.ScenarioButtonPrefab), BuildReply);

        SceneObject pane = scene.ScenarioPane.AddChild("Pane").Fill().Inactive();
        pane.AsBlocker();
        var sheet = new LandscapeSheet(pane.AddChild("View").Fill(0, Kit.TopBarHeight, 0, 0), heading: 64);
        Label text = sheet.List.Content.AddChild("Text").AsText("", TextStyles.Prose);
        SceneObject replies = sheet.List.Content.AddChild("Replies").AsColumn().Owner;

        ScenarioMessage message = pane.Add(new ScenarioMessage { displayText = text, buttonPane = replies, ButtonCGroup = replies.Add<AlphaGroup>() });
        pane.Add(new ScenarioPaneDresser { Message = message, Sheet = sheet, Fade = pane.Add<AlphaGroup>() });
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
