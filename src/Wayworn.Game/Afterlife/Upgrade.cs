namespace Wayworn.Game;

/// <summary>A power. Records are compared by identity, and saves store the fields under these names, in this order.</summary>
public class Upgrade(
    string name, float upgradeValue, bool available, UpgradeEnum[] upgradePrereq, int cost, bool bought,
    ClusterEnum upgradeType, string description)
{
    public string upgradeName = name;

    /// <summary>The size of the effect; a percentage is a fraction.</summary>
    public float upgradeValue = upgradeValue;

    /// <summary>Whether the power page offers it.</summary>
    public bool available = available;

    /// <summary>Whether it has been paid for. It acts only once it is also imbued at a shrine.</summary>
    public bool bought = bought;

    public ClusterEnum upgradeType = upgradeType;

    /// <summary>The effect line, a blank line, and the lore.</summary>
    public string description = description;

    /// <summary>The powers that must be bought before this one is offered.</summary>
    public UpgradeEnum[] upgradePrereq = upgradePrereq;

    /// <summary>The price in karma.</summary>
    public int cost = cost;

    /// <summary>The first line of the description.</summary>
    public string EffectLine() => description.Split('\n')[0];

    public string KindName() => upgradeType == ClusterEnum.City ? "Greater power" : "Lesser power";

    /// <summary>A record of the same values that can change on its own.</summary>
    public Upgrade Copy()
    {
        return new Upgrade(upgradeName, upgradeValue, available, [.. upgradePrereq], cost, bought, upgradeType, description);
    }
}
