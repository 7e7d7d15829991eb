namespace Wayworn.Game;

/// <summary>The powers of the current game, with what has been unlocked and bought.</summary>
public partial class UpgradeList : Component
{
    public static UpgradeList upgradeList = null!;

    public Dictionary<UpgradeEnum, Upgrade> upgradeDictionary = [];

    public static void generateNewUpgradeList()
    {
        if (upgradeList.Exists())
        {
            upgradeList.Owner.Destroy();
        }

        Log.Info("GeneratingUpgradeList");
        upgradeList = Stage.Spawn<UpgradeList>("UpgradeListObj");
        upgradeList.reset();
    }

    /// <summary>Starts again from copies of the built-in records, so that no game leaves its purchases to the next.</summary>
    public void reset()
    {
        upgradeDictionary = defaultUpgradeDictionary.ToDictionary(row => row.Key, row => row.Value.Copy());
    }

    public void saveData(GameData gd)
    {
        gd.upgradeDictionary = new(upgradeDictionary);
    }

    public void loadData(GameData gd)
    {
        upgradeDictionary = new(gd.upgradeDictionary);
    }

    public Upgrade getUpgrade(UpgradeEnum key)
    {
        return upgradeDictionary[key];
    }

    public bool isAvailable(UpgradeEnum key)
    {
        return getUpgrade(key).available;
    }

    public ClusterEnum getUpgradeType(UpgradeEnum key)
    {
        return getUpgrade(key).upgradeType;
    }

    /// <summary>The available powers that a shrine of this kind can hold, in table order.</summary>
    public List<Upgrade> getAvailableUpgrade(ClusterEnum clusterType)
    {
        return upgradeDictionary.Values
            .Where(power => power.available && (power.upgradeType == clusterType || power.upgradeType == ClusterEnum.General))
            .ToList();
    }

    /// <summary>As <see cref="getAvailableUpgrade"/>, less the powers that are imbued.</summary>
    public List<Upgrade> getAvailableNotInUseUpgrade(ClusterEnum clusterType)
    {
        return getAvailableUpgrade(clusterType).FindAll(power => !AfterLife.afterLife.isUpgradeInUse(power));
    }

    /// <summary>The story's way to unlock a power. Those that the story hands out are announced, the first time only.</summary>
    public void setAvailable(UpgradeEnum key)
    {
        Upgrade power = getUpgrade(key);
        if (power.available)
        {
            return;
        }

        if (Announcement(key, power) is { } message)
        {
            GameController.controller.generateTemporaryMessage(message);
        }

        power.available = true;
    }

    private static string? Announcement(UpgradeEnum key, Upgrade power)
    {
        return key switch
        {
            UpgradeEnum.MuscleChange or UpgradeEnum.MarrowWash or UpgradeEnum.FasterCombo
                or (>= UpgradeEnum.FoodExpert_1 and <= UpgradeEnum.Metabolism_2)
                or (>= UpgradeEnum.WellConnected and <= UpgradeEnum.OldWorldVulture) => $"New power available:\n{power.upgradeName}.",
            UpgradeEnum.Hidden_HP5Stm6Parent => "Power limit raised:\nHealth & Stamina.",
            _ => null,
        };
    }
}
