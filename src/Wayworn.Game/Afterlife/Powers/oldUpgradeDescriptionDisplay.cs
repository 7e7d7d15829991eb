namespace Wayworn.Game;

/// <summary>The effect and lore of the power that would be replaced.</summary>
public class oldUpgradeDescriptionDisplay : ReplacedPowerText
{
    protected override string Describe(Upgrade power) => power.description;
}
