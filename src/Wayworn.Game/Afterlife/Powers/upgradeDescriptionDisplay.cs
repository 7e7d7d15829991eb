namespace Wayworn.Game;

/// <summary>The selected power's effect and lore.</summary>
public class upgradeDescriptionDisplay : SelectedPowerText
{
    protected override string Describe(Upgrade power) => power.description;
}
