namespace Wayworn.Game;

/// <summary>The object templates that lists make their entries from.</summary>
public enum PrefabPathEnum
{
    itemPrefab,
    ScenarioButtonPrefab,
    upgradeTypePrefab,
    upgradeEntryPrefab,
    upgradeClusterTypePrefab,
    upgradeClusterEntryPrefab,
}
