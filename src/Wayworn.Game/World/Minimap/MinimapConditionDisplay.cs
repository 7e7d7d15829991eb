/*
 * Switches its owner's children, not the owner itself, by one flag on every enabling, and also at
 * each FlagSetEvent if updateOnFlagChange was already set at creation.
 */
namespace Wayworn.Game;

/// <summary>Shows its children by one story flag.</summary>
public sealed class MinimapConditionDisplay : Component
{
    public ScenarioFlagEnum condition;
    public bool showOnFalse;
    public bool updateOnFlagChange;

    public void updateDisplay()
    {
        // The comparison flips the flag when showOnFalse is set: an unset flag gives false !=
        // true, so the children are shown.
        bool shown = ScenarioFlags.isFlagActivated(condition) != showOnFalse;
        foreach (SceneObject child in Owner.ChildSpan)
        {
            child.SetActive(shown);
        }
    }

    protected override void OnCreated()
    {
        if (updateOnFlagChange)
        {
            ScenarioFlags.FlagSetEvent += updateDisplay;
        }
    }

    protected override void OnEnabled() => updateDisplay();

    /// <summary>
    /// Removing a handler that was never added does nothing, so updateOnFlagChange need not be
    /// checked.
    /// </summary>
    protected override void OnDestroyed() => ScenarioFlags.FlagSetEvent -= updateDisplay;
}
