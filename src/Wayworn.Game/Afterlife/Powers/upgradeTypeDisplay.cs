namespace Wayworn.Game;

/// <summary>Whether the selected power is a lesser or a greater one.</summary>
public class upgradeTypeDisplay : SelectedPowerText
{
    protected override string Describe(Upgrade power) => power.KindName();
}
