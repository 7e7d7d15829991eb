/*
 * Carries the state of a game as plain fields; the dictionaries and the inventory are null until
 * assigned, the numbers start at 0.
 */
namespace Wayworn.Game;

public partial class GameData
{
    public Dictionary<UpgradeEnum, Upgrade> upgradeDictionary = null!;
    public Dictionary<CityEnum, Cluster> clusterDictionary = null!;
    public Dictionary<CityEnum, Upgrade> clusterUpgradeDictionary = null!;
    public Inventory Bondinventory = null!;
    public int player_karma, AL_Dice_WillIdx, AL_Dice_BodyIdx, AL_Dice_WealthIdx;
    public float AL_ExtraMoney;
}
