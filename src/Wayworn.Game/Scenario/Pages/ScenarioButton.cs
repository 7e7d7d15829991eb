namespace Wayworn.Game;

/// <summary>A reply on the scenario pane.</summary>
public sealed class ScenarioButton : Component, IClickHandler
{
    /// <summary>The reply's index on its page, which counts the replies that are not offered too.</summary>
    public int replyValue;

    public void OnClick(PointerEvent pointer)
    {
        ScenarioMessage.message.scenarioNode?.processScenario(replyValue);
    }
}
