namespace Wayworn.Game;

/// <summary>Names the power imbued at the chosen birthplace.</summary>
public class mapUpgradeDisplay : Readout<Upgrade?>
{
    protected override Upgrade? Read() => AfterLife.afterLife.PowerAtSelectedShrine;

    protected override void Show(Upgrade? power) => t.Text = power?.upgradeName ?? "-";
}
