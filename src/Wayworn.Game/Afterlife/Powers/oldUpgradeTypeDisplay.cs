namespace Wayworn.Game;

/// <summary>Whether the power that would be replaced is a lesser or a greater one.</summary>
public class oldUpgradeTypeDisplay : ReplacedPowerText
{
    protected override string Describe(Upgrade power) => power.KindName();
}
