/*
 * Ties a row to one Cluster, which upgradeClusterPopulator assigns; while no shrine is selected,
 * the row counts as unselected.
 */
namespace Wayworn.Game;

/// <summary>A row of the shrine list.</summary>
public class onClickSetSelectedUpgradeCluster : SelectableEntry
{
    public Cluster currentCluster = null!;

    protected override bool IsSelected => AfterLife.afterLife.selectedCluster is { } selected && selected == currentCluster;

    protected override void Choose() => AfterLife.afterLife.selectCluster(currentCluster);
}
