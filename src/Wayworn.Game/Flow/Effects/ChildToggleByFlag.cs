namespace Wayworn.Game;

/// <summary>Shows its object's children exactly while some story flags are all set and some others are all clear.</summary>
public sealed class ChildToggleByFlag : Component
{
    public ScenarioFlagEnum[] onFlagConditions = [];
    public ScenarioFlagEnum[] offFlagConditions = [];
    public bool showChild;

    public void toggleChildByCondition()
    {
        showChild = onFlagConditions.All(ScenarioFlags.isFlagActivated) && !offFlagConditions.Any(ScenarioFlags.isFlagActivated);
        foreach (SceneObject child in Owner.ChildSpan)
        {
            // Read afresh for each: a child that wakes may set a flag, and so decide the matter again.
            child.SetActive(showChild);
        }
    }

    protected override void OnFirstRun()
    {
        ScenarioFlags.FlagSetEvent += toggleChildByCondition;
        toggleChildByCondition();
    }

    protected override void OnDestroyed()
    {
        ScenarioFlags.FlagSetEvent -= toggleChildByCondition;
    }
}
