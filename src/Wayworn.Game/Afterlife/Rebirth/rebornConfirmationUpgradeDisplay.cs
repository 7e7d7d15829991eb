/*
 * Builds the text from the registered powers, each of which must have a shrine, and takes the
 * count of the shrine dictionary as its reading.
 */
namespace Wayworn.Game;

/// <summary>Lists each imbued power with its shrine.</summary>
public class rebornConfirmationUpgradeDisplay : Readout<int>
{
    protected override int Read() => AfterLife.afterLife.clusterUpgradeDictioanry.Count;

    protected override void Show(int count)
    {
        AfterLife life = AfterLife.afterLife;
        t.Text = string.Concat(life.getRegisteredUpgradeList()
            .Select(power => $"{power.upgradeName} - {life.getClusterAtUpgrade(power)!.clusterName}\n"));
    }
}
