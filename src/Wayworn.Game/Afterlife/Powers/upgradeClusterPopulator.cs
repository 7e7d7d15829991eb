/*
 * Rebuilds the shrine rows from scratch on each call, one section for each kind of shrine that
 * suits the selected power. The rows keep the Cluster they were made from, so a later press can
 * select it.
 */
namespace Wayworn.Game;

/// <summary>Builds the list of linked shrines that can hold the selected power, as children of its own object.</summary>
public class upgradeClusterPopulator : RecordRows
{
    public void populateUpgradeClusterList()
    {
        cleanStaleChildren();
        ClusterEnum powerKind = AfterLife.afterLife.selectedUpgrade?.upgradeType ?? ClusterEnum.General;
        foreach (ClusterEnum kind in Enum.GetValues<ClusterEnum>())
        {
            // General fits on either side. A City power gets the City and General sections; a
            // General power, or none selected, gets all kinds.
            if (kind == ClusterEnum.General || powerKind == ClusterEnum.General || kind == powerKind)
            {
                AddSection(kind);
            }
        }
    }

    private void AddSection(ClusterEnum kind)
    {
        List<Cluster> shrines = ClusterList.clusterList.getAvailableClusterList(kind, strict: true);
        // Without this, a kind with no linked shrine would leave a bare heading.
        if (shrines.Count == 0)
        {
            return;
        }

        SceneObject header = Templates.Make(DataDictionary.getPrefabPath(PrefabPathEnum.upgradeClusterTypePrefab), Owner);
        header.Child("Title").Get<Label>()!.Text = kind == ClusterEnum.City ? "Greater Shrines" : "Lesser Shrines";
        shrines.ForEach(AddEntry);
    }

    private void AddEntry(Cluster shrine)
    {
        Upgrade? power = AfterLife.afterLife.getUpgradeAtCluster(shrine);
        SceneObject entry = Templates.Make(DataDictionary.getPrefabPath(PrefabPathEnum.upgradeClusterEntryPrefab), Owner);
        entry.Child("Equipped").Get<Label>()!.Text = power is null ? "" : "E";
        // An occupied shrine also names its power, as in "Name (Power)".
        entry.Child("Img").Child("Name").Get<Label>()!.Text =
            power is null ? shrine.clusterName : $"{shrine.clusterName} ({power.upgradeName})";
        entry.Get<onClickSetSelectedUpgradeCluster>()!.currentCluster = shrine;
    }
}
