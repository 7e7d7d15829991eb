namespace Wayworn.Game;

/// <summary>Shows its children by whether all of several story flags were set when it was enabled.</summary>
public sealed class MinimapMultiConditionDisplay : Component
{
    public ScenarioFlagEnum[] conditions = [];
    public bool displayOnFalse;

    protected override void OnEnabled()
    {
        bool shown = Array.TrueForAll(conditions, ScenarioFlags.isFlagActivated) != displayOnFalse;
        foreach (SceneObject child in Owner.ChildSpan)
        {
            child.SetActive(shown);
        }
    }
}
