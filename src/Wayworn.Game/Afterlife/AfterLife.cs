namespace Wayworn.Game;

/// <summary>What the player carries from one life to the next: karma, bonded items and imbued powers.</summary>
public partial class AfterLife : Component
{
    public static AfterLife afterLife = null!;

    /// <summary>The birthplace on the way to rebirth; on the shrine page, the shrine to imbue.</summary>
    public Cluster? selectedCluster;

    public Upgrade? selectedUpgrade;

    /// <summary>The power imbued at each shrine. The values are the power list's own records.</summary>
    public Dictionary<CityEnum, Upgrade> clusterUpgradeDictioanry = [];

    /// <summary>Has no bounds, and may be negative.</summary>
    public int karma;

    /// <summary>What the last life left behind, to be recalled into the next.</summary>
    public Inventory bondInv = null!;

    /// <summary>Whether the selected shrine is one at which a life can begin.</summary>
    public bool HasBirthplace => selectedCluster is { canReborn: true };

    /// <summary>The power that the selected shrine holds, if any.</summary>
    public Upgrade? PowerAtSelectedShrine => selectedCluster is null ? null : getUpgradeAtCluster(selectedCluster);

    public static void generateNewAfterLife()
    {
        if (afterLife.Exists())
        {
            afterLife.Owner.Destroy();
        }

        Log.Info("GeneratingafterLife");
        afterLife = Stage.Spawn<AfterLife>("AfterLifeObj");
        afterLife.reset();
    }

    public void reset()
    {
        selectedCluster = null;
        selectedUpgrade = null;
        clusterUpgradeDictioanry = [];
        karma = 0;
        bondInv = new Inventory(CharacterEnum.Bond);
        ResetNextLife();
    }

    public void saveData(GameData gd)
    {
        UpgradeList.upgradeList.saveData(gd);
        ClusterList.clusterList.saveData(gd);
        gd.clusterUpgradeDictionary = new(clusterUpgradeDictioanry);
        gd.player_karma = karma;
        gd.Bondinventory = bondInv;
        RebornDiceRoll.rebornDiceRoll.saveGame(gd);
        gd.AL_ExtraMoney = extraMoney;
    }

    public void loadData(GameData gd)
    {
        UpgradeList.upgradeList.loadData(gd);
        ClusterList.clusterList.loadData(gd);
        clusterUpgradeDictioanry = new(gd.clusterUpgradeDictionary);
        bondInv = gd.Bondinventory;
        karma = gd.player_karma;
        RebornDiceRoll.rebornDiceRoll.loadGame(gd);
        extraMoney = gd.AL_ExtraMoney;
        calculateRebirthStat();
    }

    public void selectCluster(Cluster c)
    {
        selectedCluster = c;
    }

    public void selectUpgrade(Upgrade u)
    {
        selectedUpgrade = u;
    }

    public void clearSelectedCluster()
    {
        selectedCluster = null;
    }

    public void clearSelectedUpgrade()
    {
        selectedUpgrade = null;
    }

    public Inventory getBondInv()
    {
        return bondInv;
    }

    /// <summary>Changes karma by a signed amount. Whether the player can afford it is for the caller to ask.</summary>
    public void deltaKarma(int delta)
    {
        karma += delta;
    }

    public void increaseKarma(int val)
    {
        karma += val;
    }

    public void decreaseKarma(int val)
    {
        karma -= val;
    }
}
