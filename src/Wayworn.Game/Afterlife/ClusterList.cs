namespace Wayworn.Game;

/// <summary>The shrines of the current game, with which of them are linked.</summary>
public class ClusterList : Component
{
    /// <summary>The shrines as a new game has them, in the order in which they are listed. Never written to.</summary>
    public static readonly IReadOnlyDictionary<CityEnum, Cluster> defaultClusterDictionary = new Cluster[]
    {
        new(CityEnum.Shodu, "Shodu", available: false, canReborn: true, ClusterEnum.City),
        new(CityEnum.Gengeshvarr, "Gengeshvarr", available: false, canReborn: true, ClusterEnum.City),
        new(CityEnum.Namchu, "Namchu", available: false, canReborn: true, ClusterEnum.City),
        new(CityEnum.Thanee, "Dhanee", available: false, canReborn: true, ClusterEnum.City),
        new(CityEnum.Tendo, "Tendo", available: false, canReborn: true, ClusterEnum.City),
        new(CityEnum.Faharr, "Faharr", available: false, canReborn: true, ClusterEnum.City),
        new(CityEnum.Outskirt_Village, "Outskirt Village", available: true, canReborn: true, ClusterEnum.Village),
        new(CityEnum.Farming_Hamlet, "Fragrant-Wheat Village", available: false, canReborn: true, ClusterEnum.Village),
        new(CityEnum.Dying_Village, "Wartorn Village", available: false, canReborn: true, ClusterEnum.Village),
        new(CityEnum.Plain_Tribe, "Sister Tribe", available: false, canReborn: true, ClusterEnum.Village),
        new(CityEnum.Oasis, "Oasis Camp", available: false, canReborn: true, ClusterEnum.Village),
        new(CityEnum.Cultist_Camp, "Cultist Camp", available: false, canReborn: true, ClusterEnum.Village),
        new(CityEnum.tendo_Temple, "Eastern Temple", available: false, canReborn: false, ClusterEnum.Village),
        new(CityEnum.island_Temple, "Old Temple", available: false, canReborn: false, ClusterEnum.Village),
        new(CityEnum.Canyon_Bandit_Camp, "Mountain Camp", available: false, canReborn: false, ClusterEnum.Village),
        new(CityEnum.WildStalker_Base, "Wildstalker Fortress", available: false, canReborn: false, ClusterEnum.Village),
        new(CityEnum.Cliffside_Ruin, "Cliffside Ruin", available: false, canReborn: false, ClusterEnum.Village),
        new(CityEnum.mistValley_Farm, "Misty Farm", available: false, canReborn: false, ClusterEnum.Village),
    }.ToDictionary(shrine => shrine.cityEnum);

    public static ClusterList clusterList = null!;

    public Dictionary<CityEnum, Cluster> clusterDictionary = [];

    public static void generateNewClusterList()
    {
        if (clusterList.Exists())
        {
            clusterList.Owner.Destroy();
        }

        Log.Info("GeneratingclusterList");
        clusterList = Stage.Spawn<ClusterList>("ClusterListObj");
        clusterList.reset();
    }

    /// <summary>Starts again from copies of the built-in records, so that no game leaves its links to the next.</summary>
    public void reset()
    {
        clusterDictionary = defaultClusterDictionary.ToDictionary(row => row.Key, row => row.Value.Copy());
    }

    public void saveData(GameData gd)
    {
        gd.clusterDictionary = new(clusterDictionary);
    }

    public void loadData(GameData gd)
    {
        clusterDictionary = new(gd.clusterDictionary);
    }

    /// <summary>The shrine of a place; only the places of the table have one.</summary>
    public Cluster getCluster(CityEnum city)
    {
        return clusterDictionary[city];
    }

    public bool isAvailable(CityEnum city)
    {
        return getCluster(city).available;
    }

    public ClusterEnum getClusterType(CityEnum city)
    {
        return getCluster(city).clusterType;
    }

    /// <summary>The linked shrines of a kind, in table order. Unless <paramref name="strict"/>, the general kind means all.</summary>
    public List<Cluster> getAvailableClusterList(ClusterEnum clusterType, bool strict = false)
    {
        bool anyKind = !strict && clusterType == ClusterEnum.General;
        return clusterDictionary.Values.Where(shrine => shrine.available && (anyKind || shrine.clusterType == clusterType)).ToList();
    }

    /// <summary>The linked, empty shrines that suit a power of this kind.</summary>
    public List<Cluster> getAvailableNotInUseClusterList(ClusterEnum upgradeType)
    {
        return getAvailableClusterList(upgradeType).FindAll(shrine => !AfterLife.afterLife.isClusterInUse(shrine));
    }
}
