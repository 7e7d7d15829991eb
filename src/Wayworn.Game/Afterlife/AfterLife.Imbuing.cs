namespace Wayworn.Game;

public partial class AfterLife
{
    /// <summary>Whether a power is in force. Every effect of a power asks this: being bought is not enough.</summary>
    public bool isUpgradeInUse(UpgradeEnum upgradeEnum)
    {
        return isUpgradeInUse(UpgradeList.upgradeList.getUpgrade(upgradeEnum));
    }

    public bool isUpgradeInUse(Upgrade? upgrade)
    {
        return upgrade is not null && clusterUpgradeDictioanry.ContainsValue(upgrade);
    }

    /// <summary>The power's value while it is imbued, and 0 otherwise.</summary>
    public float ImbuedValue(UpgradeEnum upgradeEnum)
    {
        Upgrade power = UpgradeList.upgradeList.getUpgrade(upgradeEnum);
        return isUpgradeInUse(power) ? power.upgradeValue : 0;
    }

    public bool isAnyUpgradeInUse()
    {
        return clusterUpgradeDictioanry.Count > 0;
    }

    public bool isClusterInUse(CityEnum city)
    {
        return clusterUpgradeDictioanry.ContainsKey(city);
    }

    public bool isClusterInUse(Cluster cluster)
    {
        return isClusterInUse(cluster.cityEnum);
    }

    public Upgrade? getUpgradeAtCluster(CityEnum city)
    {
        return clusterUpgradeDictioanry.GetValueOrDefault(city);
    }

    public Upgrade? getUpgradeAtCluster(Cluster cluster)
    {
        return getUpgradeAtCluster(cluster.cityEnum);
    }

    /// <summary>The shrine that holds this power, if any does.</summary>
    public Cluster? getClusterAtUpgrade(Upgrade upgrade)
    {
        foreach ((CityEnum city, Upgrade power) in clusterUpgradeDictioanry)
        {
            if (power == upgrade)
            {
                return ClusterList.clusterList.getCluster(city);
            }
        }

        return null;
    }

    /// <summary>A new list of every imbued power.</summary>
    public List<Upgrade> getRegisteredUpgradeList()
    {
        return [.. clusterUpgradeDictioanry.Values];
    }

    /// <summary>Imbues a power, with its sound, which plays even when the shrine refuses.</summary>
    public void registerUpgrade(Cluster cluster, Upgrade upgrade)
    {
        registerUpgrade(cluster.cityEnum, upgrade);
        AudioManager.manager.playSFXOneShot(AssetReference.assetReference.sfx_powerImbue);
    }

    /// <summary>Imbues an available, unplaced power at a linked, empty shrine. Anything else is only logged.</summary>
    public void registerUpgrade(CityEnum city, Upgrade upgrade)
    {
        Cluster shrine = ClusterList.clusterList.getCluster(city);
        if (!shrine.available)
        {
            Log.Info("CLUSTER NOT AVAILABLE  - " + shrine.clusterName);
        }
        else if (!upgrade.available)
        {
            Log.Info("UPGRADE NOT AVAILABLE  - " + upgrade.upgradeName);
        }
        else if (isClusterInUse(city))
        {
            Log.Info("CLUSTER ALREADY IN USE  - " + shrine.clusterName);
        }
        else if (isUpgradeInUse(upgrade))
        {
            Log.Info("UPGRADE ALREADY IN USE  - " + upgrade.upgradeName);
        }
        else
        {
            clusterUpgradeDictioanry.Add(city, upgrade);
        }
    }

    /// <summary>Releases the power that a shrine holds.</summary>
    public void removeUpgrade(CityEnum city)
    {
        if (!clusterUpgradeDictioanry.Remove(city))
        {
            Log.Info("CLUSTER NOT IN DICTIONARY, CANNOT REMOVE - " + ClusterList.clusterList.getCluster(city).clusterName);
        }
    }
}
