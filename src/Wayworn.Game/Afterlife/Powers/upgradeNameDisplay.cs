namespace Wayworn.Game;

/// <summary>The selected power's name. Each new name takes the description back to its top.</summary>
public class upgradeNameDisplay : SelectedPowerText
{
    public ScrollView? scroll_bar;

    protected override string Describe(Upgrade power) => power.upgradeName;

    protected override void Show(Upgrade? power)
    {
        base.Show(power);
        scroll_bar?.Value = 1;
    }
}
