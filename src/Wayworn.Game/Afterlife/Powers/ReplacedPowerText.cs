namespace Wayworn.Game;

/// <summary>A line about the power that the selected shrine holds now, which imbuing there would replace.</summary>
public abstract class ReplacedPowerText : Readout<Upgrade?>
{
    /// <summary>Whether the dash that stands for no power can be seen.</summary>
    protected virtual bool ShowsDash => false;

    protected abstract string Describe(Upgrade power);

    protected override Upgrade? Read() => AfterLife.afterLife.PowerAtSelectedShrine;

    protected override void Show(Upgrade? power)
    {
        t.Text = power is null ? "-" : Describe(power);
        t.Enabled = power is not null || ShowsDash;
    }
}
