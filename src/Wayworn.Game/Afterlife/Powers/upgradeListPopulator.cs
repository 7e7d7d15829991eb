/*
 * Rebuilds the power rows from scratch, lesser powers first, and marks each as imbued, owned or
 * priced. The markers are worked out only while building, so a purchase calls the static Refresh,
 * which reaches the list through the field set in OnFirstRun.
 */
namespace Wayworn.Game;

/// <summary>Builds the list of powers on offer as children of its own object.</summary>
public class upgradeListPopulator : RecordRows
{
    private const float TooDearAlpha = 0.5f;

    /// <summary>The list that started last; none until the power page has shown.</summary>
    public static upgradeListPopulator? upgrdLstPoputalr;

    /// <summary>Rebuilds the current list, if there is one.</summary>
    public static void Refresh()
    {
        // The static field is not cleared when its list goes away, hence the check.
        if (upgrdLstPoputalr.Exists())
        {
            upgrdLstPoputalr.populateUpgradeList();
        }
    }

    public void populateUpgradeList()
    {
        cleanStaleChildren();
        AddSection("Lesser Powers", ClusterEnum.General);
        // A General shrine can hold a greater power too, so either kind is enough to bring in the
        // section.
        if (HasLinkedShrine(ClusterEnum.City) || HasLinkedShrine(ClusterEnum.General))
        {
            AddSection("Greater Powers", ClusterEnum.City);
        }
    }

    protected override void OnFirstRun()
    {
        upgrdLstPoputalr = this;
    }

    private static bool HasLinkedShrine(ClusterEnum kind)
    {
        return ClusterList.clusterList.getAvailableClusterList(kind, strict: true).Count > 0;
    }

    private void AddSection(string title, ClusterEnum kind)
    {
        SceneObject header = Templates.Make(DataDictionary.getPrefabPath(PrefabPathEnum.upgradeTypePrefab), Owner);
        header.Child("Title").Get<Label>()!.Text = title;
        // The filter keeps to the exact kind, so no power is listed under both headings.
        foreach (Upgrade power in UpgradeList.upgradeList.getAvailableUpgrade(kind).Where(power => power.upgradeType == kind))
        {
            AddEntry(power);
        }
    }

    private void AddEntry(Upgrade power)
    {
        AfterLife afterLife = AfterLife.afterLife;
        SceneObject entry = Templates.Make(DataDictionary.getPrefabPath(PrefabPathEnum.upgradeEntryPrefab), Owner);
        entry.Child("Name").Get<Label>()!.Text = power.upgradeName;
        entry.Get<onClickSetSelectedUpgrade>()!.currentUpgrade = power;

        Label marker = entry.Child("Equiped").Get<Label>()!;
        marker.Alpha = 1;
        // Being imbued is tested before being bought, so an owned power in use shows "E" and not a
        // blank.
        if (afterLife.isUpgradeInUse(power))
        {
            marker.Text = "E";
        }
        else if (power.bought)
        {
            marker.Text = "";
        }
        else
        {
            marker.Text = power.cost.ToString();
            // Karma equal to the cost is enough: at cost 5, karma 5 shows bright and 4 dim.
            marker.Alpha = afterLife.karma < power.cost ? TooDearAlpha : 1;
        }
    }
}
