namespace Wayworn.Game;

/// <summary>A shrine. Records are compared by identity, and saves store the fields under these names, in this order.</summary>
public class Cluster(CityEnum cityEnum, string name, bool available, bool canReborn, ClusterEnum clusterType)
{
    public CityEnum cityEnum = cityEnum;
    public string clusterName = name;

    /// <summary>Whether the player has linked it, by meditating there in life.</summary>
    public bool available = available;

    /// <summary>Whether the place can be a birthplace.</summary>
    public bool canReborn = canReborn;

    public ClusterEnum clusterType = clusterType;

    public void setAvailable()
    {
        available = true;
    }

    /// <summary>A record of the same values that can change on its own.</summary>
    public Cluster Copy()
    {
        return new Cluster(cityEnum, clusterName, available, canReborn, clusterType);
    }
}
