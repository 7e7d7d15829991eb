namespace Wayworn.Game;

/// <summary>Names the chosen birthplace, or asks for one.</summary>
public class mapTitleDisplay : Readout<Cluster?>
{
    protected override Cluster? Read() => AfterLife.afterLife.selectedCluster;

    protected override void Show(Cluster? shrine) => t.Text = shrine is null ? "Choose a Birthplace" : "Birthplace - " + shrine.clusterName;
}
