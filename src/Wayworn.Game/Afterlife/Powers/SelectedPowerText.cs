namespace Wayworn.Game;

/// <summary>A line about the selected power; empty while there is none.</summary>
public abstract class SelectedPowerText : Readout<Upgrade?>
{
    protected abstract string Describe(Upgrade power);

    protected override Upgrade? Read() => AfterLife.afterLife.selectedUpgrade;

    protected override void Show(Upgrade? power) => t.Text = power is null ? "" : Describe(power);
}
