/*
 * Carries a saved game as plain fields without logic, so the rules that tie them together are kept
 * by SaveCheck.Verify, which throws at the first breach. Inventory and gear are parallel arrays
 * matched by index, while the city stocks map item ID to amount.
 */
namespace Wayworn.Game;

/// <summary>One saved game. The names, order and types of the fields are the file format: see <see cref="SaveFormat"/>.</summary>
public sealed class GameData
{
    public CityEnum saveCity;
    public bool savedOnAfterLife;
    public int deathCount;
    public bool deathBondYet; // Unused, but part of the format.

    public float player_maxHealth;
    public float player_maxHealthBase;
    public float player_maxStamina;
    public float player_maxStaminaBase;
    public float player_maxHunger; // Unused, but part of the format.
    public float player_StaminaRegenBase;
    public float player_StaminaRegenRate;
    public float player_curHealth;
    public float player_curStamina;
    public float player_curHunger; // Unused, but part of the format.
    public int player_money;
    /// <summary>
    /// May be negative, unlike player_money.
    /// </summary>
    public int player_karma;
    public int player_maxWeight;
    public float player_pResist;
    public float player_bResist;
    public int player_x;
    public int player_y;

    public float tempBuff_StmRegenConsumable;
    public float tempBuff_DmgPercConsumable;
    public float tempBuff_PoisonResistPercConsumable;
    public float tempBuff_BleedResistPercConsumable;
    public int tempBuff_ArmorConsumable;
    public float tempBuff_HealthConsumable;
    public float tempBuff_chargeSpeedUpConsumable;

    public DOTEntry? healthDownDOTEntry;
    public DOTEntry? healthUpDOTEntry;
    public DOTEntry? staminaDownDOTEntry;
    public DOTEntry? staminaUpDOTEntry;
    public DOTEntry? exhaustedDOTEntry;
    public DOTEntry? starvingDOTEntry;

    /// <summary>
    /// Used-up items stay as pairs of zeros, so only IDs with a positive amount must be distinct:
    /// IDs 7, 0, 0 with amounts 2, 0, 0 hold no duplicate.
    /// </summary>
    public int[] inventory_IDList = [];
    public int[] inventory_AmtList = [];
    /// <summary>
    /// Each spot appears once at most. Item ID -10 marks it empty, and one spot may be inactive
    /// only while an active hand holds something.
    /// </summary>
    public GearSpotEnum[] gear_SpotList = [];
    public int[] gear_ItemIDList = [];
    public bool[] gear_ActiveList = [];

    /// <summary>
    /// -1 means no home city.
    /// </summary>
    public int homeCityID;
    public List<int> friendlyCityList = [];
    public Dictionary<int, int> shoduInv = [];
    public Dictionary<int, int> namchuInv = [];
    public Dictionary<int, int> gengeshvarrInv = [];
    public Dictionary<int, int> dhaneeInv = [];
    public Dictionary<int, int> tendoInv = [];

    public bool progression_finalGateOpen;

    /// <summary>
    /// Its keys must also be in clusterDictionary, and its values in upgradeDictionary.
    /// </summary>
    public Dictionary<CityEnum, Upgrade> clusterUpgradeDictionary = [];
    public Dictionary<CityEnum, Cluster> clusterDictionary = [];
    public Dictionary<UpgradeEnum, Upgrade> upgradeDictionary = [];

    public List<ScenarioFlagEnum> flagList = [];
    public int fishCount;

    /// <summary>
    /// Must be set before Verify, which reads its stock and owner.
    /// </summary>
    public Inventory Bondinventory = null!;
    public float AL_ExtraMoney;
    /// <summary>
    /// The three die indexes run from 0 to 4.
    /// </summary>
    public int AL_Dice_WillIdx;
    public int AL_Dice_BodyIdx;
    public int AL_Dice_WealthIdx;
    public int playerRebirthMoney;
}
