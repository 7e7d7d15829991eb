namespace Wayworn.Game;

/// <summary>The name of the power that would be replaced. Each new name takes the description back to its top.</summary>
public class oldUpgradeNameDisplay : ReplacedPowerText
{
    public ScrollView? scroll_bar;

    protected override bool ShowsDash => true;

    protected override string Describe(Upgrade power) => power.upgradeName;

    protected override void Show(Upgrade? power)
    {
        base.Show(power);
        scroll_bar?.Value = 1;
    }
}
